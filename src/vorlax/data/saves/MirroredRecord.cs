using System.Globalization;
using System.Text.Json.Serialization;

namespace Vorlax.Data;

/// <summary>A record that is kept in an enciphered file and mirrored in keys of the logged account.</summary>
public abstract partial class MirroredRecord(string fileName)
{
    private const string TimeFormat = "yyyyMMddHHmmss";

    private bool _accountWins;

    /// <summary>In UTC; the earliest date when the record has never been saved.</summary>
    [JsonIgnore]
    public DateTime LastLocalUpdateTime { get; set; }

    [JsonInclude, JsonPropertyName("_lastLocalUpdateTime")]
    internal string? LastLocalUpdateText
    {
        get => LastLocalUpdateTime.ToString(TimeFormat, CultureInfo.InvariantCulture);
        set => LastLocalUpdateTime = string.IsNullOrEmpty(value)
            ? DateTime.MinValue
            : DateTime.ParseExact(value, TimeFormat, CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// For a record that is no copy of the account's: until the next merge its saves carry the earliest date, so that
    /// it cannot pass for the newer one, not even after a restart.
    /// </summary>
    internal virtual void YieldToAccount() => (_accountWins, LastLocalUpdateTime) = (true, DateTime.MinValue);

    private protected T? LoadFile<T>(string tag, string nothingFound) where T : MirroredRecord
    {
        var saved = SaveCipher.Records.Load<T>(fileName);
        LastLocalUpdateTime = saved?.LastLocalUpdateTime ?? DateTime.MinValue;
        KovraLogger.Logger.Log(tag, saved is null ? nothingFound : $"Last update time: {LastLocalUpdateTime}");
        return saved;
    }

    /// <summary>Writes the file, and the account's keys when there is an account to write to.</summary>
    private protected void Save(string tag)
    {
        try
        {
            BeforeSave();
            if (!_accountWins)
                LastLocalUpdateTime = Application.Clock.GetUtcNow().UtcDateTime;
            SaveCipher.Records.Save(this, fileName);

            if (PlayFabAccount.AccountData.Logged)
                WriteKeys(tag);
            else
                KovraLogger.Logger.Log(tag, "No save to playfab because not logged");
        }
        catch (Exception exception)
        {
            KovraLogger.Logger.LogError(tag, $"Exception during save: {exception.Message}");
        }
    }

    private protected virtual void BeforeSave() { }
}
