namespace Vorlax.Engine;

/// <summary>
/// Plays an arrangement through the mixing desk, in small blocks, so that only the result takes memory.
/// </summary>
internal sealed class Sequencer
{
    private const int BlockFrames = 128;
    private const int RunUpBars = 3;
    private const float HallSeconds = 2.2f;
    private const float LowestHertz = 30;

    private readonly Arrangement _song;
    private readonly TrackPlayer[] _players;
    private readonly Echo _echo;
    private readonly Reverb _reverb = new(HallSeconds);
    private readonly Limiter _limiter = new();
    private readonly Vector2[] _track = new Vector2[BlockFrames];
    private readonly Vector2[] _mix = new Vector2[BlockFrames];
    private readonly Vector2[] _toEcho = new Vector2[BlockFrames];
    private readonly Vector2[] _toReverb = new Vector2[BlockFrames];
    private readonly float[] _dip = new float[BlockFrames];
    private readonly int _start;
    private StateFilter _muffle;
    private StateFilter _rumble;

    /// <param name="repeating">Plays the last bars before frame 0, so that their tails ring over the start.</param>
    public Sequencer(Arrangement song, bool repeating)
    {
        _song = song;
        _start = repeating ? -Math.Min(song.Frames, RunUpBars * NotePattern.StepsPerBar * song.StepFrames) : 0;
        _players = [.. song.Notes.Select(note => note with { Start = note.Start - song.Frames })
            .Where(note => note.Start >= _start)
            .Concat(song.Notes)
            .OrderBy(note => note.Start)
            .GroupBy(note => note.Track, (track, notes) => new TrackPlayer(track, notes))];

        // A dotted eighth, which falls between the notes instead of on them.
        _echo = new Echo(3 * song.StepFrames);
        _rumble.Tune(LowestHertz);
    }

    /// <summary>The frames from <paramref name="first"/> on. A sequencer plays only once.</summary>
    /// <param name="buffer">Where they go, every sample of them; without one, a buffer of their own.</param>
    public Samples Render(int first, int frames, short[]? buffer = null)
    {
        var samples = new Samples(buffer ?? new short[frames * 2], 2, frames);
        for (var position = _start; position < first + frames; position += BlockFrames)
        {
            MixTracks(position);
            Master(position);
            for (var i = Math.Max(0, first - position); i < Math.Min(BlockFrames, first + frames - position); i++)
                samples[position + i - first] = _mix[i];
        }
        return samples;
    }

    private void MixTracks(int position)
    {
        var beatFrames = 4 * _song.StepFrames;
        for (var i = 0; i < BlockFrames; i++)
        {
            _mix[i] = _toEcho[i] = _toReverb[i] = default;
            var beat = (float)((position + i - _start) % beatFrames) / beatFrames;
            var left = 1 - Maths.Clamp01(beat / 0.6f);
            _dip[i] = Math.Min(beat / 0.015f, left * left);
        }

        foreach (var player in _players)
        {
            if (!player.TryPlay(_track, position))
                continue;
            var (track, gain) = (player.Track, Decibels.ToGain(player.Track.Level + _song.Score.Level));
            for (var i = 0; i < BlockFrames; i++)
            {
                var frame = _track[i] * (gain * (1 - track.Duck * _dip[i]));
                _mix[i] += frame;
                _toEcho[i] += frame * track.Echo;
                _toReverb[i] += frame * track.Reverb;
            }
        }
    }

    private void Master(int position)
    {
        _muffle.Tune(_song.CutoffAt((position + _song.Frames) % _song.Frames));
        for (var i = 0; i < BlockFrames; i++)
        {
            var repeats = _echo.Next(_toEcho[i]);
            var frame = _mix[i] + repeats + _reverb.Next(_toReverb[i] + repeats * 0.3f);
            _mix[i] = _muffle.Next(_rumble.Next(frame).High).Low;
        }
        _limiter.Process(_mix);
    }
}
