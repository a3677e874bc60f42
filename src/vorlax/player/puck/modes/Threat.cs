namespace Vorlax.Player;

/// <summary>How a damaging element treats the puck.</summary>
public enum Threat
{
    /// <summary>Hurts a slow puck, and is destroyed by any.</summary>
    Shot,

    /// <summary>Hurts at any speed.</summary>
    Field,

    /// <summary>Hurts a slow puck, and only shoves a fast one.</summary>
    Wave,

    /// <summary>Hurts a slow puck.</summary>
    Barrier,

    /// <summary>Goes off, while it is armed, on a puck that hits it fast.</summary>
    Missile,
}

public static class Threats
{
    extension(EnemyElement element)
    {
        public Threat Threat => element switch
        {
            EnemyElement.Projectile or EnemyElement.HexatankProjectile => Threat.Shot,
            EnemyElement.BlinkerShockwave => Threat.Wave,
            EnemyElement.HexatankShield or EnemyElement.KnightLightningTether => Threat.Barrier,
            EnemyElement.KnightHomingMissile => Threat.Missile,
            _ => Threat.Field,
        };
    }
}
