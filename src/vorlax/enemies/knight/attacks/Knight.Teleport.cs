namespace Vorlax.Enemies;

public sealed partial class Knight
{
    private readonly float _timeBeforeTP = 3;
    private readonly float _timeAfterTP = 3;

    public required IReadOnlyList<Transform> TeleportPoints { get; init; }

    public required KnightOmens Omens { get; init; }

    private BossTeleporter Teleporter => field ??= new BossTeleporter(this, TeleportPoints, Pools.KnightTeleport);

    public void TeleportToPoint()
    {
        var point = Omens.Arrival ?? Teleporter.DrawPoint();
        Omens.Arrival = null;
        Teleporter.TeleportTo(point.Position);
        RootSkin.Rotation = point.Rotation;
    }

    private IEnumerable<Wait> TeleportAtk()
    {
        // Marked ahead: the player can get out of the way, and has a missile to send there.
        Omens.MarkArrival(Teleporter.DrawPoint(), _timeBeforeTP);
        yield return Wait.Seconds(_timeBeforeTP);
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
