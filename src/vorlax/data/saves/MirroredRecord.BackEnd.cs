using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Vorlax.Data;

// A record has one exchange with the back end under way at a time, so that an old write never lands on a newer one
// and a read never misses a write. It writes only to an account whose keys it has merged. Each group's changes stay
// in the journal until the account has confirmed the write that carried them.
public abstract partial class MirroredRecord
{
    private int _answersAwaited;
    private string? _mergedAccount;
    private Login? _unmergedLogin;
    private Action? _nextExchange;

    /// <summary>Each group is read and written in a request of its own.</summary>
    private protected abstract KeyGroup[] KeyGroups { get; }

    private static string? LoggedAccount => PlayFabAccount.AccountData.LoggedUserAccountInfo?.PlayFabId;

    // An anonymous player's changes stay for the run, to go along to the account that they may log in to.
    private static bool KeepsConfirmed => !PlayFabAccount.AccountData.LoggedUser;

    private protected static InventoryEventManager Journal => PlayerDataManager.Instance.InventoryEventManager;

    private IEnumerable<MirroredKey> AllKeys => KeyGroups.SelectMany(group => group.Keys);

    public void OnGetKeyFailed(PlayFabError error) =>
        KovraLogger.Logger.LogError(nameof(OnGetKeyFailed), $"Failed to call API: {error.GenerateErrorReport()}");

    /// <summary>Forgets the account. Answers that are still to come change nothing.</summary>
    internal void LeaveAccount() => (_mergedAccount, _unmergedLogin, _nextExchange) = (null, null, null);

