/*
 * Checks what bosses have in common, without a real boss level: the entrance and phases, cores,
 * the running of attacks, and teleporting. Each test gets a fresh EnemyRange with one PracticeBoss
 * of two cores. Its Entered list tells which phases were opened, while _kills gathers what
 * Events.OnEnemyDestroyed reports.
 */
namespace Vorlax.Enemies.Tests;

public sealed class BossFrameworkTests : IDisposable
{
    private readonly HeadlessHost _host = EnemyRange.Host();
    private readonly EnemyRange _range = new(new Vector2(20, 10), new Vector2(0, -4));
    private readonly List<(EnemyType, bool)> _kills = [];
    private readonly PracticeBoss _boss;

    public BossFrameworkTests()
    {
        _boss = _range.Add<PracticeBoss>(() => PracticeBoss.Build(2), 0, 0);
        Events.OnEnemyDestroyed.AddListener((type, _, playParticle) => _kills.Add((type, playParticle)));
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_entrance_plays_while_time_stands_still_but_a_new_phase_only_opens_in_game_time()
    {
        Time.Scale = 0;
        _boss.CurrentPhase = BossPhase.Spawn;
        // The host's seconds go on although the game's clock stands still. Of the roughly four
        // that the entrance takes, PracticeBoss defines only one.
        _host.Run(3.9f);
        Assert.Empty(_boss.Entered);
        _host.Run(0.2f);

        _boss.CurrentPhase = BossPhase.P2;
        // Setting the phase that is already current must not enter it again, so Entered holds P2
        // once.
        _boss.CurrentPhase = BossPhase.P2;
        _host.Run(2);
        Assert.Equal([BossPhase.P1, BossPhase.P2], _boss.Entered);
        // P2 has been entered by now; what still waits for game time is the end of the
        // invulnerability, about a second after the scale is back at 1.
        Assert.True(_boss.Invulnerable);

        Time.Scale = 1;
        _host.Run(1.05f);
        Assert.False(_boss.Invulnerable);
    }

    [Fact]
    public void Cores_take_one_hit_for_each_blink_and_the_last_one_ends_the_boss()
    {
        var bar = Scenes.Spawn(GameBossTemplate.Build()).Require<GameBoss_UI>();
        bar.Init(_boss);
        _boss.CurrentPhase = BossPhase.P1;

        List<int> shown = [];
        foreach (var core in _boss.Cores.SelectMany(core => Enumerable.Repeat(core, PracticeBoss.Hits)))
        {
            _host.RunUntil(() => !_boss.Invulnerable, 3.1f);
            _range.Puck.DealDamageToEnemy(core, Vector3.Zero);
            // One hit makes both cores refuse the next, not just the one that was struck.
            Assert.All(_boss.Cores, any => Assert.False(any.HitFromPlayer(Vector3.Zero)));
            _host.Step();
            shown.Add((int)MathF.Round(bar.BossLife * 100));
        }

        // Each core holds 50: three hits of 10, then a last one of 20 that empties it. Two cores
        // make 100, so percent and life are the same number.
        Assert.Equal([90, 80, 70, 50, 40, 30, 20, 0], shown);
        Assert.Equal([(EnemyType.KnightCore, true), (EnemyType.KnightCore, true), (EnemyType.Knight, false)], _kills);
        Assert.True(_boss.IsDestroyed);
    }

    [Fact]
    public void Leaving_the_level_kills_nothing()
    {
        _boss.CurrentPhase = BossPhase.P1;

        _host.LoadScene(nameof(EnemyRange));

        Assert.Empty(_kills);
    }

    [Fact]
    public void An_attack_that_fails_still_hands_over_and_a_cancelled_one_does_not()
    {
        // An iterator's body runs only as it is resumed, so this fails a second into the attack
        // and not inside the call to StartAttack.
        static IEnumerable<Wait> Faulty()
        {
            yield return Wait.Seconds(1);
            throw new InvalidOperationException("jammed");
        }

        var handOvers = 0;
        _boss.StartAttack("Salvo", Faulty(), () => handOvers++);
        _host.Run(2);
        _host.ExpectError("Salvo: Exception durin atk jammed");

        // The empty attack ends at once, so the one to cancel is its successor.
        _boss.StartAttack("Nothing", [], () => _boss.StartAttack("Rest", [Wait.Seconds(1)], () => handOvers++));
        _boss.CancelAttack();
        _host.Run(2);

        Assert.Equal(1, handOvers);
    }

    [Fact]
    public void A_teleport_reaches_every_point_but_never_the_one_it_is_on()
    {
        List<Transform> points = [.. Enumerable.Range(0, 3).Select(_ => new SceneObject("Point").Transform)];
        var teleporter = new BossTeleporter(_boss, points, Pools.KnightTeleport);

        // The leading 0 is the point that the teleporter starts on, so the first draw is checked
        // as well.
        List<int> drawn = [0, .. Enumerable.Range(0, 40).Select(_ => points.IndexOf(teleporter.DrawPoint()))];

        Assert.All(drawn.Zip(drawn.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        Assert.Equal(3, drawn.Skip(1).Distinct().Count());
        // With a single point there is no other to choose, and the draw returns that one.
        Assert.Same(points[0], new BossTeleporter(_boss, points[..1], Pools.KnightTeleport).DrawPoint());
    }
}
