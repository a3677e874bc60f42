namespace Vorlax.Screens;

/// <summary>Scrolls the result list by cross, right stick or arrows. The focus stays on the buttons.</summary>
public sealed class ScoreScrollControl(ScrollView list) : Component
{
    private const float StickThreshold = 0.5f;

    /// <summary>Lengths of the list a second.</summary>
    private readonly float _scrollSpeed = 1;

    protected override void Update()
    {
        var direction = IsHeld(-1, Key.DownArrow) ? 1 : IsHeld(1, Key.UpArrow) ? -1 : 0;
        if (direction != 0)
            list.Fraction += direction * _scrollSpeed * Time.RealDelta;
    }

    private static bool IsHeld(int up, Key key) => Devices.Keyboard[key].IsPressed
        || (Devices.Gamepad is { } pad && Math.Max(pad.Dpad.Y * up, pad.RightStick.Value.Y * up) > StickThreshold);
}
