/*
 * Shows one power's name, description, duration and cooldown. The constructor lays the labels out
 * once, and Show rewrites their text whenever PowerSelectionManager has a new power in the centre.
 */
namespace Vorlax.Player;

/// <summary>What a power does, how long it lasts and how soon it is back.</summary>
public sealed class PowerDetails : Row
{
    private readonly Label _nameText = new Heading();
    private readonly Label _descriptionText = new Paragraph { Grow = 1, AlignY = Fit.Start };
    private readonly Label _duration = new Caption { FontSize = 20, Align = TextAlign.Center };
    private readonly Label _cooldown = new Caption { FontSize = 20, Align = TextAlign.Center };

    public PowerDetails()
    {
        Spacing = 12;
        Children.Add(
            new Column { Grow = 1, Spacing = 12, Margin = (0, 0, 12, 0), Children = { _nameText, _descriptionText } },
            Fact("TXT_Duration", _duration),
            Fact("TXT_Cooldown", _cooldown));
    }

    public void Show(Power_SO power)
    {
        (_nameText.Text, _nameText.Color) = (power.DisplayName, power.PowerType.Color);
        _descriptionText.Text = power.Description;
        _cooldown.Text = Seconds(power.Cooldown);
        // A missing duration, or one below 1, reads as instant: 0.5 gives the instant label, while
        // 1 gives one second.
        _duration.Text = power.PowerParameters.Find(PowerParameter.Duration)?.Number is { } seconds and >= 1
            ? Seconds(seconds)
            : LanguageManager.GetLabel("ARCADE_UI", "TXT_Instant");
    }

    /// <summary>
    /// Rounds to whole seconds, with halves going to the even number: 7.6 shows as 8, and 2.5 as 2.
    /// The cooldown has no instant case, so 0.4 shows as 0.
    /// </summary>
    private static string Seconds(float seconds) =>
        string.Format(LanguageManager.GetLabel("ARCADE_UI", "TXT_Seconds"), MathF.Round(seconds));

    /// <summary>
    /// The key serves twice, as the panel's name and as the label key of its caption.
    /// </summary>
    private static Panel Fact(string key, Label value) => new(key)
    {
        Size = new Vector2(140, 76),
        Padding = 10,
        Fill = Theme.Well,
        Cut = 10,
        Children =
        {
            new Column
            {
                Spacing = 8,
                Justify = Fit.Center,
                Children = { new Note("ARCADE_UI", key) { Align = TextAlign.Center }, value },
            },
        },
    };
}
