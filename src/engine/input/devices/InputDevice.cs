namespace Vorlax.Engine;

public abstract class InputDevice(string kind, string name, string displayName)
{
    private readonly List<InputControl> _controls = [];

    /// <summary>The first part of its controls' paths, like "&lt;Mouse&gt;".</summary>
    public string Kind { get; } = kind;

    /// <summary>For code; a gamepad's holds its family.</summary>
    public string Name { get; } = name;

    /// <summary>What the system calls it.</summary>
    public string DisplayName { get; } = displayName;

    public IReadOnlyList<InputControl> Controls => _controls;

    public InputControl? FindControl(string path) => _controls.Find(control => control.IsAt(path));

    internal virtual void ReleaseAll()
    {
        foreach (var control in _controls)
            control.Rest();
    }

    private protected T Add<T>(T control) where T : InputControl
    {
        _controls.Add(control);
        return control;
    }

    /// <summary>The control's name for a member of an enumeration: "leftShift" for <c>LeftShift</c>.</summary>
    private protected static string CamelCase(string name) => char.ToLowerInvariant(name[0]) + name[1..];
}
