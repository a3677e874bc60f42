/*
 * Reads, changes, resets and stores the controls bound to the actions. The methods that work on
 * one action go through Locate, which turns the names of map, scheme and action into one binding's
 * index or throws. Saving and loading work on the whole PlayerActions asset instead. A rebind runs
 * in a Rebinding object that reports through the caller's callbacks.
 */
namespace Vorlax.Player;

public sealed partial class InputManager
{
    private const float RebindTimeout = 30;

    public enum ControlSchemeName
    {
        KeyboardMouse,
        Gamepad,
    }

    /// <summary>The scheme of the current device. The on-screen controls play through the gamepad's.</summary>
    public ControlSchemeName CurrentScheme =>
        CurrentInput == InputDeviceType.KeyboardMouse ? ControlSchemeName.KeyboardMouse : ControlSchemeName.Gamepad;

    // They have no icon, so no prompt could show them.
    private static IEnumerable<string> UnbindablePaths =>
        Enum.GetValues<PadButton>().Select(Gamepad.PathOf).Where(path => !GetGameButton(path, out _));

    /// <summary>
    /// Throws KeyNotFoundException when the action has no binding in the scheme, so callers need
    /// not test the result.
    /// </summary>
    public InputBinding GetBinding(string actionMapName, ControlSchemeName schemeName, string actionName)
    {
        var (_, action, index) = Locate(actionMapName, schemeName, actionName);
        return action.Bindings[index];
    }

    public void ResetDefaultBinding(string actionMapName, ControlSchemeName schemeName, string actionName)
    {
        var (_, action, index) = Locate(actionMapName, schemeName, actionName);
        // A null override brings back the default path. Only this scheme's binding is reset; the
        // other device's keeps its override.
        action.OverrideBinding(index, null);
    }

    /// <param name="listActionToExclude">The actions whose controls it may not take.</param>
    public Rebinding StartDynamicRebind(
        string actionMapName,
        ControlSchemeName schemeName,
        string actionName,
        IEnumerable<string> listActionToExclude,
        Action<Rebinding> onCompleteCallback,
        Action<Rebinding> onCancelCallback)
    {
        // Runs first, so a wrong scheme or a missing binding throws before any listening starts.
        var (scheme, action, index) = Locate(actionMapName, schemeName, actionName);
        // Takes the paths in force, overrides included. If LeftPower was moved from A to Q, then Q
        // is barred and A is free again.
        var taken = listActionToExclude.Select(other => GetBinding(actionMapName, schemeName, other).EffectivePath);
        var rebinding = new Rebinding(action, index, scheme)
        {
            ExcludedPaths = [.. taken, .. UnbindablePaths],
            CancelPaths = [.. CurrentAvailableInputList.Select(CancelPathOf).OfType<string>()],
            Timeout = RebindTimeout,
            OnComplete = onCompleteCallback,
            OnCancel = onCancelCallback,
        };
        // Started only once the exclusions and callbacks are set. The caller gets the running
        // object back.
        rebinding.Start();
        return rebinding;
    }

    /// <summary>The overrides of all maps; the name only has to be that of one of them.</summary>
    public string GetBindingOverridesJson(string actionMapName) => AssetOf(actionMapName).SaveOverridesAsJson();

    /// <summary>
    /// The overrides go into the whole asset, whichever of its maps is named.
    /// </summary>
    public void LoadBindingOverridesFromJson(string actionMapName, string bindingsJson) =>
        AssetOf(actionMapName).LoadOverridesFromJson(bindingsJson);

    /// <summary>
    /// Asked for each available device, not just the one being rebound, so on a desktop Escape also
    /// cancels a gamepad rebind. Touch has no such control, and its null is filtered out by the
    /// caller.
    /// </summary>
    private static string? CancelPathOf(InputDeviceType type) => type switch
    {
        InputDeviceType.KeyboardMouse => "<Keyboard>/escape",
        InputDeviceType.Gamepad => Gamepad.PathOf(PadButton.Start),
        _ => null,
    };

    private PlayerActions AssetOf(string actionMapName)
    {
        PlayerActions.FindMap(actionMapName);
        return PlayerActions;
    }

    private (ControlScheme Scheme, InputAction Action, int Index) Locate(
        string actionMapName, ControlSchemeName schemeName, string actionName)
    {
        // Schemes are looked up by the enum's own names, which PlayerActions uses for its schemes
        // as well.
        var scheme = PlayerActions.FindControlScheme(schemeName.ToString())
            ?? throw new KeyNotFoundException($"Unable to find the control scheme {schemeName}");
        var action = PlayerActions.FindMap(actionMapName).FindAction(actionName);
        // The group picks the binding among the action's several. For LeftPower, the gamepad's
        // group leads to the one that starts as buttonSouth. A negative index means that the group
        // has none.
        var index = action.GetBindingIndex(scheme.BindingGroup);
        return index >= 0
            ? (scheme, action, index)
            : throw new KeyNotFoundException(
                $"Unable to find the index for action {actionName} and control scheme {schemeName}");
    }
}
