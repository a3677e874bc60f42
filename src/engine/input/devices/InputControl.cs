namespace Vorlax.Engine;

/// <summary>One button, stick or position of a device.</summary>
public abstract class InputControl(InputDevice device, string name, string displayName)
{
    public InputDevice Device { get; } = device;

    public string Name { get; } = name;

    /// <summary>What a binding calls it, like "&lt;Gamepad&gt;/buttonSouth".</summary>
    public string Path { get; } = $"{device.Kind}/{name}";

    public string DisplayName { get; } = displayName;

    /// <summary>What fits on a key cap, where the display name does not.</summary>
    public string? ShortDisplayName { get; init; }

    /// <summary>A button gives (1, 0) while it is pressed.</summary>
    public Vector2 Value { get; private protected set; }

    public bool IsAt(string path) => Path.Equals(path, StringComparison.OrdinalIgnoreCase);

    public override string ToString() => Path;

    internal abstract void Write(Vector2 value);

    /// <summary>Takes the state of a control that nobody touches.</summary>
    internal virtual void Rest() => Write(Vector2.Zero);

    private protected void Change(Vector2 value)
    {
        if (value == Value)
            return;
        Value = value;
        InputAction.TellAll(this);
    }
}
