/*
 * Pictures the settings in one visit, each sight following from the clicks before it. A phone
 * stops after the audio sights, before the keyboard and gamepad ones.
 */
namespace Vorlax.Dev;

public sealed class SettingsScreenPage : MenuPage
{
    public override string Name => "settings";

    public override void Shoot(Gallery gallery)
    {
        using var host = Open(nameof(SceneName.Settings), gallery.Options);
        Take(gallery, host, "audio");
        host.Click("TXT_Sound");
        Take(gallery, host, "muted");
        host.Click("TXT_Default");
        Take(gallery, host, "reset");
        host.Cancel();
        if (Application.IsPhone)
            return;

        host.Click("Keyboard");
        Take(gallery, host, "keyboard");
        host.Click("LeftPower");
        Take(gallery, host, "rebinding");
        // Space answers the pending rebinding, so that it is not left waiting when the gamepad
        // arrives.
        host.Tap(Key.Space);

        var pad = host.PlugGamepad();
        host.Activate("Gamepad", pad);
        Take(gallery, host, "gamepad");
        host.Activate("Magnet2", pad);
        Take(gallery, host, "rebinding-gamepad");
    }
}
