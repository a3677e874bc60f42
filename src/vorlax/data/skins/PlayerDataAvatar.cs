/*
 * Keeps the equipped skin and the platforms played on in a local file, and mirrors both into the
 * avatar URL of the account. A change through a setter is saved at once: the file is written
 * first, and UrlValue is sent only when a player is logged in. The load from PlayFab merges into
 * whatever is held locally, so the load from the file belongs before it. KnownAccount supplies the
 * skin last noted for the account, which lets the merge tell a skin that is news from one already
 * seen.
 */
using System.Text.Json.Serialization;

namespace Vorlax.Data;

/// <summary>
/// The equipped skin and the kinds of device played on. Leaderboards read both from the account's profile.
/// </summary>
public sealed class PlayerDataAvatar
{
    public const string PLAYER_DATA_AVATAR_FILE = "PlayerDataAvatar.dat";

    private const string TAG_SKIN = "Skin";
    private const string TAG_PLATFORM = "Platform";
    private const char CHAR_SEPARATOR = ';';
    private const char CHAR_VALUE = '=';

    /// <summary>
    /// The numbers are combined as bits: Mobile 1 | Standalone 2 gives 3, which is Cross, and
    /// Unknown 0 adds nothing. The names go into the URL, so neither the order nor the names can
    /// change freely.
    /// </summary>
    public enum PlatformValue
    {
        Unknown,
        Mobile,
        Standalone,
        Cross,
    }

    /// <summary>Null when the catalogue lacks the saved skin.</summary>
    [JsonIgnore]
    public Skin_SO? Skin
    {
        get => SkinManager.Instance.GetSkinByID(SkinID);
        set
        {
            if (value is null || value.Key == SkinID)
                return;
            SkinID = value.Key;
            SavePlayerDataAvatar();
        }
    }

    /// <summary>
    /// Setting it adds a platform: a second kind makes it <see cref="PlatformValue.Cross"/> for good.
    /// </summary>
    [JsonIgnore]
    public PlatformValue Platform
    {
        get => SavedPlatform;
        set
        {
            if (!Enum.IsDefined(value))
            {
                KovraLogger.Logger.LogError(nameof(Platform), $"Unexpected set value for platform {value}");
            }
            else if (value != SavedPlatform && SavedPlatform != PlatformValue.Cross)
            {
                SavedPlatform |= value;
                SavePlayerDataAvatar();
            }
        }
    }

    /// <summary>Like "Skin=Default;Platform=Mobile".</summary>
    [JsonIgnore]
    public string UrlValue => $"{TAG_SKIN}{CHAR_VALUE}{SkinID}{CHAR_SEPARATOR}{TAG_PLATFORM}{CHAR_VALUE}{Platform}";

    [JsonInclude, JsonPropertyName("_skinID")]
    internal string SkinID { get; private set; } = SkinManager.DEFAULT_SKIN_KEY;

    [JsonInclude, JsonPropertyName("_platform")]
    private PlatformValue SavedPlatform { get; set; }

    private static KnownAccount Account => PlayerDataManager.Instance.KnownAccount;

    /// <summary>
    /// An element without exactly one "=" is logged and skipped, and what is absent stays "" or
    /// Unknown. Platforms match by name only, so "Platform=3" is rejected.
    /// </summary>
    public static void ExtractValueFromURL(string? playFabUrl, out string skinID, out PlatformValue platform)
    {
        (skinID, platform) = ("", PlatformValue.Unknown);
        foreach (var part in string.IsNullOrEmpty(playFabUrl) ? [] : playFabUrl.Split(CHAR_SEPARATOR))
        {
            if (part.Split(CHAR_VALUE) is not [var name, var value])
                KovraLogger.Logger.Log(nameof(ExtractValueFromURL), $"Unexpected value element {part}");
            else if (name == TAG_SKIN)
                skinID = value;
            else if (name == TAG_PLATFORM && Enum.IsDefined(typeof(PlatformValue), value))
                platform = Enum.Parse<PlatformValue>(value);
            else
                KovraLogger.Logger.LogError(nameof(ExtractValueFromURL), $"Unexpected value tag {part}");
        }
    }

    public void SavePlayerDataAvatar()
    {
        KovraTools.SaveData(this, PLAYER_DATA_AVATAR_FILE);
        // Captured before the request, so that a callback that runs later notes the skin that was
        // sent, for the account it was sent for.
        var (account, accountID, skinID) = (Account, Account.ID, SkinID);
        if (PlayFabAccount.AccountData.Logged)
            PlayFabFeature.UpdateUserAvatarURL(UrlValue, _ => account.NoteSkin(accountID, skinID));
    }

    public void LoadPlayerDataAvatarFromFile()
    {
        var saved = KovraTools.LoadData<PlayerDataAvatar>(PLAYER_DATA_AVATAR_FILE);
        // A record without a platform counts as lost, and the skin noted for the account then
        // replaces its default one.
        var isLost = saved.SavedPlatform == PlatformValue.Unknown && Account.SkinID.Length > 0;
        SkinID = isLost ? Account.SkinID : saved.SkinID;
        SavedPlatform = Enum.IsDefined(saved.SavedPlatform) ? saved.SavedPlatform : PlatformValue.Unknown;
    }

    public void LoadPlayerDataAvatarFromPlayFab()
    {
        if (!PlayFabAccount.AccountData.Logged)
            return;
        var url = PlayFabAccount.AccountData.LoggedUserPlayerProfile?.AvatarUrl;
        KovraLogger.Logger.Log(nameof(LoadPlayerDataAvatarFromPlayFab), $"Avatar URL retrieve from Playfab {url}");
        ExtractValueFromURL(url, out var skinID, out var platform);

        // Only a skin that is news is taken: one that was equipped here offline is more recent than the known one.
        var before = UrlValue;
        if (skinID.Length > 0 && skinID != Account.SkinID)
            SkinID = skinID;
        // Bypasses the setter, so that skin and platform are saved together below.
        SavedPlatform |= platform;
        // Comes after the comparison above, which needs the skin noted earlier.
        Account.NoteSkin(Account.ID, skinID);
        // The first test finds an account that lacks local values, the second a local record that
        // the merge has just changed.
        if (UrlValue != url || UrlValue != before)
            SavePlayerDataAvatar();
    }
}
