/*
 * Gives game code a static entry point for each report, so that callers need no reference to a
 * sink. Each method wraps its arguments in a lambda and passes it to Forward, which runs it at
 * once against each registered sink, on the caller's thread. Without a registered sink a report
 * does nothing and is not kept for later, so sinks must be added before the first report that
 * matters. A new report needs a method here and a matching one on the sinks' base class.
 */
namespace KovraGames.Analytics;

public static partial class AnalyticsTools
{
    /// <summary>
    /// The exception object itself is handed over, so each sink decides how much of it to use; the
    /// event table takes only its message.
    /// </summary>
    public static void ReportException(string caller, Exception ex) =>
        Forward(sink => sink.ReportException(caller, ex));

    public static void ReportError(string errorID, string errorMessage) =>
        Forward(sink => sink.ReportError(errorID, errorMessage));

    public static void ReportFirstInteraction() => Forward(sink => sink.ReportFirstInteraction());

    public static void ReportTutorialStart(string tutorialID) => Forward(sink => sink.ReportTutorialStart(tutorialID));

    /// <summary>
    /// Both IDs are strings passed by position, so swapping them here would still compile and would
    /// only show in the events.
    /// </summary>
    public static void ReportTutorialStep(string tutorialID, int stepIndex, string stepID, float secondElapsed) =>
        Forward(sink => sink.ReportTutorialStep(tutorialID, stepIndex, stepID, secondElapsed));

    public static void ReportTutorialComplete(string tutorialID, float secondElapsed) =>
        Forward(sink => sink.ReportTutorialComplete(tutorialID, secondElapsed));

    public static void ReportTutorialSkip(string tutorialID) => Forward(sink => sink.ReportTutorialSkip(tutorialID));

    /// <summary>
    /// The static type of the argument picks the overload, here and again inside the lambda: an int
    /// leads to the index form, a dictionary to the free form.
    /// </summary>
    public static void ReportLevelStart(int levelIndex) => Forward(sink => sink.ReportLevelStart(levelIndex));

    /// <summary>
    /// The sinks receive the same dictionary object one after another, not a copy each. A sink that
    /// changed it would change what the next one sees.
    /// </summary>
    public static void ReportLevelStart(IReadOnlyDictionary<string, object?> parameters) =>
        Forward(sink => sink.ReportLevelStart(parameters));

    public static void ReportLevelComplete(int levelIndex, float levelDuration) =>
        Forward(sink => sink.ReportLevelComplete(levelIndex, levelDuration));

    public static void ReportLevelComplete(IReadOnlyDictionary<string, object?> parameters) =>
        Forward(sink => sink.ReportLevelComplete(parameters));

    public static void ReportLevelFail(int levelIndex, float levelDuration) =>
        Forward(sink => sink.ReportLevelFail(levelIndex, levelDuration));

    public static void ReportLevelFail(IReadOnlyDictionary<string, object?> parameters) =>
        Forward(sink => sink.ReportLevelFail(parameters));

    public static void ReportLevelQuit(int levelIndex, float levelDuration) =>
        Forward(sink => sink.ReportLevelQuit(levelIndex, levelDuration));

    public static void ReportLevelQuit(IReadOnlyDictionary<string, object?> parameters) =>
        Forward(sink => sink.ReportLevelQuit(parameters));

    public static void ReportStoreOpened(string type) => Forward(sink => sink.ReportStoreOpened(type));

    public static void ReportStoreItemClick(string type, string itemID) =>
        Forward(sink => sink.ReportStoreItemClick(type, itemID));

    public static void ReportIAPTransaction(string context, string itemID, float price) =>
        Forward(sink => sink.ReportIAPTransaction(context, itemID, price));

    public static void ReportItemAcquired(string context, string acquisitionType, string itemID, float amount) =>
        Forward(sink => sink.ReportItemAcquired(context, acquisitionType, itemID, amount));

    /// <summary>
    /// Four of the five arguments are strings, so their order has to be checked by eye against the
    /// sink's signature when either side changes.
    /// </summary>
    public static void ReportItemAcquiredInTransaction(
        string context, string acquisitionType, string itemID, float amount, string transactionID) =>
        Forward(sink => sink.ReportItemAcquiredInTransaction(context, acquisitionType, itemID, amount, transactionID));

    public static void ReportItemSpentInTransaction(
        string context, string itemID, float amount, string transactionID) =>
        Forward(sink => sink.ReportItemSpentInTransaction(context, itemID, amount, transactionID));

    public static void ReportItemSpentInLevel(string context, string itemID, float amount, int levelIndex) =>
        Forward(sink => sink.ReportItemSpentInLevel(context, itemID, amount, levelIndex));

    public static void ReportAdOffer(bool rewarded, string placementID) =>
        Forward(sink => sink.ReportAdOffer(rewarded, placementID));

    public static void ReportAdStart(bool rewarded, string placementID) =>
        Forward(sink => sink.ReportAdStart(rewarded, placementID));

    public static void ReportAdComplete(bool rewarded, string placementID) =>
        Forward(sink => sink.ReportAdComplete(rewarded, placementID));

    public static void ReportAdSkip(bool rewarded, string placementID) =>
        Forward(sink => sink.ReportAdSkip(rewarded, placementID));

    public static void ReportPostAdAction(bool rewarded) => Forward(sink => sink.ReportPostAdAction(rewarded));

    /// <summary>
    /// Null parameters are passed on as null; it is up to the sink to treat them as an event
    /// without data.
    /// </summary>
    public static void ReportCustomEvent(string eventName, IReadOnlyDictionary<string, object?>? parameters) =>
        Forward(sink => sink.ReportCustomEvent(eventName, parameters));
}
