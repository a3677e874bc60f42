/*
 * Keeps the table of analytics sinks and runs actions against it. AddThirdPartyAnalytics must come
 * first, since AddSpecialInitParameter and Init reach only sinks that are already registered.
 * Clearing the static state empties the table.
 */
using System.Reflection;

namespace KovraGames.Analytics;

/// <summary>Hands every report to each registered sink, in the order of registration.</summary>
public static partial class AnalyticsTools
{
    private static readonly OrderedDictionary<AnalticsThirdParty, AnalyticsBase> Sinks = [];

    static AnalyticsTools() => StaticState.OnReset(Sinks.Clear);

    /// <summary>
    /// The member names are part of the lookup in CreateSink: PlayFab leads to the assembly
    /// ThirdPartySystem_PlayFab and its type Analytics_PlayFab.
    /// </summary>
    public enum AnalticsThirdParty
    {
        EngineAnalytics,
        PlayFab,
        Dummy,
    }

    public static void AddThirdPartyAnalytics(AnalticsThirdParty thirdParty)
    {
        // A second request for the same sink is ignored, which keeps the first instance and its
        // place in the order.
        if (!Sinks.ContainsKey(thirdParty) && CreateSink(thirdParty) is { } sink)
            Sinks.Add(thirdParty, sink);
    }

    public static void Init() => Forward(sink => sink.Init());

    public static void AddSpecialInitParameter(AnalticsThirdParty thirdParty, object parameterObject)
    {
        if (Sinks.TryGetValue(thirdParty, out var sink))
        {
            sink.AddSpecialInitParameter(parameterObject);
            return;
        }
        KovraLogger.Logger.LogError(
            nameof(AddSpecialInitParameter),
            $"Unable to find the third party {thirdParty} to add special init parameter");
    }

    private static AnalyticsBase? CreateSink(AnalticsThirdParty thirdParty)
    {
        if (thirdParty == AnalticsThirdParty.Dummy)
            return new Analytics_Dummy();

        // By name, because the modules that hold the sinks depend on this one.
        var type = Assembly.Load($"ThirdPartySystem_{thirdParty}").ExportedTypes
            .FirstOrDefault(candidate => candidate.Name == $"Analytics_{thirdParty}");
        // Null means that the assembly has no such public type; a missing assembly throws earlier,
        // in Load.
        return type is null ? null : (AnalyticsBase?)Activator.CreateInstance(type);
    }

    private static void Forward(Action<AnalyticsBase> report)
    {
        foreach (var sink in Sinks.Values)
            report(sink);
    }
}
