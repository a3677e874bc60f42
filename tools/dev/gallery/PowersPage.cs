/*
 * Pictures powers at launch and a little later, then the HUD's power buttons as the input device
 * changes. Each power gets a fresh PuckYard, so no enemy or cooldown carries over, while the
 * button pictures share one yard because each builds on the state before it. The gallery's filter
 * is asked before a yard is opened, which spares the unwanted ones.
 */
namespace Vorlax.Dev;

/// <summary>Each power in action, and the HUD's buttons in each state and on each device.</summary>
public sealed class PowersPage : IGalleryPage
{
    /// <summary>
    /// With the puck at (0.5, 0.8), four places lie about 2.7 to 4.2 units away and the last about
    /// 6.9.
    /// </summary>
    private static readonly Vector2[] Crowd =
        [new(-2.6f, 1.8f), new(2.8f, 2.2f), new(3, -2.4f), new(-2.4f, -2.2f), new(7, 3)];

    public string Name => "power";

    public void Shoot(Gallery gallery)
    {
        foreach (var power in Catalogue.Powers.Where(power => gallery.Wants(power.Key)))
            ShootPower(gallery, power);
        if (gallery.Wants("buttons"))
            ShootButtons(gallery);
    }

    private static void ShootPower(Gallery gallery, Power_SO power)
    {
        using var yard = new PuckYard(gallery.Options, power.PowerType);
        var host = yard.Host;
        host.Run(1);
        yard.Put(new Vector2(0.5f, 0.8f));
        foreach (var place in Crowd)
            yard.Add(ChaserTemplate.Build, place);
        yard.Puck.PlayerLife = 60;
        host.Run(1);

        host.Press(Key.A);
        host.Run(0.15f);
        gallery.Take(host, $"{power.Key}-launch");
        host.Release(Key.A);
        // These two are pictured 0.2 seconds after the key is released; the others run 1.8
        // seconds, with a new chaser and the left mouse button held for the last 0.6.
        if (power.PowerType is not (Power.ShockWave or Power.CardinalLasers))
        {
            host.Run(1.2f);
            yard.Add(ChaserTemplate.Build, new Vector2(-2.2f, 0.5f));
            host.Press(MouseButton.Left);
            host.Run(0.4f);
        }
        host.Run(0.2f);
        gallery.Take(host, $"{power.Key}-running");
    }

    private static void ShootButtons(Gallery gallery)
    {
        using var yard = new PuckYard(gallery.Options, Power.ShockWave, Power.MagnetBoost);
        var host = yard.Host;
        gallery.Take(host, 1, "buttons-ready");
        host.Tap(Key.A, Key.D);
        gallery.Take(host, 3, "buttons-cooling-and-in-use");
        host.PlugGamepad().Tap(PadButton.Select);
        gallery.Take(host, 7, "buttons-gamepad");
        host.TapFinger(Display.Size / 2);
        gallery.Take(host, 0.2f, "buttons-touch");
    }
}
