/*
 * Follows one player through the arcade screen in a single game: a first visit, a purchase, a
 * drag, a full loadout, the gamepad, and a return from the adventure. Each picture rests on what
 * the earlier steps left behind, so they cannot be reordered freely. The local Take lets the
 * screen settle for 0.6 seconds first.
 */
namespace Vorlax.Dev;

/// <summary>The arcade screen from a first visit to a full loadout, and as the adventure opens it.</summary>
public sealed class LoadoutPage : IGalleryPage
{
    public string Name => "loadout";

    public void Shoot(Gallery gallery)
    {
        using var host = gallery.StartGame();
        host.LoadScene(nameof(SceneName.ArcadeUI));
        Take("empty");
        host.MoveMouse(host.FindWidget("TXT_Leaderboard").ScreenRect.Center);
        Take("hover");
        // The pointer leaves the button, so that the next picture shows the keys' selection
        // without the hover.
        host.MoveMouse(Vector2.Zero);
        host.Tap(Key.UpArrow);
        Take("keys");

        InventoryManager.AddItem(StoreManager.Instance.MainSoftCurrency, 480);
        host.Click("TXT_Unlock");
        Take("purchase");
        host.Click("PayCredits");
        host.Run(0.5f);
        host.Tap(Key.Enter);
        Take("bought");

        host.MoveMouse(host.FindWidget(nameof(Power.ShockWave)).ScreenRect.Center);
        host.Press(MouseButton.Left);
        // The step lets the press register on the power before the pointer moves, and the drag
        // lasts until the release below.
        host.Step();
        // The offset grows with the canvas: at a scale of 1.5, (200, 10) becomes (300, 15) from
        // the slot's corner.
        host.MoveMouse(host.FindWidget("LeftSlot").ScreenRect.Min + new Vector2(200, 10) * Canvas.ScaleFactor);
        Take("drag");
        host.Release(MouseButton.Left);
        host.Step();

        foreach (var power in (Power[])[Power.MagnetBoost, Power.Absorption, Power.CardinalLasers])
            host.Grant(power);
        host.Equip(Power.TimeWarp, Power.StaticBurst);
        host.LoadScene(nameof(SceneName.ArcadeUI));
        Take("full");

        var pad = host.PlugGamepad();
        pad.Tap(PadButton.Select);
        pad.Tap(PadButton.DpadUp);
        pad.Tap(PadButton.LeftShoulder);
        Take("gamepad");
        pad.Tap(PadButton.South);
        Take("assign");

        // The adventure screen is loaded only to be left again, since the arcade screen takes note
        // of where it was opened from.
        host.LoadScene(nameof(SceneName.AdventureUI));
        host.LoadScene(nameof(SceneName.ArcadeUI));
        Take("adventure");

        void Take(string picture)
        {
            host.Run(0.6f);
            gallery.Take(host, picture);
        }
    }
}
