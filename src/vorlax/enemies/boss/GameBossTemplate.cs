namespace Vorlax.Enemies;

public static class GameBossTemplate
{
    private const float Width = 380;
    private const float BarHeight = 18;
    private const float Cut = 7;
    private const float Inset = 4;

    /// <summary>Hidden until a level has a boss. The in-level screen says where it goes.</summary>
    public static Widget Build()
    {
        // A soft shadow keeps the name readable while the camera is close to the boss and the arena slides under it.
        var name = new Caption { FontSize = 15, Align = TextAlign.Center, Glow = 8, GlowColor = Palette.Ground };
        var life = new GameBoss_UI(name);
        var frame = new Plate { Fill = Theme.Surface, Cut = Cut };
        return new Column("BossLife")
        {
            Active = false,
            Width = Width,
            Spacing = 2,
            IgnoresPointer = true,
            Children =
            {
                name,
                new Sketch((painter, rect) => DrawBar(painter, rect, frame, life)) { Height = BarHeight },
            },
            Components = { life },
        };
    }

    private static void DrawBar(Painter painter, Rect rect, Plate frame, GameBoss_UI life)
    {
        (frame.Edge, frame.Glow) = (life.Color.Faded(0.8f), life.Color.Faded(0.35f));
        frame.Draw(painter, rect);

        var inside = rect.Inflated(-Inset) with { X = rect.X + Cut, Width = rect.Width - 2 * Cut };
        painter.FillRect(inside with { Width = inside.Width * life.LostLife }, Palette.White);
        var filled = inside with { Width = inside.Width * life.BossLife };
        painter.FillRect(filled, life.Color);
        painter.FillRect(filled with { Height = filled.Height / 3 }, Palette.White.Faded(0.3f));
    }
}
