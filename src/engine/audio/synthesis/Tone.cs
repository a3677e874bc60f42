/*
 * Turns a layer and a strike into frames, which are added to whatever the output already holds.
 * The constructor settles the duration and the unison partials; AddTo then takes each frame from
 * wave or noise through filter and drive to the level. Every 16 frames it calls Control, which
 * sets the pitch steps, FM depth, filter and level ramp until the next call. Age, phases and
 * filter state outlive a call, so blocks asked for in order join up.
 */
namespace Vorlax.Engine;

/// <summary>One note of one layer, made piece by piece.</summary>
internal sealed class Tone
{
    /// <summary>Pitch, level and filter are worked out once in this many frames.</summary>
    private const int ControlFrames = 16;

    private readonly SoundLayer _layer;
    private readonly Strike _strike;
    private readonly Chance _chance;
    private readonly Partial[] _partials;
    private readonly float _duration;
    private StateFilter _filter;
    private int _age;
    private float _level;
    private float _levelStep;
    private float _fmDepth;

    public Tone(SoundLayer layer, Strike strike)
    {
        (_layer, _strike, _chance) = (layer, strike, new Chance(strike.Seed));
        // The endless duration keeps IsOver false and progress at 0, so in a loop Slide and Hurry
        // have no effect, and the filter moves only if Sweep is set.
        _duration = strike.Period > 0 ? float.PositiveInfinity
            : layer.Release > 0 ? strike.Held + layer.Release
            : layer.Attack + layer.Hold + layer.Decay;

        _partials = new Partial[(int)layer.Unison.X];
        for (var i = 0; i < _partials.Length; i++)
        {
            // Runs from -1 to 1: three partials get -1, 0 and 1. A lone one is set apart, as it
            // would divide 0 by 0.
            var side = _partials.Length == 1 ? 0 : 2f * i / (_partials.Length - 1) - 1;
            var pan = layer.Pan + side * layer.Width;
            _partials[i].Detune = MathF.Pow(2, side * layer.Unison.Y / 12);
            _partials[i].Phase = _partials.Length == 1 ? 0 : _chance.Value();
            _partials[i].Gain = Vector2.Min(Vector2.One, new(1 - pan, 1 + pan)) / MathF.Sqrt(_partials.Length);
        }
    }

    /// <summary>
    /// Control aims one step ahead, so an envelope that ends at 0 gets there less than 16 frames
    /// after the duration. The margin lets that ramp finish.
    /// </summary>
    public bool IsOver => _age > _duration * Samples.Rate + ControlFrames;

    public void AddTo(Span<Vector2> output)
    {
        var (lowPass, bandPass, highPass) = (_layer.Low is not null, _layer.Band is not null, _layer.High is not null);
        for (var i = 0; i < output.Length; i++, _age++)
        {
            if (_age % ControlFrames == 0)
            {
                if (IsOver)
                    return;
                Control((float)(_age + ControlFrames) / Samples.Rate);
            }

            var frame = _layer.Wave == Waveform.Noise ? NextNoise() : NextWave();
            if (lowPass || bandPass || highPass)
            {
                var (low, band, high) = _filter.Next(frame);
                frame = lowPass ? low : bandPass ? band : high;
            }
            if (_layer.Drive > 0)
                frame = frame * (1 + _layer.Drive) / (Vector2.One + Vector2.Abs(frame) * _layer.Drive);
            output[i] += frame * (_level += _levelStep);
        }
    }

