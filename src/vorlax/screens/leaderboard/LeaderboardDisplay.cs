/*
 * A panel that shows either a list of scores or a centred notice, with the player's own line
 * below. ShowNotice swaps the list for a notice, and FillLeaderboard swaps back once there are
 * entries. The player's line is switched on separately by FillPlayerScore, and no notice hides it.
 */
namespace Vorlax.Screens;

/// <summary>A board's panel: its top entries over the player's own, or a notice of why there are none.</summary>
public sealed class LeaderboardDisplay : Card
{
    /// <summary>
    /// ShowNotice hides it, and only SetLeaderboardFailed brings it back.
    /// </summary>
    public readonly Button Retry = new TextButton("LEADERBOARD_UI", "TXT_Retry") { Width = 240, Margin = (0, 8, 0, 0) };

    private readonly Column _lines = new("Lines") { Spacing = 6 };
    /// <summary>
    /// The panel's right padding is just 2, so that the list can reach almost to the edge. A right
    /// margin of 20 brings the other parts level with the 22 on the left.
    /// </summary>
    private readonly ScoreLeaderboard _playerLine = new() { Name = "PlayerLine", Margin = (0, 0, 20, 0) };
    private readonly ScrollList _scoresGroup = new("Scores") { Grow = 1, Active = false };
    private readonly Column _playerScoreGroup = new() { Active = false, Spacing = 12 };
    private readonly Column _notice =
        new() { Grow = 1, Spacing = Theme.Gap, Justify = Fit.Center, Margin = (0, 0, 20, 0) };
    private readonly Image _noticeIcon = new() { Size = new(96), Margin = (0, 0, 0, 8) };
    private readonly Label _noticeTitle = new Heading { Align = TextAlign.Center };
    private readonly Label _noticeText = new Paragraph { Align = TextAlign.Center, Width = 480 };

    public LeaderboardDisplay(string name) : base(name)
    {
        (Active, Padding, Spacing) = (false, (22, 12, 2, 18), 8);
        _scoresGroup.Children.Add(_lines);
        _notice.Children.Add(_noticeIcon, _noticeTitle, _noticeText, Retry);
        _playerScoreGroup.Children.Add(new Divider { Margin = (0, 0, 20, 0) }, _playerLine);
        Children.Add(_scoresGroup, _notice, _playerScoreGroup);
    }

    public static void FillScoreLine(PlayerLeaderboardEntry entry, ScoreLeaderboard line, Sprite? forcedPlatform)
    {
        // Only the first location counts. Without a profile, a location or a country code there is
        // no flag.
        var flag = entry.Profile?.Locations is [{ CountryCode: { Length: > 0 } country }, ..]
            ? LanguageManager.GetFlagsFromISO3116(country.ToLowerInvariant())
            : null;
        // The avatar's URL carries both the skin's ID and the platform.
        PlayerDataAvatar.ExtractValueFromURL(entry.Profile?.AvatarUrl, out var skinID, out var platform);
        // Position counts from 0, so the top entry is shown as 1. A forced platform icon wins over
        // the one from the URL, and a skin that isn't found leaves the body null.
        line.InitScoreLine(
            entry.PlayFabId,
            entry.Position + 1,
            flag,
            SkinManager.Instance.GetSkinByID(skinID)?.Body,
            entry.DisplayName,
            forcedPlatform ?? PlatformIcons.Of(platform),
            entry.StatValue);
    }

    /// <summary>
    /// Lines are added and none are removed, so an entry should be passed in only once.
    /// </summary>
    public void FillLeaderboard(IReadOnlyList<PlayerLeaderboardEntry> entries, Sprite? forcedPlatform)
    {
        foreach (var entry in entries)
            FillScoreLine(entry, Scenes.Spawn(new ScoreLeaderboard(), _lines), forcedPlatform);
        if (entries.Count == 0)
            ShowNotice("leaderboard/podium", "TXT_Empty");
        else
            (_scoresGroup.Active, _notice.Active) = (true, false);
    }

    public void FillPlayerScore(PlayerLeaderboardEntry entry, Sprite? forcedPlatform)
    {
        FillScoreLine(entry, _playerLine, forcedPlatform);
        _playerScoreGroup.Active = true;
    }

    public void SetLeaderboardLoading() => ShowNotice("leaderboard/podium", "TXT_Loading");

    public void SetLeaderboardNotLogged() => ShowNotice("ui/pilot", "TXT_NotLogged");

    public void SetLeaderboardFailed()
    {
        ShowNotice("ui/warning", "TXT_Failed");
        // This must follow ShowNotice, which switches the button off.
        Retry.Active = true;
    }

    /// <summary>
    /// A key needs two labels: TXT_Failed gives the title and TXT_FailedDesc the text.
    /// </summary>
    private void ShowNotice(string icon, string key)
    {
        (_scoresGroup.Active, _notice.Active, Retry.Active) = (false, true, false);
        _noticeIcon.Sprite = Sprite.Named(icon);
        _noticeTitle.Text = LanguageManager.GetLabel("LEADERBOARD_UI", key);
        _noticeText.Text = LanguageManager.GetLabel("LEADERBOARD_UI", $"{key}Desc");
    }
}
