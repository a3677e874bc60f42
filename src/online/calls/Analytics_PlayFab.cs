/*
 * Sends each report that reaches Write as one player event and logs the outcome; nothing is queued
 * or retried here, so a failed event is not sent again.
 */
using KovraGames.Analytics;

namespace KovraGames.PlayFab;

/// <summary>Writes each report as a player event. Without a session the report is dropped.</summary>
public sealed class Analytics_PlayFab : AnalyticsEventSink
{
    public void TracePlayFabError(string error) => KovraLogger.Logger.LogError(nameof(TracePlayFabError), error);

    protected override void Write(string eventName, IReadOnlyDictionary<string, object?>? body, string report = "")
    {
        if (!PlayFabAccount.AccountData.Logged)
            return;

        // Changes only the wording of the message: ReportError appears as ReportErrorOccured,
        // while the success log's tag keeps the report's own name.
        var logName = report == nameof(ReportError) ? "ReportErrorOccured" : report;
        PlayFabClient.Call<EmptyResult>(
            "Client/WritePlayerEvent",
            new { EventName = eventName, Body = body },
            _ => KovraLogger.Logger.Log(report, $"PlayFab {logName} success"),
            error => TracePlayFabError($"Error during PlayFab {logName}: {error.GenerateErrorReport()}"));
    }
}
