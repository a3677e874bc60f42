/*
 * Collects the carousel's entries in one list that outlives scene changes. Start adds the local
 * entries by priority and then starts a routine that waits for the login and asks for the title
 * news. AddNews appends what it can read from the answer, so news comes after the local entries.
 * Both sources pass through AddCarouselIfPlatform, which drops what is meant for other devices.
 */
using System.Text.Json;
using static Vorlax.Screens.CarouselElement_SO;

namespace Vorlax.Screens;

/// <summary>Gathers the carousel's entries once in a run: the game's own, then the back end's news.</summary>
public sealed class CarouselManager : Singleton<CarouselManager>
{
    /// <summary>
    /// Compared with Time.Now itself, so it is a point on that clock and not a span counted from
    /// the start of the routine.
    /// </summary>
    private const float MAX_WAIT_TIME_FOR_PLAYFAB = 60;
    private const string TITLE_NEWS_CAROUSEL_PREFIX = "CAROUSEL_";

    /// <summary>
    /// The file is read on first use and the same list is returned from then on.
    /// </summary>
    public static IReadOnlyList<CarouselElement_SO> LocalCarouselElements =>
        field ??= Yaml.Load<List<CarouselElement_SO>>("carousel.yaml");

    /// <summary>In the order shown.</summary>
    public List<CarouselElement_SO> CarouselElements { get; } = [];

    /// <summary>
    /// The order of calls is the order shown, as entries are appended and not sorted here.
    /// </summary>
    public void AddCarouselIfPlatform(CarouselElement_SO element)
    {
        var isForThisDevice = Application.IsPhone
            ? element.Platform is CarouselPlatform.Android or CarouselPlatform.Mobile
            : element.Platform is CarouselPlatform.PC;
        if (isForThisDevice || element.Platform == CarouselPlatform.All)
            CarouselElements.Add(element);
    }

    public IEnumerable<Wait> GetCarouselFromPlayFab()
    {
        yield return Wait.Until(() => PlayFabAccount.AccountData.Logged || Time.Now > MAX_WAIT_TIME_FOR_PLAYFAB);
        // The wait ends by login or by the clock, and this test tells which: past the limit no
        // news is requested, and the carousel keeps its local entries.
        if (Time.Now <= MAX_WAIT_TIME_FOR_PLAYFAB)
            PlayFabFeature.GetTitleNews(AddNews);
    }

    public void AddNews(GetTitleNewsResult result)
    {
        foreach (var item in result.News)
        {
            // The prefix is tested first, so ordinary news is neither parsed nor logged as an
            // error. An item that fails any test is skipped alone, and the rest are still read.
            if (!item.Title.StartsWith(TITLE_NEWS_CAROUSEL_PREFIX, StringComparison.Ordinal)
                || ReadBody(item.Body) is not { } body
                || !TryConvert(body.Type, out CarouselType type)
                || !TryConvert(body.Platform, out CarouselPlatform platform))
                continue;
            AddCarouselIfPlatform(new CarouselElement_SO
            {
                Type = type,
                Platform = platform,
                Origin = CarouselOrigin.Playfab,
                WebText = body.Message ?? "",
                WebImageName = body.ImageName ?? "",
                URLLink = body.UrlLink ?? "",
            });
        }
    }

    protected override void Start()
    {
        // The list is filled only once and the routine may still be waiting when the player leaves
        // the home screen, so the owner must survive the change of scene.
        Scenes.KeepAlive(Owner);
        // Order goes by CompareTo, so priorities 1, 5 and 3 come out as 5, 3, 1. The sort is
        // stable: equal priorities keep their order in the file.
        foreach (var element in LocalCarouselElements.Order())
            AddCarouselIfPlatform(element);
        StartRoutine(GetCarouselFromPlayFab());
    }

    /// <summary>
    /// Gives null for malformed JSON, and also for the literal null, so the caller needs only one
    /// test.
    /// </summary>
    private static CarouselBodyData? ReadBody(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<CarouselBodyData>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// Matching is case-sensitive: "GIF" converts and "gif" does not. A missing value arrives as
    /// null, which fails and is logged in the same way.
    /// </summary>
    private static bool TryConvert<T>(string? text, out T value) where T : struct, Enum
    {
        if (Enum.TryParse(text, out value))
            return true;
        KovraLogger.Logger.LogError(nameof(GetCarouselFromPlayFab), $"Unable to convert {text} into {typeof(T).Name}");
        return false;
    }

    /// <summary>
    /// JSON names must match these in case too. One that is missing stays null, which AddNews turns
    /// into an empty string for the message, image and link.
    /// </summary>
    private sealed record CarouselBodyData(
        string? Message, string? Type, string? Platform, string? ImageName, string? UrlLink);
}
