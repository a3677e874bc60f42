/*
 * Brings the player's records and the map into agreement when the map opens. InitWorldsState
 * repairs gaps, shows what was unlocked before and then unlocks what is new, in that order:
 * ShowProgress hides points whose records are still locked, which leaves the new ones to be
 * revealed by animation. Unlock marks records at once and hands the showing to a routine, which
 * comes back to UnlockWorldIfNeeded after its last step, so a beaten boss leads on to the next
 * world.
 */
namespace Vorlax.Screens;

// What each opening of the map repairs, shows and unlocks. The records change in place and go with the next save.
public sealed partial class WorldsController
{
    /// <summary>The line through the unlocked points of every world's main path.</summary>
    public required ProgressLine ProgRenderer { get; init; }

    /// <summary>The locked points of the current world that follow a completed level.</summary>
    private List<int> PointsToUnlock =>
    [
        .. Enumerable.Range(1, BOSS_LEVEL_INDEX).Where(index =>
            CurrentWorldUIController.ResultAt(index) is { LevelUnlocked: false }
            && CurrentWorldUIController.ResultAt(index - 1) is { LevelCompleted: true }),
    ];

    public void InitWorldsState()
    {
        for (var index = 0; index < WorldCount; index++)
            RepairUnlocks(index);
        if (CurrentWorldIndex == 0)
            CurrentWorldUIController.Result.WorldUnlocked = true;

        // One line passes through all the worlds, so it is emptied once and then takes their
        // vertices in the order of the list.
        ProgRenderer.Points.Clear();
        foreach (var world in worldUIList)
            ShowProgress(world);

        // Levels won in a row, without a visit to the map, have to appear before their world is left behind.
        if (PointsToUnlock.Count == 0)
            UnlockWorldIfNeeded();
        UnlockLevelsIfNeeded();
    }

    public void UnlockWorldIfNeeded()
    {
        var bossBeaten = CurrentWorldUIController.ResultAt(BOSS_LEVEL_INDEX) is { LevelCompleted: true };
        if (CurrentWorldIndex == WorldCount - 1 || !bossBeaten || IsNextWorldUnlocked)
            return;

        // The setter also sends the marker and the camera over. It comes first, so that the two
        // lines below act on the new world.
        CurrentWorldIndex++;
        CurrentWorldUIController.Result.WorldUnlocked = true;
        Unlock([0]);
    }

    public void UnlockLevelsIfNeeded()
    {
        const string tag = nameof(UnlockLevelsIfNeeded);
        var world = CurrentWorldUIController;
        // The first level has none before it, so PointsToUnlock, which starts at 1, cannot find
        // it.
        if (world.Result.WorldUnlocked && world.ResultAt(0) is { LevelUnlocked: false } first)
        {
            KovraLogger.Logger.Log(tag, $"Level 0 of the world {CurrentWorldIndex} unlocked");
            first.LevelUnlocked = true;
            OnUnlockLevelComplete(world.Points.First());
        }

        Unlock(PointsToUnlock);
        UnlockBonusIfNeeded();
    }

    public void UnlockBonusIfNeeded()
    {
        var world = CurrentWorldUIController;
        if (world.ResultAt(BONUS_LEVEL_INDEX) is { LevelUnlocked: false } bonus
            && world.Result.TotalAdventureStarUnlocked(world.World) >= world.World.StarNeededForBonusLevel)
        {
            KovraLogger.Logger.Log(nameof(UnlockLevelsIfNeeded), $"Unlock bonus level of world {world.World.ID}");
            bonus.LevelUnlocked = true;
            var point = world.BonusLevelPoint;
            // Runs beside the main path's routine, on a line of its own. The ground shows at once,
            // the point after its line has arrived.
            StartRoutine(UnlockBonusAnimation(new(point.BonusProgRenderer, point.BranchStart, point)));
            world.BackgroundWithBonus.Active = true;
        }
    }

    /// <summary>
    /// The records change before anything is shown, so the unlock holds even if the routine is cut
    /// short. An empty list still starts the loop, for the check of the next world at its end.
    /// </summary>
    private void Unlock(List<int> indices)
    {
        var world = CurrentWorldUIController;
        foreach (var index in indices)
            world.ResultAt(index)?.LevelUnlocked = true;
        var steps = indices.Select(index => (index, point: world.GetLevelPoint(index)))
            .Where(step => step.point is not null)
            .Select(step => new UnlockPositionData(ProgRenderer, step.index, step.point!));
        StartRoutine(UnlockAnimationLoop([.. steps]));
    }

    /// <summary>
    /// Unlocks what lies just before something unlocked, so a gap closes by one point at each opening.
    /// </summary>
    private void RepairUnlocks(int worldIndex)
    {
        var world = worldUIList[worldIndex];
        // Since the index goes upwards, a point unlocked here does not affect those checked after
        // it: with 0 and 4 unlocked, this pass opens 3 and the next opening of the map 2.
        for (var index = 0; index < TOTAL_LEVEL_NUMBER && world.Result.WorldUnlocked; index++)
        {
            var nextIsUnlocked = index == BOSS_LEVEL_INDEX
                ? IsUnlocked(worldIndex + 1)
                : world.ResultAt(index + 1) is { LevelUnlocked: true };
            if (nextIsUnlocked)
                world.ResultAt(index)?.LevelUnlocked = true;
        }
    }

    private void ShowProgress(WorldUIController world)
    {
        var bonus = world.BonusLevelPoint;
        // The bonus point follows the main path in Points, so the running number serves as the
        // index for ResultAt as long as no path entry is missing.
        foreach (var (index, point) in world.Points.Index())
        {
            point.Owner.Active = world.ResultAt(index) is { LevelUnlocked: true };
            if (point.Owner.Active && point != bonus)
                ProgRenderer.Points.Add(point.Transform.Position);
        }

        world.BackgroundWithBonus.Active = bonus.Owner.Active;
        bonus.BonusProgRenderer.Points.Clear();
        if (bonus.Owner.Active)
            bonus.BonusProgRenderer.Points.AddRange(bonus.BranchStart.Position, bonus.Transform.Position);
    }
}
