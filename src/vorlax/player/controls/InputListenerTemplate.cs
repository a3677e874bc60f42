namespace Vorlax.Player;

/// <summary>The in-level input, with a touch button for each magnet in the bottom corners, behind the HUD.</summary>
public static class InputListenerTemplate
{
    public static SceneObject Build(LevelTime time)
    {
        var (left, right) = (TouchButton(Anchor.BottomLeft), TouchButton(Anchor.BottomRight));
        var touchControls = new Canvas("Touch controls") { SortOrder = -1, Children = { left.Root, right.Root } };
        return new SceneObject("Input")
        {
            Children = { touchControls },
            Components = { new InputListener(time, touchControls, left, right) },
        };
    }

    /// <summary>Press to pull, drag to aim. The area that takes the press is far larger than what is drawn.</summary>
    private static MagnetJoystick TouchButton(Anchor corner)
    {
        var name = new Label { FontSize = 30, Color = Palette.White, Anchor = Anchor.Center };
        var direction = new Widget("Direction")
        {
            Size = new Vector2(150),
            Children = { new Image("magnet/arrow") { Size = new Vector2(30), Anchor = Anchor.Top } },
        };
        var knob = new Widget("Knob")
        {
            Size = new Vector2(150),
            Children = { new Image("magnet/core") { Size = new Vector2(92) }, name, direction },
        };
        direction.Components.Add(new MagnetJoytickDirection(direction, knob));

        var root = new Widget("Magnet button")
        {
            Active = false,
            Anchor = corner,
            Size = new Vector2(250),
            Children = { new Image("magnet/coil") { Size = new Vector2(150) }, knob },
            Components = { new KovraScreenStick(knob) { ControlPath = "<Gamepad>/leftStick" } },
        };
        return root.Components.Add(new MagnetJoystick(direction, name));
    }
}
