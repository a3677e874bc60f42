/*
 * Dresses the map's player object with a body that draws the puck, a trail, a landing burst, and
 * an animator with a rest and a fall state. Dress adds them to the Player and FromTutoAnim of the
 * controller it is given, so both must be set before. Its local functions PoseFall and Draw work
 * on the parts they capture.
 */
namespace Vorlax.Screens;

/// <summary>The player's puck on the map, in its skin. On the first visit it falls onto its point from above.</summary>
public static class MarkerTemplate
{
    /// <summary>
    /// Set as a trigger on FromTutoAnim, it sends the animator into the fall.
    /// </summary>
    public const string FirstVisit = "Start";

    private const string Fall = nameof(Fall);
    private const float Width = 0.74f;

    public static void Dress(WorldsController map)
    {
        var skin = PlayerDataManager.Instance.PlayerDataAvatar.Skin;
        var (sprite, color) = (skin?.Body ?? Sprite.Named("puck/body"), skin?.Color ?? Palette.Cyan);
        var frame = Sprite.Named("map/marker");
        var look = new Drawing(Draw) { Order = DrawOrder.Puck };
        var body = new SceneObject("Body") { Components = { look } };
        var landing = MapEffects.Burst("Landing");
        landing.Owner.TintParticles(color);

        map.FromTutoAnim.States.AddRange(
            new AnimatorState("Rest"),
            new AnimatorState(Fall, 0.85f) { Pose = PoseFall, Events = { (1, map.OnPlayerFall), (1, landing.Play) } });
        map.FromTutoAnim.Transitions.Add(AnimatorTransition.OnTrigger(FirstVisit, Fall));
        map.Player.Components.Add(map.FromTutoAnim);
        map.Player.Components.Add(new TrailRenderer
        {
            Order = DrawOrder.Puck - 1,
            Color = color,
            Width = 0.55f,
            BreakDistance = 6,
        });
        // The burst is a sibling of the body, so the scaling and shifting in PoseFall leave it on
        // the point.
        map.Player.Children.Add([body, landing.Owner]);

        void PoseFall(float progress)
        {
            // Goes from 1 to 0, slowly at first. At progress 0.5 it is 1 - 0.125 = 0.875, which
            // makes the body 2.925 times its size, at half alpha.
            var height = 1 - Ease.InCubic.At(progress);
            body.Transform.LocalScale = new Vector3(1 + 2.2f * height);
            body.Transform.LocalPosition = new Vector3(1.2f, 0, 3.2f) * height;
            look.Alpha = Maths.InverseLerp(0.3f, 0.7f, progress);
        }

        void Draw(Painter painter)
        {
            painter.Glow(Vector2.Zero, 1.05f + 0.15f * Maths.Pulse(Time.Now, 0.7f), color.Faded(0.55f));
            painter.Sprite(frame, Vector2.Zero, Sprite.WorldScale * 1.12f);
            // Comes after the frame, which stays upright while the puck turns.
            painter.Rotate(Time.Now * 70);
            // Dividing by the sprite's own width makes any skin 0.74 wide.
            painter.Sprite(sprite, Vector2.Zero, Width / sprite.ViewBox.Width);
            painter.Glow(Vector2.Zero, 0.26f, Color.White);
        }
    }
}
