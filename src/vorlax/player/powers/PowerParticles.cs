using static Vorlax.Game.Bursts;

namespace Vorlax.Player;

/// <summary>What the powers' effects share besides the <see cref="Bursts"/>. None plays until it is told to.</summary>
public static class PowerParticles
{
    /// <summary>An object for systems that play and stop together, in the power's colour.</summary>
    /// <param name="effect">Playing it plays them all.</param>
    public static SceneObject Group(Power power, out ParticleSystem effect, params ParticleSystem[] systems)
    {
        var group = new SceneObject("Particles");
        foreach (var system in systems)
        {
            (system.StartColor, system.Order) = (power.Color, DrawOrder.Effects);
            group.Components.Add(system);
        }
        effect = systems[0];
        return group;
    }

    /// <summary>Shed for as long as the system plays, so that a moving puck leaves a wake of them.</summary>
    public static ParticleSystem Wake(ParticleShape shape, float rate) => new()
    {
        Shape = shape,
        Rate = rate,
        Radius = (0.25f, 0.55f),
        Speed = (0.4f, 1.6f),
        Size = (0.14f, 0.3f),
        EndScale = 0.3f,
        Lifetime = (0.35f, 0.7f),
        PlayOnEnable = false,
    };

    /// <summary>What a power that works on the puck itself begins with.</summary>
    public static ParticleSystem[] Surge() => [Ring(0.6f, 4.5f, 0.5f), Flash(3.5f), Sparks(18, speed: (5, 12))];
}
