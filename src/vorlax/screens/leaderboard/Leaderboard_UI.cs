/*
 * Sets boards active by the platform filter and fills the first active one from the back end. Tab
 * changes, the filter button and a board's retry button lead to DisplayLeaderboard, which calls
 * FillLeaderboard when that board has no request behind it and the player is logged in. The
 * answers come back through callbacks, so each checks that the screen still exists before it
 * touches a panel.
 */
namespace Vorlax.Screens;

/// <summary>The arcade's boards: all-time and weekly, each also for phones alone. A visit asks for each once.</summary>
public sealed class Leaderboard_UI(LeaderboardLayout layout) : MenuScreen
{
    private readonly int _numberLeaderboardMaxCount = 100;

    protected override string SceneBehind => GameManager.Instance.PreviousSceneName;

    // The filter keeps the focus that it has, so that it can be switched straight back.
    protected override Control? FirstControl =>
        layout.ButtonPlatform.IsFocused ? null : CurrentLeaderboard?.LeaderboardSelectable;

    private LeaderboardData? CurrentLeaderboard => layout.Boards.FirstOrDefault(board => board.Active);

    private static bool IsLogged => PlayFabAccount.AccountData.Logged;

    public void OnTabSelected() => DisplayLeaderboard(layout.ButtonPlatform.IsOn);

    public void ButtonFilterPlatform(bool isOn) => DisplayLeaderboard(isOn);

    public void SetSelectedElement() => FocusForGamepad();

    public void DisplayLeaderboard(bool filterOn)
    {
        // With the filter on, the boards whose PlatformDependant is true become active and the
        // others inactive; with it off, the reverse. CurrentLeaderboard reads these flags, so it
        // has to be asked after the loop.
        foreach (var each in layout.Boards)
            each.Active = each.PlatformDependant == filterOn;
        if (CurrentLeaderboard is not { } board)
            return;

        // Requested stays true while a request is loading and after it has succeeded, so coming
        // back to a board does not ask again.
        if (!board.Requested && IsLogged)
            FillLeaderboard(board, forcedPlatform: null);
        layout.Describe(board);
        SetSelectedElement();
    }

    public void FillLeaderboard(LeaderboardData board, Sprite? forcedPlatform)
    {
        var panel = board.Leaderboard;
        // Set before the request goes out, so that OnFailed has the last word on it.
        board.Requested = true;
        panel.SetLeaderboardLoading();
        PlayFabFeature.GetLeaderboard(board.LeaderboardID, _numberLeaderboardMaxCount, OnTop, OnFailed);
        PlayFabFeature.GetPlayerScore(board.LeaderboardID, OnOwnEntry);

        void OnTop(GetLeaderboardResult result)
        {
            if (!IsDestroyed)
                panel.FillLeaderboard(result.Leaderboard, forcedPlatform);
        }

        void OnOwnEntry(GetLeaderboardResult result)
        {
            // An empty answer does not match the pattern, and the player's own line is then left
            // as it was.
            if (!IsDestroyed && result.Leaderboard is [var entry, ..])
                panel.FillPlayerScore(entry, forcedPlatform);
        }

        void OnFailed(PlayFabError error)
        {
            // Cleared so that the retry button, which only runs OnTabSelected, gets past the
            // Requested test in DisplayLeaderboard.
            board.Requested = false;
            if (!IsDestroyed)
                panel.SetLeaderboardFailed();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        layout.Tabs.Group.OnKovraTabChanged.AddListener(OnTabSelected);
        layout.ButtonPlatform.Changed.AddListener(ButtonFilterPlatform);
        layout.ButtonPlatform.Active = IsLogged;
        foreach (var board in layout.Boards)
        {
            board.Leaderboard.Retry.Clicked.AddListener(OnTabSelected);
            if (!IsLogged)
                board.Leaderboard.SetLeaderboardNotLogged();
        }
    }
}
