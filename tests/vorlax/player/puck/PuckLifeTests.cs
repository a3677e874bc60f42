/*
 * Follows the puck's life and mode: when it is lethal, how long it stays invulnerable, how it dies
 * and returns, and what it takes into the next arena. Most tests set the state directly in a
 * PuckYard and advance time around a limit; the last plays an arcade level. Modes, look and life
 * are compared together, since they have to change together.
 */
namespace Vorlax.Player.Tests;

public class PuckLifeTests
{
    private sealed record Blow(int Damage) : ICanDealDamage
    {
        public int GetDamageValue() => Damage;
    }

    /// <summary>
    /// The limit itself does not kill: at exactly 8 the puck is vulnerable, and only above that is
    /// it lethal.
    /// </summary>
    [Theory]
    [InlineData(8, PlayerMode.Vulnerable)]
    [InlineData(8.01f, PlayerMode.Damage)]
    public void The_puck_kills_only_above_the_threshold(float speed, PlayerMode mode)
    {
        using var yard = new PuckYard();
        // Starts from the lethal mode, so the case at 8 shows a real change back and not just a
        // mode left as it was.
        yard.Puck.ChangePlayerMode(PlayerMode.Damage);
        yard.Put(Vector2.Zero, new Vector2(speed, 0));

        yard.Puck.SetCurrentPlayerModeBasedOnSpeed(forced: false);

        Assert.Equal((mode, mode == PlayerMode.Damage), (yard.Puck.CurrentMode, yard.Puck.Look.Lethal));
    }

    /// <summary>
    /// The second call comes 1 s into a 2 s span. For Damaged it is ignored and 1 s is left; for
    /// Invulnerability a full 3 s begins.
    /// </summary>
    [Theory]
    [InlineData(InvulnerableStyle.Damaged, 1)]
    [InlineData(InvulnerableStyle.Invulnerability, 3)]
    public void Only_god_mode_prolongs_an_invulnerability_and_it_shows_to_its_end(InvulnerableStyle style, float left)
    {
        using var yard = new PuckYard();
        var (host, puck) = (yard.Host, yard.Puck);
        puck.SetPlayerInvulnerableMode(2, style);
        host.Run(1);
        puck.SetPlayerInvulnerableMode(3, style);

        // Looks 0.1 s before the end and, after the next run, 0.1 s past it.
        host.Run(left - 0.1f);
        Assert.Equal(PlayerMode.Invulnerable, puck.CurrentMode);
        Assert.True(puck.PlayerAnimator.IsPlaying(style == InvulnerableStyle.Damaged ? "Invulnerable" : "GodMode"));

        host.Run(0.2f);
        Assert.Equal((PlayerMode.Vulnerable, 1, 0), (puck.CurrentMode, puck.Look.Alpha, puck.Look.ShieldAlpha));
    }

    /// <summary>
    /// A blow of 10 would take 14 down to 4, so it is refused altogether; 15 may fall to 5.
    /// </summary>
    [Theory]
    [InlineData(14, 14)]
    [InlineData(15, 5)]
    public void The_tutorial_never_takes_the_last_life(int before, int after)
    {
        using var yard = new PuckYard();
        GameManager.Instance.LevelData = new LevelDataTutorial("");
        yard.Puck.PlayerLife = before;

        yard.Puck.DealDamageToPlayerResult(new Blow(10));

        Assert.Equal(after, yard.Puck.PlayerLife);
    }

    [Fact]
    public void A_puck_that_dies_on_a_magnet_comes_back_there_and_can_be_thrown_again()
    {
        using var yard = new PuckYard();
        var (host, puck) = (yard.Host, yard.Puck);
        List<PlayerHitDetails> hits = [];
        Events.OnPlayerHit.AddListener(hits.Add);
        host.Press(MouseButton.Left);
        yard.RunUntilAimed();
        var place = puck.Transform.Position;

        puck.PlayerLife = 1;
        // Spawned right on the puck, which is held on the magnet and therefore slow, so the touch
        // hurts the puck.
        yard.Add(ChaserTemplate.Build, place.XZ);
        host.RunUntil(() => puck.IsDead, timeout: 1);
        // Let go only after death, so that the press below is a new one and must catch the puck
        // again.
        host.Release(MouseButton.Left);
        host.Run(1);
        Assert.Equal([new PlayerHitDetails(OnMagnet: true, "Chaser")], hits);
        Assert.Equal((0, UIMode.Continue), (puck.PlayerLife, host.GameUI.CurrentMode));

        host.GameUI.ContinueGame();
        host.RunUntilPlay();
        host.Run(0.2f);
        Assert.Equal((30, PlayerMode.Invulnerable), (puck.PlayerLife, puck.CurrentMode));
        Assert.True(Vector3.Distance(place, puck.Transform.Position) < 0.05f);

        // Catching and throwing once more shows that neither the death nor the return left the
        // puck stuck to its magnet.
        host.Press(MouseButton.Left);
        yard.RunUntilAimed();
        host.Release(MouseButton.Left);
        host.Step(2);
        Assert.Equal((true, false), (puck.IsLethal, puck.IsAttached));
    }

    [Fact]
    public void The_puck_leaves_a_won_arena_unharmed_and_takes_its_life_and_skin_along()
    {
        using var host = HeadlessHost.Level("arcade");
        host.RunUntilPlay();
        var first = host.Puck;
        var skin = Catalogue.Skins[^1];
        PlayerDataManager.Instance.PlayerDataAvatar.Skin = skin;
        first.PlayerLife = 10;

        host.LevelManager.ComputeEndLevel(LevelManager.EndLevelState.Win);
        // The shot hits after the win. It would cost 10, which is all the life there is, so any
        // damage would show in the next arena.
        Scenes.Spawn(ProjectileTemplate.Build, first.Transform.Position, Quaternion.Identity);
        host.RunUntil(() => first.IsDestroyed, timeout: 3);

        Assert.Equal((10, skin.Icon), (host.Puck.PlayerLife, host.Puck.Look.Body.Name));
    }
}
