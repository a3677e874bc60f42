/*
 * Builds one sheet of input prompts and pictures it again after each change of device. The sheet
 * is registered as a scene under the page's own name, which has to happen before that scene is
 * loaded. It is loaded once, so the later pictures show the same widgets following the latest
 * device.
 */
using static Vorlax.Player.InputManager.GamepadButton;

namespace Vorlax.Dev;

/// <summary>The prompts as each device shows them.</summary>
public sealed class PromptsPage : IGalleryPage
{
    public string Name => "prompts";

    public void Shoot(Gallery gallery)
    {
        using var host = gallery.StartGame();
        Scenes.Register(Name, Sheet);
        host.LoadScene(Name);
        Take("keyboard");

        host.TapFinger(Vector2.Zero);
        Take("touch");

        foreach (var family in Enum.GetValues<GamepadFamily>())
        {
            var pad = host.PlugGamepad(family, family.ToString());
            pad.Tap(PadButton.Select);
            // West is held through the second that Take runs, as it is the button of the sheet's
            // Hold control; unplugging the pad ends the press.
            pad.Press(PadButton.West);
            Take(family.ToString().ToLowerInvariant());
            pad.Unplug();
        }

        void Take(string picture)
        {
            host.Run(1);
            gallery.Take(host, picture);
        }
    }

    private static MenuFrame Sheet()
    {
        var frame = new MenuFrame("Prompts");
        frame.Back.WithGamepadHint(buttonEast);
        // The row of key caps takes every fourth of the last 44 keyboard controls, at most 11. The
        // last rows hold sprites whose names have exactly three parts and start with "prompts",
        // one row to a folder.
        frame.Content.Children.Add(new Column
        {
            Spacing = 26,
            Children =
            {
                Line(Enum.GetValues<InputActionName>().SelectMany(Captioned)),
                Line(
                [
                    new TextButton("Tap") { Width = 240 }.WithGamepadShortcut(buttonNorth),
                    new TextButton("Hold") { Width = 240 }.WithGamepadShortcut(buttonWest, hold: true),
                ]),
                Line(Devices.Keyboard.Controls.TakeLast(44).Where((_, index) => index % 4 == 0).Select(Cap)),
                Sprite.AllNames().Where(name => name.Split('/') is ["prompts", _, _]).GroupBy(Path.GetDirectoryName)
                    .Select(family => Line(family.Select(name => new Image(name) { Size = new(48) }))),
            },
        });
        return frame;
    }

    private static Widget[] Captioned(InputActionName action) => [new BindingPrompt(action), new Caption($"{action} ")];

    private static KeyCap Cap(InputControl key) => new(BindingPrompts.KeyName(key));

    private static Row Line(IEnumerable<Widget> widgets) => new() { Spacing = 18, Children = { widgets } };
}
