namespace Vorlax.Engine;

/// <summary>A hall made of eight delay lines that all feed each other.</summary>
internal sealed class Reverb
{
    private const float Brightness = 0.55f;
    private const float LowestHertz = 220;

    // Primes, so that their echoes never line up into a ring.
    private static readonly int[] HallLengths = [1087, 1361, 1613, 1949, 2273, 2647, 3001, 3433];
    private static readonly int[] DiffuserLengths = [113, 167, 271, 401];

    private readonly DelayLine[] _hall = [.. HallLengths.Select(frames => new DelayLine(frames))];
    private readonly DelayLine[] _diffusers = [.. DiffuserLengths.Select(frames => new DelayLine(frames))];
    private readonly float[] _dulled = new float[HallLengths.Length];
    private readonly float[] _losses;
    private StateFilter _rumble;

    /// <param name="seconds">The time in which the tail falls by 60 dB.</param>
    public Reverb(float seconds)
    {
        _losses = [.. HallLengths.Select(frames => MathF.Pow(0.001f, frames / (seconds * Samples.Rate)))];
        _rumble.Tune(LowestHertz);
    }

    /// <summary>The tail alone, without the sound that went in.</summary>
    public Vector2 Next(Vector2 input)
    {
        var feed = Diffuse(Vector2.Sum(_rumble.Next(input).High) / 2);
        var sum = 0f;
        for (var i = 0; i < _hall.Length; i++)
            sum += _dulled[i] += (_hall[i].Oldest * _losses[i] - _dulled[i]) * Brightness;
        for (var i = 0; i < _hall.Length; i++)
            _hall[i].Push(_dulled[i] - sum * 2 / _hall.Length + (i % 3 == 0 ? -feed : feed));
        return new Vector2(
            _dulled[0] - _dulled[2] + _dulled[5] - _dulled[7], _dulled[1] - _dulled[3] + _dulled[4] - _dulled[6]) / 2;
    }

    /// <summary>Smears a click into a wash, so that it does not come back as a rattle.</summary>
    private float Diffuse(float sample)
    {
        foreach (var line in _diffusers)
        {
            var fed = sample + line.Oldest * 0.6f;
            sample = line.Oldest - fed * 0.6f;
            line.Push(fed);
        }
        return sample;
    }
}
