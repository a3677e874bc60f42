namespace Vorlax.Data;

public sealed partial class PlayerDataManager
{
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
        var accountID = account.LoggedUserAccountInfo?.PlayFabId ?? "";
        ComputeLink(sameAccount, addValues);
        if (!sameAccount && IsAnotherAccount(loginData, accountID))
        {
            _playerDataSecured.YieldToAccount(anotherAccount: true);
            PlayerDataStats.YieldToAccount(anotherAccount: true);
            SaveHoldings();
            PlayerDataStats.SavePlayerDataStats();
        }
        KnownAccount.Become(accountID);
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
        KnownAccount.Become("");

        PlayerData = new PlayerData { TutorialDone = true };
        PlayerData.SavePlayerData();
        LoginData.RemoveSavedPassword();

        InventoryEventManager.SaveInventoryEvent = false;
        InventoryEventManager.ResetEventList();

        // Should the old login still be in its file at the next start, the emptied holdings must not win over it.
        _playerDataSecured = new PlayerDataSecured();
        _playerDataSecured.YieldToAccount(anotherAccount: true);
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
    private bool IsAnotherAccount(LoginDataBase login, string accountID) => login switch
    {
        // An anonymous account is this device's own, or new and empty.
        LoginData_Anonymous => false,
        _ when KnownAccount.ID.Length > 0 => KnownAccount.ID != accountID,
        LoginData_UserPassword named => PlayerData.LoginData.GetLoginData() is not LoginData_UserPassword saved
            || !saved.Username.Equals(named.Username, StringComparison.OrdinalIgnoreCase),
        _ => login.AcountType != PlayerData.LoginData.AcountType,
    };

    /// <summary>
    /// With both copies of the player's file gone, the saved login is found again from the account that the other
    /// files are a copy of. The player has been here before: the tutorial is not for them.
    /// </summary>
    private void RecoverLostLogin()
    {
        const string tag = nameof(RecoverLostLogin);
        if (PlayerData.LoginData.AcountType != PlayFabAccountData.AccountType.Unknown || KnownAccount.ID.Length == 0)
            return;
        PlayerData.TutorialDone = true;
        if (PlayerData.LoginData.Recover(KnownAccount.ID))
        {
            KovraLogger.Logger.LogWarning(
                tag, $"The saved login was lost, and is found again with {PlayerData.LoginData.AcountType}");
        }
        else
        {
            KovraLogger.Logger.LogWarning(tag, "The saved login was lost, and cannot be found again");
            PlayerNotices.Add("TXT_LoginLost", "TXT_LoginLostText", "the saved login was lost");
        }
        PlayerData.SavePlayerData();
    }

    /// <summary>A file that was lost is restored from the account, even when the player plays offline first.</summary>
    private void ProtectAccountFromLostFiles()
    {
        if (PlayerData.LoginData.AcountType == PlayFabAccountData.AccountType.Unknown && KnownAccount.ID.Length == 0)
            return;
        foreach (var record in new MirroredRecord[] { _playerDataSecured, PlayerDataStats })
        {
            if (record.LastLocalUpdateTime == DateTime.MinValue)
                record.YieldToAccount(anotherAccount: false);
        }
    }
}
