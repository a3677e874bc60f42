/*
 * Pictures the puck through landing, throw, injury, death and respawn, then the skins and the
 * on-screen controls. Each Shoot method opens a host of its own, so they do not depend on one
 * another, but within one the times add up and each picture starts from where the last left off.
 */
namespace Vorlax.Dev;

/// <summary>The puck and the magnets in each of their states, the skins, and the controls of each device.</summary>
public sealed class PuckPage : IGalleryPage
{
    public string Name => "puck";

    public void Shoot(Gallery gallery)
    {
        ShootLanding(gallery);
        ShootThrow(gallery);
        ShootLife(gallery);
        ShootSkins(gallery);
        ShootDevices(gallery);
    }

    private static void ShootLanding(Gallery gallery)
    {
        using var host = HeadlessHost.Level("1-1", gallery.Options);
        gallery.Take(host, 0.4f, "landing");
        gallery.Take(host, 0.42f, "landed");
    }

    private static void ShootThrow(Gallery gallery)
    {
        using var yard = new PuckYard(gallery.Options);
        var host = yard.Host;
        yard.Put(new Vector2(-7, -1.5f));
        yard.Left.HighlightMagnet = true;
        gallery.Take(host, 0.3f, "rest");
        yard.Left.HighlightMagnet = false;

        yard.HoldRight(-78);
        gallery.Take(host, 0.8f, "pull");
        yard.RunUntilAimed();
        // The chaser stands five units from the right magnet on the same yaw as the aim, so the
        // throw meets it. It is added only once the puck is aimed.
        yard.Add(ChaserTemplate.Build, yard.Right.Transform.Position.XZ + Vector2.FromYaw(-78) * 5);
        gallery.Take(host, 0.4f, "aim");
        yard.LetGoRight();
        gallery.Take(host, 0.09f, "throw");
        gallery.Take(host, 0.3f, "kill");

        // Put also sets the velocity to zero by default, so the throw's speed does not carry into
        // the portal picture.
        yard.Put(Vector2.Zero);
        yard.Puck.StartEndLevelAnimation();
        gallery.Take(host, 1, "portal");
    }

    private static void ShootLife(Gallery gallery)
    {
        using var yard = new PuckYard(gallery.Options);
        var (host, puck) = (yard.Host, yard.Puck);
        var chaser = yard.Add(ChaserTemplate.Build, new Vector2(0.5f, 0));
        gallery.Take(host, 0.12f, "hurt");
        // With the chaser gone, nothing it does can disturb the pictures that follow.
        chaser.Owner.Destroy();

        puck.SetPlayerInvulnerableMode(3, InvulnerableStyle.Invulnerability);
        puck.EnableMagnetBoost(true);
        gallery.Take(host, 1, "god-mode");
        puck.PlayerDeath();
        gallery.Take(host, 0.2f, "death");
        host.Run(1.5f);
        puck.RespawnPlayer();
        gallery.Take(host, 0.1f, "respawn");
    }

    /// <summary>Each skin fast, and slow beside it.</summary>
    private static void ShootSkins(Gallery gallery)
    {
        using var host = EnemyRange.Host(gallery.Options);
        // The range comes with a puck of its own, which is removed to leave only those wearing the
        // skins.
        new EnemyRange(new Vector2(20, 10), Vector2.Zero).Puck.Owner.Destroy();
        List<PlayerController> fast = [];
        foreach (var (index, skin) in Catalogue.Skins.Index())
        {
            // Three skins to a row: index 4 is column 1 of row 1, so its fast puck starts at x
            // -2.8, z 1.2, and its slow one stands at x 1.8.
            var place = new Vector3(-9 + index % 3 * 6.2f, 0, 3.6f - index / 3 * 2.4f);
            Show(skin, place + new Vector3(4.6f, 0, 0));
            fast.Add(Show(skin, place));
        }
        host.Run(1.5f);
        // Speed is given last, so the fast pucks cover at most about 3.9 units in 0.35 seconds,
        // short of the 4.6 to their slow twin.
        fast.ForEach(puck => puck.PlayerRB.Velocity = new Vector3(11, 0, 0));
        gallery.Take(host, 0.35f, "skins");

        PlayerController Show(Skin_SO skin, Vector3 place)
        {
            var puck = Scenes.Spawn(PuckTemplate.Build, place, Quaternion.Identity).Require<PlayerController>();
            host.Step();
            puck.Wear(skin);
            return puck;
        }
    }

    private static void ShootDevices(Gallery gallery)
    {
        using var yard = new PuckYard(gallery.Options);
        var host = yard.Host;
        host.TapFinger(Display.Size / 2);
        var button = PuckYard.TouchButton(2);
        host.FingerDown(button);
        // The step puts the touch and the slide in separate frames.
        host.Step();
        host.MoveFinger(button + new Vector2(-40, -30));
        gallery.Take(host, 1.2f, "touch");
        host.FingerUp(button);

        var pad = host.PlugGamepad();
        pad.Tap(PadButton.South);
        gallery.Take(host, 0.3f, "gamepad");
        pad.Unplug();
        gallery.Take(host, 0.4f, "gamepad-lost");
    }
}
