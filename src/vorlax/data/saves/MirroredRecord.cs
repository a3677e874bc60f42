using System.Globalization;
using System.Text.Json.Serialization;

namespace Vorlax.Data;

/// <summary>A record that is kept in an enciphered file and mirrored in keys of the logged account.</summary>
public abstract partial class MirroredRecord(string fileName)
{
    private const string TimeFormat = "yyyyMMddHHmmss";

    /// <summary>
    /// The file's time has whole seconds only, so the account's previous write could pass for the newer one after a
    /// crash. A save is therefore dated this much ahead until the account has confirmed it.
    /// </summary>
    private static readonly TimeSpan UnconfirmedLead = TimeSpan.FromSeconds(2);

    private TimeSpan _lead;
    private bool _accountWins;

    /// <summary>In UTC; the earliest date when the record has never been saved.</summary>
    [JsonIgnore]
    public DateTime LastLocalUpdateTime { get; set; }

    [JsonInclude, JsonPropertyName("_lastLocalUpdateTime")]
    internal string? LastLocalUpdateText
    {
        get => (LastLocalUpdateTime + _lead).ToString(TimeFormat, CultureInfo.InvariantCulture);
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
            WriteFile(awaitsConfirmation: _mergedAccount is not null);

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

    private void WriteFile(bool awaitsConfirmation)
    {
        _lead = awaitsConfirmation ? UnconfirmedLead : TimeSpan.Zero;
        SaveCipher.Records.Save(this, fileName);
    }
}
