/*
 * Builds the two linked portals of a pair, with a jammer for either side whose entry asks for one.
 * A portal consists of a frame that stays visible and a field that shows while the pair is open.
 * The animator widens and narrows the field, and Portal starts its states by name. Both drawings
 * lie along the x axis, with y pointing out of the wall.
 */
namespace Vorlax.Game;

public static class PortalTemplate
{
    /// <summary>Half of it lies in the wall. What comes out is set down on the edge of the other half.</summary>
    public const float Depth = 0.9f;

    /// <summary>
    /// Six colours, handed out by index: the seventh pair of a level, index 6, starts again with
    /// the first.
    /// </summary>
    private static readonly Color[] PairColors =
        [Palette.Magenta, Color.Hex(0x4dffb8), Palette.Gold, Color.Hex(0x6fb4ff), Palette.Violet, Palette.White];

    /// <param name="index">The pair's place in its level.</param>
    public static Color ColorOf(PortalPairEntry pair, int index) => pair.Color ?? PairColors[index % PairColors.Length];

    public static SceneObject BuildPair(PortalPairEntry pair, int index)
    {
        var color = ColorOf(pair, index);
        // Both portals must exist before they can be linked, so the partners are set after this.
        // Reading Partner earlier throws.
        var portals = new SceneObject("Portals")
        {
            Children =
            {
                Build(pair.From, pair.Width, color, out var from), Build(pair.To, pair.Width, color, out var to),
            },
        };
        (from.Partner, to.Partner) = (to, from);
        foreach (var (entry, portal) in new[] { (pair.From, from), (pair.To, to) })
        {
            // The jammer is given the portal it belongs to and becomes a child of the pair, not of
            // the portal, so its place is not turned with the portal.
            if (entry.Jammer is { } place)
                portals.Children.Add(KnightPortalJammerTemplate.Build(place, portal, pair.Width, color));
        }
        return portals;
    }

    /// <summary>
    /// The order inside matters: the field is built among the children first, because the effect
    /// and the animator need it, and the collider, effect and animator come before the Portal that
    /// receives them.
    /// </summary>
    private static SceneObject Build(PortalEntry entry, float width, Color color, out Portal portal) => new("Portal")
    {
        Layer = Layers.Portal,
        Transform = { LocalPosition = entry.At.OnPlane(), LocalYaw = entry.Facing },
        Children = { BuildField(width, color).As(out var field) },
        Components =
        {
            new CachedLayer(BoundsOf(width), painter => DrawFrame(painter, width, color))
            {
                Order = DrawOrder.Elements,
            },
            new BoxCollider(width, Depth) { IsTrigger = true }.As(out var box),
            new TPEffect(field.Require<ParticleSystem>()).As(out var effect),
            BuildAnimator(field).As(out var animator),
            new Portal(box, color) { Effect = effect, Animation = animator }.As(out portal),
        },
    };

    private static SceneObject BuildField(float width, Color color) => new("Field")
    {
        Components =
        {
            new CachedLayer(BoundsOf(width), painter => DrawField(painter, width, color))
            {
                // One above the frame, with the sparks one higher still.
                Order = DrawOrder.Elements + 1,
            },
            new ParticleSystem
            {
                Shape = ParticleShape.Spark, Rate = 11 * width, Area = new(width - 0.2f, 0),
                Arc = 0, Speed = (0.5f, 1.2f),
                Lifetime = (0.4f, 0.7f), Size = (0.14f, 0.26f), StartColor = color, WhiteHot = 0.3f, Additive = true,
                Order = DrawOrder.Elements + 2,
            },
        },
    };

    /// <summary>
    /// Opening switches the field on before scaling it, since closing leaves it switched off.
    /// Closing switches it off at the very end, when its width has reached 0. Just the width is
    /// scaled, so the field spreads along the wall, and OutBack carries it slightly past full size
    /// before it settles.
    /// </summary>
    private static Animator BuildAnimator(SceneObject field) => new()
    {
        States =
        {
            new AnimatorState("Rest"),
            new AnimatorState(Portal.OpenPortalAnimName, 0.35f)
            {
                Enter = () => field.Active = true,
                Pose = progress => field.Transform.LocalScale = new(Ease.OutBack.At(progress), 1, 1),
            },
            new AnimatorState(Portal.ClosePortalAnimName, 0.2f)
            {
                Pose = progress => field.Transform.LocalScale = new(1 - progress, 1, 1),
                Events = { (1, () => field.Active = false) },
            },
        },
    };

    /// <summary>
    /// Leaves 0.6 beyond each end and 0.4 in front and behind, which holds the posts, reaching 0.22
    /// past the ends, and the glow.
    /// </summary>
    private static Rect BoundsOf(float width) => Rect.Around(Vector2.Zero, new Vector2(width + 1.2f, Depth + 0.8f));

    /// <summary>All that shows of a closed portal.</summary>
    private static void DrawFrame(Painter painter, float width, Color color)
    {
        var end = new Vector2(width / 2, 0);
        painter.Line(-end, end, new Pen(ArenaLook.Shade(color, 0.15f), 0.16f));
        painter.DashedLine(-end, end, new Pen(color.Faded(0.6f), 0.04f), dash: 0.12f, gap: 0.12f);
        // The factor mirrors one post to both ends. Its inner edge stands out as far as the
        // trigger's front, 0.45, and slopes down to 0.15 on the outside.
        foreach (var side in (float[])[-1, 1])
        {
            Vector2[] post =
            [
                new(side * (end.X + 0.22f), -0.1f),
                new(side * end.X, -0.1f),
                new(side * end.X, Depth / 2),
                new(side * (end.X + 0.22f), 0.15f),
            ];
            painter.FillPolygon(post, ArenaLook.Shade(color, 0.3f));
            painter.StrokePolygon(post, new Pen(color, 0.04f, Glow: 0.15f));
        }
    }

    private static void DrawField(Painter painter, float width, Color color)
    {
        const int bands = 12;
        // The rectangles all start at the wall line and reach further out with each pass, so their
        // faint colours add up. The strip next to the line is covered 12 times and the outermost
        // once, which makes the light fade outwards.
        for (var band = 1; band <= bands; band++)
            painter.FillRect(new Rect(-width / 2, 0, width, Depth / 2 * band / bands), color.Faded(0.07f));
        var end = new Vector2(width / 2, 0);
        // Drawn after the bands, so that the bright line is not tinted by them.
        painter.Line(-end, end, new Pen(color, 0.13f, Glow: 0.4f));
        painter.Line(-end, end, new Pen(Color.Lerp(color, Color.White, 0.8f), 0.05f));
    }
}
