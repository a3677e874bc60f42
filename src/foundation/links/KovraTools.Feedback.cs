namespace KovraGames.SDK;

public static partial class KovraTools
{
    private static readonly TimeSpan FeedbackTimeout = TimeSpan.FromSeconds(4);

    /// <summary>Posts the player's words to a chat webhook and waits for the answer, a few seconds at most.</summary>
    /// <returns>False when there were words and they did not get there, so that the caller can keep them.</returns>
    public static bool DiscordWebhookFeedbacks(
        string? webhookUri, string projectName, string? userName, string? content)
    {
        const string tag = nameof(DiscordWebhookFeedbacks);
        if (string.IsNullOrEmpty(content))
            return true;
        if (string.IsNullOrEmpty(webhookUri))
        {
            KovraLogger.Logger.LogWarning(tag, "No feedback webhook is set, so nothing was posted");
            return false;
        }

        var name = string.IsNullOrEmpty(userName) ? $"{projectName}_Feedback" : $"{projectName}_Feedback_{userName}";
        try
        {
            using var http = new HttpClient { Timeout = FeedbackTimeout };
            using var post = new HttpRequestMessage(HttpMethod.Post, webhookUri);
            post.Content = new FormUrlEncodedContent([new("username", name), new("content", content)]);
            using var answer = http.Send(post, HttpCompletionOption.ResponseHeadersRead);
            answer.EnsureSuccessStatusCode();
            return true;
        }
        catch (Exception exception)
        {
            KovraLogger.Logger.LogError(tag, $"Exception occured during {tag} : {DescribeWithoutLink(exception)}");
            return false;
        }
    }

    // The link holds the webhook's token, and an exception's own message may quote it.
    private static string DescribeWithoutLink(Exception exception) => exception switch
    {
        HttpRequestException { StatusCode: { } status } => $"HTTP {(int)status}",
        HttpRequestException failure => failure.HttpRequestError.ToString(),
        OperationCanceledException => "No answer in time",
        _ => exception.GetType().Name,
    };
}
