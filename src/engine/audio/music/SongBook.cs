/*
 * Turns a song's score into two clips, an intro and a loop, and keeps them by name. Load reads and
 * parses a song on first request, while Parse takes text directly and keeps nothing. Both lay out
 * the notes at once but leave the sound to the recipes, which run a new sequencer for each render.
 * The intro's recipe also needs the loop's arrangement, to join the two without a break.
 */
using System.Collections.Concurrent;

namespace Vorlax.Engine;

/// <summary>The songs of <c>content/music</c>, each as two clips.</summary>
public static class SongBook
{
    private const string BandPath = "music/shared/band.yaml";

    /// <summary>
    /// GetOrAdd may run its factory on two threads at once, but only one Lazy is stored, so a song
    /// is parsed once. A failure is kept too, and thrown again at each later Load.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Lazy<(AudioClip, AudioClip)>> Songs = [];
    private static readonly Lazy<SongBand> Band = new(ReadBand);

    public static string[] Names => [.. ContentFiles.List("music", "*.yaml")
        .Except([BandPath])
        .Select(path => Path.GetFileNameWithoutExtension(path))];

    /// <exception cref="ContentException">The song is missing or faulty.</exception>
    public static (AudioClip Intro, AudioClip Loop) Load(string name) =>
        Songs.GetOrAdd(name, static name => new(() => Parse(name, ContentFiles.ReadText(PathOf(name))))).Value;

    public static (AudioClip Intro, AudioClip Loop) Parse(string name, string text)
    {
        var score = Yaml.Parse<SongScore>(text, PathOf(name));
        var intro = new Arrangement(score, Band.Value, score.Intro);
        var loop = new Arrangement(score, Band.Value, score.Loop);
        return (new AudioClip($"music/{name}-intro", new IntroRecipe(intro, loop)),
            new AudioClip($"music/{name}", new LoopRecipe(loop)));
    }

    private static string PathOf(string name) => $"music/{name}.yaml";

    private static SongBand ReadBand()
    {
        var band = Yaml.Load<SongBand>(BandPath);
        // Checked once for all songs, before any arrangement can use the instruments.
        foreach (var layer in band.Instruments.Values.SelectMany(layers => layers))
            layer.Check();
        return band;
    }

    private sealed class LoopRecipe(Arrangement loop) : IClipRecipe
    {
        public int Frames => loop.Frames;

        public bool Loop => true;

        public bool IsLarge => true;

        public Samples Render() => Render(new short[Frames * 2]);

        public Samples Render(short[] buffer) => new Sequencer(loop, repeating: true).Render(0, Frames, buffer);
    }

    private sealed class IntroRecipe(Arrangement intro, Arrangement loop) : IClipRecipe
    {
        /// <summary>
        /// 1102 frames, about 25 ms. Even the shortest intro, one bar at tempo 240, has 44096
        /// frames, so the seam always fits.
        /// </summary>
        private const int SeamFrames = Samples.Rate / 40;

        public int Frames => intro.Frames;

        public bool Loop => false;

        /// <summary>
        /// The loop starts as if it had just played, so the intro blends into the loop's last moment.
        /// </summary>
        public Samples Render()
        {
            var samples = new Sequencer(intro, repeating: false).Render(0, Frames);
            // Frames -1102 to -1 of the loop, played after its run-up, so echoes and reverb are
            // already ringing.
            var seam = new Sequencer(loop, repeating: true).Render(-SeamFrames, SeamFrames);
            for (var i = 0; i < SeamFrames; i++)
            {
                var frame = Frames - SeamFrames + i;
                // The loop's share climbs from 1/1102 to exactly 1, so the intro's last frame is
                // the one that leads into the loop's frame 0.
                samples[frame] = Vector2.Lerp(samples[frame], seam[i], (i + 1f) / SeamFrames);
            }
            return samples;
        }
    }
}
