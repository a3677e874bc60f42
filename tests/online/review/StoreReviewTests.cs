/*
 * Checks that the store page opens as a fallback when a review was forced and either requesting or
 * launching it failed. The scripted service returns the given codes at once, so the links can be
 * compared right after the call.
 */
namespace Vorlax.Online.Tests;

public class StoreReviewTests
{
    [Theory]
    [InlineData(ReviewErrorCode.NoError, ReviewErrorCode.NoError, true, false)]
    [InlineData(ReviewErrorCode.ErrorRequestingFlow, ReviewErrorCode.NoError, true, true)]
    [InlineData(ReviewErrorCode.ErrorRequestingFlow, ReviewErrorCode.NoError, false, false)]
    [InlineData(ReviewErrorCode.NoError, ReviewErrorCode.ErrorLaunchingFlow, true, true)]
    public void Only_a_forced_review_that_fails_opens_the_store_page(
        ReviewErrorCode request, ReviewErrorCode launch, bool forced, bool opens)
    {
        using var host = HeadlessHost.Empty();
        // Allowed and not expected, because the case without an error has nothing to report.
        host.AllowError("Unable to start review manager : Error");
        PlatformServices.Review = new ScriptedReview(request, launch);

        new StoreTools_PlayStore("https://store.test").Review(forced, "a.b");

        // An unforced review that fails opens nothing.
        Assert.Equal(opens ? [new("https://store.test/store/apps/details?id=a.b")] : [], host.Platform.OpenedLinks);
    }

    private sealed class ScriptedReview(ReviewErrorCode request, ReviewErrorCode launch) : IReviewService
    {
        public void RequestReviewFlow(Action<ReviewErrorCode> onDone) => onDone(request);

        public ReviewErrorCode LaunchReviewFlow() => launch;
    }
}
