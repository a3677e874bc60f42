/*
 * Turns each typed game report into a single call to Write, the one method that a concrete sink
 * has to supply for its output. Reports with separate arguments pack them through Body, reports
 * that take a dictionary hand on the caller's own object, and a report without data passes null.
 * Event names and body keys are literals, so renaming a parameter here leaves the output as it
 * was. Renaming a method does change the report argument, which the compiler fills with the name
 * of the calling method. The class holds no state.
 */
using System.Runtime.CompilerServices;

namespace KovraGames.Analytics;

/// <summary>The game's event table: a sink that turns each report into a named event with a body.</summary>
public abstract class AnalyticsEventSink : AnalyticsBase
{
    /// <summary>
    /// Does nothing, so a sink without setup can leave it out, while one that needs setup can still
    /// override it.
    /// </summary>
    public override void Init() { }

    /// <summary>
    /// Only the message goes into the body. The exception's type, stack trace and inner exceptions
    /// are left out.
    /// </summary>
    public override void ReportException(string caller, Exception ex) =>
        Write("exception_occured", Body(("Caller", caller), ("Message", ex.Message)));

    public override void ReportError(string errorID, string message) =>
        Write("error_occured", Body(("ErrorID", errorID), ("Message", message)));

    /// <summary>
    /// The null body is deliberate input for Write, so each implementation has to accept null as an
    /// event without data.
    /// </summary>
    public override void ReportFirstInteraction() => Write("first_interaction", null);

    public override void ReportTutorialStart(string tutorialID) =>
        Write("tutorial_start", Body(("TutorialID", tutorialID)));

    /// <summary>
    /// Body keeps the order given here, so a sink that walks the entries meets TutorialID first and
    /// SecondElapsed last. The numbers are boxed as int and float, not turned into text, which
    /// leaves their formatting to the sink.
    /// </summary>
    public override void ReportTutorialStep(string tutorialID, int stepIndex, string stepID, float secondElapsed) =>
        Write("tutorial_step", Body(
            ("TutorialID", tutorialID), ("StepIndex", stepIndex), ("StepID", stepID),
            ("SecondElapsed", secondElapsed)));

    public override void ReportTutorialComplete(string tutorialID, float secondElapsed) =>
        Write("tutorial_complete", Body(("TutorialID", tutorialID), ("SecondElapsed", secondElapsed)));

    public override void ReportTutorialSkip(string tutorialID) =>
        Write("tutorial_skip", Body(("TutorialID", tutorialID)));

    public override void ReportLevelStart(int levelIndex) => Write("level_start", Body(("LevelIndex", levelIndex)));

    /// <summary>
    /// Shares its event name and its report name with the overload that takes an index, so a sink
    /// can tell the two apart by the body alone. The keys are the caller's: LevelIndex is neither
    /// added nor checked.
    /// </summary>
    public override void ReportLevelStart(IReadOnlyDictionary<string, object?> parameters) =>
        Write("level_start", parameters);

    public override void ReportLevelComplete(int levelIndex, float levelDuration) =>
        Write("level_complete", Body(("LevelIndex", levelIndex), ("levelDuration", levelDuration)));

    public override void ReportLevelComplete(IReadOnlyDictionary<string, object?> parameters) =>
        Write("level_complete", parameters);

    public override void ReportLevelFail(int levelIndex, float levelDuration) =>
        Write("level_fail", Body(("LevelIndex", levelIndex), ("levelDuration", levelDuration)));

    public override void ReportLevelFail(IReadOnlyDictionary<string, object?> parameters) =>
        Write("level_fail", parameters);

    public override void ReportLevelQuit(int levelIndex, float levelDuration) =>
        Write("level_quit", Body(("LevelIndex", levelIndex), ("levelDuration", levelDuration)));

    public override void ReportLevelQuit(IReadOnlyDictionary<string, object?> parameters) =>
        Write("level_quit", parameters);

    public override void ReportStoreOpened(string type) => Write("store_opened", Body(("Type", type)));

    public override void ReportStoreItemClick(string type, string itemID) =>
        Write("store_item_click", Body(("Type", type), ("ItemID", itemID)));

    public override void ReportIAPTransaction(string context, string itemID, float price) =>
        Write("iap_transaction", Body(("Context", context), ("ItemID", itemID), ("Price", price)));

    public override void ReportItemAcquired(string context, string acquisitionType, string itemID, float amount) =>
        Write("item_acquired", Body(
            ("Context", context), ("AcquisitionType", acquisitionType), ("ItemID", itemID), ("Amount", amount)));

    public override void ReportItemAcquiredInTransaction(
        string context, string acquisitionType, string itemID, float amount, string transactionID) =>
        Write("item_acquired_in_transaction", Body(
            ("Context", context), ("AcquisitionType", acquisitionType), ("ItemID", itemID),
            ("Amount", amount), ("TransactionID", transactionID)));

    public override void ReportItemSpentInTransaction(
        string context, string itemID, float amount, string transactionID) =>
        Write("item_spent_in_transaction", Body(
            ("Context", context), ("ItemID", itemID), ("Amount", amount), ("TransactionID", transactionID)));

    public override void ReportItemSpentInLevel(string context, string itemID, float amount, int levelIndex) =>
        Write("item_spent_in_level", Body(
            ("Context", context), ("ItemID", itemID), ("Amount", amount), ("LevelIndex", levelIndex)));

    /// <summary>
    /// Offer, start, complete and skip have the same two keys, so only the event name tells the
    /// stage of the ad.
    /// </summary>
    public override void ReportAdOffer(bool rewarded, string placementID) =>
        Write("ad_offer", Body(("Rewarded", rewarded), ("PlacementID", placementID)));

    public override void ReportAdStart(bool rewarded, string placementID) =>
        Write("ad_start", Body(("Rewarded", rewarded), ("PlacementID", placementID)));

    public override void ReportAdComplete(bool rewarded, string placementID) =>
        Write("ad_complete", Body(("Rewarded", rewarded), ("PlacementID", placementID)));

    public override void ReportAdSkip(bool rewarded, string placementID) =>
        Write("ad_skip", Body(("Rewarded", rewarded), ("PlacementID", placementID)));

    public override void ReportPostAdAction(bool rewarded) => Write("post_ad_action", Body(("Rewarded", rewarded)));

    /// <summary>
    /// The name is the caller's and may equal a built-in one such as level_start. The report
    /// argument is then still ReportCustomEvent, which lets a sink tell the two apart.
    /// </summary>
    public override void ReportCustomEvent(string eventName, IReadOnlyDictionary<string, object?>? parameters) =>
        Write(eventName, parameters);

    /// <param name="report">The name of the operation that made the event.</param>
    protected abstract void Write(
        string eventName, IReadOnlyDictionary<string, object?>? body, [CallerMemberName] string report = "");

    /// <summary>
    /// Copies the pairs into a dictionary that keeps their order. Null values are allowed, but a
    /// key given twice makes the constructor throw an ArgumentException, so the keys of one call
    /// must differ.
    /// </summary>
    private static OrderedDictionary<string, object?> Body(params (string Key, object? Value)[] entries) =>
        new(entries.Select(entry => KeyValuePair.Create(entry.Key, entry.Value)));
}
