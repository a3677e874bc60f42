namespace Vorlax.Data;

/// <summary>
/// Tells the player, once, that progress cannot be saved and why. It waits for a menu whose message popup is free:
/// a fight is not the moment.
/// </summary>
internal static class SaveTroubleNotice
{
    private const string Section = "POPUP";

    private static SaveFault? _waiting;

    static SaveTroubleNotice() => StaticState.OnReset(() => _waiting = null);

    public static void TellWhenPossible()
    {
        _waiting ??= SaveTrouble.Take();
        if (_waiting is not { } fault || GameManager.CurrentGameState != GameState.NoLevelRunning)
            return;
        if (FreePopup() is not { } popup)
            return;

        _waiting = null;
        var reason = fault switch
        {
            SaveFault.NoSpace => "TXT_SaveNoSpace",
            SaveFault.NoPermission => "TXT_SaveNoPermission",
            _ => "TXT_SaveOther",
        };
        KovraLogger.Logger.LogWarning(nameof(SaveTroubleNotice), $"The player is told that saves fail: {fault}");
        popup.Show(
            LanguageManager.GetLabel(Section, "TXT_SaveFailed"), LanguageManager.GetLabel(Section, reason),
            () => { }, cancelCallback: null);
    }

    /// <summary>A closed popup of the screen on show; closed popups are inactive, so a search skips them.</summary>
    private static Popup? FreePopup()
    {
        List<Popup> popups = [];
        foreach (var root in Scenes.Roots)
            root.CollectInTree(popups);
        return popups.FirstOrDefault(popup => !popup.PopupOpen && popup.Owner.Parent is { ActiveInHierarchy: true });
    }
}
