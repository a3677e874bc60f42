/*
 * Draws the tutorial's aiming film in code, one sprite per frame, for the device in use. FramesFor
 * hands each frame its share of the film's length, and Draw derives from that alone whether the
 * control is held, where it aims and how far the puck has flown. The magnet and the device are
 * then drawn from the same aim and held values, which keeps the two halves in step. No state
 * passes from one frame to the next.
 */
using static Vorlax.Player.InputManager;

namespace Vorlax.Game;

/// <summary>
/// The frames of a short film: on the left a device is pressed, steered and let go, and on the right a magnet does
/// what it is told.
/// </summary>
public static class AimingAnimation
{
    /// <summary>
    /// In seconds: 52 frames of 0.05 make a film of 2.6 seconds.
    /// </summary>
    public const float FrameTime = 0.05f;

    private const int Frames = 52;

    // The moments of the film, as shares of its length.
    private const float Press = 0.08f;
    /// <summary>
    /// The aim comes to rest here, and stays for 0.15 of the film, about 0.4 seconds, before the
    /// release.
    /// </summary>
    private const float Aimed = 0.55f;
    private const float Release = 0.7f;

    private static readonly Vector2 Hand = new(48, 52);
    private static readonly Vector2 Magnet = new(148, 66);
    private static readonly Pen Outline = new(Palette.White, 2);

    public static Vector2 Size { get; } = new(216, 104);

    /// <summary>
    /// The device and the frame number are both part of the sprite's name, so no two pictures share
    /// one. The time runs from 0 to 51/52 and never reaches 1.
    /// </summary>
    public static IReadOnlyList<Sprite> FramesFor(InputDeviceType device) =>
    [
        .. Enumerable.Range(0, Frames).Select(frame => Sprite.Drawn(
            $"tutorial/aim-{device}-{frame}", new Rect(Vector2.Zero, Size),
            painter => Draw(painter, device, (float)frame / Frames))),
    ];

    private static void Draw(Painter painter, InputDeviceType device, float time)
    {
        // With 52 frames, the control is held from frame 5 (0.096) to frame 36 (0.692).
        var held = time is >= Press and < Release;
        // Steering starts at 0.16, twice the press time, so the press is seen on its own before
        // the aim swings from -80 to 48 degrees.
        var angle = float.Lerp(-80, 48, Ease.InOutSine.At(Maths.InverseLerp(2 * Press, Aimed, time)));
        // Y is negated because the picture's Y grows downwards.
        var aim = Vector2.FromYaw(angle) * new Vector2(1, -1);
        DrawMagnet(painter, aim, held, flight: Maths.InverseLerp(Release, 0.88f, time));
        if (device == InputDeviceType.KeyboardMouse)
            DrawMouse(painter, aim, held);
        else if (device == InputDeviceType.Gamepad)
            DrawGamepad(painter, aim, held);
        else
            DrawFinger(painter, aim, held);
    }

    private static void DrawMagnet(Painter painter, Vector2 aim, bool held, float flight)
    {
        var light = Palette.Cyan.Faded(held ? 1 : 0.45f);
        painter.FillCircle(Magnet, 14, light.Faded(0.2f));
        painter.Ring(Magnet, 14, new Pen(light, 2.5f, held ? 6 : 0));
        if (held)
        {
            // The side vector is the aim turned by a quarter, 6 long. It spreads the two barbs of
            // the arrowhead, whose notch lies 9 behind the tip and whose barbs lie 12 behind.
            var (tip, side) = (Magnet + aim * 49, new Vector2(-aim.Y, aim.X) * 6);
            painter.FillPolygon([tip, tip - aim * 12 + side, tip - aim * 9, tip - aim * 12 - side], Palette.White);
        }

        // The puck goes from 23 to 79 units out. The cube keeps it bright for most of the way:
        // halfway, the fade is still 1 - 0.125 = 0.875.
        var (puck, fade) = (Magnet + aim * (23 + 56 * flight), 1 - flight * flight * flight);
        // The tail moves 20 units while the puck moves 56, so the trail stretches from nothing to
        // 36.
        if (flight > 0)
            painter.Line(Magnet + aim * (23 + 20 * flight), puck, new Pen(Palette.Cyan.Faded(0.6f * fade), 7, 5));
        painter.FillCircle(puck, 8, Palette.Cyan.Faded(fade));
        painter.FillCircle(puck, flight > 0 ? 7 : 4, Palette.White.Faded(fade));
    }

