namespace Vorlax.Engine;

public static class Noise
{
    /// <summary>Smooth gradient noise from 0 to 1, which changes over a distance of about 1.</summary>
    public static float Perlin(float x, float y)
    {
        var (cellX, cellY) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (dx, dy) = (x - cellX, y - cellY);
        var across = Smooth(dx);
        var low = float.Lerp(Slope(cellX, cellY, dx, dy), Slope(cellX + 1, cellY, dx - 1, dy), across);
        var high = float.Lerp(Slope(cellX, cellY + 1, dx, dy - 1), Slope(cellX + 1, cellY + 1, dx - 1, dy - 1), across);
        return Maths.Clamp01(0.5f + 0.5f * float.Lerp(low, high, Smooth(dy)));
    }

    /// <summary>A fixed value from 0 to 1 for each cell of a grid, unrelated to its neighbours'.</summary>
    public static float Cell(int x, int y) => (Hash(x, y) >> 8) / (float)(1 << 24);

    private static float Smooth(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    private static float Slope(int cellX, int cellY, float dx, float dy)
    {
        var hash = Hash(cellX, cellY);
        return ((hash & 1) == 0 ? dx : -dx) + ((hash & 2) == 0 ? dy : -dy);
    }

    private static uint Hash(int x, int y)
    {
        var hash = (uint)x * 374761393 + (uint)y * 668265263;
        hash = (hash ^ hash >> 13) * 1274126177;
        return hash ^ hash >> 16;
    }
}
