namespace Vorlax.Engine;

/// <summary>How a line is drawn. Sizes are in the painter's current units.</summary>
/// <param name="Glow">
/// How far a halo reaches beyond the line. It is smooth when baked, and banded when drawn live.
/// </param>
public readonly record struct Pen(Color Color, float Width, float Glow = 0)
{
    /// <summary>Flat ends and sharp corners in place of round ones.</summary>
    public bool Sharp { get; init; }
}
