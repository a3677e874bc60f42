namespace Vorlax.Engine;

/// <summary>Looks straight down on the world. Whatever the window's shape, it shows at least its 16:9 frame.</summary>
public sealed class Camera : Component
{
    public const float FrameAspect = 16f / 9;

    private static readonly Camera Fallback = new();
    private static Camera? _main;

    static Camera() => StaticState.OnReset(() => _main = null);

    /// <summary>The camera that was last enabled, or a plain one at the origin.</summary>
    public static Camera Main => _main is { IsRunning: true } ? _main : Fallback;

    /// <summary>The (x, z) in the middle of the picture.</summary>
    public Vector2 Center { get; set; }

    /// <summary>Half the height of the frame, in world units.</summary>
    public float OrthographicSize { get; set; } = 6;

    /// <summary>The size without any passing zoom, for which cached layers are baked.</summary>
    public float? RestingSize { get; set; }

    /// <summary>Moves the picture only: the pointer still means the same place in the world.</summary>
    public Vector2 Shake { get; set; }

    public VolumeProfile? Profile { get; set; }

    public float PixelsPerUnit => PixelsPerUnitAt(OrthographicSize);

    public float RestingPixelsPerUnit => PixelsPerUnitAt(RestingSize ?? OrthographicSize);

    /// <summary>The part of the world that is on the screen, as (x, z).</summary>
    public Rect View => Rect.Around(Center, Display.Size / PixelsPerUnit);

    internal Matrix3x2 ViewMatrix =>
        Matrix3x2.CreateTranslation(-Center - Shake)
        * Matrix3x2.CreateScale(PixelsPerUnit, -PixelsPerUnit)
        * Matrix3x2.CreateTranslation(Display.Size / 2);

    /// <summary>Screen points are window pixels from the top left.</summary>
    public Vector2 WorldToScreen(Vector3 world) =>
        Display.Size / 2 + (world.XZ - Center) * new Vector2(1, -1) * PixelsPerUnit;

    public Vector3 ScreenToWorld(Vector2 screen) =>
        (Center + (screen - Display.Size / 2) * new Vector2(1, -1) / PixelsPerUnit).OnPlane();

    protected override void OnEnable() => _main = this;

    /// <summary>The pixels that one unit covers when half the frame's height is that many units.</summary>
    public static float PixelsPerUnitAt(float size) =>
        Math.Min(Display.Height, Display.Width / FrameAspect) / (2 * size);
}
