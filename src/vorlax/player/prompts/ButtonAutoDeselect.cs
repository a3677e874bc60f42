namespace Vorlax.Player;

/// <summary>A button that does not keep the selection once the pointer has left it.</summary>
public class ButtonAutoDeselect : Button
{
    public ButtonAutoDeselect(string? name = null) : base(name) => Components.Add(new UnselectOnPointerExit());
}
