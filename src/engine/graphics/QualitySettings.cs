namespace Vorlax.Engine;

/// <summary>The quality levels. What each one shows is up to the scenes.</summary>
public static class QualitySettings
{
    static QualitySettings() => StaticState.OnReset(() => Level = Names.Count - 1);

    public static IReadOnlyList<string> Names { get; } = ["Minimum", "Low", "Normal"];

    public static int Level { get; set => field = Math.Clamp(value, 0, Names.Count - 1); } = Names.Count - 1;
}
