namespace Vorlax.Engine;

/// <summary>A point of view that a <see cref="CameraBrain"/> can choose.</summary>
public sealed class VirtualCamera : Component
{
    public int Priority { get; set; }

    public float OrthographicSize { get; set; } = 6;

    /// <summary>What it centres on. Without a target it stays on its own object.</summary>
    public Transform? Follow { get; set; }

    public CameraNoise Noise { get; } = new();

    internal Vector2 Center { get; private set; }

    internal void Track()
    {
        // It stays where a destroyed target was last seen.
        if (Follow is not { IsDestroyed: true })
            Center = (Follow ?? Transform).DrawPosition.XZ;
    }
}

/// <summary>The shake of a virtual camera.</summary>
public sealed class CameraNoise
{
    private const float UnitsPerGain = 0.035f;
    private const float Frequency = 22;

    public float AmplitudeGain { get; set; }

    internal Vector2 Offset
    {
        get
        {
            var t = Time.RealNow * Frequency;
            var swing = new Vector2(Noise.Perlin(t, 0.5f) - 0.5f, Noise.Perlin(7.5f, t) - 0.5f);
            return swing * 2 * AmplitudeGain * UnitsPerGain;
        }
    }
}
