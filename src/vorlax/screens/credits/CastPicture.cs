/*
 * Draws two rows of sprites whose places are worked out from the clock and the widget's size on
 * each draw, so no animation state is kept.
 */
namespace Vorlax.Screens;

/// <summary>The bosses over the common enemies, swaying as they take their bow.</summary>
public sealed class CastPicture : Widget
{
    private static readonly Sprite[] Bosses =
        Sprites("fortress/icon", "hexatank/icon", "blinker/icon", "knight/icon");

    private static readonly Sprite[] Enemies = Sprites(
        "enemies/chaser", "enemies/patroller", "enemies/shooter", "enemies/tank", "enemies/trident", "enemies/laser",
        "enemies/exploder");

    protected override void Draw(Painter painter)
    {
        DrawRank(painter, Bosses, LocalRect.Height * 0.3f, 104);
        DrawRank(painter, Enemies, LocalRect.Height * 0.78f, 54);
    }

    private static Sprite[] Sprites(params string[] names) => [.. names.Select(name => Sprite.Named(name))];

    private void DrawRank(Painter painter, Sprite[] rank, float y, float size)
    {
        for (var i = 0; i < rank.Length; i++)
        {
            // Moves up to 4 units up or down. The 0.9 added per index puts neighbours out of step,
            // so the sway runs along the row as a wave.
            var sway = 4 * MathF.Sin(Time.RealNow * 1.6f + i * 0.9f);
            // Each sprite sits in the middle of an equal cell: four across a width of 400 stand at
            // 50, 150, 250 and 350.
            var center = LocalRect.Min + new Vector2((i + 0.5f) * LocalRect.Width / rank.Length, y + sway);
            painter.Sprite(rank[i], Rect.Around(center, new Vector2(size)));
        }
    }
}
