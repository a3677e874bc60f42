namespace Vorlax.Screens;

/// <summary>Asks for a review in the store, after a word about what the player has achieved.</summary>
public sealed class Rate_UI(RateLayout layout) : Component
{
    private const int TeaserDraws = 3;

    private Action? _callbackOnClose;

    private static PlayerData Player => PlayerDataManager.Instance.PlayerData;

    /// <summary>Opens the prompt.</summary>
    /// <param name="callbackOnClose">Runs after any answer.</param>
    public void Init(Action callbackOnClose)
    {
        _callbackOnClose = callbackOnClose;
        string? teaser = null;
        for (var draw = 0; draw < TeaserDraws && teaser is null; draw++)
            teaser = DrawTeaser(PlayerDataManager.Instance.PlayerDataStats);
        layout.Text.Text = $"{teaser}\n\n{LanguageManager.GetLabel("GAME_UI", "TXT_Rate")}";
        layout.Show();
    }

    public void ButtonRateNow()
    {
        StoreToolsManager.Instance.RequestStoreReview(forceReview: true, LinkSettings.Load().StorePackage);
        Player.RateDone = true;
        Close();
    }

    // The count runs on below 0 while the player only retries, and "later" must not mean "again at once".
    public void ButtonLater()
    {
        Player.GameNumberForRateRequest =
            Math.Max(0, Player.GameNumberForRateRequest) + PlayerData.GAME_NUMBER_FOR_RATE;
        Close();
    }

    public void ButtonNever()
    {
        Player.RateDone = true;
        Close();
    }

    protected override void OnCreate()
    {
        layout.RateNow.Clicked.AddListener(ButtonRateNow);
        layout.Later.Clicked.AddListener(ButtonLater);
        layout.Never.Clicked.AddListener(ButtonNever);
    }

    private static string? DrawTeaser(PlayerDataStats stats) => Chance.Cosmetic.Range(0, 3) switch
    {
        2 when Draw(stats.EnemyStats) is { } enemy =>
            Teaser("TXT_EnemyDestroyCount", enemy.QuantityKilled, "ENEMY", enemy.EnemyType),
        1 when Draw(stats.PowerStats) is { } power => Teaser("TXT_PowerUseCount", power.Used, "ITEM", power.Power),
        0 when Draw(stats.MultiKillStats) is { } kills =>
            Teaser("TXT_MultiKillCount", kills.Quantity, "MEDAL", kills.MultiKill),
        _ => null,
    };

    private static T? Draw<T>(List<T> records) where T : class =>
        records.Count > 0 ? Chance.Cosmetic.Pick(records) : null;

    // Single kills are counted among the multi-kills, but have no medal to name.
    private static string? Teaser(string key, int count, string section, Enum kind) =>
        count > 0 && LanguageManager.HasLabel(section, $"{kind}")
            ? string.Format(
                LanguageManager.GetLabel("GAME_UI", key), count, LanguageManager.GetLabel(section, $"{kind}"))
            : null;

    private void Close()
    {
        layout.Hide();
        _callbackOnClose?.Invoke();
    }
}
