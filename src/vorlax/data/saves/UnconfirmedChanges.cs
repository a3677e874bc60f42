using System.Text.Json.Serialization;

namespace Vorlax.Data;

/// <summary>
/// What one group of a record's keys knows of the account: the copy that its changes go on top of, and the write
/// that may still be on its way there. Kept in the journal's file, so that a restart knows it too.
/// </summary>
public abstract class AccountMark
{
    /// <summary>The account whose copy the changes go on top of; null before the first merge or write.</summary>
    [JsonInclude, JsonPropertyName("_account")]
    public string? Account { get; private set; }

    /// <summary>The account's data version at which its copy held the group's values as this device knows them.</summary>
    [JsonInclude, JsonPropertyName("_version")]
    public uint? Version { get; private set; }

    /// <summary>The digest of the group's last write that no answer confirmed.</summary>
    [JsonInclude, JsonPropertyName("_sent")]
    public string? Sent { get; private set; }

    /// <summary>How many of the changes that write carried.</summary>
    [JsonInclude, JsonPropertyName("_carried")]
    public int Carried { get; private set; }

    /// <summary>The changes that the account may lack.</summary>
    [JsonIgnore]
    public abstract int Count { get; }

    internal void Sending(string digest) => (Sent, Carried) = (digest, Count);

    /// <param name="keep">Whether the changes stay for another account of this run; they are no longer replayed.</param>
    internal void Confirmed(string account, uint version, bool keep) => Confirmed(account, version, keep, Carried);

    private void Confirmed(string account, uint version, bool keep, int carried)
    {
        Settle(carried, keep);
        (Account, Version, Sent, Carried) = (account, version, null, 0);
    }

    /// <summary>After a merge, the local values stand on the copy just read, and no write is left unanswered.</summary>
    /// <param name="landed">The unanswered write was found there, and with it the changes that it carried.</param>
    internal void Rebased(string account, uint version, bool landed, bool keep) =>
        Confirmed(account, version, keep, carried: landed ? Carried : 0);

    /// <summary>For a record that is no copy of the account's: nothing is known of it.</summary>
    /// <param name="keepThisRun">Whether this run's changes, all of them, go on top of the account's copy.</param>
    /// <param name="keepEarlier">Whether those of earlier runs do.</param>
    internal void Forget(bool keepThisRun, bool keepEarlier)
    {
        Reopen(keepThisRun, keepEarlier);
        (Account, Version, Sent, Carried) = (null, null, null, 0);
    }

    private protected abstract void Settle(int count, bool keep);

    private protected abstract void Reopen(bool keepThisRun, bool keepEarlier);

    private protected void CheckCarried() => Carried = Math.Clamp(Carried, 0, Count);
}

/// <summary>The changes made on this device that the account has not confirmed, oldest first.</summary>
public sealed class UnconfirmedChanges<T> : AccountMark, IJsonOnDeserialized
{
    private List<T> _all = [];

    // Confirmed by an anonymous account, and kept in this run for a login to another one.
    private int _confirmed;

    // Read from the file: they were made in an earlier run.
    private int _earlier;

    public override int Count => _all.Count - _confirmed;

    /// <summary>Only the unconfirmed changes are kept across runs.</summary>
    [JsonInclude, JsonPropertyName("_entries")]
    internal List<T> Stored
    {
        get => [.. Unconfirmed];
        set => (_all, _confirmed, _earlier) = (value, 0, value.Count);
    }

    [JsonIgnore]
    public IEnumerable<T> Unconfirmed => _all.Skip(_confirmed);

    /// <summary>The changes to make again on top of the account's copy.</summary>
    /// <param name="landed">The account holds the unanswered write, and the changes that it carried.</param>
    public IEnumerable<T> ToReplay(bool landed) => Unconfirmed.Skip(landed ? Carried : 0);

    public void Add(T change) => _all.Add(change);

    public void Clear() => (_all, _confirmed, _earlier) = ([], 0, 0);

    void IJsonOnDeserialized.OnDeserialized()
    {
        SaveJson.RejectNulls(_all.Cast<object?>());
        CheckCarried();
    }

    private protected override void Settle(int count, bool keep)
    {
        if (keep)
        {
            _confirmed += count;
            return;
        }
        var gone = _confirmed + count;
        _all.RemoveRange(0, gone);
        (_confirmed, _earlier) = (0, Math.Max(0, _earlier - gone));
    }

    private protected override void Reopen(bool keepThisRun, bool keepEarlier)
    {
        List<T> earlier = keepEarlier ? [.. _all.Take(_earlier)] : [];
        _all = [.. earlier, .. keepThisRun ? _all.Skip(_earlier) : []];
        (_confirmed, _earlier) = (0, earlier.Count);
    }
}
