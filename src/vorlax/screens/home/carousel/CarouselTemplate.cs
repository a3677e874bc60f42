/*
 * Builds the home screen's carousel card: a clickable page with an image beside a heading and a
 * text, over a row that takes the page dots. The As calls capture controls while the tree is
 * built, and the component at the end is handed those same controls to fill.
 */
namespace Vorlax.Screens;

public static class CarouselTemplate
{
    public static Card Build() => new("Carousel")
    {
        Anchor = Anchor.BottomRight,
        Size = new Vector2(520, 150),
        Padding = (8, 8, 8, 4),
        Spacing = 0,
        Children =
        {
            new LinkPage
            {
                Grow = 1,
                Padding = (16, 6, 16, 0),
                Children =
                {
                    new Row
                    {
                        Spacing = 22,
                        Children =
                        {
                            new Image { Size = new(92) }.As(out var image),
                            new Column
                            {
                                Grow = 1,
                                Spacing = 10,
                                Justify = Fit.Center,
                                Children =
                                {
                                    new Caption { Height = 16, Color = Palette.Gold }.As(out var heading),
                                    new Paragraph { FontSize = 17 }.As(out var text),
                                },
                            },
                        },
                    },
                },
            }.As(out var page),
            new Row { Height = PageDot.Side, Justify = Fit.Center }.As(out var dots),
        },
        Components =
        {
            new HomeCarousel_UI
            {
                // These locals are assigned by the As calls inside Children. Initialisers run in
                // written order, so Components has to stay below Children.
                Page = page,
                ButtonContainer = dots,
                CarouselHeading = heading,
                CarouselText = text,
                CarouselImage = image,
                CarouselGif = image.Components.Add(new SpriteSheetPlayer(image)),
            },
        },
    };

    /// <summary>Only looks like a button while its entry has a link, which is when it can take the focus.</summary>
    private sealed class LinkPage() : Button("News")
    {
        private readonly Plate _frame = new() { Edge = Palette.Cyan, Cut = Theme.CornerCut - 4 };

        protected override void Draw(Painter painter)
        {
            // Focus shows the frame by itself, but hovering does so only while the page is
            // Navigable. The base Draw isn't called, so outside these two cases this method paints
            // nothing.
            if (IsFocused || (Navigable && IsHovered))
                _frame.Draw(painter, LocalRect);
        }
    }
}
