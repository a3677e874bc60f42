/*
 * Lets the player rebind the actions of the keyboard and gamepad pages and restore their defaults.
 * A click on a line goes through Rebind, which shows the waiting panel and starts an operation on
 * the input manager; that operation is given the complete and cancel handlers of its page. Both
 * hide the panel, and completion also redraws the bindings and marks the changed line. The two
 * pages share one panel and one _rebinding field, through which the Cancel button, the end of the
 * screen or the loss of the selected tab cancels.
 */
using static Vorlax.Player.InputManager;

namespace Vorlax.Screens;

public sealed partial class Settings_UI
{
    /// <summary>
    /// Null until the first rebind and not cleared when one ends, so a value here does not mean
    /// that an operation is still running.
    /// </summary>
    private Rebinding? _rebinding;

    private static string ActionMapName => GameManager.Instance.CurrentActionMapName.ToString();

    /// <summary>The actions whose controls this one may not take.</summary>
    public static List<string> BuildActionListToExclude(InputActionName action) =>
        [.. BindingsPage.Actions.Where(other => other != action).Select(other => $"{other}")];

    public void ButtonDefault_Keyboard() => ConfirmReset("TXT_DefaultKeyboard", ResetKeyboardDefaultBindings);

    public void ButtonDefault_Gamepad() => ConfirmReset("TXT_DefaultGamepad", ResetGamepadDefaultBindings);

    public void ResetKeyboardDefaultBindings()
    {
        ResetDefaultBindings(layout.Keyboard);
        DisplayCurrentKeyboardBindings();
    }

    public void ResetGamepadDefaultBindings()
    {
        ResetDefaultBindings(layout.Gamepad);
        DisplayCurrentGamepadBindings();
    }

    public void OnKeyboardBindingClick(InputActionName action) =>
        Rebind(layout.Keyboard, action, OnKeyboardRebindComplete, OnKeyboardRebindCancel);

    public void OnGamepadBindingClick(InputActionName action) =>
        Rebind(layout.Gamepad, action, OnGamepadRebindComplete, OnGamepadRebindCancel);

    protected override void OnDestroy() => _rebinding?.Cancel();

    private void DisplayCurrentKeyboardBindings() => layout.Keyboard.DisplayCurrentBindings();

    private void DisplayCurrentGamepadBindings() => layout.Gamepad.DisplayCurrentBindings();

    private void InitKeyboardRebindButton()
    {
        foreach (var line in layout.Keyboard.Lines)
            line.Clicked.AddListener(() => OnKeyboardBindingClick(line.Action));
        layout.Keyboard.Reset.Clicked.AddListener(ButtonDefault_Keyboard);
    }

    private void InitGamepadRebindButton()
    {
        foreach (var line in layout.Gamepad.Lines)
            line.Clicked.AddListener(() => OnGamepadBindingClick(line.Action));
        layout.Gamepad.Reset.Clicked.AddListener(ButtonDefault_Gamepad);
    }

    private void InitBindings()
    {
        InitKeyboardRebindButton();
        InitGamepadRebindButton();
        layout.BindingOnGoing.Cancel.Clicked.AddListener(() => _rebinding?.Cancel());
    }

    private static void ResetDefaultBindings(BindingsPage page)
    {
        // Only this page's scheme is reset, so the keyboard's defaults leave the gamepad's
        // bindings alone.
        foreach (var line in page.Lines)
            Input.ResetDefaultBinding(ActionMapName, page.Scheme, line.Action.ToString());
    }

    private void Rebind(BindingsPage page, InputActionName action, Action<Rebinding> complete, Action<Rebinding> cancel)
    {
        var panel = layout.BindingOnGoing;
        panel.Present(LineOf(page, action).Caption.Text, page.Scheme, IsAvailable(InputDeviceType.Gamepad));
        panel.Show();
        _rebinding = Input.StartDynamicRebind(
            ActionMapName, page.Scheme, action.ToString(), BuildActionListToExclude(action), complete, cancel);
        // Set on the operation that the start has returned. East on a gamepad cancels a keyboard
        // rebind, but in a gamepad rebind it remains a control to bind.
        _rebinding.AlsoCancels = pressed => MeansCancel(pressed, page.Scheme);
    }

    private void OnKeyboardRebindComplete(Rebinding rebinding)
    {
        // Borrows the cancel handler to hide the panel first, so the new glyph and its punch are
        // not left behind it.
        OnKeyboardRebindCancel(rebinding);
        DisplayCurrentKeyboardBindings();
        ShowRebound(layout.Keyboard, rebinding);
    }

    private void OnGamepadRebindComplete(Rebinding rebinding)
    {
        OnGamepadRebindCancel(rebinding);
        DisplayCurrentGamepadBindings();
        ShowRebound(layout.Gamepad, rebinding);
    }

    // A cancel and a completion both end the operation; only a completion changes a binding.
    private void OnKeyboardRebindCancel(Rebinding rebinding) => HideBindingOnGoing();

    private void OnGamepadRebindCancel(Rebinding rebinding) => HideBindingOnGoing();

    private void HideBindingOnGoing()
    {
        // OnDestroy cancels too, and while the scene unloads the panel is left alone.
        if (!Scenes.IsUnloading)
            layout.BindingOnGoing.Hide();
    }

    private static void ShowRebound(BindingsPage page, Rebinding rebinding)
    {
        // Parse throws for a name outside the enum, and LineOf throws unless exactly one line of
        // the page has the action.
        LineOf(page, Enum.Parse<InputActionName>(rebinding.Action.Name)).Glyph.PunchScale(0.3f, 0.3f);
        UiSound.Play(UiSound.Confirm);
    }

    private static BindingLine LineOf(BindingsPage page, InputActionName action) =>
        page.Lines.Single(each => each.Action == action);

    /// <summary>A rebinding takes every press, so the panel's usual ways out have to be told to it.</summary>
    private bool MeansCancel(ButtonControl pressed, ControlSchemeName scheme) => pressed.Device switch
    {
        Mouse mouse => EventSystem.TargetAt(mouse.Position) == layout.BindingOnGoing.Cancel,
        Gamepad pad => scheme != ControlSchemeName.Gamepad && pressed == pad[PadButton.East],
        _ => false,
    };
}
