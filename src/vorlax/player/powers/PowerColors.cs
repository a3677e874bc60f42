namespace Vorlax.Player;

public static class PowerColors
{
    extension(Power power)
    {
        /// <summary>The colour of the power's icon, which its effect and its buttons share.</summary>
        public Color Color => power switch
        {
            Power.Absorption => Color.Hex(0x4dffb0),
            Power.Invulnerability => Palette.Gold,
            Power.LightningTether => Color.Hex(0xfff06a),
            Power.StaticBurst => Color.Hex(0xc78bff),
            Power.TimeWarp => Color.Hex(0x6fa8ff),
            Power.MagnetBoost => Color.Hex(0xffb347),
            Power.CardinalLasers => Color.Hex(0xff7ae2),
            _ => Palette.Cyan,
        };
    }
}
