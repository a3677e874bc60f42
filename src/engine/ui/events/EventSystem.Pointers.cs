namespace Vorlax.Engine.UI;

public static partial class EventSystem
{
    private static readonly Dictionary<int, Pointer> Fingers = [];

    /// <summary>False until the mouse moves, and again once keys or a gamepad take over.</summary>
    private static bool _mouseHovers;

    public static Pointer Mouse { get; private set; } = new();

    /// <summary>Whether the mouse, or a finger that is down, is over something that takes the pointer.</summary>
    public static bool IsPointerOverControl
    {
        get
        {
            foreach (var finger in Devices.Touchscreen.Fingers)
            {
                if (IsOverControl(finger.Position))
                    return true;
            }
            return !Application.IsPhone && IsOverControl(Devices.Mouse.Position);
        }
    }

    /// <summary>Ends the mouse's hover until it moves again.</summary>
    public static void ClearHover()
    {
        _mouseHovers = false;
        Mouse.Hover(null);
    }

    private static void ResetPointers()
    {
        Fingers.Clear();
        (Mouse, _mouseHovers) = (new Pointer(), false);
    }

    private static void ProcessPointers()
    {
        foreach (var happening in Devices.PointerEvents)
        {
            if (happening.Button == MouseButton.Left)
                Apply(happening);
        }

        // What lies under a still mouse changes too.
        var wheel = Devices.Mouse.Wheel;
        _mouseHovers |= wheel != Vector2.Zero;
        if (_mouseHovers)
            Mouse.Hover(TargetAt(Mouse.Position));
        if (wheel != Vector2.Zero)
            Mouse.Turn(wheel.Y - wheel.X);
    }

    private static void Apply(PointerEvent happening)
    {
        var pointer = Mouse;
        if (!happening.IsFinger)
            _mouseHovers = true;
        else if (!Fingers.TryGetValue(happening.PointerId, out pointer))
            pointer = Fingers[happening.PointerId] = new Pointer { IsFinger = true };

        switch (happening.Phase)
        {
            case PointerPhase.Down: pointer.Press(happening.Position); break;
            case PointerPhase.Move: pointer.MoveTo(happening.Position); break;
            case PointerPhase.Up: pointer.Release(happening.Position); break;
            case PointerPhase.Cancel: pointer.Abort(); break;
        }

        if (happening is { IsFinger: true, Phase: PointerPhase.Up or PointerPhase.Cancel })
        {
            pointer.Hover(null);
            Fingers.Remove(happening.PointerId);
        }
    }
}
