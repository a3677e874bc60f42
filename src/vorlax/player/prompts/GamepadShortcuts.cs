using static Vorlax.Player.InputManager;

namespace Vorlax.Player;

public static class GamepadShortcuts
{
    private const float IconSize = 30;
    private const float RingSize = 42;

    /// <summary>
    /// Lets a gamepad button click the control, and pins the button's icon to its corner. South and east already
    /// submit and cancel: use <see cref="WithGamepadHint"/> for those.
    /// </summary>
    /// <param name="hold">The click needs a long press, which a ring around the icon counts.</param>
    public static T WithGamepadShortcut<T>(this T control, GamepadButton button, bool hold = false) where T : Widget
    {
        var ring = hold
            ? Pin(control, new Image("prompts/hold") { FillMethod = FillMethod.Clockwise, FillAmount = 0 }, RingSize)
            : null;
        var icon = Pin(control, new Image(), IconSize);
        control.Components.Add(new GamepadKeyDisplayer($"{Gamepad.PathPrefix}/{button}", icon)
        {
            IsHoldingAction = hold,
            HoldImage = ring,
        });
        return control;
    }

    /// <summary>Only pins the icon, for a button that works the control by other means.</summary>
    /// <param name="applies">For a button that only does so at times.</param>
    public static T WithGamepadHint<T>(this T control, GamepadButton button, Func<bool>? applies = null)
        where T : Widget
    {
        var icon = Pin(control, new Image(), IconSize);
        control.Components.Add(new Hint(button, icon));
        if (applies is not null)
            control.Components.Add(new Ticker(() => icon.Active = applies()));
        return control;
    }

    private static Image Pin(Widget control, Image image, float size)
    {
        (image.Floating, image.Anchor, image.Size) = (true, Anchor.TopRight, new Vector2(size));
        image.Offset = new Vector2(1, -1) * (size / 2 - 4);
        control.Children.Add(image);
        return image;
    }

    private sealed class Hint(GamepadButton button, Image icon) : DevicePrompt
    {
        protected override void Refresh() => icon.Sprite = OnGamepad ? BindingPrompts.GamepadIcon(button) : null;
    }
}
