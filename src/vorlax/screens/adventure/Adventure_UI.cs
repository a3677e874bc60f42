namespace Vorlax.Screens;

/// <summary>
/// The screen around the map: the chosen level and powers, the way to other worlds, and the way into play.
/// </summary>
public sealed class Adventure_UI(AdventureLayout layout, WorldsController worldsController) : MenuScreen
{
    private static PlayerData Record => PlayerDataManager.Instance.PlayerData;

    public void UpdateLevelDisplay(World_SO world, AdventureLevel_SO level)
    {
        var players = PlayerDataManager.Instance;
        var color = worldsController.CurrentWorldUIController.Color;
        layout.Panel.Show(world, level, players.GetPlayerWorldLevelResult(world, level), color);
        layout.ShowWorld(world, players.GetPlayerWorldResult(world), color);
        SetWorldArrows();
    }

    public void ButtonPlay()
    {
        if (worldsController.CurrentLevelSelected is { } level)
            LevelLauncher.StartAdventure(worldsController.CurrentWorld, level);
    }

    public void ButtonPowers() => Scenes.Load(nameof(SceneName.ArcadeUI));

    public void ButtonQuit() => ButtonBack();

    public void ButtonPreviousWorld() => ChangeWorld(-1);

    public void ButtonNextWorld() => ChangeWorld(1);

    public void HideTuto()
    {
        layout.Tip.Hide();
        layout.Panel.Powers.OnTop = layout.Panel.Powers.Primary = false;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        layout.PreviousWorld.Clicked.AddListener(ButtonPreviousWorld);
        layout.NextWorld.Clicked.AddListener(ButtonNextWorld);
        layout.Panel.Powers.Clicked.AddListener(ButtonPowers);
        layout.Panel.Play.Clicked.AddListener(ButtonPlay);
        layout.TipOk.Clicked.AddListener(HideTuto);
        layout.Map.Picked.AddListener(layout.Panel.Play.Select, this);
    }

    protected override void Start()
    {
        worldsController.LevelChosen.AddListener(UpdateLevelDisplay);
        Events.OnPowerSelected.AddListener(_ => ShowChosenPowers(), this);

        ShowChosenPowers();
        if (worldsController.CurrentLevelSelected is { } level)
            UpdateLevelDisplay(worldsController.CurrentWorld, level);
        ShowAbilityTipIfDue();
    }

    private void ShowChosenPowers() =>
        layout.Panel.Powers.Show(Record.LastLeftPowerSelected, Record.LastRightPowerSelected);

    private void SetWorldArrows() =>
        (layout.PreviousWorld.Active, layout.NextWorld.Active) =
            (worldsController.CurrentWorldIndex > 0, worldsController.IsNextWorldUnlocked);

    private void ChangeWorld(int step)
    {
        worldsController.CurrentWorldIndex += step;

        // The map left this world at once if its boss gave the star that was missing.
        worldsController.UnlockBonusIfNeeded();

        // The arrow that had the focus may be gone.
        if (EventSystem.Selected is null)
            EventSystem.SelectFirst();
    }

    /// <summary>Points at the powers button, once, as soon as the player can afford a power.</summary>
    private void ShowAbilityTipIfDue()
    {
        var credits = PlayerDataManager.Instance.CreditsQuantity;
        if (Record.TutoPowerAdventureDisplay
            || !GameManager.Instance.PowerList.Any(power => power.Transaction?.CostSoftCurrency?.Quantity <= credits))
            return;

        Record.TutoPowerAdventureDisplay = true;
        layout.Panel.Powers.OnTop = layout.Panel.Powers.Primary = true;
        layout.Tip.Show();
    }
}
