using System.Globalization;
using System.Text.Json.Serialization;

namespace Vorlax.Data;

/// <summary>A record that is kept in an enciphered file and mirrored in keys of the logged account.</summary>
public abstract partial class MirroredRecord(string fileName)
{
    private const string TimeFormat = "yyyyMMddHHmmss";

    /// <summary>
    /// The account's previous write could pass for the newer one: it may land after the next save, and the file's time
    /// has whole seconds only. Until the account has confirmed it, a save is dated this much later than that write.
    /// </summary>
    private static readonly TimeSpan UnconfirmedLead = TimeSpan.FromSeconds(2);

    /// <summary>The latest time that the account's copy may carry, also after the clock was set back.</summary>
    private DateTime _accountTime;

    private DateTime _savedAt;
    private string? _loadedValues;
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

    /// <summary>The local side's time, which a merge compares with that of each of the account's keys.</summary>
    private protected virtual DateTime LocalVersionTime => LastLocalUpdateTime;

    /// <summary>
    /// For a record that is no copy of the account's: until the next merge its saves carry the earliest date, so that
    /// it cannot pass for the newer one, not even after a restart.
    /// </summary>
    internal virtual void YieldToAccount() => (_accountWins, LastLocalUpdateTime) = (true, DateTime.MinValue);

    private protected T? LoadFile<T>(string tag, string nothingFound) where T : MirroredRecord
    {
        var saved = SaveCipher.Records.Load<T>(fileName);
        LastLocalUpdateTime = _accountTime = saved?.LastLocalUpdateTime ?? DateTime.MinValue;
        _loadedValues = saved?.DatedValues();
        KovraLogger.Logger.Log(tag, saved is null ? nothingFound : $"Last update time: {LastLocalUpdateTime}");
        return saved;
    }

    /// <summary>Writes the file, and the account's keys when there is an account to write to.</summary>
    private protected void Save(string tag)
    {
        try
        {
            BeforeSave();

            // A run offline in which nothing was earned must not outdate what another device has earned meanwhile.
            if (!_accountWins && (_loadedValues is null || _loadedValues != DatedValues()))
                Redate();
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

    /// <summary>The account holds all that the file does, so its keys may win again.</summary>
    private protected virtual void OnConfirmed()
    {
        LastLocalUpdateTime = _savedAt;
        SaveCipher.Records.Save(this, fileName);
    }

    private static DateTime Later(DateTime first, DateTime second) => first > second ? first : second;

    private string DatedValues() => string.Join('\n', AllKeys.Where(key => key.IsDated).Select(key => key.Write()));

    private void Redate()
    {
        (_loadedValues, _savedAt) = (null, Application.Clock.GetUtcNow().UtcDateTime);
        if (_mergedAccount is not null)
            _accountTime = Later(_accountTime, _savedAt);
        var lead = _accountTime < DateTime.MaxValue - UnconfirmedLead ? UnconfirmedLead : TimeSpan.Zero;
        LastLocalUpdateTime = Later(_savedAt, _accountTime + lead);
    }
}