    private protected static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);

    private protected static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    private protected static int Sum(int first, int second) => int.CreateSaturating((long)first + second);

    private protected void LoadFromAccount(LoadDataFromPlayFabData options)
    {
        (_mergedAccount, _unmergedLogin) = (null, new Login(LoggedAccount, options));
        if (_answersAwaited > 0)
            _nextExchange = ReadKeys;
        else
            ReadKeys();
    }

    /// <summary>Merges the keys through <see cref="MergeKeys"/>, and then saves.</summary>
    /// <param name="versions">For each group, the account's data version that its keys were read at.</param>
    private protected abstract void Merge(
        Dictionary<string, UserDataRecord> records,
        IReadOnlyDictionary<string, uint> versions,
        LoadDataFromPlayFabData options);

    /// <summary>The journal of the group's changes that the account has not confirmed.</summary>
    private protected abstract AccountMark ChangesOf(KeyGroup group);

    /// <summary>Makes the group's unconfirmed changes again, on top of the account's values of the keys taken.</summary>
    /// <param name="landed">The account holds the group's unanswered write, and the changes that it carried.</param>
    private protected abstract void Replay(
        KeyGroup group, HashSet<string> taken, bool landed, LoadDataFromPlayFabData options);

    /// <summary>
    /// Takes each known key that has a value and that wins by its rule, and makes the unconfirmed changes again on top
    /// of what was taken. One that does not parse is skipped.
    /// </summary>
    /// <param name="log">Told of each key before it is taken, and whether the account's is the newer.</param>
    /// <returns>The names of the keys taken.</returns>
    private protected HashSet<string> MergeKeys(
        Dictionary<string, UserDataRecord> records,
        IReadOnlyDictionary<string, uint> versions,
        LoadDataFromPlayFabData options,
        Action<MirroredKey, string, DateTime, bool>? log = null)
    {
        var account = LoggedAccount ?? "";
        HashSet<string> taken = [];
        foreach (var group in KeyGroups)
        {
            // The account counts its writes, whatever the clocks say. Only a group that it has never confirmed, or
            // that was last confirmed by an account other than this one, falls back on the times.
            var (changes, version) = (ChangesOf(group), versions[group.Name]);
            var since = changes.Account == account ? changes.Version : null;
            bool? othersWrote = since is { } known ? Journal.OwnWrites.OthersWrote(account, known, version) : null;

            // An unanswered write landed when the account holds what it sent, and no more writes than those that went
            // unanswered came after the group's version: another device that wrote the same values wrote more.
            var unanswered = Journal.UnansweredWrites;
            var landed = changes.Sent is { } sent && since is { } before
                && sent == Digest(group.Written.Select(key => (key.Name, records.GetValueOrDefault(key.Name)?.Value)))
                && Journal.OwnWrites.Unknown(account, before, version, unanswered) <= unanswered;
            HashSet<string> groupTaken = [];
            foreach (var key in group.Keys)
            {
                try
                {
                    if (records.GetValueOrDefault(key.Name) is not { Value: { } value } record)
                        continue;
                    var accountIsNewer = othersWrote ?? LocalVersionTime <= record.LastUpdated;
                    log?.Invoke(key, value, record.LastUpdated, accountIsNewer);
                    if (!AccountWins(key.Rule, accountIsNewer, options.AddValues))
                        continue;
                    key.Take(value, options.AddValues);
                    groupTaken.Add(key.Name);
                }
                catch (Exception exception) when (exception is FormatException or OverflowException or JsonException)
                {
                    KovraLogger.Logger.LogError(
                        nameof(MergeKeys), $"Unable to read the key {key.Name} : {exception.Message}");
                }
            }
            Replay(group, groupTaken, landed, options);
            if (landed)
                Journal.LandedWrites++;
            changes.Rebased(account, version, landed, KeepsConfirmed);
            taken.UnionWith(groupTaken);
        }
        PlayerDataManager.Instance.SaveJournal();
        return taken;
    }

    /// <summary>Who wins a merge, for every key of every record. Equal times favour the account.</summary>
    private static bool AccountWins(MergeRule rule, bool accountIsNewer, bool add) => rule switch
    {
        MergeRule.Newer => accountIsNewer,
        MergeRule.AddedOrNewer => add || accountIsNewer,
        MergeRule.Combined => true,
        _ => throw new ArgumentOutOfRangeException(nameof(rule)),
    };

    private protected virtual void OnKeysSent() { }

    private void ReadKeys()
    {
        if (_unmergedLogin is not { } login || login.Account != LoggedAccount)
            return;

        Dictionary<string, GetUserDataResult> answers = [];
        _answersAwaited = KeyGroups.Length;
        foreach (var group in KeyGroups)
        {
            PlayFabFeature.GetUserData(
                0,
                [.. group.Keys.Select(key => key.Name)],
                result => OnAnswer(() => Collect(group, result)),
                error => OnAnswer(() => OnGetKeyFailed(error)));
        }

        void Collect(KeyGroup group, GetUserDataResult result)
        {
            answers[group.Name] = result;
            var isCurrent = ReferenceEquals(login, _unmergedLogin) && login.Account == LoggedAccount;
            if (answers.Count < KeyGroups.Length || !isCurrent)
                return;
            var records = answers.Values.SelectMany(answer => answer.Data).DistinctBy(pair => pair.Key).ToDictionary();
            (_mergedAccount, _unmergedLogin) = (login.Account, null);
            _localTime.Merged(records.Values.Max(record => record?.LastUpdated) ?? DateTime.MinValue);
            Merge(records, answers.ToDictionary(pair => pair.Key, pair => pair.Value.DataVersion), login.Options);
        }
    }

    private void WriteKeys(string tag)
    {
        if (_unmergedLogin is not null)
        {
            // With no answer to wait for, the read has failed. Its merge will save.
            if (_answersAwaited == 0)
                ReadKeys();
        }
        else if (_mergedAccount is not null && _mergedAccount == LoggedAccount)
        {
            if (_answersAwaited > 0)
                _nextExchange = () => Save(tag);
            else
                SendKeys(tag);
        }
    }

    private void SendKeys(string tag)
    {
        KovraLogger.Logger.Log(tag, "Save to playfab started");
        OnKeysSent();
        var account = _mergedAccount!;
        var writes = KeyGroups.Select(group =>
            (Group: group, Data: group.Written.ToDictionary(key => key.Name, key => key.Write()))).ToList();

        // Should the answer never come, the next merge can still tell whether the write landed.
        foreach (var (group, data) in writes)
            ChangesOf(group).Sending(Digest(data.Select(pair => (pair.Key, (string?)pair.Value))));
        PlayerDataManager.Instance.SaveJournal();

        var unconfirmed = KeyGroups.Length;
        foreach (var (group, data) in writes)
        {
            PlayFabFeature.UpdateUserData(
                data,
                result => OnAnswer(() => OnWritten(group, result)),
                error => OnAnswer(() => PlayFabFeature.PlayFabError(error)));
            _answersAwaited++;
        }

        void OnWritten(KeyGroup group, UpdateUserDataResult result)
        {
            KovraLogger.Logger.Log(tag, $"Update playfab {group.Name} done {result.DataVersion}");
            Journal.OwnWrites.Note(account, result.DataVersion);
            if (_mergedAccount is null || _mergedAccount != LoggedAccount)
            {
                PlayerDataManager.Instance.SaveJournal();
                return;
            }
            ChangesOf(group).Confirmed(account, result.DataVersion, KeepsConfirmed);
            PlayerDataManager.Instance.SaveJournal();
            if (--unconfirmed == 0 && _nextExchange is null)
                OnConfirmed();
            if (PlayFabAccount.AccountData.LoggedUser)
                Events.OnPlayFabLoggedSaveDone.Invoke();
        }
    }

    /// <summary>Of the texts of a group's keys, in the order that a write sends them.</summary>
    private static string Digest(IEnumerable<(string Name, string? Value)> keys)
    {
        var text = string.Concat(keys.Select(key => $"{key.Name}={key.Value ?? "\0"}\n"));
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text)), 0, 8);
    }

    private void OnAnswer(Action handle)
    {
        _answersAwaited--;
        Log.Guard(handle);
        if (_answersAwaited > 0 || _nextExchange is not { } next)
            return;
        _nextExchange = null;
        next();
    }

    /// <summary>How the account's value of a key is merged into the local one.</summary>
    private protected enum MergeRule
    {
        /// <summary>It is taken when it is the newer.</summary>
        Newer,

        /// <summary>When told to add, it is added whatever the times; else it is taken when it is the newer.</summary>
        AddedOrNewer,

        /// <summary>The best of both sides is kept, whichever is the newer.</summary>
        Combined,
    }

    /// <param name="Take">
    /// Takes the account's value in place of the local one or, when told to add, on top of it.
    /// </param>
    private protected sealed record MirroredKey(
        string Name, Func<string> Write, MergeRule Rule, Action<string, bool> Take)
    {
        /// <summary>Whether the value is one that the local time stands for.</summary>
        public bool IsDated => Rule != MergeRule.Combined;
    }

    private protected sealed record KeyGroup(string Name, params MirroredKey[] Keys)
    {
        /// <summary>The names in the order that a write sends them, where it is not that of the reads.</summary>
        public string[] WriteOrder { get; init; } = [];

        // A key left out of the order is still written, first.
        public IEnumerable<MirroredKey> Written => Keys.OrderBy(key => Array.IndexOf(WriteOrder, key.Name));
    }

    private sealed record Login(string? Account, LoadDataFromPlayFabData Options);
}
