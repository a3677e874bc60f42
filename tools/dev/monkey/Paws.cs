/*
 * Turns random draws into input for keyboard, mouse, fingers and gamepads. Twitch and Flail send
 * single events and may leave things held; LetGo releases them and steps a frame, while the Press
 * methods aim at one spot or control. Mishaps fills and empties Pads, so a choice of Means.Gamepad
 * holds only while a pad is plugged in, and callers ask AnyMeans again for each act.
 */
namespace Vorlax.Dev;

/// <summary>The monkey's hold on the devices.</summary>
public sealed class Paws(HeadlessHost host, Chance chance)
{
    /// <summary>
    /// AnyFinger draws from this range and LetGo lifts the same range, so no finger drawn here is
    /// left out.
    /// </summary>
    private const int Fingers = 3;

    private static readonly Key[] AllKeys = Enum.GetValues<Key>();
    private static readonly PadButton[] PadButtons = Enum.GetValues<PadButton>();
    private static readonly MouseButton[] MouseButtons = Enum.GetValues<MouseButton>();

    private static readonly Key[] LikelyKeys =
    [
        Key.Enter, Key.Space, Key.Escape, Key.Tab, Key.Backspace, Key.UpArrow, Key.DownArrow, Key.LeftArrow,
        Key.RightArrow, Key.A, Key.D, Key.V, Key.LeftCtrl, Key.LeftShift,
    ];

    private static readonly PadButton[] PlayButtons =
        [PadButton.LeftTrigger, PadButton.RightTrigger, PadButton.South, PadButton.East];

    public enum Means
    {
        Mouse,
        Keyboard,
        Gamepad,
        Finger,
    }

    /// <summary>Those that are plugged in.</summary>
    public List<VirtualGamepad> Pads { get; } = [];

    /// <summary>
    /// The order of the arms matters. On a phone everything but a plugged-in gamepad becomes a
    /// finger; elsewhere a gamepad that is not there becomes the mouse, which then comes up two
    /// times in four.
    /// </summary>
    public Means AnyMeans() => chance.Pick(Enum.GetValues<Means>()) switch
    {
        Means.Gamepad when Pads.Count > 0 => Means.Gamepad,
        _ when Application.IsPhone => Means.Finger,
        Means.Gamepad => Means.Mouse,
        var means => means,
    };

    /// <summary>Now and then a little outside the window, as a drag can be.</summary>
    public Vector2 AnyPoint() => new Vector2(chance.Range(-0.03f, 1.03f), chance.Range(-0.03f, 1.03f)) * Display.Size;

    /// <summary>One event of any kind, with no regard for what is down already.</summary>
    public void Twitch()
    {
        var down = chance.Happens(0.55f);
        var pad = Pads.Count > 0 ? chance.Pick(Pads) : null;
        // Eleven equal draws, so the cases with two numbers come twice as often. Without a pad the
        // draws from 8 to 10 do nothing.
        switch (chance.Range(0, 11))
        {
            case 0: DeviceQueue.Key(chance.Pick(AllKeys), down); break;
            case 1 or 2: Flick(chance.Pick(LikelyKeys)); break;
            case 3: DeviceQueue.Text(Typist.AnyText(chance)); break;
            case 4: host.MoveMouse(AnyPoint()); break;
            case 5: DeviceQueue.MouseButton(AnyButton(), down); break;
            case 6: host.TurnWheel(chance.Range(-5f, 5f)); break;
            case 7: DeviceQueue.Finger(AnyFinger(), chance.Pick(Enum.GetValues<PointerPhase>()), AnyPoint()); break;
            // A strength of 0 is the release; a press is anywhere from light to full.
            case 8 or 9: pad?.Press(chance.Pick(PadButtons), down ? chance.Range(0.3f, 1f) : 0); break;
            case 10 when down: pad?.TiltLeftStick(chance.InsideCircle(1.3f)); break;
            case 10: pad?.TiltRightStick(chance.InsideCircle(1.3f)); break;
        }
    }

    /// <summary>Works a magnet or a power, and the aim.</summary>
    public void Flail(Means means)
    {
        var down = chance.Happens(0.55f);
        if (means == Means.Gamepad)
        {
            // Needs a plugged-in pad, which AnyMeans has made sure of when it answers Gamepad.
            Pads[0].Press(chance.Pick(PlayButtons), down ? 1 : 0);
            Pads[0].TiltLeftStick(chance.InsideCircle(1.2f));
        }
        else if (means == Means.Finger)
        {
            // The on-screen controls lie in the lower half.
            var point = (AnyPoint() + new Vector2(0, Display.Height)) * new Vector2(1, 0.5f);
            // Adding the height and halving maps the point to between 0.485 and 1.015 of the
            // height: in a window 720 high, from about 349 to 731.
            DeviceQueue.Finger(AnyFinger(), down ? PointerPhase.Down : PointerPhase.Up, point);
            // Draws its finger anew, so the one that moves may not be the one that was just put
            // down or lifted.
            host.MoveFinger(AnyPoint(), AnyFinger());
        }
        else
        {
            host.MoveMouse(AnyPoint());
            DeviceQueue.MouseButton(chance.Pick([MouseButton.Left, MouseButton.Right]), down);
            DeviceQueue.Key(chance.Pick([Key.A, Key.D]), chance.Happens(0.4f));
        }
    }

    public void LetGo()
    {
        // Only the keys that are down are released, whereas buttons, fingers and pads are let go
        // without asking.
        foreach (var key in AllKeys.Where(key => key != Key.None && Devices.Keyboard[key].IsPressed))
            host.Release(key);
        foreach (var button in MouseButtons)
            host.Release(button);
        // Lifted at random points, so a drag still under way can end anywhere.
        for (var finger = 0; finger < Fingers; finger++)
            host.FingerUp(AnyPoint(), finger);
        foreach (var pad in Pads)
        {
            Array.ForEach(PadButtons, pad.Release);
            pad.TiltLeftStick(Vector2.Zero);
            pad.TiltRightStick(Vector2.Zero);
        }
        // Lets the game take in the releases before the caller goes on.
        host.Step();
    }

    /// <summary>Clicks it, taps it, or walks the focus to it and submits. Nothing says that this works.</summary>
    public void Press(Control control, Means means)
    {
        var pad = means == Means.Gamepad ? Pads[0] : null;
        // Mouse and finger aim at the centre. Keyboard and gamepad have twelve presses to reach
        // the control, and nothing is submitted if they do not.
        if (means is Means.Mouse or Means.Finger)
            Press(control.ScreenRect.Center, means);
        else if (host.TryNavigateTo(control, pad, presses: 12))
            host.Submit(pad);
    }

    public void Press(Vector2 point, Means means)
    {
        // Every means but the finger ends in a mouse click here.
        if (means == Means.Finger)
            host.TapFinger(point);
        else
            host.Click(point);
    }

    private int AnyFinger() => chance.Range(0, Fingers);

    private MouseButton AnyButton() => chance.Happens(0.6f) ? MouseButton.Left : chance.Pick(MouseButtons);

    /// <summary>Often down and up within one frame, so that several keys meet in it.</summary>
    private void Flick(Key key)
    {
        host.Press(key);
        // In the other 30% the key stays down until a later event or LetGo releases it.
        if (chance.Happens(0.7f))
            host.Release(key);
    }
}
