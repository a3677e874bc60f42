/*
 * Follows pickups from the draw of their kind, through their time in the arena, to what they give
 * the puck. The draw is tested as a plain function over a seeded Chance. The lifetime test plays
 * an arcade level with two waves, and the last test applies the effects directly without spawning
 * anything.
 */
using static Vorlax.Game.Tests.TestLevels;

namespace Vorlax.Game.Tests;

public class CollectibleTests
{
    [Fact]
    public void Kinds_are_drawn_by_their_drop_rates_and_life_only_for_the_hurt()
    {
        CollectibleDefinition[] kinds =
        [
            new(CollectibleType.Life),
            new(CollectibleType.GodMode),
            new(CollectibleType.ScoreBonus, DropRate: 2),
            new(CollectibleType.CoinBonus, DropRate: 0),
        ];
        Chance.Seed(1);
        // Full life rules Life out and a rate of 0 rules CoinBonus out. GodMode against ScoreBonus
        // is then 1 to 2, so about 300 of 900 draws are GodMode.
        var drawn =
            Enumerable.Range(0, 900).CountBy(_ => CollectibleDefinition.Draw(kinds, lifeIsFull: true)).ToDictionary();

        Assert.Equal([CollectibleType.GodMode, CollectibleType.ScoreBonus], drawn.Keys.Order());
        Assert.InRange(drawn[CollectibleType.GodMode], 250, 350);
        // When full life empties the choice, the draw falls back to ScoreBonus, although the list
        // does not hold it.
        Assert.Equal(CollectibleType.ScoreBonus, CollectibleDefinition.Draw(kinds[..1], lifeIsFull: true));
        Assert.Equal(CollectibleType.Life, CollectibleDefinition.Draw(kinds[..1], lifeIsFull: false));
    }

    [Theory]
    [InlineData(9.8f, 1, 0)]
    [InlineData(10.1f, 0, 1)]
    public void A_pickup_outlives_its_wave_and_waits_ten_seconds(float touchedAfter, int collected, int missed)
    {
        using var host = HeadlessHost.Game();
        GameManager.Instance.LevelArcadeEnemyList = Yaml.Parse<List<ArcadeEnemyLevel>>(
            "- waves: [{ enemies: { Chaser: 1 }, pickup: true }, enemies: { Shooter: 1 }]", "test.yaml");
        host.OpenLevel("arcade");
        host.RunUntil(() => Scenes.Find<CollectibleSpawner>() is not null);
        var (pickup, shown) = (Scenes.Find<CollectibleSpawner>()!, Time.Now);
        // The pickup shows before the enemies of its wave do.
        Assert.Empty(host.Enemies);

        // Killing the wave moves the level on, so a pickup collected at 9.8 seconds has outlived
        // the wave it came with.
        host.KillWave();
        host.RunUntil(() => Time.Now >= shown + touchedAfter);
        // The puck is put on the pickup's place without speed. After 10.1 seconds it comes too
        // late, and the pickup counts as missed.
        host.Throw(pickup.Transform.Position.XZ, Vector2.Zero);
        host.Run(2);
        var stats = GameResultManager.Instance.CurrentGameData.CollectibleStats[pickup.Type];
        Assert.Equal((collected, missed), (stats.QuantityCollected, stats.QuantityMissed));
        Assert.True(pickup.IsDestroyed);
    }

    [Fact]
    public void Each_kind_gives_what_it_promises()
    {
        using var host = Play(Ordinary(Room + Bystander));
        var results = GameResultManager.Instance;
        results.StartNewGame(GameMode.Arcade);
        host.Puck.PlayerLife = 50;
        CollectibleBase[] kinds =
        [
            new Collectible_Life(),
            new Collectible_GodMode(),
            new Collectible_ScoreBonus(),
            new Collectible_CoinBonus(),
        ];
        foreach (var kind in kinds)
            kind.Collect(host.Puck);

        // Life adds 15 to the 50 set above, and the score bonus adds 50 to a fresh score of 0.
        Assert.Equal(
            (65, PlayerMode.Invulnerable, 50),
            (host.Puck.PlayerLife, host.Puck.CurrentMode, results.CurrentPlayerScore));
        Assert.Equal([20], results.CurrentGameData.BonusCoinCollectible);
    }
}
