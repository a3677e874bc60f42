namespace Vorlax.Engine;

/// <summary>A stereo state-variable filter, which stays stable however fast it is swept.</summary>
internal struct StateFilter
{
    private Vector2 _band;
    private Vector2 _low;
    private float _tuning;
    private float _damping;
    private float _scale;

    public void Tune(float hertz, float resonance = 0.7f)
    {
        _tuning = MathF.Tan(MathF.PI * Math.Min(hertz / Samples.Rate, 0.45f));
        _damping = 1 / resonance;
        _scale = 1 / (1 + _tuning * (_tuning + _damping));
    }

    public (Vector2 Low, Vector2 Band, Vector2 High) Next(Vector2 input)
    {
        var band = (_band + (input - _low) * _tuning) * _scale;
        var low = _low + band * _tuning;
        (_band, _low) = (2 * band - _band, 2 * low - _low);
        return (low, band, input - band * _damping - low);
    }

    /// <summary>A sweep that sounds even: by octaves, not by hertz.</summary>
    public static float Between(Vector2 hertz, float fraction) => hertz.X * MathF.Pow(hertz.Y / hertz.X, fraction);
}
