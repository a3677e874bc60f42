namespace Vorlax.Player;

/// <summary>A key with its name on it, or the mouse with one button lit. It is as wide as it needs.</summary>
public sealed class KeyCap : Widget
{
    public const float DefaultHeight = 32;

    private const float TextShare = 0.42f;

    private readonly Plate _plate = new() { Fill = Palette.Panel, Edge = Palette.White };
    private readonly Label _label = new() { Align = TextAlign.Center, Color = Palette.White };
    private Sprite? _mouse;

    public KeyCap(string text = "", float height = DefaultHeight)
    {
        (Anchor, Height, MinWidth, Text) = (Anchor.Center, height, height, text);
        (_label.FontSize, _label.Margin) = (MathF.Round(height * TextShare), (height / 4, 0));
        (_plate.Cut, _plate.EdgeWidth) = (height / 5, height / 20);
        Children.Add(_label);
    }

    public string Text
    {
        get => _label.Text;
        set => (_label.Text, _label.Active, _mouse) = (value, true, null);
    }

    /// <summary>Shows what the action is bound to on the keyboard or the mouse.</summary>
    public void Show(InputActionName action)
    {
        Text = BindingPrompts.KeyName(action).ToUpperInvariant();
        _mouse = BindingPrompts.MouseIcon(action);
        _label.Active = _mouse is null;
    }

    protected override void Draw(Painter painter)
    {
        if (_mouse is not null)
            painter.Sprite(_mouse, LocalRect);
        else if (Text.Length > 0)
            _plate.Draw(painter, LocalRect.Inflated(-_plate.EdgeWidth));
    }
}
