namespace Vorlax.Game;

/// <summary>The wave must be cleared with magnets that pull but never throw.</summary>
public sealed class BonusLevelManager_UnstableMagnet : BonusLevelManagerBase
{
    protected override void InitBonusLevelSystemsInternal()
    {
        foreach (var magnet in Scenes.Roots.SelectMany(root => root.GetAllInTree<Magnet>()))
            magnet.ExpulseDeactivated = true;
    }

    protected override LevelCompletion CheckLevelCompleteInternal(Wave? currentWave) =>
        currentWave is { Completed: true } ? LevelCompletion.Won : LevelCompletion.NotFinished;
}
