namespace Vorlax.Engine;

/// <summary>The size of the picture in pixels, as the host last told it.</summary>
public static class Display
{
    static Display() => StaticState.OnReset(() => Resize(1280, 720));

    public static int Width { get; private set; } = 1280;

    public static int Height { get; private set; } = 720;

    public static Vector2 Size => new(Width, Height);

    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(1, width), Math.Max(1, height));
}
