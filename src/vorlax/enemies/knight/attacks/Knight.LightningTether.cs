/*
 * Ties the Knight to a magnet with a line that shocks the puck. LightningTetherAtk picks the
 * magnet, warns for two seconds, then ignites the line and runs ShockAlongTether in each frame for
 * up to ten seconds. The chosen magnet is kept in the TetherLook, so the picture and the damage
 * follow the same target. A shock sets AtkCanceled, which the frame loop takes as its sign to
 * stop.
 */
namespace Vorlax.Enemies;

public sealed class KnightLightningTether() : EnemyElementBase(EnemyElement.KnightLightningTether);

public sealed partial class Knight
{
    private const float TetherReach = 1000;

    private readonly float _lightingTetherPrepDuration = 2;
    private readonly float _lightingTetherDuration = 10;
    private readonly AudioClip _lightingTetherPrepSound = AudioClip.Named("knight/tether-charge");
    private readonly AudioClip _lightingTetherLoopSound = AudioClip.Named("knight/tether-loop");
    private readonly AudioClip _lightingTetherStopSound = AudioClip.Named("knight/tether-stop");

    /// <summary>Its object also holds the <see cref="KnightLightningTether"/>.</summary>
    public required TetherLook LightningTether { get; init; }

    private IEnumerable<Wait> LightningTetherAtk()
    {
        // Of two that are equally near, the later one; none beyond its reach.
        var magnet = PlayerController?.LevelMagnets.Values.Reverse()
            .Where(candidate => Reach(candidate) <= TetherReach)
            .MinBy(Reach);
        // With no player, or no magnet in reach, this passes null and so clears an earlier target;
        // the attack then runs its time without drawing or hitting anything.
        LightningTether.Warn(magnet?.Transform, _lightingTetherPrepDuration);
        Say(_lightingTetherPrepSound);
        yield return Wait.Seconds(_lightingTetherPrepDuration);

        Guard(nameof(LightningTetherAtk), () =>
        {
            SayInstead(_lightingTetherLoopSound, loop: true);
            LightningTether.Ignite();
        });
        yield return Wait.For(
            EachFrame(nameof(LightningTetherAtk), _lightingTetherDuration, ShockAlongTether, () => AtkCanceled));
        SayInstead(_lightingTetherStopSound);
    }

    private float Reach(Magnet magnet) => Vector3.Distance(magnet.Transform.Position, RootSkin.Position);

    private void ShockAlongTether()
    {
        if (LightningTether.Target is not { } magnet)
            return;
        var span = (magnet.Position - RootSkin.Position).Flat;
        // The ray is as long as the span, so a puck beyond the magnet is not hit. Only the
        // player's layer is tested, so walls give no cover.
        if (!Physics.Raycast(RootSkin.Position, span, out var hit, span.Length(), Layers.PlayerMask))
            return;
        PlayerController?.ForceEnemyDamage(LightningTether.Owner, hit.Point);
        AtkCanceled = true;
    }
}
