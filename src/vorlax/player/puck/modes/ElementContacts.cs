using static Vorlax.Player.PlayerMode;

namespace Vorlax.Player;

/// <summary>What touching a damaging element does, in each of the puck's modes: the whole rule in one table.</summary>
public static class ElementContacts
{
    /// <summary>The rows of the table. A homing missile's row depends on whether it is armed, or there at all.</summary>
    public enum Kind
    {
        Shot,
        Field,
        Wave,
        Barrier,
        ArmedMissile,
        SpentMissile,

        /// <summary>An object with a missile's tag but no missile behind it.</summary>
        BareMissile,
    }

    private static readonly Dictionary<Kind, (Contact Fast, Contact Shielded, Contact Slow)> Table = new()
    {
        // Each row: in Damage mode; in Invulnerable and InvulnerableDamage; in Vulnerable.
        [Kind.Shot] = (Destroyed(hit: false), Destroyed(hit: false), Hurt(Invulnerable, destroys: true)),
        [Kind.Field] = (Hurt(InvulnerableDamage), Nothing(hit: false), Hurt(Invulnerable)),
        [Kind.Wave] = (Nothing(hit: true), Nothing(hit: false), Hurt(Invulnerable)),
        [Kind.Barrier] = (Nothing(hit: false), Nothing(hit: false), Hurt(Invulnerable)),
        [Kind.ArmedMissile] = (Hurt(InvulnerableDamage, destroys: true), Destroyed(hit: true), Nothing(hit: true)),
        [Kind.SpentMissile] = (Nothing(hit: false), Nothing(hit: false), Nothing(hit: false)),
        [Kind.BareMissile] = (Destroyed(hit: false), Destroyed(hit: false), Nothing(hit: true)),
    };

    public static Kind KindOf(EnemyElement type, SceneObject element) => type switch
    {
        EnemyElement.Projectile or EnemyElement.HexatankProjectile => Kind.Shot,
        EnemyElement.BlinkerShockwave => Kind.Wave,
        EnemyElement.HexatankShield or EnemyElement.KnightLightningTether => Kind.Barrier,
        EnemyElement.KnightHomingMissile => element.Get<EnemyElementBase>()?.Armed switch
        {
            true => Kind.ArmedMissile,
            false => Kind.SpentMissile,
            null => Kind.BareMissile,
        },

        // LaserRay, ExploderExplosion, TheFortressBeam, TheFortressCoreStaticField, HexatankStaticField,
        // BlinkerStaticField, KnightStaticField, KnightHomingStaticBursts.
        _ => Kind.Field,
    };

    public static Contact For(Kind kind, PlayerMode mode)
    {
        var row = Table[kind];
        return mode switch
        {
            Damage => row.Fast,
            Vulnerable => row.Slow,
            _ => row.Shielded,
        };
    }

    /// <summary>Whether the element hurts even a puck that is fast enough to kill.</summary>
    public static bool HurtsFastPuck(EnemyElement type, SceneObject element) =>
        For(KindOf(type, element), Damage).HurtsTo is not null;

    /// <summary>Applies the rule, and says whether the contact counted as a hit on the puck.</summary>
    public static bool Touch(PlayerController puck, PlayerMode mode, EnemyElement type, SceneObject element)
    {
        var contact = For(KindOf(type, element), mode);
        if (contact.HurtsTo is { } next)
        {
            puck.DealDamageToPlayer(type, element);
            puck.ChangePlayerMode(next);
        }
        if (contact.Destroys)
            puck.DealDamageToEnemyElement(type, element);
        return contact.Hit;
    }

    private static Contact Nothing(bool hit) => new(null, Destroys: false, hit);

    private static Contact Destroyed(bool hit) => new(null, Destroys: true, hit);

    private static Contact Hurt(PlayerMode next, bool destroys = false) => new(next, destroys, Hit: true);

    /// <summary>
    /// One cell: the puck is hurt and goes to that mode, then the element is destroyed; and whether it was a hit.
    /// </summary>
    public readonly record struct Contact(PlayerMode? HurtsTo, bool Destroys, bool Hit);
}
