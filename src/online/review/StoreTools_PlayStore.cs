/*
 * Asks for a review inside the game in two steps, first preparing the dialog and then launching
 * it. If either fails, the error is logged, and the store's web page opens only for a forced
 * review.
 */
using KovraGames.StoreTools;

namespace KovraGames.Services;

/// <param name="storeSite">Where the store's web pages are, for when the review cannot be held inside the game.</param>
public sealed class StoreTools_PlayStore(string storeSite) : StoreToolsBase
{
    public override void Review(bool forceReview, string packageName) =>
        PlatformServices.Review.RequestReviewFlow(error => HandleReviewFlowCompleted(error, forceReview, packageName));

    private void HandleReviewFlowCompleted(ReviewErrorCode error, bool forceReview, string packageName)
    {
        // The launch overwrites `error`, so the code below handles a failure of either step.
        if (error == ReviewErrorCode.NoError)
            error = PlatformServices.Review.LaunchReviewFlow();
        if (error == ReviewErrorCode.NoError)
            return;

        KovraLogger.Logger.LogError(nameof(HandleReviewFlowCompleted), $"Unable to start review manager : {error}");
        if (forceReview)
            KovraTools.OpenLink(
                $"{storeSite.TrimEnd('/')}/store/apps/details?id={KovraTools.MyEscapeURL(packageName)}");
    }
}
