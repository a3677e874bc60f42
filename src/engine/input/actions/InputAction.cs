namespace Vorlax.Engine;

/// <summary>
/// Something the player can do, whichever control does it. A press raises <see cref="Started"/> and
/// <see cref="Performed"/>; a stick performs again whenever it moves. <see cref="Canceled"/> follows when the control
/// is let go, masked or rebound, or the action is disabled. A button that is already down when the action is enabled
/// starts nothing.
/// </summary>
public sealed class InputAction(string name, params IEnumerable<InputBinding> bindings)
{
    // Replaced, never changed, because handlers enable and disable actions.
    private static InputAction[] _enabled = [];

    private readonly List<InputBinding> _bindings = [.. bindings];
    private InputControl[] _controls = [];

    static InputAction() => StaticState.OnReset(() => _enabled = []);

    public string Name { get; } = name;

    public IReadOnlyList<InputBinding> Bindings => _bindings;

    public ActionEvent Started { get; } = new();

    public ActionEvent Performed { get; } = new();

    public ActionEvent Canceled { get; } = new();

    public bool Enabled { get; private set; }

    /// <summary>Started, and not canceled yet.</summary>
    public bool InProgress { get; private set; }

    /// <summary>The one binding group that drives it, or null for all.</summary>
    internal string? Mask
    {
        get;
        set
        {
            field = value;
            Rebind();
        }
    }

    /// <summary>An action outside any map, bound to these control paths.</summary>
    public static InputAction For(params IEnumerable<string> paths) =>
        new("action", paths.Select(path => new InputBinding(path)));

    public void Enable()
    {
        if (Enabled)
            return;
        Enabled = true;
        _enabled = [.. _enabled, this];
        Rebind();
    }

    public void Disable()
    {
        Enabled = false;
        _enabled = [.. _enabled.Where(action => action != this)];
        Rebind();
    }

    /// <summary>The value of the bound control that is pushed furthest; zero while disabled.</summary>
    public Vector2 ReadValue()
    {
        var value = Vector2.Zero;
        foreach (var control in _controls)
        {
            if (control.Value.LengthSquared() > value.LengthSquared())
                value = control.Value;
        }
        return value;
    }

    /// <returns>The index of its first binding in that group, or -1.</returns>
    public int GetBindingIndex(string group) => _bindings.FindIndex(binding => binding.Groups == group);

    /// <param name="path">Null goes back to the binding's own path.</param>
    public void OverrideBinding(int index, string? path)
    {
        _bindings[index] = _bindings[index] with { OverridePath = path };
        Rebind();
    }

    internal static void TellAll(InputControl changed)
    {
        foreach (var action in _enabled)
        {
            if (Array.IndexOf(action._controls, changed) >= 0)
                action.Hear(changed);
        }
    }

    internal static void RebindAll()
    {
        foreach (var action in _enabled)
            action.Rebind();
    }

    private void Rebind()
    {
        _controls = Enabled ? [.. _bindings.Where(Applies).SelectMany(ControlsOf)] : [];
        CancelIfLetGo();
    }

    private bool Applies(InputBinding binding) => Mask is null || binding.Groups is "" || binding.Groups == Mask;

    private static IEnumerable<InputControl> ControlsOf(InputBinding binding) =>
        Devices.All().Select(device => device.FindControl(binding.EffectivePath)).OfType<InputControl>();

    private void Hear(InputControl changed)
    {
        if (changed.Value == Vector2.Zero)
        {
            CancelIfLetGo();
            return;
        }
        if (InProgress && changed is ButtonControl)
            return;

        if (!InProgress)
        {
            InProgress = true;
            Started.Invoke(new ActionContext(this, ActionPhase.Started));
        }

        // A handler of the start may have disabled it.
        if (InProgress)
            Performed.Invoke(new ActionContext(this, ActionPhase.Performed));
    }

    private void CancelIfLetGo()
    {
        if (!InProgress || ReadValue() != Vector2.Zero)
            return;
        InProgress = false;
        Canceled.Invoke(new ActionContext(this, ActionPhase.Canceled));
    }
}
