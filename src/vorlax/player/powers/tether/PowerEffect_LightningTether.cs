/*
 * Strikes along the lines from the puck to its pulling magnets while the power is in use.
 * UpdateInternal gives each magnet a drawing, and Link aims that drawing, casts a ray and hands a
 * hit to the puck's collision check.
 */
namespace Vorlax.Player;

/// <summary>Lightning runs from the puck to each magnet that pulls, and strikes the first thing in its way.</summary>
public sealed class PowerEffect_LightningTether(
    TetherLook tetherRenderer1, TetherLook tetherRenderer2, ParticleSystem chargeVFX)
    : PowerEffect_BaseClick
{
    /// <summary>
    /// The ray sees only these layers, so things on others do not block the lightning.
    /// </summary>
    private readonly int _enemyLayerMask = Layers.EnemyMask | Layers.ProjectileMask;

    protected override void Start() => tetherRenderer1.Enabled = tetherRenderer2.Enabled = false;

    protected override void LaunchPowerInternal() => chargeVFX.Play();

    protected override void UpdateInternal()
    {
        // InUse is tested again before each magnet: should a strike end the use, the next link
        // must not switch its drawing back on.
        for (var number = 1; InUse && number <= Puck.LevelMagnets.Count; number++)
            Link(Puck.LevelMagnets[number], number == 1 ? tetherRenderer1 : tetherRenderer2);
    }

    protected override void EndPowerInternal()
    {
        tetherRenderer1.Enabled = tetherRenderer2.Enabled = false;
        chargeVFX.Stop();
    }

    private void Link(Magnet magnet, TetherLook tether)
    {
        (tether.Enabled, tether.End) = (magnet.IsPulling && !Puck.IsDead, magnet.Transform.Position);
        var span = (tether.End - Transform.Position).Flat;
        if (tether.Enabled && Physics.Raycast(Transform.Position, span, out var hit, span.Length(), _enemyLayerMask))
            Puck.CheckEnemyCollision(hit.Collider, hit.Point);
    }
}
