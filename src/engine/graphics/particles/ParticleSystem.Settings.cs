namespace Vorlax.Engine;

/// <summary>A value drawn anew for each particle. Write it as a number or as <c>(min, max)</c>.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    public float Draw() => Chance.Cosmetic.Range(Min, Max);
}

public sealed partial class ParticleSystem
{
    public ParticleShape Shape { get; set; }

    /// <summary>Particles sent out at once when the system plays.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second while the system plays.</summary>
    public float Rate { get; set; }

    /// <summary>How long <see cref="Rate"/> lasts; by default until the system is stopped.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>
    /// Deactivates the object once this system and those below it are spent, which frees a pooled effect.
    /// </summary>
    public bool DeactivateWhenDone { get; init; }

    public bool RealTime { get; set; }

    /// <summary>Whether particles move with the object instead of staying where they were sent out.</summary>
    public bool LocalSpace { get; init; }

    /// <summary>How far from the centre a particle begins, along its own direction.</summary>
    public Spread Radius { get; set; }

    /// <summary>The sides of a box around the centre, anywhere in which a particle may begin.</summary>
    public Vector2 Area { get; set; }

    /// <summary>The opening, in degrees, of the fan of directions around the object's forward.</summary>
    public float Arc { get; set; } = 360;

    public Spread Lifetime { get; set; } = 0.5f;

    /// <summary>A negative speed draws particles towards the centre.</summary>
    public Spread Speed { get; set; }

    /// <summary>The share of its speed that a particle loses each second, roughly.</summary>
    public float Drag { get; set; }

    /// <summary>Degrees a second. A particle begins facing the way it goes.</summary>
    public Spread Spin { get; set; }

    /// <summary>The height of the shape at birth; for a ring, its diameter.</summary>
    public Spread Size { get; set; } = 0.2f;

    /// <summary>The size at death as a multiple of the size at birth.</summary>
    public float EndScale { get; set; } = 1;

    public Ease ScaleEase { get; init; } = Ease.OutQuad;

    public Color StartColor { get; set; } = Color.White;

    /// <summary>The share of its life in which a particle cools from white to its colour.</summary>
    public float WhiteHot { get; init; }

    /// <summary>The share of its life in which a particle fades in. It fades out over the rest.</summary>
    public float FadeIn { get; init; }

    /// <summary>The line width of a <see cref="ParticleShape.Ring"/>.</summary>
    public float RingWidth { get; init; } = 0.04f;
}
