namespace Vorlax.Engine;

/// <summary>The post-processing of a camera.</summary>
/// <param name="BloomIntensity">
/// How much of the blurred bright parts is added to the picture, up to 1; 0 is off.
/// </param>
/// <param name="BloomThreshold">The brightness below which nothing blooms.</param>
public sealed record VolumeProfile(float BloomIntensity = 0, float BloomThreshold = 0.6f);
