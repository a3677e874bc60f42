namespace Vorlax.Screens;

/// <summary>Presents what the player has been given, one line at a time. It grants nothing itself.</summary>
public sealed class PopupRewards(RewardsLayout layout) : Component
{
    private readonly float _delayForShow = 0.05f;
    private readonly AudioClip _rewardSound = AudioClip.Named("shop/reward");
    private readonly Queue<TransactionReward> _rewards = [];

    private Action? _confirmCallback;
    private string _title = "";
    private string _descriptionPrefix = "";

    public bool PopupOpen => !layout.IsHidden;

    /// <summary>Opens with the texts of a plain win.</summary>
    public void OpenRewardPopup(IEnumerable<TransactionReward> rewards, Action? confirmCallback) => OpenRewardPopup(
        LanguageManager.GetLabel("GAME_UI", "TXT_UnlockRewardTitle"),
        LanguageManager.GetLabel("GAME_UI", "TXT_UnlockRewardDesc"),
        rewards,
        confirmCallback);

    /// <param name="confirmCallback">Runs once the last line is gone. It replaces that of an earlier opening.</param>
    public void OpenRewardPopup(
        string title, string descriptionPrefix, IEnumerable<TransactionReward> rewards, Action? confirmCallback)
    {
        (_title, _descriptionPrefix, _confirmCallback) = (title, descriptionPrefix, confirmCallback);
        foreach (var reward in rewards)
            _rewards.Enqueue(reward);

        // The line on show stays until it is confirmed.
        if (!layout.IsOpen)
            DisplayAllRewards();
    }

    // Not while it fades in: the second half of a double click on a price would dismiss the reward unseen.
    public void ButtonConfirm()
    {
        if (layout.IsVisible)
            DisplayAllRewards();
    }

    protected override void OnCreate()
    {
        layout.Confirm.Clicked.AddListener(ButtonConfirm);
        layout.Hidden.AddListener(OnHide);
    }

    private void DisplayAllRewards()
    {
        if (_rewards.TryDequeue(out var reward))
            DisplayReward(reward, _title, _descriptionPrefix);
        else
            layout.Hide();
    }

    private void DisplayReward(TransactionReward reward, string title, string descriptionPrefix)
    {
        var quantity = reward.Quantity > 1 ? $"{reward.Quantity} " : "";
        layout.Present(reward, title, descriptionPrefix, quantity + reward.Item.DisplayName);
        layout.Show();
        OnShow();
    }

    private void OnShow()
    {
        layout.Burst();
        StartRoutine(ShowIcon());
        layout.FocusForGamepad();
    }

    private void OnHide() => _confirmCallback?.Invoke();

    private IEnumerable<Wait> ShowIcon()
    {
        yield return Wait.RealSeconds(_delayForShow);
        UiSound.Play(_rewardSound);
        layout.RevealIcon();
    }
}
