using static Vorlax.Player.InputManager;

namespace Vorlax.Screens;

public sealed partial class Settings_UI
{
    private Rebinding? _rebinding;

    private static string ActionMapName => GameManager.Instance.CurrentActionMapName.ToString();

    /// <summary>The actions whose controls this one may not take.</summary>
    public static List<string> BuildActionListToExclude(InputActionName action) =>
        [.. BindingsPage.Actions.Where(other => other != action).Select(other => $"{other}")];

    public void ButtonDefault_Keyboard() => ConfirmReset("TXT_DefaultKeyboard", ResetKeyboardDefaultBindings);

    public void ButtonDefault_Gamepad() => ConfirmReset("TXT_DefaultGamepad", ResetGamepadDefaultBindings);

    public void ResetKeyboardDefaultBindings() => ResetDefaultBindings(layout.Keyboard);

    public void ResetGamepadDefaultBindings() => ResetDefaultBindings(layout.Gamepad);

    public void OnKeyboardBindingClick(InputActionName action) => Rebind(layout.Keyboard, action);

    public void OnGamepadBindingClick(InputActionName action) => Rebind(layout.Gamepad, action);

    protected override void OnDestroy() => _rebinding?.Cancel();

    private void InitBindings()
    {
        foreach (var line in layout.Keyboard.Lines)
            line.Clicked.AddListener(() => OnKeyboardBindingClick(line.Action));
        foreach (var line in layout.Gamepad.Lines)
            line.Clicked.AddListener(() => OnGamepadBindingClick(line.Action));
        layout.Keyboard.Reset.Clicked.AddListener(ButtonDefault_Keyboard);
        layout.Gamepad.Reset.Clicked.AddListener(ButtonDefault_Gamepad);
        layout.BindingOnGoing.Cancel.Clicked.AddListener(() => _rebinding?.Cancel());
    }

    private static void ResetDefaultBindings(BindingsPage page)
    {
        foreach (var line in page.Lines)
            Input.ResetDefaultBinding(ActionMapName, page.Scheme, line.Action.ToString());
        page.DisplayCurrentBindings();
    }

    private void Rebind(BindingsPage page, InputActionName action)
    {
        var (panel, line) = (layout.BindingOnGoing, page.Lines.Single(each => each.Action == action));
        panel.Present(line.Caption.Text, page.Scheme, IsAvailable(InputDeviceType.Gamepad));
        panel.Show();
        _rebinding = Input.StartDynamicRebind(
            ActionMapName, page.Scheme, action.ToString(), BuildActionListToExclude(action), Complete, End);
        _rebinding.AlsoCancels = pressed => MeansCancel(pressed, page.Scheme);

        void Complete(Rebinding rebinding)
        {
            End(rebinding);
            page.DisplayCurrentBindings();
            line.Glyph.PunchScale(0.3f, 0.3f);
            UiSound.Play(UiSound.Confirm);
        }

        void End(Rebinding rebinding)
        {
            if (!Scenes.IsUnloading)
                panel.Hide();
        }
    }

    /// <summary>A rebinding takes every press, so the panel's usual ways out have to be told to it.</summary>
    private bool MeansCancel(ButtonControl pressed, ControlSchemeName scheme) => pressed.Device switch
    {
        Mouse mouse => EventSystem.TargetAt(mouse.Position) == layout.BindingOnGoing.Cancel,
        Gamepad pad => scheme != ControlSchemeName.Gamepad && pressed == pad[PadButton.East],
        _ => false,
    };
}
