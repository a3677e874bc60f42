namespace Vorlax.Engine;

/// <summary>A sound effect: layers played together in a room, then brought to a given loudness.</summary>
public sealed class SoundRecipe : ContentEntry, IClipRecipe
{
    private const float LongestSound = 10;
    private const float HighestPeak = 0.85f;
    private const float LowestHertz = 25;
    private const int SeamFrames = Samples.Rate / 20;

    /// <summary>In seconds. Whatever still rings near the end is faded out.</summary>
    public required float Length { get; init; }

    /// <summary>Of the loudest moment, in LUFS. A sound too sharp to get there without clipping stays below.</summary>
    public float Level { get; init; } = -18;

    /// <summary>The layers of a loop have no envelope: they hum.</summary>
    public bool Loop { get; init; }

    public float Vary { get; init; }

    /// <summary>[seconds, amount]</summary>
    public Vector2 Echo { get; init; }

    public float Reverb { get; init; }

    public List<SoundLayer> Layers { get; init; } = [];

    public int Frames => Samples.FramesIn(Length);

    public Samples Render()
    {
        var sound = Loop ? RenderLoop() : RenderOnce();
        var peak = sound.Select(Samples.PeakOf).DefaultIfEmpty().Max();
        var gain = Math.Min(Decibels.ToGain(Level - Loudness.LoudestMoment(sound)), HighestPeak / peak);

        var channels = Array.TrueForAll(sound, frame => frame.X == frame.Y) ? 1 : 2;
        var samples = new Samples(new short[Frames * channels], channels);
        for (var i = 0; i < sound.Length; i++)
            samples[i] = sound[i] * gain;
        return samples;
    }

    internal SoundRecipe Checked()
    {
        if (Length is < 0.01f or > LongestSound || Layers.Count == 0)
            throw Fault($"A sound needs layers, and a length from 0.01 to {LongestSound} seconds.");
        if (Layers.Find(layer => layer.Sustain != 0 || layer.Release != 0) is { } held)
            throw held.Fault("Only instruments sustain and release; use hold.");
        Layers.ForEach(layer => layer.Check());
        return this;
    }

    private Vector2[] RenderOnce()
    {
        var sound = Play(Frames, period: 0);
        var fadeFrames = Frames / 8;
        for (var i = 0; i < fadeFrames; i++)
            sound[^(i + 1)] *= (float)i / fadeFrames;
        return sound;
    }

    /// <summary>
    /// The second time round, when the filters have settled; its end blends into what led up to its start.
    /// </summary>
    private Vector2[] RenderLoop()
    {
        var twice = Play(2 * Frames, Length);
        var seam = Math.Min(SeamFrames, Frames);
        for (var i = 1; i <= seam; i++)
            twice[^i] = Vector2.Lerp(twice[Frames - i], twice[^i], (float)(i - 1) / seam);
        return twice[Frames..];
    }

    private Vector2[] Play(int frames, float period)
    {
        var sound = new Vector2[frames];
        foreach (var (index, layer) in Layers.Index())
        {
            foreach (var (start, tone) in layer.Play(new Strike((ulong)(Frames + index)) { Period = period }))
                tone.AddTo(sound.AsSpan(Math.Min(start, frames)));
        }

        var echo = new Echo(Math.Max(1, Samples.FramesIn(Echo.X)));
        var reverb = Reverb > 0 ? new Reverb(Math.Clamp(Length, 0.4f, 1.8f)) : null;
        var offset = new StateFilter();
        offset.Tune(LowestHertz);
        foreach (ref var frame in sound.AsSpan())
        {
            frame = offset.Next(frame).High;
            frame += echo.Next(frame * Echo.Y);
            frame += reverb?.Next(frame * Reverb) ?? default;
        }
        return sound;
    }
}
