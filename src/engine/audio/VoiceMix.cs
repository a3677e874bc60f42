namespace Vorlax.Engine;

/// <summary>Sums the voices, oldest first, and keeps their number and their sum within bounds.</summary>
internal sealed class VoiceMix
{
    private const int MostOneShots = 24;
    private const int MostOfOneClip = 4;

    private readonly List<Voice> _voices = [];
    private readonly Limiter _limiter = new();
    private bool _suspended;

    public void Add(Voice voice)
    {
        _voices.Add(voice);
        KeepNewest(MostOfOneClip, voice.Clip);
        KeepNewest(MostOneShots, clip: null);
    }

    public void Read(Span<Vector2> output, bool suspended)
    {
        if (suspended && _suspended)
            return;

        foreach (var voice in _voices)
            voice.Prepare();
        LoadVoices();
        foreach (var voice in _voices)
        {
            if (!IsHeldBack(voice))
                voice.MixInto(output);
        }
        _voices.RemoveAll(static voice => voice.IsOver);
        _limiter.Process(output);

        if (suspended != _suspended)
            Fade(output, toSilence: suspended);
        _suspended = suspended;
    }

    /// <summary>
    /// A song's loop waits for the loop that gives way to it to fade out, and then takes over its buffer.
    /// </summary>
    private void LoadVoices()
    {
        if (_voices.Exists(static voice => voice.IsEnding && voice.Clip.Recipe.IsLarge))
            return;
        foreach (var voice in _voices)
            voice.Load();
    }

    private static void Fade(Span<Vector2> output, bool toSilence)
    {
        for (var i = 0; i < output.Length; i++)
            output[i] *= (float)(toSilence ? output.Length - 1 - i : i) / output.Length;
    }

    /// <summary>
    /// A song must not begin before its intro ends, so its delay waits with the intro for the samples.
    /// </summary>
    private bool IsHeldBack(Voice voice)
    {
        if (voice.Delay == 0)
            return false;
        foreach (var other in _voices)
        {
            if (other.IsWaiting && other.Group == voice.Group)
                return true;
        }
        return false;
    }

    private void KeepNewest(int count, AudioClip? clip)
    {
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            var voice = _voices[i];
            if (voice.IsOneShot && !voice.IsReleased && (clip is null || voice.Clip == clip) && --count < 0)
                voice.Release();
        }
    }
}
