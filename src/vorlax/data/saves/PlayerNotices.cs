using System.Globalization;

namespace Vorlax.Data;

/// <summary>
/// Tells the player, once each, what became of their files: saves that fail, a settings file set aside, a saved
/// login that was lost. A notice waits for a menu whose message popup is free: a fight is not the moment.
/// </summary>
internal static class PlayerNotices
{
    private const string Section = "POPUP";

    private static readonly Queue<Notice> Waiting = [];
    private static bool _settingsNoted;

    static PlayerNotices() => StaticState.OnReset(() =>
    {
        Waiting.Clear();
        _settingsNoted = false;
    });

    /// <param name="text">Its label may hold the <paramref name="arguments"/>.</param>
    /// <param name="what">What the player is told, for the log.</param>
    public static void Add(string title, string text, string what, params string[] arguments) =>
        Waiting.Enqueue(new Notice(title, text, what, arguments));

    public static void TellWhenPossible()
    {
        if (SaveTrouble.Take() is { } fault)
            Add("TXT_SaveFailed", ReasonOf(fault), $"saves fail: {fault}");
        if (!_settingsNoted && Settings.SetAside is { } aside)
            Add("TXT_SettingsLost", "TXT_SettingsSetAside", $"the settings are set aside: {aside.Reason}", aside.KeptAs);
        _settingsNoted = true;

        if (Waiting.Count == 0 || GameManager.CurrentGameState != GameState.NoLevelRunning)
            return;
        if (FreePopup() is not { } popup)
            return;

        var notice = Waiting.Dequeue();
        KovraLogger.Logger.LogWarning(nameof(PlayerNotices), $"The player is told that {notice.What}");
        var text = string.Format(
            CultureInfo.InvariantCulture, LanguageManager.GetLabel(Section, notice.Text), notice.Arguments);
        popup.Show(LanguageManager.GetLabel(Section, notice.Title), text, () => { }, cancelCallback: null);
    }

    private static string ReasonOf(SaveFault fault) => fault switch
    {
        SaveFault.NoSpace => "TXT_SaveNoSpace",
        SaveFault.NoPermission => "TXT_SaveNoPermission",
        _ => "TXT_SaveOther",
    };

    /// <summary>A closed popup of the screen on show; closed popups are inactive, so a search skips them.</summary>
    private static Popup? FreePopup()
    {
        List<Popup> popups = [];
        foreach (var root in Scenes.Roots)
            root.CollectInTree(popups);
        return popups.FirstOrDefault(popup => !popup.PopupOpen && popup.Owner.Parent is { ActiveInHierarchy: true });
    }

    private sealed record Notice(string Title, string Text, string What, string[] Arguments);
}
