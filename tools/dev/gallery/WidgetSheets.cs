/*
 * Assembles two sample menu frames from the theme's widgets, without any game data behind them.
 * States lines up one column for each control state, with the same controls in each, so that the
 * looks can be compared side by side. Parts sets tabs of options beside a card of texts, images
 * and buttons. Both build a new tree at each call, so a caller may change one without touching
 * another.
 */
namespace Vorlax.Dev;

/// <summary>Sample screens made of the theme's widgets.</summary>
public static class WidgetSheets
{
    /// <summary>
    /// Long enough to wrap, it fills both the paragraph and the multiline field.
    /// </summary>
    public const string LongText =
        "A tank drops its shield while you hold a magnet. Hit it on the way in, and be gone before the shield is back.";

    public static MenuFrame States() => new("States")
    {
        Content =
        {
            Children = { new Row { Spacing = 24, Children = { Enum.GetValues<ControlState>().Select(InState) } } },
        },
    };

    public static MenuFrame Parts() => new("Widgets")
    {
        Header = { Children = { new CurrencyBar(), new IconButton("ui/account") } },
        Content =
        {
            Children =
            {
                new Row
                {
                    Spacing = 24,
                    Children =
                    {
                        new Tabs
                        {
                            // Growing lets the tabs take the width that the card, fixed at 400,
                            // leaves over. The second page is an empty widget, there only to give
                            // the bar another tab.
                            Grow = 1,
                            Pages = [("COMMON", "TXT_KeyShift", Options()), ("COMMON", "TXT_KeySpace", new Widget())],
                        },
                        new Card { Width = 400, Children = { Texts() } },
                    },
                },
            },
        },
    };

    private static Column InState(ControlState state)
    {
        var column = new Column
        {
            Grow = 1,
            Spacing = 20,
            Children =
            {
                new Caption(state.ToString()) { Color = Palette.QuietText },
                new TextButton("Play") { Height = 68, Primary = true },
                new TextButton("Powers"),
                new Row
                {
                    Spacing = 20,
                    Children = { new IconButton("ui/account"), new IconButton("ui/left"), new IconButton("ui/lock") },
                },
                new SwitchRow("On") { IsOn = true },
                new SwitchRow("Off"),
                new SliderRow { Value = 0.6f },
                new TextField("Your name"),
            },
        };
        // Runs once the column is complete, since it walks the whole tree: the skins of the icon
        // buttons inside the nested row are reached too. Forcing the state shows a look such as
        // hovered or pressed with no pointer or key involved.
        column.GetAllInTree<ControlSkin>().ForEach(skin => skin.Forced = state);
        return column;
    }

    /// <summary>
    /// Mixes the kinds of input a settings page may hold, then 15 cells in 5 columns, which make 3
    /// rows.
    /// </summary>
    private static ScrollList Options() => new()
    {
        Children =
        {
            new Column
            {
                Spacing = 14,
                Children =
                {
                    new SwitchRow("Sound") { IsOn = true },
                    new SliderRow("Music") { Value = 0.35f },
                    new TextField { Text = "secret", IsPassword = true },
                    new TextField { Multiline = true, Height = 110, Text = $"{LongText}\nA second paragraph." },
                    new Grid { Columns = 5, Spacing = 14, Children = { Enumerable.Range(1, 15).Select(Cell) } },
                },
            },
        },
    };

    /// <summary>
    /// Even numbers show crystals and odd ones credits, with amounts in steps of 250: cell 1 is 250
    /// credits, cell 2 is 500 crystals and cell 15 is 3750 credits.
    /// </summary>
    private static PlateButton Cell(int number) => new()
    {
        Padding = 14,
        Children =
        {
            new Column
            {
                Spacing = 12,
                Children =
                {
                    new Image(number % 2 == 0 ? "ui/crystals" : "ui/credits") { Height = 48 },
                    new Caption($"{number * 250}") { Align = TextAlign.Center },
                },
            },
        },
    };

    /// <summary>
    /// Returned as an array so that the card can take the widgets as its own children. Two stars of
    /// three are earned, to show both looks, and one icon for each fill method is filled to 65%, a
    /// part at which the methods can be told apart.
    /// </summary>
    private static Widget[] Texts() =>
    [
        new Heading("Level 1 - 6"),
        new Paragraph(LongText),
        new Note("A note steps back."),
        new Divider(),
        new Caption("A caption that shrinks until it fits"),
        new Row { Spacing = 8, Children = { new Star { Earned = true }, new Star { Earned = true }, new Star() } },
        new Row
        {
            Spacing = Theme.Gap,
            Children =
            {
                Enum.GetValues<FillMethod>().Select(way => new Image("ui/credits")
                {
                    Size = new(56),
                    FillMethod = way,
                    FillAmount = 0.65f,
                }),
            },
        },
        new Spacer(),
        new TextButton("Unlock") { Icon = Sprite.Named("ui/crystals"), Accent = Palette.Magenta },
        new TextButton("Play") { Height = 68, Primary = true },
    ];
}
