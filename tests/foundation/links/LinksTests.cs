/*
 * Checks the tools that open links, post feedback and save screenshots. The headless platform
 * records the links it is asked to open, and a LoopbackServer receives the posts, so the tests can
 * compare exactly what would have gone out.
 */
namespace Vorlax.Foundation.Tests;

public class LinksTests
{
    [Fact]
    public void Forms_and_mail_drafts_are_escaped_and_other_kinds_of_link_are_not_opened()
    {
        using var host = HeadlessHost.Empty();
        // The key 7 becomes the field entry.7. Left unescaped, the & in the value would begin
        // another field and the + could be read as a space.
        KovraTools.OpenGoogleForm("https://forms.test/f?a=1", new Dictionary<string, string> { ["7"] = "a b+c&d" });
        KovraTools.OpenMail("ann@example.org", "Hi there", "");
        // Unescaped, this body would add a cc field to the draft. The empty body above is left out
        // altogether.
        KovraTools.OpenMail("ann@example.org", "Hi", "x&cc=y");
        foreach (var link in new[] { "file:///etc/passwd", "/bin/sh", "javascript:alert(1)", "" })
            Assert.False(KovraTools.OpenLink(link));

        Assert.Equal(
            [
                "https://forms.test/f?a=1&entry.7=a%20b%2Bc%26d",
                "mailto:ann@example.org?subject=Hi%20there",
                "mailto:ann@example.org?subject=Hi&body=x%26cc%3Dy",
            ],
            host.Platform.OpenedLinks.Select(link => link.AbsoluteUri));
        host.ExpectError("Only http, https and mailto links are opened");
    }

    [Fact]
    public void Feedback_is_posted_with_its_two_fields_when_there_is_a_text_and_a_webhook()
    {
        using var host = HeadlessHost.Empty();
        using var server = new LoopbackServer();
        KovraTools.DiscordWebhookFeedbacks(server.Address, "Vorlax", "Ann", "");
        // Neither a missing text nor a missing webhook may lead to a post, so the server sees just
        // the two calls that follow.
        KovraTools.DiscordWebhookFeedbacks("", "Vorlax", "Ann", "Lost");
        KovraTools.DiscordWebhookFeedbacks(server.Address, "Vorlax", "Ann", "Fun & fast");
        // Without a player name the underscore before it goes too.
        KovraTools.DiscordWebhookFeedbacks(server.Address, "Vorlax", "", "Hi");

        Assert.Equal(
            ["POST username=Vorlax_Feedback_Ann&content=Fun+%26+fast", "POST username=Vorlax_Feedback&content=Hi"],
            server.Requests.Select(request => $"{request.Method} {request.Body}"));
        Assert.True(host.Logged("No feedback webhook is set"));
    }

    [Fact]
    public void A_failed_feedback_post_is_logged_without_its_link()
    {
        using var host = HeadlessHost.Empty();
        using var server = new LoopbackServer { Answer = _ => (404, "") };
        // The post fails in three ways: a 404 answer, a scheme that cannot be posted to, and a
        // port where no server is expected. Each link contains "hush", so a search of the log
        // shows whether any part of it got there.
        foreach (var link in new[] { $"{server.Address}/hush", "hush://hush", "http://127.0.0.1:1/hush" })
            Assert.False(KovraTools.DiscordWebhookFeedbacks(link, "Vorlax", "Ann", "Hi"));

        Assert.Equal(3, host.UnexpectedErrors.Count());
        Assert.False(host.Logged("hush") || host.Logged("127.0.0.1"));
        host.ExpectError("Exception occured during DiscordWebhookFeedbacks : ");
    }

    [Fact]
    public void A_screenshot_is_named_by_its_time_and_has_a_multiple_of_the_screens_size()
    {
        using var host = HeadlessHost.Empty(new() { Clock = new TestClock(), Size = (160, 90) });
        KovraTools.CaptureScreenshot("Vorlax", 2);
        // DecodeBounds reads the size without decoding the pixels; 160 by 90 taken twice is 320 by
        // 180.
        var picture = SkiaSharp.SKBitmap.DecodeBounds(Path.Combine(host.DataFolder, "26_03_01_230000_Vorlax.png"));
        Assert.Equal((320, 180), (picture.Width, picture.Height));
    }
}
