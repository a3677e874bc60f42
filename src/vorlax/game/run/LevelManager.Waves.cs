/*
 * Plays the level as a list of waves, one for each child of wavesContainer, with _currentWave as
 * the index of the one in play. InitWaves hides the containers and begins the first; BeginWave
 * brings a wave in, through SpawnEnemyAndCollectible unless it is a boss's entrance or the
 * tutorial. CheckLevel runs after every destroyed enemy and when a bonus level's time is up, and
 * either begins the next wave or ends the level.
 */
namespace Vorlax.Game;

public sealed partial class LevelManager
{
    private readonly float _spawnSoundDelayTiming = 1;
    private readonly AudioClip _soundSpawn = AudioClip.Named("arena/wave");
    private List<Wave> _listWave = [];
    private int _currentWave;

    /// <summary>
    /// Null when the level has no waves. CheckLevel raises the index only if another wave follows,
    /// so after the last one this still gives the last wave.
    /// </summary>
    public Wave? CurrentWave => _listWave.ElementAtOrDefault(_currentWave);

    /// <summary>
    /// Announces the container's enemies once play runs, and shows them when the announcement has played.
    /// </summary>
    public IEnumerable<Wait> SpawnEnemyAndCollectible(SceneObject waveContainer)
    {
        yield return UntilPlay();
        Scene.Wall.Blinking = true;

        SceneObject? lastEffect = null;
        foreach (var child in waveContainer.Children)
        {
            if (child.Get<CollectibleSpawner>() is not null)
                After(Game.GameValues.CollectibleSpawnDelay, () => ShowPickup(child, waveContainer.Parent));
            else
                lastEffect = PlaySpawnParticle(child.Transform.Position, child.Get<EnemyBase>()?.Type) ?? lastEffect;
        }
        // A container that holds nothing but pickups has no announcement to wait for, and becomes
        // active at once.
        if (lastEffect is not null)
        {
            After(_spawnSoundDelayTiming, () => AudioManager.Instance.PlayOneShotIfPossible(_soundSpawn));
            yield return Wait.Until(() => !lastEffect.Active);
        }

        waveContainer.Active = true;
        Scene.Wall.Blinking = false;
    }

    /// <summary>Out of its container, the pickup shows before the enemies and is no part of the wave.</summary>
    private static void ShowPickup(SceneObject pickup, SceneObject? parent)
    {
        pickup.SetParent(parent);
        pickup.Active = true;
    }

    private void InitWaves()
    {
        _listWave = [];
        foreach (var container in wavesContainer.Children)
        {
            container.Active = false;
            _listWave.Add(new Wave(container));
        }
        _currentWave = 0;
        if (_listWave.Count > 0)
            BeginWave(_listWave[0]);
    }

    private void BeginWave(Wave wave)
    {
        wave.InitEnnemyNumber();
        Scene.Screen.StartNextWaveNumber(_currentWave + 1, _listWave.Count);
        if (_currentWave == 0 && LevelData.CurrentLevel is BossLevel_SO)
        {
            // A boss makes an entrance of its own.
            wave.WaveContainer.Active = true;
            wave.WaveContainer.GetInTree<EnemyBaseBoss>()?.CurrentPhase = BossPhase.Spawn;
        }
        else if (LevelData.Mode != GameMode.Tutorial)
        {
            // The tutorial brings its wave in itself, once the puck has reached it.
            StartRoutine(SpawnEnemyAndCollectible(wave.WaveContainer));
        }
    }

    private void CheckLevel()
    {
        // A bonus rule decides alone: while it is set, completed waves neither advance the index
        // nor win the level.
        if (_bonusLevelManager is not null)
        {
            if (_bonusLevelManager.CheckLevelComplete(CurrentWave) is not LevelCompletion.NotFinished and var verdict)
                ComputeEndLevel(verdict == LevelCompletion.Won ? EndLevelState.Win : EndLevelState.Lose);
        }
        else if (CurrentWave is { Completed: true })
        {
            // With three waves, completing index 0 or 1 begins the next one, and completing index
            // 2 wins because 3 < 3 fails. The index rises before BeginWave runs, which reads it
            // for the banner.
            if (_currentWave + 1 < _listWave.Count)
                BeginWave(_listWave[++_currentWave]);
            else
                ComputeEndLevel(EndLevelState.Win);
        }
    }
}
