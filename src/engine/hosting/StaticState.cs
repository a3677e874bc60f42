namespace Vorlax.Engine;

/// <summary>
/// Lets one process boot the game many times. A class that keeps state in static members registers its reset
/// from its static constructor; caches of read-only content need none.
/// </summary>
public static class StaticState
{
    private static readonly List<Action> Resets = [];

    public static void OnReset(Action reset)
    {
        lock (Resets)
            Resets.Add(reset);
    }

    internal static void Reset()
    {
        Action[] resets;
        lock (Resets)
            resets = [.. Resets];
        foreach (var reset in resets)
            reset();
    }
}
