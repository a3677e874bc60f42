namespace Vorlax.Screens;

/// <summary>A country's flag where a font of the system has it, else its two letters on a plate.</summary>
public sealed class FlagBadge : Widget
{
    private readonly Label _emoji = new() { Typeface = Typeface.Sans, FontSize = 24, Align = TextAlign.Center };
    private readonly Caption _letters = new() { FontSize = 11, Align = TextAlign.Center, Color = Palette.Text };
    private readonly Panel _badge = new() { Fill = Theme.Well, Edge = Theme.ControlEdge, Cut = 5, Margin = (0, 4) };

    public FlagBadge()
    {
        Size = new Vector2(38, 32);
        _badge.Children.Add(_letters);
        Children.Add([_emoji, _badge]);
        Flag = null;
    }

    /// <summary>Without one the badge keeps its room and shows nothing.</summary>
    public CountryFlag? Flag
    {
        get;
        set
        {
            field = value;
            (_emoji.Text, _letters.Text) = (value?.Emoji ?? "", value?.Letters ?? "");
            _emoji.Active = value is not null && TextBlock.IsOneGlyph(value.Emoji);
            _badge.Active = value is not null && !_emoji.Active;
        }
    }
}
