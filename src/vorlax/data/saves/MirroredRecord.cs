using System.Globalization;
using System.Text.Json.Serialization;

namespace Vorlax.Data;

/// <summary>A record that is kept in an enciphered file and mirrored in keys of the logged account.</summary>
public abstract partial class MirroredRecord(string fileName)
{
    private const string TimeFormat = "yyyyMMddHHmmss";

    private readonly LocalUpdateTime _localTime = new();

    /// <summary>In UTC; the earliest date when the record has never been saved. It decides who wins a merge.</summary>
    [JsonIgnore]
    public DateTime LastLocalUpdateTime
    {
        get => _localTime.Value;
        set => _localTime.Value = value;
    }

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

    /// <summary>Whether this run's changes go along to another account that the player logs in to.</summary>
    private protected virtual bool ChangesGoAlong => false;

    /// <summary>
    /// For a record that is no copy of the account's: until the next merge its saves carry the earliest date, so that
    /// it cannot pass for the newer one, not even after a restart. Its unconfirmed changes are made again on top of
    /// the account's values.
    /// </summary>
    /// <param name="anotherAccount">
    /// The login reached another account, which gains only this run's changes, and only of the records whose changes
    /// go along. Else a file was lost, and every change goes on top of the account's copy.
    /// </param>
    internal virtual void YieldToAccount(bool anotherAccount)
    {
        _localTime.YieldToAccount();
        foreach (var group in KeyGroups)
            ChangesOf(group).Forget(keepThisRun: !anotherAccount || ChangesGoAlong, keepEarlier: !anotherAccount);
        PlayerDataManager.Instance.SaveJournal();
    }

    private protected T? LoadFile<T>(string tag, string nothingFound) where T : MirroredRecord
    {
        var saved = SaveCipher.Records.Load<T>(fileName);
        _localTime.Read(saved?.LastLocalUpdateTime, saved?.DatedValues());
        KovraLogger.Logger.Log(tag, saved is null ? nothingFound : $"Last update time: {LastLocalUpdateTime}");
        return saved;
    }

    /// <summary>Writes the file, and the account's keys when there is an account to write to.</summary>
    private protected void Save(string tag)
    {
        try
        {
            BeforeSave();
            _localTime.Saving(DatedValues(), writesAccount: _mergedAccount is not null);
            SaveCipher.Records.Save(this, fileName);
            PlayerDataManager.Instance.SaveJournal();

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
        _localTime.Confirmed();
        SaveCipher.Records.Save(this, fileName);
    }

    private string DatedValues() => string.Join('\n', AllKeys.Where(key => key.IsDated).Select(key => key.Write()));
}
