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
        if (PlayFabAccount.AccountData.Logged)
            PlayFabFeature.UpdateUserAvatarURL(UrlValue);
    }

    public void LoadPlayerDataAvatarFromFile()
    {
        var saved = KovraTools.LoadData<PlayerDataAvatar>(PLAYER_DATA_AVATAR_FILE);
        SkinID = saved.SkinID;
        SavedPlatform = Enum.IsDefined(saved.SavedPlatform) ? saved.SavedPlatform : PlatformValue.Unknown;
    }

    public void LoadPlayerDataAvatarFromPlayFab()
    {
        if (!PlayFabAccount.AccountData.Logged)
            return;
        var url = PlayFabAccount.AccountData.LoggedUserPlayerProfile?.AvatarUrl;
        KovraLogger.Logger.Log(nameof(LoadPlayerDataAvatarFromPlayFab), $"Avatar URL retrieve from Playfab {url}");
        ExtractValueFromURL(url, out var skinID, out var platform);

        // Both are taken before anything is sent back, or this device's skin would overwrite the account's.
        var before = UrlValue;
        SkinID = skinID.Length > 0 ? skinID : SkinID;
        SavedPlatform |= platform;
        if (UrlValue != url || UrlValue != before)
            SavePlayerDataAvatar();
    }
}
