namespace Vorlax.Player;

/// <summary>The key, mouse button or gamepad button that does an action on the current device.</summary>
public sealed class BindingPrompt : Widget
{
    public BindingPrompt(InputActionName action, float height = KeyCap.DefaultHeight) : base($"{action}Prompt")
    {
        Anchor = Anchor.Center;
        var (key, button) = (new KeyCap("", height), new Image { Size = new(height) });
        Children.Add([key, button]);
        Displayer = Components.Add(new UIBindingDisplayer(action, key, button));
    }

    public UIBindingDisplayer Displayer { get; }
}
