namespace Vorlax.Screens;

/// <summary>One page of the shop: a row of cells between two arrows, over a line of advice.</summary>
public sealed class StorePageLayout : Column
{
    private const float ArrowRoom = 44;

    public readonly ScrollList Scroll;
    public readonly Row Cells;
    public readonly Button Previous;
    public readonly Button Next;
    public readonly Label Empty;
    public readonly Label Hint;
    public readonly Label AllOwned;
    public readonly StorePageManager Manager;

    /// <param name="tags">Those of the transactions that it lists, separated by semicolons.</param>
    public StorePageLayout(string tags, string hintKey) : base(tags)
    {
        (Tags, Spacing) = (tags, 6);
        Children.Add(
            new Widget
            {
                Grow = 1,
                Children =
                {
                    (Scroll = new ScrollList
                    {
                        Horizontal = true,
                        Margin = (ArrowRoom, 0),
                        Padding = (12, 12, 12, 18),
                        Children = { (Cells = new Row { Spacing = Theme.Gap, Justify = Fit.Center }) },
                    }),
                    (Previous = Arrow("Previous", "ui/left", Anchor.Left)),
                    (Next = Arrow("Next", "ui/right", Anchor.Right)),
                    (Empty = new Note("SHOP_UI", "TXT_Empty") { FontSize = 20, Align = TextAlign.Center }),
                },
            },
            Hint = new Note("SHOP_UI", hintKey) { Height = 22, Align = TextAlign.Center },
            AllOwned = new Note("SHOP_UI", "TXT_AllOwned")
            {
                Height = 22,
                Align = TextAlign.Center,
                Color = Palette.Green,
            });
        Manager = Components.Add(new StorePageManager(this));
        Components.Add(Manager.GamepadKeyListener);
    }

    public string Tags { get; }

    // Keys and gamepads walk the cells themselves.
    private static IconButton Arrow(string name, string sprite, Anchor anchor) =>
        new(sprite) { Name = name, Anchor = anchor, Size = new(38, 96), Navigable = false };
}