    private static void DrawMouse(Painter painter, Vector2 aim, bool held)
    {
        // The pointer is drawn in the picture's own coordinates, so it has to come before the
        // translation that places the mouse. It sits 62 units from the magnet, while the mouse
        // moves only 18 in the same direction.
        var pointer = Magnet + aim * 62;
        painter.FillPolygon(
            [pointer, pointer + new Vector2(0, 13), pointer + new Vector2(3.5f, 9.5f), pointer + new Vector2(9, 9)],
            Palette.Gold);

        using var saved = painter.Save();
        painter.Translate(Hand + new Vector2(0, 10) + aim * 18);
        if (held)
            painter.Fill(Shape.FromPath("M-17 -3V-10A17 17 0 0 1 0 -27V-3Z"), Palette.Cyan);
        painter.Stroke(
            Shape.FromPath("M-17 -10A17 17 0 0 1 17 -10V10A17 17 0 0 1 -17 10ZM-17 -3H17M0 -27V-3"), Outline);
    }

    private static void DrawGamepad(Painter painter, Vector2 aim, bool held)
    {
        using var saved = painter.Save();
        painter.Translate(Hand + new Vector2(0, 4));
        // The pressed trigger keeps its base at -22 but is lower at the top, so it seems to sink
        // into the pad.
        var trigger = Shape.FromPath(held ? "M-32 -22V-26Q-23 -30 -14 -26V-22Z" : "M-32 -22V-31Q-23 -36 -14 -31V-22Z");
        painter.Fill(trigger, held ? Palette.Cyan : Palette.Panel);
        painter.Stroke(trigger, Outline);
        painter.Stroke(Shape.FromPath("M14 -22V-31Q23 -36 32 -31V-22"), Outline);
        painter.Stroke(
            Shape.FromPath("M-28 -22H28Q39 -22 42 -8L46 18Q47 30 38 30Q32 30 22 16"
                + "H-22Q-32 30 -38 30Q-47 30 -46 18L-42 -8Q-39 -22 -28 -22Z"),
            Outline);
        for (var button = 0; button < 4; button++)
            painter.FillCircle(new Vector2(22, -4) + Vector2.FromYaw(90 * button) * 7, 2.8f, Palette.QuietText);

        var stick = new Vector2(-21, -3);
        painter.Ring(stick, 12, new Pen(Palette.QuietText, 1.5f));
        // The stick leans 7 units towards the aim while held, and springs back to the middle of
        // its ring on release.
        painter.FillCircle(stick + (held ? aim * 7 : Vector2.Zero), 7, held ? Palette.Gold : Palette.White);
    }

    private static void DrawFinger(Painter painter, Vector2 aim, bool held)
    {
        var button = Hand - new Vector2(0, 6);
        var knob = button + (held ? aim * 19 : Vector2.Zero);
        painter.DashedRing(button, 31, new Pen(Palette.Cyan.Faded(0.6f), 2), 12, 0.6f);
        painter.FillCircle(knob, 15, Palette.Cyan.Faded(held ? 0.5f : 0.15f));
        painter.Ring(knob, 15, new Pen(Palette.Cyan, 2, held ? 5 : 0));

        using var saved = painter.Save();
        // While held, the hand follows the knob; otherwise it waits a little down and to the right
        // of the button.
        painter.Translate(held ? knob : button + new Vector2(10, 12));
        painter.Rotate(-15);
        var hand = Shape.FromPath("M-5 2A5 5 0 0 1 5 2V15L18 18Q23 19 23 25L21 42H-2L-15 26Q-13 19 -5 26Z");
        painter.Fill(hand, Palette.Panel);
        painter.Stroke(hand, Outline);
    }
}
