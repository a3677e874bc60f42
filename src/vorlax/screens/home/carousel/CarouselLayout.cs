/*
 * Shows one carousel entry at a time as a page with picture, heading and text, above a row for the
 * page dots. HomeCarousel_UI is attached to drive it, and Present replaces the whole content for
 * each entry. The picture is either a single sprite or an animation that the sprite sheet player
 * runs on the same Image.
 */
using static Vorlax.Screens.CarouselElement_SO;

namespace Vorlax.Screens;

public sealed class CarouselLayout : Card
{
    public readonly Button Page = new LinkPage { Grow = 1, Padding = (16, 6, 16, 0) };
    public readonly Row ButtonContainer = new() { Height = PageDot.Side, Justify = Fit.Center };
    public readonly Image Image = new() { Size = new(92) };
    public readonly Label Heading = new Caption { Height = 16, Color = Palette.Gold };
    public readonly Label Text = new Paragraph { FontSize = 17 };

    private readonly SpriteSheetPlayer _gif;

    public CarouselLayout() : base("Carousel")
    {
        (Size, Padding, Spacing) = (new Vector2(520, 150), (8, 8, 8, 4), 0);
        _gif = Image.Components.Add(new SpriteSheetPlayer(Image));
        Page.Children.Add(new Row
        {
            Spacing = 22,
            Children =
            {
                Image,
                new Column { Grow = 1, Spacing = 10, Justify = Fit.Center, Children = { Heading, Text } },
            },
        });
        Children.Add(Page, ButtonContainer);
        Components.Add(new HomeCarousel_UI(this));
    }

    /// <summary>The first line of a text of several is its heading.</summary>
    public void Present(CarouselElement_SO entry)
    {
        // Splits at the first break only: "News\nOne\nTwo" gives the heading "News" and the text
        // "One\nTwo". Without a break there is one part, which becomes the text, and the heading
        // is hidden.
        var lines = entry.Text.Split('\n', 2);
        (Heading.Text, Heading.Active, Text.Text) = (lines[0], lines.Length > 1, lines[^1]);

        // Cleared for an animation too, so the last entry's picture does not linger until the
        // player has its frames.
        Image.Sprite = entry.Type == CarouselType.Image ? entry.Image : null;
        // An animation has no sprite yet at this point, so it is judged by its list of pictures;
        // without any, the image is hidden.
        Image.Active = Image.Sprite is not null || entry is { Type: CarouselType.GIF, Pictures.Count: > 0 };
        _gif.Enabled = entry.Type == CarouselType.GIF;
        if (_gif.Enabled)
            _gif.LoadGifSprites(entry.GIfSprite, autoStart: true);

        (Page.Navigable, Page.Alpha, Page.Offset) = (entry.URLLink.Length > 0, 0, new Vector2(14, 0));
        // Stops the entrance of the previous entry, which could still be moving the page when
        // entries change quickly.
        Page.KillTweens();
        Page.TweenFade(1, View.Duration);
        Page.TweenOffset(Vector2.Zero, View.Duration);
    }

    /// <summary>Only looks like a button while its entry has a link, which is when it can take the focus.</summary>
    private sealed class LinkPage() : Button("News")
    {
        private readonly Plate _frame = new() { Edge = Palette.Cyan, Cut = Theme.CornerCut - 4 };

        protected override void Draw(Painter painter)
        {
            // Hovering needs the extra test, as the pointer can also rest on a page without a
            // link; focus needs none, since only a navigable page can take it.
            if (IsFocused || (Navigable && IsHovered))
                _frame.Draw(painter, LocalRect);
        }
    }
}
