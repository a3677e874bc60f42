/*
 * Pins down what happens when the puck touches something hostile, by the kind of thing, the puck's
 * mode and its speed. The first test skips physics and feeds bare elements to ForceEnemyDamage,
 * one per row of a table. The others let real bodies collide in a PuckYard and check who dies and
 * what it costs. Each test has a yard of its own, but the rows of the table share one.
 */
using static Vorlax.Player.PlayerMode;

namespace Vorlax.Player.Tests;

public class ContactRuleTests
{
    /// <summary>
    /// Carries only its kind; the table sets Armed for each row.
    /// </summary>
    private sealed class Element(EnemyElement type) : EnemyElementBase(type);

    /// <summary>
    /// In each row Kind, Armed and Mode are the input and the rest is the expected outcome. A null
    /// Armed means that the object has the tag but no element component. The first row reads: an
    /// armed projectile meets a vulnerable puck, hits, costs 10 life, is destroyed and leaves the
    /// puck invulnerable.
    /// </summary>
    [Fact]
    public void Each_element_treats_each_mode_by_its_own_rule()
    {
        (EnemyElement Kind, bool? Armed, PlayerMode Mode, bool Hit, int Cost, bool Destroyed, PlayerMode Next)[] rules =
        [
            (EnemyElement.Projectile, true, Vulnerable, true, 10, true, Invulnerable),
            (EnemyElement.Projectile, true, Damage, false, 0, true, Damage),
            (EnemyElement.HexatankProjectile, true, Invulnerable, false, 0, true, Invulnerable),
            (EnemyElement.LaserRay, true, Vulnerable, true, 10, false, Invulnerable),
            (EnemyElement.ExploderExplosion, true, Damage, true, 10, false, InvulnerableDamage),
            (EnemyElement.KnightStaticField, true, InvulnerableDamage, false, 0, false, InvulnerableDamage),
            (EnemyElement.BlinkerShockwave, true, Damage, true, 0, false, Damage),
            (EnemyElement.BlinkerShockwave, true, Vulnerable, true, 10, false, Invulnerable),
            (EnemyElement.HexatankShield, true, Damage, false, 0, false, Damage),
            (EnemyElement.KnightLightningTether, true, Vulnerable, true, 10, false, Invulnerable),
            (EnemyElement.KnightHomingMissile, true, Damage, true, 10, true, InvulnerableDamage),
            (EnemyElement.KnightHomingMissile, true, Invulnerable, true, 0, true, Invulnerable),
            (EnemyElement.KnightHomingMissile, true, Vulnerable, true, 0, false, Vulnerable),
            (EnemyElement.KnightHomingMissile, false, Damage, false, 0, false, Damage),
            (EnemyElement.KnightHomingMissile, false, Vulnerable, false, 0, false, Vulnerable),
            (EnemyElement.KnightHomingMissile, null, Damage, false, 0, true, Damage),
            (EnemyElement.KnightHomingMissile, null, Vulnerable, true, 0, false, Vulnerable),
        ];
        using var yard = new PuckYard();
        var puck = yard.Puck;
        foreach (var expected in rules)
        {
            // Life and mode are set again for each row, because the row before may have changed
            // both.
            puck.PlayerLife = 100;
            puck.ChangePlayerMode(expected.Mode);
            var element = Scenes.Spawn(new SceneObject("Element") { Tag = expected.Kind.ToString() });
            if (expected.Armed is { } armed)
                element.Components.Add(new Element(expected.Kind) { Armed = armed });

            var hit = puck.ForceEnemyDamage(element, Vector3.Zero);

            // Only the four outcomes are replaced by measured values, so a failure shows the whole
            // row and tells which rule broke.
            Assert.Equal(expected, expected with
            {
                Hit = hit,
                Cost = 100 - puck.PlayerLife,
                Destroyed = element.IsDestroying,
                Next = puck.CurrentMode,
            });
        }
    }

    /// <summary>
    /// 12 is fast enough to kill and 6 is not. The tank survives the fast puck without hurting it,
    /// while a slow touch costs 1 life with either enemy.
    /// </summary>
    [Theory]
    [InlineData(12, false, true, 100)]
    [InlineData(6, false, false, 99)]
    [InlineData(12, true, false, 100)]
    [InlineData(6, true, false, 99)]
    public void A_fast_puck_kills_what_is_not_protected_and_a_slow_one_is_hurt(
        float speed, bool tank, bool killed, int life)
    {
        using var yard = new PuckYard();
        var enemy = yard.Add(tank ? TankTemplate.Build : ChaserTemplate.Build, new Vector2(2, 0));
        yard.Put(Vector2.Zero, new Vector2(speed, 0));

        yard.Host.Run(0.4f);

        Assert.Equal((killed, life), (enemy.BeingDestroyed, yard.Puck.PlayerLife));
    }

    [Fact]
    public void An_enemy_touched_twice_in_one_step_is_one_kill_even_if_it_stops_the_puck()
    {
        using var yard = new PuckYard();
        var kills = 0;
        Events.OnEnemyDestroyed.AddListener((_, _, _) => kills++);
        // The second collider gives the same chaser two contacts with the puck. The kill must
        // count once, and the other contact must not hurt a puck that has lost its speed.
        yard.Add(ChaserTemplate.Build, new Vector2(2, 0)).Owner.Components.Add(new CircleCollider(EnemyParts.Radius));
        yard.Put(Vector2.Zero, new Vector2(16, 0));

        yard.Host.Run(0.4f);

        Assert.Equal((1, 100), (kills, yard.Puck.PlayerLife));
    }

    [Fact]
    public void An_enemy_pushed_into_a_wall_dies_while_the_puck_is_slow()
    {
        using var yard = new PuckYard();
        var chaser = yard.Add(ChaserTemplate.Build, new Vector2(8, 0));
        // Marks the chaser as pushed by a shock wave. The move below then drives it towards x = 12
        // and into the wall, with no fast puck involved.
        chaser.SetEnemySpecialState(SpecialState.ForceShockWave, true);
        chaser.Transform.TweenMove(new Vector3(12, 0, 0), 1);

        yard.Host.Run(1);

        Assert.True(chaser.BeingDestroyed);
    }
}
