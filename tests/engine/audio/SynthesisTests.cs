/*
 * Renders songs and effects straight from their recipes, without an audio output, and measures the
 * samples. Songs come from one template whose PATTERN each test replaces before SongBook.Parse
 * reads it; pitch is judged by StrongestNote, and faults such as clicks by SoundReport.
 */
namespace Vorlax.Engine.Tests;

public class SynthesisTests
{
    private const string Song = """
        tempo: 240
        tracks:
          voice: { instrument: soft-lead, from: A3, echo: 0, reverb: 0 }
        patterns:
          tune: "PATTERN"
        sections:
          only: { chords: Am F, play: { voice: tune } }
        intro: [only]
        loop: [only, only]
        """;

    /// <summary>
    /// A named note ignores the chord, while a number is a degree of it, counted upwards from A3:
    /// degree 1 is A3 over Am and F4 over F, and 10 is the third an octave higher. The tilde holds
    /// the note through the second bar.
    /// </summary>
    [Theory]
    [InlineData("A4:16", 440, 440)]
    [InlineData("1:16", 220, 349.2)]
    [InlineData("10:16", 523.3, 880)]
    [InlineData("C#5:16 | ~", 554.4, 554.4)]
    public void A_pattern_plays_its_notes_over_each_bars_chord(string pattern, double firstBar, double secondBar)
    {
        var samples = SongBook.Parse("test", Song.Replace("PATTERN", pattern)).Intro.Recipe.Render();

        // A bar lasts a second at this tempo, so these are the middles of the two bars.
        // StrongestNote tries 48 semitones from 110 Hz up and returns the best match.
        Assert.Equal(firstBar, StrongestNote(samples, at: 0.5), 0.1);
        Assert.Equal(secondBar, StrongestNote(samples, at: 1.5), 0.1);
    }

    [Theory]
    [InlineData("A4:8 B4:4", "Bar 1 has 12 steps")]
    [InlineData("H4:16", "'H4' is not a note")]
    [InlineData("A4:0", "'A4:0' has no length")]
    [InlineData("2:16", "A chord has no degree 2")]
    public void A_faulty_pattern_is_reported_with_its_file_and_line(string pattern, string reason)
    {
        var fault = Assert.Throws<ContentException>(() => SongBook.Parse("test", Song.Replace("PATTERN", pattern)));
        Assert.StartsWith($"content/music/test.yaml:7: In 'tune': {reason}", fault.Message);
    }

    [Fact]
    public void A_song_that_rings_over_its_end_joins_its_intro_and_itself_without_a_click()
    {
        var ringing = Song.Replace("PATTERN", "1:16").Replace("echo: 0, reverb: 0", "echo: 0.5, reverb: 0.5");
        var (introClip, loopClip) = SongBook.Parse("test", ringing);
        var (intro, loop) = (introClip.Recipe.Render(), loopClip.Recipe.Render());

        Assert.Null(SoundReport.Of("intro", intro, next: loop).Fault);
        Assert.Null(SoundReport.Of("loop", loop, next: loop).Fault);
        // The same loop with nothing after it must be faulted, which proves that the two checks
        // above can fail.
        Assert.Equal("clicks", SoundReport.Of("cut off", loop).Fault);
    }

    [Fact]
    public void No_effect_clips_clicks_or_is_silent()
    {
        var reports = SoundBank.Paths.SelectMany(path => SoundBank.ClipsOf(path).Values).Select(clip =>
        {
            var samples = clip.Recipe.Render();
            // A looping clip is followed by itself, so its seam is checked; any other has to end
            // cleanly on its own.
            return SoundReport.Of(clip.Name, samples, clip.Recipe.Loop ? samples : null);
        }).ToList();

        // Without this an empty sound bank would pass, as Assert.All accepts an empty list.
        Assert.NotEmpty(reports);
        Assert.All(reports, report => Assert.Null(report.Fault));
    }

    [Fact]
    public void Loudness_agrees_with_the_standards_reference_tone()
    {
        // A full-scale sine has a mean square of 0.5, and 10 * log10(0.5) is -3.01; the silent
        // right channel adds nothing.
        var leftOnly = Enumerable.Range(0, Samples.Rate)
            .Select(i => new Vector2((float)Math.Sin(Math.Tau * 997 * i / Samples.Rate), 0));
        Assert.Equal(-3.01f, Loudness.Overall(leftOnly), 0.1f);
    }

    [Fact]
    public void A_name_without_a_recipe_is_an_error_and_a_silent_clip()
    {
        using var host = HeadlessHost.Empty();
        Assert.Equal(0, AudioClip.Named("puck/yodel").Length);
        host.ExpectError("puck/yodel");
    }

    /// <summary>In hertz, over the tenth of a second from that time on.</summary>
    private static double StrongestNote(Samples samples, double at) => Enumerable.Range(-24, 48)
        .Select(semitones => 440 * Math.Pow(2, semitones / 12.0))
        .MaxBy(hertz => Enumerable.Range(Samples.FramesIn(at), Samples.Rate / 10)
            .Select(i => Complex.FromPolarCoordinates(samples[i].X, Math.Tau * hertz * i / Samples.Rate))
            .Aggregate(Complex.Add).Magnitude);
}
