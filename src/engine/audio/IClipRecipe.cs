namespace Vorlax.Engine;

/// <summary>How a clip is made. Everything but <see cref="Render"/> is cheap.</summary>
public interface IClipRecipe
{
    int Frames { get; }

    /// <summary>Whether the end leads back into the start.</summary>
    bool Loop { get; }

    /// <summary>How far each play is detuned at random, in semitones, so that a frequent sound never drones.</summary>
    float Vary => 0;

    /// <summary>Too large to keep: it is made again for each play.</summary>
    bool IsLarge => false;

    Samples Render();
}
