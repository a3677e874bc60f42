namespace Vorlax.Engine;

/// <summary>How a clip is made. Everything but <see cref="Render"/> is cheap.</summary>
public interface IClipRecipe
{
    int Frames { get; }

    /// <summary>Whether the end leads back into the start.</summary>
    bool Loop { get; }

    /// <summary>How far each play is detuned at random, in semitones, so that a frequent sound never drones.</summary>
    float Vary => 0;

    /// <summary>Too large to keep: each play makes it again, in a buffer that an earlier play is done with.</summary>
    bool IsLarge => false;

    Samples Render();

    /// <summary>For a large clip: the same samples, in stereo, at the start of a buffer with room for them.</summary>
    Samples Render(short[] buffer) => Render();
}
