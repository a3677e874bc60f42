/*
 * Runs whole levels through the headless host, from the first wave to the stored result. Most
 * tests open a level built from text, drive it with KillWave, direct kill events or
 * ComputeEndLevel, and then read the game state and Record. Others cover what crosses level
 * borders, such as the puck's life, the song and rewards, and what happens around a pause. The
 * last one opens the whole catalogue and checks how it fits the screen.
 */
using Vorlax.Enemies.Tests;
using static Vorlax.Game.Tests.TestLevels;

namespace Vorlax.Game.Tests;

public class LevelRunTests
{
    /// <summary>
    /// The chasers stand still at known places, and the single enemy of the second wave makes its
    /// kill the winning one.
    /// </summary>
    private const string TwoWaves = Room + """
        rewards: [{ item: Credits, quantity: 30 }]
        waves:
          - [{ type: Chaser, at: [8, 4], speed: 0 }, { type: Chaser, at: [-8, 4], speed: 0 }]
          - [{ type: Chaser, at: [8, -4], speed: 0 }]
        """;

    /// <summary>
    /// The stored result of the adventure level now open. It is looked up again at each read, so it
    /// follows changes, and it fails if the open level is not an adventure one.
    /// </summary>
    private static WorldLevelResult Record
    {
        get
        {
            var adventure = Assert.IsType<LevelDataAdventure>(GameManager.Instance.LevelData);
            return PlayerDataManager.Instance.GetPlayerWorldResult(adventure.World).GetLevelResult(adventure.Level);
        }
    }

    [Fact]
    public void Waves_follow_each_other_and_the_last_kill_counts_in_the_win()
    {
        using var host = Play(Ordinary(TwoWaves));
        Assert.Equal([-5, 5], host.LevelManager.LevelMagnets.Values.Select(magnet => magnet.Transform.Position.X));

        host.KillWave();
        host.Run(0.5f);
        // Half a second after the first wave the second is still to come, and the blinking wall
        // announces it. The next KillWave therefore has to wait for its enemies.
        Assert.Empty(host.Enemies);
        Assert.True(Scenes.Find<Wall>()!.Blinking);

        host.KillWave();
        Assert.Equal(GameState.LevelFinishing, GameManager.CurrentGameState);
        // The record is written at the win itself, while the level is still finishing, and already
        // includes the last kill.
        Assert.Equal(GameResultManager.Instance.CurrentPlayerScore, Record.LevelScoreDone);
        Assert.InRange(Record.LevelTimeDone, 2, 3);
    }

    [Fact]
    public void The_chain_of_kills_that_wins_a_level_counts_in_its_best_score()
    {
        using var host = Play(Ordinary(TwoWaves));
        host.KillWave();
        host.RunUntilWave();
        // The event counts as a kill while the wave's own chaser still lives, so the level goes
        // on. The real kill that follows is the second of a quick chain.
        Events.OnEnemyDestroyed.Invoke(EnemyType.Chaser, Vector3.Zero, true);
        host.KillWave();
        var (scoreAtTheWin, time) = (Record.LevelScoreDone, Record.LevelTimeDone);

        host.RunUntil(() => host.GameUI.IsInMenu);

        // The chain's award arrives after the win. It must still raise the stored score by 2,
        // while the stored time stays that of the win.
        Assert.Equal((scoreAtTheWin + 2, time), (Record.LevelScoreDone, Record.LevelTimeDone));
        Assert.Equal(GameResultManager.Instance.CurrentPlayerScore, Record.LevelScoreDone);
    }

    [Fact]
    public void A_wave_that_has_not_appeared_is_not_complete()
    {
        using var host = Play(Ordinary(TwoWaves));
        host.KillWave();
        // Between two waves no enemy is left, so a completion check that only looked for living
        // enemies would take this kill for the end of the second wave and win the level.
        Events.OnEnemyDestroyed.Invoke(EnemyType.Chaser, Vector3.Zero, true);

        Assert.Equal(GameState.LevelRunning, GameManager.CurrentGameState);
    }

    [Fact]
    public void Credits_are_paid_for_the_first_win_only()
    {
        var level = Ordinary(TwoWaves);
        using var host = Play(level);
        var before = InventoryManager.GetItemCount(level.Rewards[0].Item);
        host.LevelManager.ComputeEndLevel(LevelManager.EndLevelState.Quit);
        // The first ending stands: the quit is stored as a failure and the later win changes
        // nothing.
        host.LevelManager.ComputeEndLevel(LevelManager.EndLevelState.Win);
        Assert.Equal((true, false), (Record.LevelFailed, Record.LevelCompleted));

        for (var win = 0; win < 2; win++)
        {
            host.OpenLevel(level);
            host.LevelManager.ComputeEndLevel(LevelManager.EndLevelState.Win);
            // The expected count is the same in both rounds: the first win pays 30 and the second
            // pays nothing.
            Assert.Equal(before + 30, InventoryManager.GetItemCount(level.Rewards[0].Item));
        }
    }

    [Fact]
    public void A_settings_file_in_the_data_folder_turns_no_developer_switch_on()
    {
        // Declared before the host, so it is disposed after it and the data folder exists for as
        // long as the host runs.
        using var folder = new TempFolder();
        File.WriteAllText(Path.Combine(folder.Path, "settings.json"), """
            { "Debug": { "AnalyticsDummy": true, "DummyIAP": true, "AlwaysRate": true, "AlwaysReward": true,
                         "ExtraDebugLog": true } }
            """);
        var level = Ordinary(TwoWaves);
        using var host = HeadlessHost.Game(new HostOptions { DataFolder = folder.Path });
        var before = InventoryManager.GetItemCount(level.Rewards[0].Item);
        for (var win = 0; win < 2; win++)
        {
            host.OpenLevel(level);
            host.LevelManager.ComputeEndLevel(LevelManager.EndLevelState.Win);
        }

        // AlwaysReward in the file would show as a second payment, and ExtraDebugLog as the line
        // sought in the logs below.
        Assert.Equal(before + 30, InventoryManager.GetItemCount(level.Rewards[0].Item));
        Assert.Equal(new DebugValues(), GameManager.Instance.DebugValues);
        var log = string.Concat(Directory.GetFiles(Path.Combine(folder.Path, "KovraLogs")).Select(File.ReadAllText));
        Assert.DoesNotContain("won on level", log);
    }

