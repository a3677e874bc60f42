/*
 * Draws one point of the map: a plate with a number, a question mark or an emblem, and a row of
 * stars. Level, Boss and Bonus fix the plate, colors and size; after that, Stars, Beckons, Hovered
 * and Appear change what is seen. Update eases the hover and Appear runs the growth, and Draw
 * multiplies both into the painter's scale, so the order of its steps decides which parts each of
 * them affects.
 */
namespace Vorlax.Screens;

/// <summary>A point of the map with its sign and its stars.</summary>
public sealed class PointLook : Drawable
{
    private const float StarSize = 0.38f;
    private const float RippleTime = 1.6f;

    private static readonly TextStyle SignStyle = new(Typeface.Stroke, 0.36f) { Weight = 1.2f };
    private static readonly Shape Hexagon = Shape.Polygon(Shape.RegularCorners(6, 0.5f, yaw: 30));

    private readonly Sprite _plate;
    private readonly Color _plateTint;
    private TextBlock? _sign;
    private Sprite? _emblem;
    private float _swell;
    private float _growth = 1;

    /// <summary>
    /// The accent colors the ripple, the hover glow and the unlock burst. Boss and bonus tint their
    /// plates white, which leaves the sprite's own colors.
    /// </summary>
    private PointLook(string plate, Color plateTint, Color accent) =>
        (_plate, _plateTint, Accent, Order) = (Sprite.Named(plate), plateTint, accent, DrawOrder.Elements);

    public Color Accent { get; }

    /// <summary>As a multiple of an ordinary point's.</summary>
    public float Size { get; private init; } = 1;

    /// <summary>Completed, time and score; none for a star that the level does not offer.</summary>
    public Sprite?[] Stars { get; } = new Sprite?[3];

    /// <summary>Sends out ripples, as a level does that has yet to be won.</summary>
    public bool Beckons { get; set; }

    public bool Hovered { get; set; }

    public static PointLook Level(int number, Color color) =>
        new("map/point", color, color) { _sign = new TextBlock(SignStyle) { Text = $"{number}" } };

    public static PointLook Boss(Sprite emblem) =>
        new("map/boss", Color.White, Palette.Red) { _emblem = emblem, Size = 1.45f };

    public static PointLook Bonus() =>
        new("map/bonus", Color.White, Palette.Gold) { _sign = new TextBlock(SignStyle) { Text = "?" }, Size = 1.15f };

    public void Appear()
    {
        _growth = 0;
        Tween.Run(this, 0.7f, progress => _growth = progress).WithEase(Ease.OutElastic);
    }

    /// <summary>
    /// A full swell takes a tenth of a second in real time.
    /// </summary>
    protected override void Update() => _swell = Maths.MoveTowards(_swell, Hovered ? 1 : 0, Time.RealDelta * 10);

    protected override void Draw(Painter painter)
    {
        if (!Camera.Main.View.Inflated(2).Contains(Transform.Position.XZ))
            return;
        if (Beckons)
            DrawRipple(painter, Time.Now / RippleTime % 1);
        // The ripple comes before this line and so ignores the growth; the stars come before the
        // swell and so ignore the hover.
        painter.Scale(_growth);
        DrawStars(painter);

        painter.Scale(1 + 0.14f * _swell);
        if (_swell > 0)
            painter.Glow(Vector2.Zero, 1.2f * Size, Accent.Faded(0.5f * _swell));
        // Size does not reach the plate, which is drawn at its sprite's own size; it sets the
        // glow, the ripple and the place of the stars.
        painter.Sprite(_plate, Vector2.Zero, tint: _plateTint);
        if (_emblem is not null)
            painter.Sprite(_emblem, Rect.Around(Vector2.Zero, new Vector2(0.76f)), Palette.White);
        if (_sign is not null)
            painter.TextCentered(_sign, Vector2.Zero, Palette.White);
    }

    private void DrawRipple(Painter painter, float progress)
    {
        // Grows from Size to 2.1 times Size. The pen is divided by the same reach, so the outline
        // stays 0.04 wide while the hexagon is scaled up.
        var reach = Size * (1 + 1.1f * Ease.OutQuad.At(progress));
        using var saved = painter.Save();
        painter.Scale(reach);
        painter.Stroke(Hexagon, new Pen(Accent.Faded(0.9f * (1 - progress)), 0.04f / reach));
    }

    private void DrawStars(Painter painter)
    {
        var count = Stars.Length - Stars.AsSpan().Count((Sprite?)null);
        // Centers the row on the stars that exist: three start at -0.38, two at -0.19 and one at
        // 0.
        var place = new Vector2(-(count - 1) * StarSize / 2, -0.48f * Size - 0.3f);
        foreach (var star in Stars)
        {
            if (star is null)
                continue;

            // On a dark star, which keeps the path from running through an empty one.
            painter.Sprite(Star.Filled, Rect.Around(place, new Vector2(StarSize * 1.2f)), Color.Black.Faded(0.8f));
            painter.Sprite(star, Rect.Around(place, new Vector2(StarSize)));
            place.X += StarSize;
        }
    }
}
