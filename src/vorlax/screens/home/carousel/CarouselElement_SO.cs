using YamlDotNet.Serialization;

namespace Vorlax.Screens;

/// <summary>
/// One entry of the home screen's carousel, from <c>content/carousel.yaml</c> or from the back end's news.
/// </summary>
public sealed class CarouselElement_SO : ContentEntry, IComparable<CarouselElement_SO>
{
    public const string CAROUSEL_FOLDER = "Carousel";

    public enum CarouselType
    {
        NoMedia,
        Image,
        GIF,
    }

    public enum CarouselPlatform
    {
        All,
        PC,
        Android,
        IOS,
        Mobile,
    }

    public enum CarouselOrigin
    {
        Local,
        Playfab,
    }

    public CarouselType Type { get; init; }

    public CarouselPlatform Platform { get; init; }

    public CarouselOrigin Origin { get; init; }

    [YamlMember(Alias = "link")]
    public string URLLink { get; init; } = "";

    public string WebText { get; init; } = "";

    public string WebImageName { get; init; } = "";

    public string TextLanguageSection { get; init; } = "HOME_UI";

    public string TextLanguageKey { get; init; } = "";

    /// <summary>The sprites of a local entry: its image, or the frames of its animation.</summary>
    public List<string> Pictures { get; init; } = [];

    /// <summary>Among local entries, the higher comes first.</summary>
    public int Priority { get; init; }

    public string Text => Origin switch
    {
        CarouselOrigin.Local => LanguageManager.GetLabel(TextLanguageSection, TextLanguageKey),
        CarouselOrigin.Playfab => WebText,
        _ => Unmanaged("text", ""),
    };

    public Sprite? Image => Origin switch
    {
        CarouselOrigin.Local => Pictures.Select(Sprite.Named).FirstOrDefault(),
        CarouselOrigin.Playfab => ShippedImage(WebImageName),
        _ => Unmanaged<Sprite?>("image", null),
    };

    public IReadOnlyList<Sprite> GIfSprite => [.. Pictures.Select(Sprite.Named)];

    public int CompareTo(CarouselElement_SO? other) => other is null ? -1 : other.Priority.CompareTo(Priority);

    /// <summary>The name comes from outside, so it is only ever compared with those that the folder holds.</summary>
    private static Sprite? ShippedImage(string name) =>
        $"{CAROUSEL_FOLDER}/{name}" is var path && Sprite.AllNames().Contains(path) ? Sprite.Named(path) : null;

    private T Unmanaged<T>(string what, T nothing)
    {
        KovraLogger.Logger.LogError(nameof(CarouselElement_SO), $"Unmanaged origin {Origin} for {what}");
        return nothing;
    }
}
