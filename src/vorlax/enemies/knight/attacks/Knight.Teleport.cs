/*
 * Moves the Knight to a drawn teleport point. TeleportAtk puts three seconds before and after the
 * jump, while TeleportToPoint jumps at once and can be called from outside the attack.
 */
namespace Vorlax.Enemies;

public sealed partial class Knight
{
    private readonly float _timeBeforeTP = 3;
    private readonly float _timeAfterTP = 3;

    public required IReadOnlyList<Transform> TeleportPoints { get; init; }

    public required KnightOmens Omens { get; init; }

    /// <summary>
    /// Built on first use, because TeleportPoints is only set after the field initializers have
    /// run.
    /// </summary>
    private BossTeleporter Teleporter => field ??= new BossTeleporter(this, TeleportPoints, Pools.KnightTeleport);

    public void TeleportToPoint()
    {
        var point = Teleporter.DrawPoint();
        Teleporter.TeleportTo(point.Position);
        RootSkin.Rotation = point.Rotation;
    }

    private IEnumerable<Wait> TeleportAtk()
    {
        yield return Wait.Seconds(_timeBeforeTP);
        // A failed jump is logged and the attack still ends with its pause. The waits stay
        // outside, since C# allows no yield return in a try block that has a catch.
        try
        {
            TeleportToPoint();
        }
        catch (Exception failure)
        {
            KovraLogger.Logger.LogError(nameof(TeleportAtk), $"Exception durin atk teleport {failure.Message}");
        }
        yield return Wait.Seconds(_timeAfterTP);
    }
}
