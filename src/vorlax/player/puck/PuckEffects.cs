/*
 * Builds the puck's particle effects once and recolours them when a skin is worn. The constructor
 * makes each effect from one or more systems that share a scene object under Root, and exposes
 * just the first. Systems passed through Tinted are remembered and take the skin's colour in Wear;
 * the others keep their own.
 */
using static Vorlax.Game.Bursts;

namespace Vorlax.Player;

/// <summary>
/// The puck's particles. Those that begin as time stops for a countdown or an offer run in real time.
/// </summary>
public sealed class PuckEffects
{
    private readonly List<ParticleSystem> _skinColored = [];

    public PuckEffects()
    {
        // With a count of 0 the sparks come from the rate set below. RealTime can go back to false
        // only after Effect, which turns it on for each part.
        Embers = Effect("Embers", Tinted(Sparks(0, speed: (0.8f, 2.4f))));
        (Embers.Rate, Embers.Radius, Embers.Size, Embers.RealTime) = (50, (0.2f, 0.4f), (0.16f, 0.32f), false);
        ActivateDamageMode = Effect("Ignition", Tinted(Sparks(10, speed: (3, 8), arc: 70)), Ring(0.6f, 1.5f, 0.22f));

        Hurt = Effect("Hurt", Colored(Palette.Red, Sparks(16, speed: (3, 9)), Ring(0.6f, 2.2f, 0.35f), Flash(2)));
        Death = Effect(
            "Death", Tinted(Shards(22)), Sparks(30, speed: (5, 16)), Tinted(Ring(0.5f, 7, 0.8f)), Tinted(Flash(4)));
        // The first two ring values fall here, 6 to 0.6, where those of the other effects rise.
        Respawn = Effect("Respawn", Tinted(Ring(6, 0.6f, 0.5f)), Ring(3.5f, 0.6f, 0.4f), Tinted(Flash(2.5f)));
        HitGround = Effect(
            "Landing", Tinted(Ring(0.6f, 6, 0.7f)), Ring(0.6f, 3, 0.45f), Sparks(26, (4, 11)), Tinted(Flash(3)));
        RowKill = Effect("Kill row", Colored(Palette.Gold, Ring(0.8f, 5, 0.6f), Sparks(24, speed: (5, 12))));
        Teleport = Effect("Teleport", Tinted(Ring(0.3f, 5, 0.5f)), Sparks(24, speed: (4, 12)), Tinted(Flash(3)));
    }

    /// <summary>Holds all the effects.</summary>
    public SceneObject Root { get; } = new("Effects");

    /// <summary>Lasts while the puck is fast enough to kill.</summary>
    public ParticleSystem Embers { get; }

    public ParticleSystem ActivateDamageMode { get; }

    public ParticleSystem Hurt { get; }

    public ParticleSystem Death { get; }

    public ParticleSystem Respawn { get; }

    public ParticleSystem HitGround { get; }

    public ParticleSystem RowKill { get; }

    public ParticleSystem Teleport { get; }

    public void Wear(Skin_SO skin)
    {
        // Embers is in this list too, so its wake colour has to be set after the loop, or
        // skin.Color would replace it.
        foreach (var system in _skinColored)
            system.StartColor = skin.Color;

        // Size and lifetime range from half the skin's value up to all of it, and spin goes both
        // ways: a wake size of 0.4 gives 0.2 to 0.4, and a spin of 90 gives -90 to 90.
        var wake = skin.Wake;
        (Embers.Shape, Embers.Rate, Embers.Spin) = (wake.Shape, wake.Rate, (-wake.Spin, wake.Spin));
        (Embers.Size, Embers.Lifetime) = ((wake.Size / 2, wake.Size), (wake.Lifetime / 2, wake.Lifetime));
        Embers.StartColor = skin.WakeColor;
    }

    /// <summary>
    /// Leaves the systems out of _skinColored, so Hurt stays red and RowKill gold in any skin.
    /// </summary>
    private static ParticleSystem[] Colored(Color color, params ParticleSystem[] systems)
    {
        foreach (var system in systems)
            system.StartColor = color;
        return systems;
    }

    private static ParticleSystem Shards(int count) => new()
    {
        Shape = ParticleShape.Shard,
        Burst = count,
        Speed = (2, 9),
        Drag = 2.5f,
        Spin = (-500, 500),
        Size = (0.14f, 0.34f),
        Lifetime = (0.7f, 1.3f),
        WhiteHot = 0.2f,
        PlayOnEnable = false,
    };

    private ParticleSystem Tinted(ParticleSystem system)
    {
        // Cyan shows until the first Wear, and stays if the player has no skin.
        system.StartColor = Palette.Cyan;
        _skinColored.Add(system);
        return system;
    }

    /// <summary>Playing the system that is returned plays all the parts.</summary>
    private ParticleSystem Effect(string name, params ParticleSystem[] parts)
    {
        var effect = new SceneObject(name);
        foreach (var part in parts)
        {
            (part.Order, part.RealTime) = (DrawOrder.Effects, true);
            effect.Components.Add(part);
        }
        Root.Children.Add(effect);
        // An effect needs at least one part, or this fails. As the parts share one object, turning
        // the first part's transform, as ShowDamageMode does, turns them all.
        return parts[0];
    }
}
