using static Vorlax.Player.InputManager;

namespace Vorlax.Screens;

/// <summary>The settings screen. The player's record, which it changes, is saved when the scene is left.</summary>
public sealed partial class Settings_UI(SettingsLayout layout) : MenuScreen
{
    private bool _fullScreen;

    /// <summary>Each is also the key of its tab's text.</summary>
    public enum TabKey
    {
        Audio,
        Gamepad,
        Keyboard,
    }

    protected override Control? FirstControl => SettingPages.SelectedTabLink?.FirstSelectedObject;

    private static PlayerDataSetup Setup => PlayerDataManager.Instance.PlayerData.PlayerDataSetup;

    private static InputManager Input => InputManager.Instance;

    private KovraTabGroup SettingPages => layout.Tabs.Group;

    public void SwitchWindowMode()
    {
        // A window that the command line has forced only gives way once the game has asked for it itself.
        if (!_fullScreen)
            Application.Platform.FullScreen = false;
        Application.Platform.FullScreen = Setup.FullScreenMode = _fullScreen = !_fullScreen;
        SetWindowModeLabel();
    }

    public void UpdateSettingsPageSelected() => FocusForGamepad();

    protected override void Start()
    {
        layout.Version.Text = string.Format(Label("TXT_Version"), Application.Version);
        InitGraphicsSettings();
        InitAudioSettings();
        InitBindings();
        OnInputListUpdated();

        SettingPages.OnKovraTabChanged.AddListener(UpdateSettingsPageSelected);
        Input.OnInputListUpdated.AddListener(OnInputListUpdated);
    }

    private static string Label(string key) => LanguageManager.GetLabel("SETTINGS_UI", key);

    private static bool IsAvailable(InputDeviceType device) => Input.CurrentAvailableInputList.Contains(device);

    private void InitGraphicsSettings()
    {
        Audio.WindowModeRow.Active = !Application.IsPhone;
        Audio.WindowModeRow.Clicked.AddListener(SwitchWindowMode);

        // The command line or a logout can leave the record at odds with the window, and the row tells what is so.
        _fullScreen = Application.Platform.FullScreen;
        SetWindowModeLabel();
    }

    private void SetWindowModeLabel() => Audio.WindowMode.Text = Label(_fullScreen ? "FullScreenWindow" : "Windowed");

    private void ConfirmReset(string questionKey, Action reset) =>
        layout.Popup.Show(Label(questionKey), reset, () => { });

    private void OnInputListUpdated()
    {
        var desktop = !Application.IsPhone;
        layout.Tabs.Bar.Active = layout.KeyboardTab.Tab.Enable = desktop;
        layout.GamepadTab.Tab.Enable = desktop && IsAvailable(InputDeviceType.Gamepad);
        if (SettingPages.SelectedTabLink is not { Tab.Owner.Active: false })
            return;

        _rebinding?.Cancel();
        SettingPages.OnTabSelected(layout.AudioTab.Tab);
    }
}