    private void Control(float time)
    {
        var progress = Math.Min(1, time / _duration);
        var envelope = _strike.Period > 0 ? 1 : Envelope(time);
        // The integral of a speed that climbs evenly from 1 to Hurry, so the wobble never jumps.
        // With a Hurry of 3 it ends three times as fast, having covered twice the duration.
        var wobbleTime = time * (1 + (_layer.Hurry - 1) * progress / 2);
        var tremolo = 1 - _layer.Tremolo.Y * Maths.Pulse(wobbleTime, Periodic(_layer.Tremolo.X));
        _levelStep = (_strike.Gain * envelope * tremolo - _level) / ControlFrames;

        // Struck things lose their overtones as they fade. The depth is given in radians; a phase counts turns.
        _fmDepth = _layer.Fm.Y / MathF.Tau * MathF.Sqrt(envelope);

        // A player lets a note settle before adding vibrato.
        var vibrato = _layer.Vibrato.Y * (_layer.Release > 0 ? Maths.InverseLerp(0.12f, 0.45f, time) : 1);
        var bend = vibrato * Oscillator.Sine(wobbleTime * Periodic(_layer.Vibrato.X)) + _layer.Slide * progress
            + (_layer.Drop.Y > 0 ? _layer.Drop.X * MathF.Exp(-time / _layer.Drop.Y) : 0);
        var (hertz, bendFactor) = (Notes.Hertz(_strike.Pitch), MathF.Pow(2, bend / 12));
        // Rounded after detuning, so that each partial gets its own whole number of cycles: 440.3
        // Hz in a loop of 2 seconds becomes 440.5.
        foreach (ref var partial in _partials.AsSpan())
            partial.Step = Math.Min(0.45f, Periodic(hertz * partial.Detune) * bendFactor / Samples.Rate);

        if (_layer.Cutoff is not { } cutoff)
            return;
        var swept = _layer.Sweep > 0 ? Math.Min(1, time / _layer.Sweep) : progress;
        // A falling sweep covers more of its way early: from 8000 to 500 Hz, it is at 1000 by half
        // time, not at 2000.
        _filter.Tune(StateFilter.Between(cutoff, cutoff.Y < cutoff.X ? swept * (2 - swept) : swept), _layer.Resonance);
    }

    private float Envelope(float time)
    {
        var risen = Maths.Clamp01(time / _layer.Attack);
        // Stays 1 through attack and hold. Halfway down the decay its cube is 0.125, so a Sustain
        // of 0.4 gives a level of 0.475.
        var left = 1 - Maths.Clamp01((time - _layer.Attack - _layer.Hold) / _layer.Decay);
        var level = risen * risen * Maths.Lerp(_layer.Sustain, 1, left * left * left);
        var unreleased = _layer.Release > 0 ? 1 - Maths.Clamp01((time - _strike.Held) / _layer.Release) : 1;
        return level * unreleased * unreleased;
    }

    /// <summary>In a loop, the nearest frequency that fits a whole number of times.</summary>
    private float Periodic(float hertz) =>
        _strike.Period > 0 ? MathF.Round(hertz * _strike.Period) / _strike.Period : hertz;

    private Vector2 NextWave()
    {
        var sum = Vector2.Zero;
        foreach (ref var partial in _partials.AsSpan())
        {
            var phase = partial.Phase;
            if (_fmDepth > 0)
            {
                // Only the phase that is read gets bent. The stored one runs on evenly, so FM does
                // not pull the note off its pitch.
                phase = Oscillator.Wrap(phase + _fmDepth * Oscillator.Sine(partial.FmPhase));
                partial.FmPhase = Oscillator.Wrap(partial.FmPhase + partial.Step * _layer.Fm.X);
            }
            sum += partial.Gain * Oscillator.Sample(_layer.Wave, phase, partial.Step);
            partial.Phase = Oscillator.Wrap(partial.Phase + partial.Step);
        }
        return sum;
    }

    private Vector2 NextNoise()
    {
        var (middle, side) = (_chance.Range(-1f, 1f), _chance.Range(-1f, 1f) * _layer.Width);
        return new Vector2(middle + side, middle - side) * _partials[0].Gain;
    }

    /// <summary>One of the oscillators that play in unison.</summary>
    private struct Partial
    {
        public float Detune;
        public float Phase;
        public float FmPhase;
        public float Step;
        public Vector2 Gain;
    }
}
