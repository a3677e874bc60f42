namespace Vorlax.Game;

/// <summary>The values of <see cref="Drawable.Order"/>, from the bottom up, with room between them.</summary>
public static class DrawOrder
{
    public const int Decoration = -300;
    public const int Floor = -200;

    /// <summary>Warnings, fields and rings that lie on the floor.</summary>
    public const int FloorMarks = -100;

    public const int Elements = -50;
    public const int Enemies = 0;
    public const int Magnets = 50;
    public const int Projectiles = 100;
    public const int Effects = 200;
    public const int Puck = 300;
}
