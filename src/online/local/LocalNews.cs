/*
 * Builds the title news answer from the tips in news.yaml, which are loaded at first use and then
 * kept. `In` takes tips from the top of the list, and each one writes itself as a news item whose
 * body is JSON text.
 */
using System.Text.Json;

namespace KovraGames.PlayFab;

/// <summary>The local back end's title news: gameplay tips for the home screen's carousel.</summary>
public static class LocalNews
{
    public const string DefaultLanguage = "en";

    public static IReadOnlyList<Tip> Tips => field ??= Yaml.Load<List<Tip>>("news.yaml");

    internal static GetTitleNewsResult In(string? language, int count) =>
        new() { News = [.. Tips.Take(count).Select(tip => tip.AsNews(language))] };

    public sealed class Tip : ContentEntry
    {
        public required string Id { get; init; }

        public required DateTime Date { get; init; }

        /// <summary>A name under "Carousel/".</summary>
        public required string Image { get; init; }

        /// <summary>By two-letter language code.</summary>
        public required Dictionary<string, string> Message { get; init; }

        internal TitleNewsItem AsNews(string? language)
        {
            // A null language counts as "en", and a language the tip lacks falls back to "en" too.
            // Without either text the message is null.
            var message = Message.GetValueOrDefault(language ?? DefaultLanguage)
                ?? Message.GetValueOrDefault(DefaultLanguage);
            var body = new { Message = message, Type = "Image", Platform = "All", ImageName = Image, UrlLink = "" };
            return new TitleNewsItem(Id, Date, $"CAROUSEL_{Id}", JsonSerializer.Serialize(body));
        }
    }
}
