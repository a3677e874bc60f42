namespace Vorlax.Game;

/// <summary>Fits an arena into the part of the screen that the HUD leaves free.</summary>
public static class ArenaFraming
{
    /// <summary>Keeps the puck from looking huge in a small arena.</summary>
    private const float MostPixelsPerUnit = 68;

    /// <summary>Room for the width of the wall's line.</summary>
    private const float Margin = 3;

    private static readonly Vector2 Canvas = new(1280, 720);

    /// <summary>On the 1280 × 720 canvas.</summary>
    public static Rect FreeArea { get; } = new(60, 88, 1160, 556);

    public static float DistanceFor(Rect arena)
    {
        var fit = FreeArea.Inflated(-Margin).Size / arena.Size;
        return Canvas.Y / 2 / Math.Min(MostPixelsPerUnit, Math.Min(fit.X, fit.Y));
    }

    /// <summary>Where the camera looks so that the arena lies in the middle of the free area.</summary>
    public static Vector2 CenterFor(Rect arena, float distance) =>
        arena.Center + (FreeArea.Center - Canvas / 2) * new Vector2(-1, 1) * distance / (Canvas.Y / 2);
}
