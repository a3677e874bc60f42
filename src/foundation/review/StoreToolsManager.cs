/*
 * Passes review requests to the store tools it was given, and logs an exception instead of letting
 * it reach the caller.
 */
namespace KovraGames.StoreTools;

public sealed class StoreToolsManager : Singleton<StoreToolsManager>
{
    public StoreToolsBase? PlaystoreStoreTools { private get; init; }

    /// <summary>
    /// Chosen at first use and then kept; without PlaystoreStoreTools it is the dummy, which only
    /// writes a log line.
    /// </summary>
    private StoreToolsBase StoreTools => field ??= PlaystoreStoreTools ?? new StoreTools_Dummy();

    /// <param name="forceReview">Opens the store's page when the review cannot be held inside the game.</param>
    public void RequestStoreReview(bool forceReview, string packageName)
    {
        try
        {
            StoreTools.Review(forceReview, packageName);
        }
        catch (Exception exception)
        {
            KovraLogger.Logger.LogError(
                nameof(RequestStoreReview), $"Exception occured during RequestStoreReview : {exception.Message}");
        }
    }

    protected override void OnCreate() => Scenes.KeepAlive(Owner);
}
