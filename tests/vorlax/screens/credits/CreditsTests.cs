namespace Vorlax.Game.Tests;

public sealed class CreditsTests
{
    [Theory, MemberData(nameof(MenuUser.AllMeans), MemberType = typeof(MenuUser))]
    public void Any_one_device_opens_the_links_that_are_set_and_sends_feedback(Means means)
    {
        using var server = new LoopbackServer();
        using var user = MenuUser.AtHome(means, new HostOptions
        {
            Settings =
            {
                ["Links:Discord"] = "https://example.com/chat",
                ["Links:Twitch"] = "https://example.com/live",
                ["Links:FeedbackWebhook"] = server.Address,
            },
        });
        user.Press("TXT_Credits", "Twitch", "Discord");
        Assert.Equal(["/live", "/chat"], user.Host.Platform.OpenedLinks.Select(link => link.AbsolutePath));
        Assert.False(user.Host.Shows("Twitter") || user.Host.Shows("YouTube"));

        user.Press("TXT_Feedback");
        user.Write("TXT_FeedbackHolder", "no");
        user.Cancel("TXT_Cancel");
        user.Press("TXT_Feedback", "TXT_Send", "TXT_Feedback");
        user.Write("TXT_FeedbackHolder", "fun");
        user.Press("TXT_Send");
        Assert.Equal("username=Vorlax_Feedback_Anonymous&content=fun", Assert.Single(server.Requests).Body);

        user.Cancel("TXT_Back");
        Assert.Equal(nameof(SceneName.HomeUI), Scenes.ActiveName);
    }

    [Fact]
    public void Without_links_there_is_only_the_way_back_and_the_credits_roll_round()
    {
        using var user = MenuUser.AtHome();
        user.Press("TXT_Credits");
        Assert.Equal("TXT_Back", Assert.Single(user.Host.Widgets.OfType<Button>()).Name);

        var roll = user.Host.FindWidget<CreditsRoll>();
        user.Host.RunUntil(() => roll.Fraction >= 1, timeout: 60);
        user.Host.Step();
        Assert.InRange(roll.Fraction, 0, 0.01f);
    }
}
