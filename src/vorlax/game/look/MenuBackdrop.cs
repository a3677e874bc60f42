namespace Vorlax.Game;

/// <summary>The hexagon floor behind a menu. It fills the window whatever the camera does, and dims outwards.</summary>
public sealed class MenuBackdrop : Drawable
{
    private const float HexagonsDown = 11;

    private static readonly Dictionary<Color, BakedImage> Floors = [];

    public MenuBackdrop() => Order = DrawOrder.Decoration;

    public Color FloorColor { get; set; } = Palette.Blue;

    protected override bool DrawsInWorldSpace => true;

    protected override bool FillsWindow => true;

    protected override void Draw(Painter painter)
    {
        // Shared by the scenes, so that going from menu to menu bakes nothing.
        if (!Floors.TryGetValue(FloorColor, out var floor))
            floor = Floors[FloorColor] = FloorOf(FloorColor);
        floor.Bounds = Window;
        painter.Translate(Camera.Main.Center);
        painter.Scale(1 / Camera.Main.PixelsPerUnit);
        painter.Baked(floor);
    }

    private static Rect Window => Rect.Around(Vector2.Zero, Display.Size + new Vector2(2));

    private static BakedImage FloorOf(Color color) => new(painter =>
    {
        var radius = Math.Min(Display.Height, Display.Width / Camera.FrameAspect) / HexagonsDown / 1.5f;
        painter.FillRect(Window.Inflated(2), Palette.Ground);
        HexFloor.Draw(
            painter, Window, radius, color, at => Maths.Lerp(1.1f, 0.2f, (at / Display.Size).LengthSquared() * 2.6f));
    });
}
