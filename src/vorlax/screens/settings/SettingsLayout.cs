/*
 * Assembles the settings screen: the version in the header, three tabs with their pages, the
 * rebinding dialog and a popup. Settings_UI is attached last, once the tab links and the popup
 * have been assigned, and reaches them through the public fields.
 */
using static Vorlax.Player.InputManager;

namespace Vorlax.Screens;

public sealed class SettingsLayout : MenuFrame
{
    public readonly Label Version = new Note { Wrap = false };
    public readonly Tabs Tabs = new();
    public readonly AudioPage Audio = new();
    public readonly BindingsPage Keyboard = new(ControlSchemeName.KeyboardMouse);
    public readonly BindingsPage Gamepad = new(ControlSchemeName.Gamepad);
    public readonly KovraTabButtonLink AudioTab;
    public readonly KovraTabButtonLink KeyboardTab;
    public readonly KovraTabButtonLink GamepadTab;
    public readonly RebindingLayout BindingOnGoing = new();
    public readonly Popup Popup;

    private SettingsLayout() : base("SETTINGS_UI", "TXT_Title")
    {
        AudioTab = AddTab(Settings_UI.TabKey.Audio, Audio, Audio.AudioEnable);
        KeyboardTab = AddTab(Settings_UI.TabKey.Keyboard, Keyboard, Keyboard.Lines[0]);
        GamepadTab = AddTab(Settings_UI.TabKey.Gamepad, Gamepad, Gamepad.Lines[0]);

        Header.Children.Add(Version);
        Content.Children.Add(Tabs);
        Children.Add(BindingOnGoing, PopupLayout.Build(out Popup));
        // The same control that the audio tab selects first, as that tab is the first one added.
        FirstSelected = Audio.AudioEnable;
        Components.Add(new Settings_UI(this));
    }

    public static SceneObject Build() => new SettingsLayout();

    /// <summary>
    /// The enum member's name is also the label's translation key, so renaming a TabKey member
    /// needs a matching key in SETTINGS_UI.
    /// </summary>
    private KovraTabButtonLink AddTab(Settings_UI.TabKey key, Widget page, Control first)
    {
        var link = Tabs.Add("SETTINGS_UI", $"{key}", page);
        link.FirstSelectedObject = first;
        return link;
    }
}
