namespace Vorlax.Player;

/// <summary>A power's hexagon on the HUD, with the prompt of its control on the outer side.</summary>
public sealed class PowerButtonLayout : Row
{
    public readonly PowerBadge Badge;
    public readonly Label CooldownText;
    public readonly KeyCap InputText;
    public readonly Image InputIcon;
    public readonly PowerButtonUI OnScreenButton;
    public readonly PowerButtons Buttons;

    private const float PromptSize = 28;
    private const float TouchScale = 1.4f;

    /// <summary>From a bottom corner of the window to just beside the magnet's touch button.</summary>
    private static readonly Vector2 TouchInset = new(305, 56);

    private readonly bool _isLeft;

    public PowerButtonLayout(bool isLeft) : base(isLeft ? "LeftPower" : "RightPower")
    {
        (_isLeft, Spacing, Active) = (isLeft, 8, false);
        InputText = new KeyCap("", PromptSize) { Alpha = 0.75f };
        InputIcon = new Image { Size = new(PromptSize) };
        Badge = new PowerBadge(68);
        Badge.Children.Add(
            CooldownText = new Caption { FontSize = 22, Align = TextAlign.Center },
            new Widget("Touch")
            {
                Floating = true,
                Margin = -10,
                Components = { (OnScreenButton = new PowerButtonUI(Badge)) },
            });
        Children.Add(isLeft ? [InputText, InputIcon, Badge] : [Badge, InputText, InputIcon]);
        Buttons = Components.Add(new PowerButtons(this));
        Components.Add(new Ticker(KeepInReach));
    }

    /// <summary>The middle of the screen is too far for a thumb.</summary>
    private void KeepInReach()
    {
        (Offset, Scale) = (Vector2.Zero, 1);
        if (!OnScreenButton.Owner.Active || ParentWidget is not { } slots)
            return;
        var inset = TouchInset * Canvas.ScaleFactor;
        var place = new Vector2(_isLeft ? inset.X : Display.Width - inset.X, Display.Height - inset.Y);
        (Offset, Scale) = (slots.FromScreen(place) - Bounds.Center, TouchScale);
    }
}
