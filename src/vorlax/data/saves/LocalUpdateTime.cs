namespace Vorlax.Data;

/// <summary>
/// The time that a mirrored record's file carries. A merge compares each of the account's keys with it to tell which
/// side is the newer (the secured record, with that of the save under the journal's unsent changes). It becomes:
/// <list type="bullet">
/// <item>when the file is read: the file's, or the earliest date without one;</item>
/// <item>at a save whose dated values are not those read from the file: now, or <see cref="UnconfirmedLead"/> past
/// the latest time that the account's copy may carry if that is later;</item>
/// <item>at a save that changes no dated value: nothing, so that a run offline that earned nothing does not outdate
/// what another device has earned meanwhile;</item>
/// <item>when the account confirms a write: the time of the save that it holds;</item>
/// <item>for a record that is no copy of the account's: the earliest date, at every save until the next merge;</item>
/// <item>at a merge: nothing, but the account's latest time is noted, and the next save is dated anew.</item>
/// </list>
/// </summary>
internal sealed class LocalUpdateTime
{
    /// <summary>
    /// The account's previous write could pass for the newer one: it may land after the next save, and the file's time
    /// has whole seconds only.
    /// </summary>
    private static readonly TimeSpan UnconfirmedLead = TimeSpan.FromSeconds(2);

    /// <summary>The latest time that the account's copy may carry, also after the clock was set back.</summary>
    private DateTime _accountTime;

    private DateTime _savedAt;
    private string? _readValues;
    private bool _accountWins;

    /// <summary>In UTC; the earliest date when the record has never been saved.</summary>
    public DateTime Value { get; set; }

    public void Read(DateTime? fileTime, string? datedValues)
    {
        Value = _accountTime = fileTime ?? DateTime.MinValue;
        _readValues = datedValues;
    }

    public void YieldToAccount() => (_accountWins, Value) = (true, DateTime.MinValue);

    public void Merged(DateTime accountTime) => (_accountTime, _accountWins, _readValues) = (accountTime, false, null);

    /// <param name="writesAccount">Whether the save also goes to an account whose keys were merged.</param>
    public void Saving(string datedValues, bool writesAccount)
    {
        if (_accountWins || (_readValues is not null && _readValues == datedValues))
            return;

        (_readValues, _savedAt) = (null, Application.Clock.GetUtcNow().UtcDateTime);
        if (writesAccount)
            _accountTime = Later(_accountTime, _savedAt);
        var lead = _accountTime < DateTime.MaxValue - UnconfirmedLead ? UnconfirmedLead : TimeSpan.Zero;
        Value = Later(_savedAt, _accountTime + lead);
    }

    /// <summary>The account holds all that the file does, so its keys may win again.</summary>
    public void Confirmed() => Value = _savedAt;

    private static DateTime Later(DateTime first, DateTime second) => first > second ? first : second;
}
