/*
 * Checks the size, then shoots each page whose file names can match the filter, with options built
 * afresh from the arguments. An exception in one page is printed and counts as a failure, but the
 * remaining pages still run. The exit code is 1 for a bad size, a page that threw or a faulty
 * picture, and otherwise 0, even when no page matches.
 */
using System.CommandLine;
using System.Globalization;

namespace Vorlax.Dev;

public sealed class GalleryCommand : IDevCommand
{
    private readonly Argument<string> _folder = new("dir") { Description = "Where the pictures go." };
    private readonly Argument<string> _filter = new("filter") { Description = "How the file names begin.", DefaultValueFactory = _ => "" };
    private readonly Option<string> _size = new("--size") { Description = "WxH.", DefaultValueFactory = _ => "1280x720" };
    private readonly Option<string> _language = new("--language") { Description = "en or fr.", DefaultValueFactory = _ => "en" };
    private readonly Option<bool> _phone = new("--phone") { Description = "With the phone's rules." };

    public Command Create()
    {
        var command = new Command("gallery", "Writes a PNG of every screen, popup, level and boss phase.")
        {
            _folder, _filter, _size, _language, _phone,
        };
        command.SetAction(Run);
        return command;
    }

    private int Run(ParseResult arguments)
    {
        // The size must be two whole numbers around one small x: 1280x720 passes, while 1280X720
        // and 1280x720x2 are refused.
        if (arguments.GetRequiredValue(_size).Split('x') is not [var w, var h] || !int.TryParse(w, out var width) || !int.TryParse(h, out var height))
        {
            Console.Error.WriteLine("Give the size like 1920x1080.");
            return 1;
        }

        // A function and not one shared value, because pages change the options they get, as the
        // credits do with their links.
        HostOptions Options() => new()
        {
            Size = (width, height),
            Phone = arguments.GetValue(_phone),
            Platform = new HeadlessPlatform { SystemCulture = CultureInfo.GetCultureInfo(arguments.GetRequiredValue(_language)) },
        };

        var (filter, failed) = (arguments.GetRequiredValue(_filter), false);
        foreach (var page in Discovery.All<IGalleryPage>())
        {
            var prefix = page.Name + "-";
            // Either may begin the other: for the prefix "home-", the filters "ho" and "home-tip"
            // both let the page through, and "hud" does not.
            if (!prefix.StartsWith(filter) && !filter.StartsWith(prefix))
                continue;
            try
            {
                // The rest of the filter is for the pictures: "home-tip" leaves "tip", while "ho"
                // is used up by the page and leaves them unfiltered.
                var pictureFilter = filter.Length > prefix.Length ? filter[prefix.Length..] : "";
                var gallery = new Gallery(arguments.GetRequiredValue(_folder), page.Name, pictureFilter, Options);
                page.Shoot(gallery);
                failed |= gallery.IsFaulty;
            }
            catch (Exception exception)
            {
                Console.Error.WriteLine($"{page.Name}: {exception}");
                failed = true;
            }
        }
        return failed ? 1 : 0;
    }
}
