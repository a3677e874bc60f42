namespace Vorlax.Game;

/// <summary>One hexagon of the decoration.</summary>
public readonly record struct DecoBlock(DecoBlockData Data, Vector2 Position)
{
    public float ScaleAt(float time, float punch)
    {
        var drift = Position / Data.SlowAnimNoiseSpeed + new Vector2(time);
        var breath = Maths.Lerp(Data.AnimScaleLow, Data.AnimScaleHigh, Noise.Perlin(drift.X, drift.Y));
        return Math.Min(Data.MaxPunchScale, breath + punch);
    }
}

/// <param name="SlowAnimNoiseSpeed">The larger, the more alike neighbouring blocks are.</param>
public sealed record DecoBlockData(
    float SlowAnimNoiseSpeed, float AnimScaleLow, float AnimScaleHigh, float MaxPunchScale);