    [Fact]
    public void Slow_motion_runs_on_in_real_time_behind_a_pause()
    {
        using var host = Play(Ordinary(Room + Bystander));
        host.LevelManager.StartSlowMotion(0.2f, 1, 0.4f);
        // Asked for while the first slow motion runs, this one is ignored. Had it taken over, the
        // scale after the pause would be 0.6 rather than 0.2.
        host.LevelManager.StartSlowMotion(0.6f, 9, 0.4f);
        host.Run(0.5f);
        host.GameUI.CurrentMode = UIMode.Pause;
        host.Run(0.3f);
        Assert.Equal(0, Time.Scale);

        host.GameUI.CurrentMode = UIMode.Play;
        host.Step();
        Assert.Equal(0.2f, Time.Scale);

        host.GameUI.CurrentMode = UIMode.Pause;
        // Real time has now reached 1.8 seconds, 1.3 of them paused, which is past the end of the
        // slow motion. Play therefore resumes at full speed.
        host.Run(1);
        host.GameUI.CurrentMode = UIMode.Play;
        host.Step();
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void The_arcade_carries_life_into_the_next_arena_and_a_retry_does_not()
    {
        using var host = HeadlessHost.Level("arcade");
        GameManager.Instance.LevelArcadeEnemyList = Yaml.Parse<List<ArcadeEnemyLevel>>(
            "[{ waves: [enemies: { Shooter: 1 }] }, { waves: [enemies: { Patroller: 2 }] }]", "test.yaml");
        // The level is opened again because the enemy list was replaced after the host had opened
        // it the first time.
        host.OpenLevel("arcade");
        host.RunUntilWave();
        var puck = host.Puck;
        puck.PlayerLife = 40;
        host.KillWave();
        // The old puck's end marks the change of arena. The reference is kept because host.Puck
        // will give the new one.
        host.RunUntil(() => puck.IsDestroyed);
        host.RunUntilWave();

        Assert.Equal(40, host.Puck.PlayerLife);
        Assert.Equal("Patroller (2)", host.LevelManager.CurrentWave?.ToString());
        var played = GameResultManager.Instance.CurrentGameData.LevelStats;
        // The second arena has its own entry, which is not completed while its wave still lives.
        Assert.Equal([true, false], played.Select(stats => stats.Completed));
        Assert.Equal(GameManager.Instance.LevelData?.LevelIndex, played[1].LevelIndex);

        // A retry starts a new run, so the puck has its full 100 life again instead of the 40
        // carried over.
        host.GameUI.Retry();
        host.Step();
        Assert.Equal(100, host.Puck.PlayerLife);
    }

    [Fact]
    public void A_boss_is_there_from_the_start_with_its_bar_and_its_song()
    {
        using var host = Play(Ordinary(Room + Bystander));
        Assert.Null(Scenes.Find<GameBoss_UI>());

        // Makes a Knight build a PracticeBoss, so the level below can name it like an ordinary
        // enemy.
        GameManager.Instance.EnemyDefinitionList = [new(EnemyType.Knight, "enemies/tank", () => PracticeBoss.Build(1))];
        host.OpenLevel(new BossLevel_SO(10, "test", () => Parse(Room + "waves: [[{ type: Knight, at: [0, 3] }]]")));
        var boss = Scenes.Find<PracticeBoss>()!;
        // The boss and its bar exist before play begins. The first fighting phase and the boss
        // song come only when play starts.
        Assert.Equal(BossPhase.Spawn, boss.CurrentPhase);
        Assert.NotNull(Scenes.Find<GameBoss_UI>());

        host.RunUntilPlay();
        Assert.Equal((BossPhase.P1, Songs.Boss.Song?.Name), (boss.CurrentPhase, AudioManager.Instance.CurrentSongName));
        boss.Kill(playParticle: false);
        Assert.True(Record.LevelCompleted);
    }

    [Fact]
    public void A_level_draws_a_song_that_the_next_one_keeps()
    {
        using var host = Play(Ordinary(Room + Bystander));
        var song = AudioManager.Instance.CurrentSongName;
        // The song is drawn from the list for levels, so the test accepts whichever came up and
        // remembers it.
        Assert.Contains(song, Songs.Levels.Select(candidate => candidate.Song?.Name));

        host.OpenLevel("1-1");
        host.RunUntilWave();
        Assert.Equal(song, AudioManager.Instance.CurrentSongName);
    }

    [Fact]
    public void Every_level_builds_and_fits_under_the_hud()
    {
        using var host = HeadlessHost.Game();
        foreach (var level in LevelCatalogue.All)
        {
            host.OpenLevel(level.Name);
            Assert.Equal(GameState.LevelRunning, GameManager.CurrentGameState);
            // A level that sets its own camera distance is exempt; otherwise the camera must frame
            // the whole outline.
            if (level.File.CameraDistance is null)
                Assert.All(level.File.Outline.Polygon, corner => Assert.True(IsUnderHud(corner), level.Name));
        }

        static bool IsUnderHud(Vector2 corner) =>
            Camera.Main.WorldToScreen(corner.OnPlane()) is { X: >= 60 and <= 1220, Y: >= 88 and <= 644 };
    }
}
