/*
 * Tests the news carousel, from reading the back end's news to showing and turning the entries on
 * the home screen. Start runs the game until the news of the back end have arrived behind the
 * game's own entries. Serve then swaps the whole list for items made by News, and the home screen
 * is loaded afterwards so that it shows those. The list belongs to the manager's static instance,
 * so Entries sees each change at once.
 */
using System.Globalization;
using System.Text.Json;
using static Vorlax.Screens.CarouselElement_SO;

namespace Vorlax.Game.Tests;

public sealed class CarouselTests
{
    private static List<CarouselElement_SO> Entries => CarouselManager.Instance.CarouselElements;

    [Fact]
    public void The_back_ends_tips_follow_the_games_own_in_the_players_language()
    {
        using var host = Start(new HostOptions
        {
            Platform = new HeadlessPlatform { SystemCulture = CultureInfo.GetCultureInfo("fr") },
        });
        Assert.StartsWith("DEUX AIMANTS", Entries[0].Text);
        // The game's own entries come first, so skipping their number leaves those of the back
        // end, in the order in which they were served.
        Assert.Equal(
            LocalNews.Tips.Select(tip => tip.Message["fr"]),
            Entries.Skip(CarouselManager.LocalCarouselElements.Count).Select(entry => entry.Text));
        Assert.All(Entries, entry => Assert.NotNull(entry.Image));
    }

    [Theory]
    [InlineData(false, "All PC")]
    [InlineData(true, "All Android Mobile")]
    public void Only_the_entries_for_this_device_are_kept(bool phone, string kept)
    {
        using var host = Start(new HostOptions { Phone = phone });
        // Serves one entry for each platform with the platform's name as its text, so the texts
        // that remain tell which platforms were let through.
        Serve([.. Enum.GetNames<CarouselPlatform>().Select(platform => News(platform, platform: platform))]);
        Assert.Equal(kept.Split(' '), Entries.Select(entry => entry.Text));
    }

    [Fact]
    public void Broken_news_are_skipped_and_the_rest_is_read()
    {
        using var host = Start();
        // Each item but the last fails in its own way: a title without the carousel prefix, a body
        // that is not JSON, a body that is a JSON null, a type in the wrong case and an unknown
        // platform. The last gives its type as the number 1, which is read as Image.
        Serve(
            News("other") with { Title = "PATCH_NOTES" },
            News("garbled") with { Body = "{" },
            News("null") with { Body = "null" },
            News("type", type: "image"), News("platform", platform: "Toaster"), News("good", type: "1"));
        Assert.Equal(("good", CarouselType.Image), (Assert.Single(Entries).Text, Entries[0].Type));
        host.ExpectError("Unable to convert image into CarouselType");
        host.ExpectError("Unable to convert Toaster into CarouselPlatform");
    }

    [Theory]
    [InlineData("../ui/star")]
    [InlineData("..\\ui\\star")]
    [InlineData("/etc/passwd")]
    [InlineData("missing")]
    public void An_image_name_cannot_reach_outside_its_folder(string name)
    {
        using var host = Start();
        Serve(News("text", image: name));
        host.LoadScene("HomeUI");
        // A name that leads out of the folder is treated like a missing image: the entry stays,
        // but its image and button are hidden.
        Assert.False(View().Image.Active);
        Assert.False(View().ButtonContainer.Active);
    }

    [Fact]
    public void Entries_turn_in_real_time_and_a_chosen_one_gets_its_full_time()
    {
        using var host = Start();
        Serve(News("first"), News("second"), News("third"));
        host.LoadScene("HomeUI");
        // Stops the scaled game time, so the entries can turn only if they count real time.
        Time.Scale = 0;
        host.Run(10.1f);
        Assert.Equal("second", View().Text.Text);

        // The second entry has been up for about 8 seconds when the third is chosen. Had the old
        // count gone on, the third would be gone some 2 seconds later; instead it is still there
        // after 9.8 and gives way after 10.2, wrapping round to the first.
        host.Run(8);
        host.Click("Page 3");
        host.Run(9.8f);
        Assert.Equal("third", View().Text.Text);
        host.Run(0.4f);
        Assert.Equal("first", View().Text.Text);
        Assert.Equal(["Page 1"], host.Widgets.OfType<PageDot>().Where(dot => dot.IsOn).Select(dot => dot.Name));
    }

    [Fact]
    public void A_click_opens_a_web_link_and_no_other_kind()
    {
        using var host = Start();
        Serve(News("none"), News("file", link: "file:///etc/passwd"), News("web", link: "https://example.com/news"));
        host.LoadScene("HomeUI");
        for (var page = 1; page <= 3; page++)
        {
            host.Click($"Page {page}");
            host.Click("News");
        }
        // The third page is still in view, so working the button without the mouse opens the same
        // web link again. That makes two, and none from the pages with no link or a file link.
        host.Activate("News");
        Assert.Equal(Enumerable.Repeat(new Uri("https://example.com/news"), 2), host.Platform.OpenedLinks);
        host.ExpectError("Only http, https and mailto links are opened");
    }

    private static HeadlessHost Start(HostOptions? options = null)
    {
        var host = HeadlessHost.Game(options);
        // Waits for the back end's answer, since news that arrived after Serve had cleared the
        // list would mix with the served ones.
        host.RunUntil(() => Entries.Count > CarouselManager.LocalCarouselElements.Count);
        return host;
    }

    private static CarouselLayout View() => (CarouselLayout)Scenes.FindAll<HomeCarousel_UI>().Single().Owner;

    private static void Serve(params TitleNewsItem[] news)
    {
        // Clears the game's own entries as well, so what is left afterwards comes from the items
        // given here.
        Entries.Clear();
        CarouselManager.Instance.AddNews(new GetTitleNewsResult { News = [.. news] });
    }

    private static TitleNewsItem News(
        string text, string type = "Image", string platform = "All", string image = "tank", string link = "")
    {
        // The property names are those that the carousel reads from the JSON body. The text also
        // serves as the id and as the end of the title, whose prefix marks the item as one for the
        // carousel.
        var body = new { Message = text, Type = type, Platform = platform, ImageName = image, UrlLink = link };
        return new TitleNewsItem(text, default, $"CAROUSEL_{text}", JsonSerializer.Serialize(body));
    }
}
