namespace Vorlax.Game;

/// <summary>The game's colours. Each means one thing.</summary>
public static class Palette
{
    // What recedes.
    public static readonly Color Ground = Color.Hex(0x060914);
    public static readonly Color Panel = Color.Hex(0x0b1428);
    public static readonly Color Edge = Color.Hex(0x26406b);

    // The player, the magnets, focus.
    public static readonly Color Cyan = Color.Hex(0x35e6ff);
    public static readonly Color White = Color.Hex(0xeaf7ff);

    // Enemies and danger.
    public static readonly Color Red = Color.Hex(0xff3d68);
    public static readonly Color Orange = Color.Hex(0xff8a2b);
    public static readonly Color Green = Color.Hex(0x9dff4a);
    public static readonly Color Violet = Color.Hex(0xa67bff);

    // Credits, stars and medals; crystals.
    public static readonly Color Gold = Color.Hex(0xffd24a);
    public static readonly Color Magenta = Color.Hex(0xff4fd8);

    public static readonly Color Text = Color.Hex(0xc4d4ee);
    public static readonly Color QuietText = Color.Hex(0x8296b8);

    /// <summary>The floor and walls of the menus and of the first world.</summary>
    public static readonly Color Blue = Color.Hex(0x4d8dff);
}
