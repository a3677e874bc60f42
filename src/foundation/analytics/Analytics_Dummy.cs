using System.Globalization;
using System.Text.Json;

namespace KovraGames.Analytics;

public sealed record AnalyticsDummyEvent(string EventName, IReadOnlyDictionary<string, object?> Parameters);

/// <summary>Writes each report as a small JSON file in the data folder.</summary>
public sealed class Analytics_Dummy : AnalyticsEventSink
{
    private const string Folder = "AnalyticsDummy";

    private static readonly JsonSerializerOptions Json = new() { WriteIndented = true, IncludeFields = true };

    protected override void Write(string eventName, IReadOnlyDictionary<string, object?>? body, string report = "")
    {
        var record = new AnalyticsDummyEvent(eventName, body ?? new Dictionary<string, object?>());
        KovraTools.SaveDataAsString(JsonSerializer.Serialize(record, Json), FreeFileName(), Folder);
    }

    /// <summary>A report whose millisecond is taken moves on to the next free one.</summary>
    private static string FreeFileName()
    {
        for (var time = Application.Clock.GetLocalNow(); ; time = time.AddMilliseconds(1))
        {
            var name = time.ToString("yy_MM_dd_HHmmssfff", CultureInfo.InvariantCulture) + ".event";
            if (!File.Exists(KovraTools.BuildSavePath(Folder) + name))
                return name;
        }
    }
}
