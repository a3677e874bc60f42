/*
 * Builds the shock wave: a particle group for the look, and within it a trigger collider for the
 * hits. The effect plays the group and grows the collider, and ShockWaveCollider reports what that
 * touches back to the effect.
 */
using static Vorlax.Game.Bursts;
using static Vorlax.Player.PowerParticles;

namespace Vorlax.Player;

public static class ShockWaveTemplate
{
    /// <summary>How far from the puck the wave reaches.</summary>
    public const float Reach = 4.2f;

    public static SceneObject Build()
    {
        // The effect scales the collider up to 1.5, so a radius of 4.2 / 1.5 = 2.8 ends at 4.2.
        var collider = new CircleCollider(Reach / PowerEffect_ShockWave.FullScale) { IsTrigger = true };
        var wave = Group(
            Power.ShockWave, out var particles,
            Ring(0.5f, 2 * Reach, 0.34f, width: 0.16f),
            Ring(0.4f, 1.8f * Reach, 0.55f, width: 0.07f),
            Ring(0.3f, 1.5f * Reach, 0.7f, width: 0.04f),
            Flash(5, 0.3f),
            Front(),
            Sparks(36, speed: (8, 20)));
        var effect = new PowerEffect_ShockWave(particles, collider);
        // A child of the wave, so that it stays behind with the particles when the effect leaves
        // the wave at launch.
        wave.Children.Add(new SceneObject("Front")
        {
            Tag = Tags.ShockWave,
            Layer = Layers.Power,
            Components = { new Rigidbody { IsKinematic = true }, collider, new ShockWaveCollider(effect) },
        });
        return new SceneObject("ShockWave") { Children = { wave }, Components = { effect } };
    }

    /// <summary>A wall of light that keeps pace with the collider, and comes to rest at its reach.</summary>
    private static ParticleSystem Front() => new()
    {
        Shape = ParticleShape.Haze,
        Burst = 70,
        Speed = 8 * (Reach - 0.45f),
        Drag = 8,
        Size = (0.7f, 1),
        Lifetime = 0.42f,
        Alpha = 0.4f,
        Additive = true,
        PlayOnEnable = false,
    };
}
