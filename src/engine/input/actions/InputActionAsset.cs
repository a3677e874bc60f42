/*
 * Groups actions into named maps and lets a game switch or mask them all at once. The asset holds
 * no input state: enabling, disabling and masking go through to each InputAction, which looks up
 * its controls again.
 */
namespace Vorlax.Engine;

public sealed record InputActionMap(string Name, IReadOnlyList<InputAction> Actions)
{
    /// <summary>
    /// Throws for an unknown name, as FindMap does, whereas FindControlScheme returns null.
    /// </summary>
    public InputAction FindAction(string name) => Actions.FirstOrDefault(action => action.Name == name)
        ?? throw new KeyNotFoundException($"The action map '{Name}' has no action '{name}'.");
}

/// <summary>A game's action maps and control schemes.</summary>
public class InputActionAsset(IReadOnlyList<InputActionMap> maps, IReadOnlyList<ControlScheme> controlSchemes)
{
    public IReadOnlyList<InputActionMap> Maps { get; } = maps;

    public IReadOnlyList<ControlScheme> ControlSchemes { get; } = controlSchemes;

    /// <summary>The one binding group that drives the actions, or null for all.</summary>
    public string? BindingMask
    {
        get;
        set
        {
            field = value;
            // Each action rebinds at once, so one in progress is canceled here if none of its
            // remaining controls is held.
            foreach (var action in Actions)
                action.Mask = value;
        }
    }

    private IEnumerable<InputAction> Actions => Maps.SelectMany(map => map.Actions);

    public InputActionMap FindMap(string name) => Maps.FirstOrDefault(map => map.Name == name)
        ?? throw new KeyNotFoundException($"There is no action map '{name}'.");

    public ControlScheme? FindControlScheme(string name) =>
        ControlSchemes.FirstOrDefault(scheme => scheme.Name == name);

    public void Enable()
    {
        foreach (var action in Actions)
            action.Enable();
    }

    public void Disable()
    {
        foreach (var action in Actions)
            action.Disable();
    }
}
