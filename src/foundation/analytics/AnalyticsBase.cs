/*
 * Gives every report an empty body, so a sink overrides just the ones it can send and callers need
 * not know which those are. Only Init must be implemented. Reports return nothing, so a caller
 * cannot tell whether one was used.
 */
namespace KovraGames.Analytics;

/// <summary>A sink for analytics reports. It ignores the reports that it does not override.</summary>
public abstract class AnalyticsBase
{
    public abstract void Init();

    public virtual void AddSpecialInitParameter(object parameter) { }

    /// <summary>
    /// Takes the exception object itself, while ReportError takes an identifier and a text for
    /// failures without one.
    /// </summary>
    public virtual void ReportException(string caller, Exception ex) { }

    public virtual void ReportError(string errorID, string message) { }

    public virtual void ReportFirstInteraction() { }

    public virtual void ReportTutorialStart(string tutorialID) { }

    public virtual void ReportTutorialStep(string tutorialID, int stepIndex, string stepID, float secondElapsed) { }

    public virtual void ReportTutorialComplete(string tutorialID, float secondElapsed) { }

    public virtual void ReportTutorialSkip(string tutorialID) { }

    public virtual void ReportLevelStart(int levelIndex) { }

    /// <summary>
    /// Independent of the overload with an index: neither calls the other, so a sink that overrides
    /// one ignores reports made through the other. The same holds for complete, fail and quit.
    /// </summary>
    public virtual void ReportLevelStart(IReadOnlyDictionary<string, object?> parameters) { }

    public virtual void ReportLevelComplete(int levelIndex, float levelDuration) { }

    public virtual void ReportLevelComplete(IReadOnlyDictionary<string, object?> parameters) { }

    public virtual void ReportLevelFail(int levelIndex, float levelDuration) { }

    public virtual void ReportLevelFail(IReadOnlyDictionary<string, object?> parameters) { }

    public virtual void ReportLevelQuit(int levelIndex, float levelDuration) { }

    public virtual void ReportLevelQuit(IReadOnlyDictionary<string, object?> parameters) { }

    public virtual void ReportStoreOpened(string type) { }

    public virtual void ReportStoreItemClick(string type, string itemID) { }

    public virtual void ReportIAPTransaction(string context, string itemID, float price) { }

    public virtual void ReportItemAcquired(string context, string acquisitionType, string itemID, float amount) { }

    /// <summary>
    /// Carries a transactionID, as the spent counterpart does, so a sink can match what was gained
    /// with what was paid.
    /// </summary>
    public virtual void ReportItemAcquiredInTransaction(
        string context, string acquisitionType, string itemID, float amount, string transactionID)
    { }

    public virtual void ReportItemSpentInTransaction(
        string context, string itemID, float amount, string transactionID)
    { }

    /// <summary>
    /// Tied to a level by its index instead of to a transaction.
    /// </summary>
    public virtual void ReportItemSpentInLevel(string context, string itemID, float amount, int levelIndex) { }

    public virtual void ReportAdOffer(bool rewarded, string placementID) { }

    public virtual void ReportAdStart(bool rewarded, string placementID) { }

    public virtual void ReportAdComplete(bool rewarded, string placementID) { }

    public virtual void ReportAdSkip(bool rewarded, string placementID) { }

    public virtual void ReportPostAdAction(bool rewarded) { }

    /// <summary>
    /// The parameters may be null, unlike those of the level reports, so an override must handle an
    /// event that has none.
    /// </summary>
    public virtual void ReportCustomEvent(string eventName, IReadOnlyDictionary<string, object?>? parameters) { }
}
