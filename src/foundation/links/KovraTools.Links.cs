using System.Globalization;

namespace KovraGames.SDK;

public static partial class KovraTools
{
    /// <summary>Opens a web page or a mail draft, and says whether it did. Any other kind of link is refused.</summary>
    public static bool OpenLink(string link)
    {
        if (Uri.TryCreate(link, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto")
            return Application.Platform.OpenLink(uri);
        KovraLogger.Logger.LogError(nameof(OpenLink), "Only http, https and mailto links are opened");
        return false;
    }

    public static void OpenGoogleForm(string formURL, IReadOnlyDictionary<string, string>? preFilledEntry)
    {
        var entries = preFilledEntry?.Select(entry => $"&entry.{MyEscapeURL(entry.Key)}={MyEscapeURL(entry.Value)}");
        OpenLink(formURL + string.Concat(entries ?? []));
    }

    public static void OpenMail(string email, string subject, string body)
    {
        // A mail address is only recognised by its plain "@".
        var draft = $"mailto:{MyEscapeURL(email).Replace("%40", "@")}?subject={MyEscapeURL(subject)}";
        OpenLink(body.Length == 0 ? draft : $"{draft}&body={MyEscapeURL(body)}");
    }

    public static string MyEscapeURL(string url) => Uri.EscapeDataString(url);

    /// <summary>
    /// Saves the picture in the data folder, at <paramref name="superSize"/> times the screen's size.
    /// </summary>
    public static void CaptureScreenshot(string suffixeName, int superSize)
    {
        var time = Application.Clock.GetLocalNow().ToString("yy_MM_dd_HHmmss", CultureInfo.InvariantCulture);
        var path = Path.Combine(Application.DataFolder, $"{time}_{suffixeName}.png");
        File.WriteAllBytes(path, Renderer.CapturePng(superSize));
    }
}
