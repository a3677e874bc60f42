namespace KovraGames.Services;

public enum ReviewErrorCode
{
    NoError,
    ErrorRequestingFlow,
    ErrorLaunchingFlow,
    PlayStoreNotFound,
}

/// <summary>The store's review dialog, shown inside the game.</summary>
public interface IReviewService
{
    void RequestReviewFlow(Action<ReviewErrorCode> onDone);

    /// <summary>Shows the dialog that the last request prepared.</summary>
    ReviewErrorCode LaunchReviewFlow();
}

internal sealed class NoReviewService : IReviewService
{
    public void RequestReviewFlow(Action<ReviewErrorCode> onDone) => onDone(ReviewErrorCode.PlayStoreNotFound);

    public ReviewErrorCode LaunchReviewFlow() => ReviewErrorCode.PlayStoreNotFound;
}
