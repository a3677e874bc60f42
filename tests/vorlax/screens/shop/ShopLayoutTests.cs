/*
 * Tours the shop and the profile at three screen shapes, in two languages and once as a phone, and
 * audits the layout at each stop.
 */
using System.Globalization;

namespace Vorlax.Game.Tests;

public sealed class ShopLayoutTests
{
    [Theory]
    [InlineData(1280, 720, "en", false)]
    [InlineData(1024, 768, "fr", false)]
    [InlineData(2560, 1080, "fr", true)]
    public void Nothing_is_cut_or_overlaps_in_the_shop_or_the_profile(
        int width, int height, string language, bool phone)
    {
        var options = new HostOptions
        {
            Size = (width, height),
            Phone = phone,
            Platform = new HeadlessPlatform { SystemCulture = CultureInfo.GetCultureInfo(language) },
        };
        // Faults from both tours are gathered before the assertion, so one failure lists them all,
        // each with the sight where it occurred.
        List<string> faults = [];
        ShopPage.Tour(options, Audit);
        ProfilePage.Tour(options, Audit);
        Assert.True(faults.Count == 0, string.Join('\n', faults));

        void Audit(HeadlessHost host, string sight) =>
            faults.AddRange(host.AuditLayout().Select(fault => $"{sight}: {fault}"));
    }
}
