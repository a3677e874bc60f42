namespace Vorlax.Engine;

/// <summary>
/// Waits for the player to press the control that a binding is to have. Meanwhile it takes every press for itself,
/// so that none of them also works the screen behind it.
/// </summary>
public sealed class Rebinding(InputAction action, int bindingIndex, ControlScheme scheme)
{
    private static Rebinding? _current;

    private double _deadline;

    static Rebinding() => StaticState.OnReset(() => _current = null);

    public InputAction Action { get; } = action;

    public IReadOnlyList<string> ExcludedPaths { get; init; } = [];

    public IReadOnlyList<string> CancelPaths { get; init; } = [];

    /// <summary>Tells the presses that cancel for more than their path, such as a click on a cancel button.</summary>
    public Predicate<ButtonControl>? AlsoCancels { get; set; }

    /// <summary>In real seconds. Running out of time cancels.</summary>
    public float Timeout { get; init; } = float.PositiveInfinity;

    public Action<Rebinding>? OnComplete { get; init; }

    public Action<Rebinding>? OnCancel { get; init; }

    public bool IsRunning => _current == this;

    /// <summary>Cancels the one that is running, if any.</summary>
    public void Start()
    {
        _current?.Cancel();
        _current = this;
        _deadline = Time.PreciseRealNow + Timeout;
    }

    public void Cancel() => End(OnCancel);

    internal static bool Takes(ButtonControl pressed)
    {
        if (_current is null)
            return false;
        _current.Consider(pressed);
        return true;
    }

    internal static void EndIfTimedOut()
    {
        if (Time.PreciseRealNow >= _current?._deadline)
            _current.Cancel();
    }

    private void Consider(ButtonControl pressed)
    {
        if (CancelPaths.Any(pressed.IsAt) || AlsoCancels?.Invoke(pressed) == true)
        {
            Cancel();
        }
        else if (scheme.DevicePaths.Contains(pressed.Device.Kind) && !ExcludedPaths.Any(pressed.IsAt))
        {
            Action.OverrideBinding(bindingIndex, pressed.Path);
            End(OnComplete);
        }
    }

    private void End(Action<Rebinding>? callback)
    {
        if (!IsRunning)
            return;
        _current = null;
        Log.Guard(() => callback?.Invoke(this));
    }
}
