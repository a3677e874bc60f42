namespace Vorlax.Game;

/// <summary>
/// Chevrons on the floor, with a light that runs along them out of the first room and up the corridor.
/// </summary>
public sealed class ExitArrows : Drawable
{
    private const int Count = 9;
    private const float First = 2;
    private const float Spacing = 0.95f;

    private static readonly Sprite Chevron = Sprite.Named("tutorial/chevron");

    protected override void OnCreate() => Order = DrawOrder.FloorMarks;

    protected override void OnEnable()
    {
        Alpha = 0;
        this.TweenFade(1, 0.5f);
    }

    protected override void Draw(Painter painter)
    {
        for (var i = 0; i < Count; i++)
        {
            var light = 1 - Maths.Repeat(Time.RealNow * 1.1f - i / 4f, 1);
            painter.Sprite(
                Chevron, new Vector2(0, First + i * Spacing), tint: Color.White.Faded(0.3f + 0.7f * light * light));
        }
    }
}
