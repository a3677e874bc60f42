namespace Vorlax.Screens;

/// <summary>One page of the shop: a row of cells between two arrows, over a line of advice.</summary>
public sealed class StorePageLayout : Column
{
    public readonly ScrollList Scroll =
        new() { Horizontal = true, Margin = (ArrowRoom, 0), Padding = (12, 12, 12, 18) };
    public readonly Row Cells = new() { Spacing = Theme.Gap, Justify = Fit.Center };
    public readonly Button Previous = Arrow("Previous", "ui/left", Anchor.Left);
    public readonly Button Next = Arrow("Next", "ui/right", Anchor.Right);
    public readonly Label Empty = new Note("SHOP_UI", "TXT_Empty") { FontSize = 20, Align = TextAlign.Center };
    public readonly Label Hint = new Note { Height = 22, Align = TextAlign.Center };
    public readonly Label AllOwned =
        new Note("SHOP_UI", "TXT_AllOwned") { Height = 22, Align = TextAlign.Center, Color = Palette.Green };
    public readonly StorePageManager Manager;

    private const float ArrowRoom = 44;

    /// <param name="tags">Those of the transactions that it lists, separated by semicolons.</param>
    public StorePageLayout(string tags, string hintKey) : base(tags)
    {
        (Tags, Spacing) = (tags, 6);
        Scroll.Children.Add(Cells);
        Children.Add(
            new Widget { Grow = 1, Children = { Scroll, Previous, Next, Empty } },
            Hint.Translated("SHOP_UI", hintKey),
            AllOwned);
        Manager = Components.Add(new StorePageManager(this));
        Components.Add(Manager.GamepadKeyListener);
    }

    public string Tags { get; }

    // Keys and gamepads walk the cells themselves.
    private static IconButton Arrow(string name, string sprite, Anchor anchor) =>
        new(sprite) { Name = name, Anchor = anchor, Size = new(38, 96), Navigable = false };
}
