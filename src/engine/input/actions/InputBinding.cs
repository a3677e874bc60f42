namespace Vorlax.Engine;

/// <summary>Ties an action to the control at a path, like "&lt;Keyboard&gt;/escape".</summary>
/// <param name="Groups">The binding group of its control scheme; empty when it holds in every scheme.</param>
/// <param name="Id">What names it in saved overrides.</param>
public sealed record InputBinding(string Path, string Groups = "", string Id = "")
{
    /// <summary>The player's own choice.</summary>
    public string? OverridePath { get; init; }

    public string EffectivePath => OverridePath ?? Path;
}

/// <summary>One way to play: a group of bindings, and the kinds of device that they are for.</summary>
public sealed record ControlScheme(string Name, string BindingGroup, IReadOnlyList<string> DevicePaths);
