namespace Vorlax.Engine;

/// <summary>One play of a clip. The main thread makes it; from then on it belongs to the device's thread.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip)
{
    /// <summary>
    /// The share of a change of gain made up in each frame: about 4 ms, which is quick but never clicks.
    /// </summary>
    private const float Smoothing = 0.006f;

    private const float Inaudible = 1e-4f;

    // A stream of its own: whether there is a device must not change what the game draws.
    private static readonly Chance Detuning = new(1);

    private readonly int _stops = source.Stops;
    private readonly float _detune = MathF.Pow(2, Detuning.Range(-1f, 1f) * clip.Recipe.Vary / 12);
    private volatile bool _released;
    private bool _followsOn;
    private double _position;
    private float _gain;

    // The mix has a large clip made when there is a buffer for it.
    private Task<Samples>? _samples = clip.Recipe.IsLarge ? null : clip.Load();

    public AudioClip Clip => clip;

    public AudioMixerGroup? Group { get; } = source.Group ?? AudioOutput.DefaultGroup;

    public bool IsOneShot { get; init; }

    public bool Loops { get; init; }

    public float Scale { get; init; } = 1;

    /// <summary>The frames left before it starts.</summary>
    public int Delay { get; set; }

    public bool IsReleased => _released || _stops != source.Stops;

    /// <summary>Released, and still fading out.</summary>
    public bool IsEnding => IsReleased && !IsOver;

    /// <summary>Due, but its samples are still being made.</summary>
    public bool IsWaiting { get; private set; }

    /// <summary>For good: from then on nothing reads its samples.</summary>
    public bool IsOver
    {
        get;
        private set
        {
            if (value && !field)
                clip.Unload(_samples);
            field = value;
        }
    }

    public void Release() => _released = true;

    /// <summary>Starts making the samples, unless that has begun.</summary>
    public void Load() => _samples ??= clip.Load();

    public void Prepare()
    {
        IsWaiting = Delay == 0 && _samples is not { IsCompleted: true };
        IsOver |= IsReleased && _gain < Inaudible;
    }

    public void MixInto(Span<Vector2> output)
    {
        var skipped = Math.Min(Delay, output.Length);
        Delay -= skipped;
        _followsOn |= skipped > 0;
        if (IsOver || IsWaiting || skipped == output.Length || _samples is not { IsCompleted: true })
            return;

        var samples = _samples.Result;
        var target = TargetGain();
        var speed = source.Pitch * _detune;

        // A clip begins at rest, so it can start at full gain and keep its attack; a hum begins in mid-swing.
        // So does a song, but its intro leads up to that very sample.
        if (_position == 0 && (!clip.Recipe.Loop || _followsOn))
            _gain = target;

        foreach (ref var frame in output[skipped..])
        {
            if (_position >= samples.Frames)
            {
                IsOver = !Loops || samples.Frames == 0;
                if (IsOver)
                    return;
                _position %= samples.Frames;
            }
            var index = (int)_position;
            var next = index + 1 < samples.Frames ? index + 1 : Loops ? 0 : index;
            _gain += (target - _gain) * Smoothing;
            frame += Vector2.Lerp(samples[index], samples[next], (float)(_position - index)) * _gain;
            _position += speed;
        }
        if (target == 0 && _gain < Inaudible)
            _gain = 0;
    }

    private float TargetGain() => IsReleased || (Loops && Time.Scale == 0 && !source.LoopsThroughPause)
        ? 0
        : Scale * source.Volume * (Group?.Gain ?? 1);
}
