/*
 * Fills the summary's widgets from the player's data. RefreshTab sets the skin, powers, progress
 * and best score at once, then asks for the ranks, which arrive through the two score callbacks.
 * Between refreshes the skin follows the OnSkinSelected event, and the powers are read again when
 * the tab appears.
 */
namespace Vorlax.Screens;

/// <summary>The summary: what the player wears and carries, and how far they have come.</summary>
public sealed class ProfileTab_Profile(SummaryLayout layout) : ProfileTab
{
    public override void RefreshTab()
    {
        OnSkinSelected(Player.PlayerDataAvatar.Skin);
        ShowPowers();

        var progress = new PlayerProfileValue(GameManager.Instance.WorldAdventureList);
        layout.Levels.Show(progress.LevelComplete, progress.NormalLevelNumber + progress.BonusLevelNumber);
        layout.Stars.Show(progress.StarUnlocked, progress.TotalStarNumber);
        layout.Secrets.Show(progress.BonusLevelUnlocked, progress.BonusLevelNumber);
        layout.BestScore.Text = $"{Player.PlayerDataStats.HighestArcadeScore}";
        RequestRanks();
    }

    /// <summary>
    /// Serves both as the event's listener and as a step of RefreshTab. Without a skin the name is
    /// emptied, and the null is passed on to the preview, icon and rarity.
    /// </summary>
    public void OnSkinSelected(Skin_SO? skin)
    {
        (layout.SkinName.Text, layout.SkinPreview.Skin) = (skin?.DisplayName ?? "", skin);
        layout.SkinIcon.Show(skin);
        layout.SkinRarity.Show(skin);
    }

    public void GetGeneralPlayerScoreSucceed(GetLeaderboardResult result) =>
        ShowRank(layout.GlobalRank, result, "TXT_NoArcadeScore", nameof(GetGeneralPlayerScoreSucceed));

    public void GetWeeklyPlayerScoreSucceed(GetLeaderboardResult result) =>
        ShowRank(layout.WeeklyRank, result, "TXT_NoArcadeWeeklyScore", nameof(GetWeeklyPlayerScoreSucceed));

    protected override void OnCreate()
    {
        base.OnCreate();
        Events.OnSkinSelected.AddListener(OnSkinSelected);
    }

    // Another tab may have changed the powers.
    protected override void OnAppeared()
    {
        ShowPowers();
        base.OnAppeared();
    }

    /// <summary>
    /// Looks at the first entry only. Positions count from 0, so position 0 is shown as "1". An
    /// empty list or a score below 1 gives the smaller, quiet text of noScoreKey.
    /// </summary>
    private static void ShowRank(Label label, GetLeaderboardResult result, string noScoreKey, string operation)
    {
        // The label keeps its text here, so a global rank that is still empty lets the next
        // refresh ask again.
        if (result.Leaderboard is null)
        {
            KovraLogger.Logger.LogError(operation, "Leaderboard retrieved null");
            return;
        }
        (label.Text, label.FontSize, label.Color) = result.Leaderboard is [{ StatValue: >= 1 } entry, ..]
            ? ($"{entry.Position + 1}", 18, Palette.White)
            : (LanguageManager.GetLabel("PROFILE_UI", noScoreKey), 13, Palette.QuietText);
    }

    private void ShowPowers()
    {
        layout.Power1.Show(Player.PlayerData.LastLeftPowerSelected);
        layout.Power2.Show(Player.PlayerData.LastRightPowerSelected);
    }

    private void RequestRanks()
    {
        var logged = PlayFabAccount.AccountData.Logged;
        (layout.Ranks.Active, layout.NoRanks.Active) = (logged, !logged);
        // The global label doubles as the sign that the ranks were fetched: once it holds a rank
        // or the no-score text, neither rank is requested again.
        if (!logged || layout.GlobalRank.Text.Length > 0)
            return;
        PlayFabFeature.GetPlayerScore(Leaderboards.ArcadeBest, GetGeneralPlayerScoreSucceed);
        PlayFabFeature.GetPlayerScore(Leaderboards.ArcadeWeek, GetWeeklyPlayerScoreSucceed);
    }
}
