namespace Vorlax.Engine;

/// <summary>
/// Plays its <see cref="Clip"/>, and any number of one-shots beside it, until it is stopped or disabled. What it
/// says of itself follows the engine's real time, so a game goes the same way with and without a sound device.
/// </summary>
public sealed class AudioSource : Component
{
    private Voice? _clipVoice;
    private double _clipEnd;
    private double _oneShotsEnd;

    public AudioClip? Clip { get; set; }

    /// <summary>Whether <see cref="Clip"/> repeats; read when it starts. One-shots never do.</summary>
    public bool Loop { get; set; }

    /// <summary>A hum has no place in the pause menu, so a loop is silent at time scale 0 unless this is set.</summary>
    public bool LoopsThroughPause { get; init; }

    /// <summary>Without one, the sound goes through <see cref="AudioOutput.DefaultGroup"/>.</summary>
    public AudioMixerGroup? Group { get; set; }

    public float Volume { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>The playing speed: 2 is an octave up.</summary>
    public float Pitch { get; set => field = Math.Clamp(value, 0.1f, 4); } = 1;

    /// <summary>Also true during a one-shot, and while a delayed start is awaited.</summary>
    public bool IsPlaying => Time.PreciseRealNow < Math.Max(_clipEnd, _oneShotsEnd);

    /// <summary>Counts the stops. A voice that began before the last one fades out.</summary>
    internal int Stops { get; private set; }

    public void Play() => PlayDelayed(0);

    /// <summary>
    /// Starts the clip after that much real time, exact to the sample against this frame's other starts.
    /// </summary>
    public void PlayDelayed(float seconds)
    {
        _clipVoice?.Release();
        _clipEnd = 0;
        if (!IsRunning || Clip is null)
            return;
        _clipEnd = Loop ? double.PositiveInfinity : EndOf(Clip) + seconds;
        if (AudioOutput.IsOpen)
            AudioOutput.Add(_clipVoice = new Voice(this, Clip) { Loops = Loop, Delay = Samples.FramesIn(seconds) });
    }

    public void PlayOneShot(AudioClip clip, float volumeScale = 1)
    {
        if (!IsRunning)
            return;
        _oneShotsEnd = Math.Max(_oneShotsEnd, EndOf(clip));
        if (AudioOutput.IsOpen)
            AudioOutput.Add(new Voice(this, clip) { IsOneShot = true, Scale = volumeScale });
    }

    /// <summary>Ends the clip and every one-shot.</summary>
    public void Stop()
    {
        (_clipVoice, _clipEnd, _oneShotsEnd) = (null, 0, 0);
        Stops++;
    }

    protected override void OnDisable() => Stop();

    private double EndOf(AudioClip clip) => Time.PreciseRealNow + clip.Length / Pitch;
}
