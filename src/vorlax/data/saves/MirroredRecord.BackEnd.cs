using System.Globalization;
using System.Text.Json;

namespace Vorlax.Data;

// A record has one exchange with the back end under way at a time, so that an old write never lands on a newer one
// and a read never misses a write. It writes only to an account whose keys it has merged.
public abstract partial class MirroredRecord
{
    private int _answersAwaited;
    private string? _mergedAccount;
    private Login? _unmergedLogin;
    private Action? _nextExchange;

    /// <summary>Each group is read and written in a request of its own.</summary>
    private protected abstract KeyGroup[] KeyGroups { get; }

    private static string? LoggedAccount => PlayFabAccount.AccountData.LoggedUserAccountInfo?.PlayFabId;

    private IEnumerable<MirroredKey> AllKeys => KeyGroups.SelectMany(group => group.Keys);

    public void OnGetKeyFailed(PlayFabError error) =>
        KovraLogger.Logger.LogError(nameof(OnGetKeyFailed), $"Failed to call API: {error.GenerateErrorReport()}");

    /// <summary>Forgets the account. Answers that are still to come change nothing.</summary>
    internal void LeaveAccount() => (_mergedAccount, _unmergedLogin, _nextExchange) = (null, null, null);

    private protected static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);

    private protected static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    private protected void LoadFromAccount(LoadDataFromPlayFabData options)
    {
        (_mergedAccount, _unmergedLogin) = (null, new Login(LoggedAccount, options));
        if (_answersAwaited > 0)
            _nextExchange = ReadKeys;
        else
            ReadKeys();
    }

    /// <summary>Merges the keys through <see cref="MergeKeys"/>, and then saves.</summary>
    private protected abstract void Merge(Dictionary<string, UserDataRecord> records, LoadDataFromPlayFabData options);

    /// <summary>
    /// Takes each known key that has a value and that wins by its rule. One that does not parse is skipped.
    /// </summary>
    /// <param name="log">Told of each key before it is taken, and whether the account's is the newer.</param>
    /// <returns>The names of the keys taken.</returns>
    private protected HashSet<string> MergeKeys(
        Dictionary<string, UserDataRecord> records,
        LoadDataFromPlayFabData options,
        Action<MirroredKey, string, DateTime, bool>? log = null)
    {
        HashSet<string> taken = [];
        foreach (var key in AllKeys)
        {
            try
            {
                if (records.GetValueOrDefault(key.Name) is not { Value: { } value } record)
                    continue;
                var accountIsNewer = LocalVersionTime <= record.LastUpdated;
                log?.Invoke(key, value, record.LastUpdated, accountIsNewer);
                if (!AccountWins(key.Rule, accountIsNewer, options.AddValues))
                    continue;
                key.Take(value, options.AddValues);
                taken.Add(key.Name);
            }
            catch (Exception exception) when (exception is FormatException or OverflowException or JsonException)
            {
                KovraLogger.Logger.LogError(
                    nameof(MergeKeys), $"Unable to read the key {key.Name} : {exception.Message}");
            }
        }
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

        List<GetUserDataResult> answers = [];
        _answersAwaited = KeyGroups.Length;
        foreach (var group in KeyGroups)
        {
            PlayFabFeature.GetUserData(
                0,
                [.. group.Keys.Select(key => key.Name)],
                result => OnAnswer(() => Collect(result)),
                error => OnAnswer(() => OnGetKeyFailed(error)));
        }

        void Collect(GetUserDataResult result)
        {
            answers.Add(result);
            var isCurrent = ReferenceEquals(login, _unmergedLogin) && login.Account == LoggedAccount;
            if (answers.Count < KeyGroups.Length || !isCurrent)
                return;
            var records = answers.SelectMany(answer => answer.Data).DistinctBy(pair => pair.Key).ToDictionary();
            (_mergedAccount, _unmergedLogin) = (login.Account, null);
            _localTime.Merged(records.Values.Max(record => record?.LastUpdated) ?? DateTime.MinValue);
            Merge(records, login.Options);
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
        var unconfirmed = KeyGroups.Length;
        foreach (var group in KeyGroups)
        {
            PlayFabFeature.UpdateUserData(
                group.Written.ToDictionary(key => key.Name, key => key.Write()),
                result => OnAnswer(() => OnWritten(group, result)),
                error => OnAnswer(() => PlayFabFeature.PlayFabError(error)));
            _answersAwaited++;
        }

        void OnWritten(KeyGroup group, UpdateUserDataResult result)
        {
            KovraLogger.Logger.Log(tag, $"Update playfab {group.Name} done {result.DataVersion}");
            if (_mergedAccount is null || _mergedAccount != LoggedAccount)
                return;
            if (--unconfirmed == 0 && _nextExchange is null)
                OnConfirmed();
            if (PlayFabAccount.AccountData.LoggedUser)
                Events.OnPlayFabLoggedSaveDone.Invoke();
        }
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
