namespace Vorlax.Player;

public enum PlayerMode
{
    /// <summary>Fast enough to kill.</summary>
    Damage,

    Vulnerable,
    Invulnerable,
    InvulnerableDamage,
}

public enum InvulnerableStyle
{
    /// <summary>After a hit or a respawn. It never prolongs an invulnerability that is under way.</summary>
    Damaged,

    /// <summary>From a power or a pickup. It always lasts its own duration.</summary>
    Invulnerability,
}
