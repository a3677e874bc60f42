namespace Vorlax.Data;

public sealed partial class PlayerDataManager
{
    /// <summary>The account that this run last logged in to.</summary>
    private string? _accountID;

    /// <summary>
    /// What follows every successful login: the account's records are merged, and the login is saved.
    /// </summary>
    public void ComputeLogin(LoginDataBase loginData, bool sameAccount, bool addValues)
    {
        const string tag = nameof(ComputeLogin);
        KovraLogger.Logger.Log(
            tag,
            $"Logged into Playfab with {loginData.AcountType}, is the same account as the previous one {sameAccount}");

        // The files must stop passing for the newer ones before the saved login names the other account.
        var account = PlayFabAccount.AccountData;
        var isAnother = !sameAccount && IsAnotherAccount(loginData, account.LoggedUserAccountInfo?.PlayFabId);
        _accountID = account.LoggedUserAccountInfo?.PlayFabId;
        ComputeLink(sameAccount, addValues);
        if (isAnother)
        {
            _playerDataSecured.YieldToAccount();
            PlayerDataStats.YieldToAccount();
            SaveHoldings();
            PlayerDataStats.SavePlayerDataStats();
        }
        PlayerDataAvatar.LoadPlayerDataAvatarFromPlayFab();
        PlayerData.LoginData.SetLoginData(loginData);
        PlayerData.SavePlayerData();

        if (!_playerDataSecured.DisplayNameAssigned && account.DisplayName.Length > 0)
        {
            KovraLogger.Logger.Log(tag, $"Display name of the player setted to {account.DisplayName}");
            PlayFabAccount.UpdateDisplayName(account.DisplayName);
        }
        PlayFabFeature.UpdateUserLanguage(
            LanguageManager.CurrentTwoLetterLanguageCode, _ => KovraLogger.Logger.Log(tag, "Playfab language setted"));
    }

    /// <summary>Reads the logged account's records and merges them.</summary>
    public void ComputeLink(bool sameAccount, bool addValues)
    {
        var options = new LoadDataFromPlayFabData(sameAccount, addValues);
        _playerDataSecured.LoadPlayerDataSecureFromPlayFab(options);
        PlayerDataStats.LoadPlayerDataStatsFromPlayFab(options);
    }

    /// <summary>For a logout: the player starts afresh, but for the tutorial, the skins and the statistics.</summary>
    public void ResetPlayerData()
    {
        _playerDataSecured.LeaveAccount();
        PlayerDataStats.LeaveAccount();
        _accountID = null;

        // The login goes first. Emptied holdings under the old login would overwrite that account at the next start.
        PlayerData = new PlayerData { TutorialDone = true };
        PlayerData.SavePlayerData();
        LoginData.RemoveSavedPassword();

        InventoryEventManager.SaveInventoryEvent = false;
        InventoryEventManager.ResetEventList();
        _playerDataSecured = new PlayerDataSecured();
        WalletManager.SetBalance(StoreManager.Instance.HardCurrency, 0);
        InventoryManager.ReplaceItem(StoreManager.Instance.MainSoftCurrency, 0);
        foreach (var power in GameManager.Instance.PowerList)
            InventoryManager.ReplaceItem(power, 0);
        InventoryEventManager.SaveInventoryEvent = true;
        SaveHoldings();
    }

    /// <summary>Takes off what the account does not own, and saves the outcome.</summary>
    internal void OnHoldingsMerged()
    {
        if (!OwnsPower(PlayerData.LastLeftPowerIDSelected))
            PlayerData.LastLeftPowerSelected = null;
        if (!OwnsPower(PlayerData.LastRightPowerIDSelected))
            PlayerData.LastRightPowerSelected = null;

        var skins = SkinManager.Instance;
        var equipped = skins.SkinDictionnary.GetValueOrDefault(PlayerDataAvatar.SkinID);
        if (equipped is null || !InventoryManager.IsItemPossessed(equipped))
            PlayerDataAvatar.Skin = skins.DefaultSkin;
        SaveHoldings();
        PlayerData.SavePlayerData();

        static bool OwnsPower(int id) =>
            GameManager.Instance.PowerList.Any(power => power.ID == id && InventoryManager.IsItemPossessed(power));
    }

    /// <summary>Whether the login reached an account that the local records are no copy of.</summary>
    private bool IsAnotherAccount(LoginDataBase login, string? accountID) => login switch
    {
        // An anonymous account is this device's own, or new and empty.
        LoginData_Anonymous => false,
        _ when _accountID is not null => _accountID != accountID,
        LoginData_UserPassword named => PlayerData.LoginData.GetLoginData() is not LoginData_UserPassword saved
            || !saved.Username.Equals(named.Username, StringComparison.OrdinalIgnoreCase),
        _ => login.AcountType != PlayerData.LoginData.AcountType,
    };

    /// <summary>A file that was lost is restored from the account, even when the player plays offline first.</summary>
    private void ProtectAccountFromLostFiles()
    {
        if (PlayerData.LoginData.AcountType == PlayFabAccountData.AccountType.Unknown)
            return;
        foreach (var record in new MirroredRecord[] { _playerDataSecured, PlayerDataStats })
        {
            if (record.LastLocalUpdateTime == DateTime.MinValue)
                record.YieldToAccount();
        }
    }
}
