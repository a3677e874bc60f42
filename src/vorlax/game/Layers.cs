namespace Vorlax.Game;

/// <summary>
/// The game's physics layers. A layer goes on the object that holds the collider; children don't inherit it.
/// </summary>
public static class Layers
{
    /// <summary>Meets the puck and nothing else: pickups, floor switches, zones, an enemy's sense of touch.</summary>
    public const int Default = 0;

    /// <summary>The outline, blocks, bumpers and moving parts of the arena.</summary>
    public const int Wall = 1;

    public const int Player = 2;

    public const int Magnet = 3;

    /// <summary>Enemies and boss parts. They ignore each other.</summary>
    public const int Enemy = 4;

    /// <summary>What flies: projectiles and homing missiles.</summary>
    public const int Projectile = 5;

    /// <summary>What hurts where it is: blasts, shields, static fields.</summary>
    public const int Hazard = 6;

    public const int Portal = 7;

    /// <summary>The waves, fields and missiles of the puck's powers.</summary>
    public const int Power = 8;

    public const int WallMask = 1 << Wall;
    public const int PlayerMask = 1 << Player;
    public const int MagnetMask = 1 << Magnet;
    public const int EnemyMask = 1 << Enemy;
    public const int ProjectileMask = 1 << Projectile;

    public static void SetUpMatrix()
    {
        var matrix = Physics.Matrix;
        matrix.Clear();
        matrix.Allow(Player, Default, Wall, Magnet, Enemy, Projectile, Hazard, Portal);
        matrix.Allow(Wall, Enemy, Projectile, Power);
        matrix.Allow(Portal, Projectile, Power);
        matrix.Allow(Power, Enemy, Projectile, Hazard);
        matrix.Allow(Projectile, Enemy);
    }
}
