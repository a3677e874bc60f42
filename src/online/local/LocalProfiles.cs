using System.Globalization;

namespace KovraGames.PlayFab;

internal sealed record ProfileConstraints(bool ShowDisplayName, bool ShowAvatarUrl, bool ShowLocations);

/// <summary>What other players may see of a player, and the player's language.</summary>
internal sealed class LocalProfiles(LocalDatabase database, CultureInfo systemCulture)
{
    public PlayerProfileModel Of(string player, ProfileConstraints? shown) => database.Query(
        row => new PlayerProfileModel
        {
            PlayerId = player,
            DisplayName = shown is { ShowDisplayName: false } ? null : row.Text(0),
            AvatarUrl = shown is { ShowAvatarUrl: true } ? row.Text(1) : null,
            Locations = shown is { ShowLocations: true } && row.Text(2) is { } country ? [new(country)] : null,
        },
        "SELECT display_name, avatar, country FROM players WHERE id = ?1",
        player)[0];

    public string? LanguageOf(string player) => database.Text("SELECT language FROM players WHERE id = ?1", player);

    /// <summary>
    /// There is no network address to place, so the country is the one of the system's locale, if any.
    /// </summary>
    public void Locate(string player)
    {
        if (systemCulture.Name.Split('-') is [_, .., { Length: 2 } country])
            database.Execute("UPDATE players SET country = ?2 WHERE id = ?1", player, country);
    }

    public UpdateDisplayNameResult SetDisplayName(LocalRequest request)
    {
        var name = request.Text("DisplayName", 3, 25);

        // As on the hosted title, a display name belongs to one player of the title, whatever its case and the blanks
        // after it.
        var others = database.Query(
            row => row.GetString(0),
            "SELECT display_name FROM players WHERE display_name IS NOT NULL AND id <> ?1",
            request.Player);
        if (others.Any(other => string.Equals(other.TrimEnd(), name.TrimEnd(), StringComparison.OrdinalIgnoreCase)))
            throw new Refusal(PlayFabErrorCode.NameNotAvailable, "Name not available");
        database.Execute("UPDATE players SET display_name = ?2 WHERE id = ?1", request.Player, name);
        return new UpdateDisplayNameResult(name);
    }

    public EmptyResult SetAvatar(LocalRequest request)
    {
        database.Execute(
            "UPDATE players SET avatar = ?2 WHERE id = ?1", request.Player, request.Text("ImageUrl", 0, 1000));
        return new EmptyResult();
    }

    public EmptyResult SetLanguage(LocalRequest request)
    {
        database.Execute(
            "UPDATE players SET language = ?2 WHERE id = ?1", request.Player, request.Text("Language", 2, 20));
        return new EmptyResult();
    }
}
