/*
 * Assembles the sprites of the body and hands the wheel, the eye and the pupil to BlinkerLook,
 * which animates them. Draw orders stack upwards from the blades through hull, guns and eye to the
 * pupil.
 */
namespace Vorlax.Enemies;

/// <summary>All that is seen of the Blinker's body.</summary>
public static class BlinkerSkinTemplate
{
    private const int Blades = 8;

    // A rush may end on a magnet.
    private const int Order = DrawOrder.Magnets + 1;

    /// <summary>
    /// The children must come before the components in the initializer, because the look is built
    /// from the transforms that they yield. The caller needs the look for the entrance.
    /// </summary>
    public static SceneObject Build(BlinkerCore core, out BlinkerLook look) => new("Skin")
    {
        Children =
        {
            new SceneObject("Wheel") { Children = { Enumerable.Range(0, Blades).Select(Blade) } }.As(out var wheel),
            Part("blinker/hull", Order + 1, upright: true),
            Part("blinker/guns", Order + 2, upright: false),
            new SceneObject("Eye")
            {
                Children =
                {
                    Part("blinker/eye", Order + 3, upright: true),
                    new SceneObject("Pupil")
                    {
                        Components = { new CoreLook(core, BlinkerCore.Radius) { Order = Order + 4 } },
                    }.As(out var pupil),
                },
            }.As(out var eye),
        },
        Components =
        {
            new Drawing(painter => painter.Glow(Vector2.Zero, 2.1f, core.Type.Color.Faded(0.3f))),
            new BlinkerLook(wheel.Transform, eye.Transform, pupil.Transform).As(out look),
        },
    };

    /// <summary>
    /// Spaces the blades 45 degrees apart, so index 3 stands at 135. No position is set, as
    /// BlinkerLook derives it from this yaw and the radius of the wheel.
    /// </summary>
    private static SceneObject Blade(int index) => new("Blade")
    {
        Transform = { LocalYaw = index * 360f / Blades },
        Components = { new SpriteRenderer("blinker/blade") { Order = Order } },
    };

    /// <summary>
    /// The sprite's name also becomes the name of the object.
    /// </summary>
    private static SceneObject Part(string sprite, int order, bool upright) =>
        new(sprite) { Components = { new SpriteRenderer(sprite) { Order = order, Upright = upright } } };
}
