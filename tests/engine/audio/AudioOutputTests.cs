/*
 * Plays clips of a constant level through AudioOutput and examines the samples that come out. No
 * device is involved: Listen ends a frame and then pulls blocks itself, so a test decides when
 * sound moves on. Clips are rendered apart from that, which is why AwaitSound keeps listening
 * until something is heard, and why Ready plays a clip once beforehand. Ready opens the output
 * anew, so a test has to call it before it starts anything it wants to hear.
 */
namespace Vorlax.Engine.Tests;

public sealed class AudioOutputTests : IDisposable
{
    private readonly HeadlessHost _host = HeadlessHost.Empty();
    /// <summary>
    /// Initialisers run in order, and the host must exist before a source can be spawned into its
    /// scene.
    /// </summary>
    private readonly AudioSource _source = NewSource();

    /// <summary>A steady level, in which any step, gap or overlap shows.</summary>
    private sealed class Steady(float level, int frames) : IClipRecipe
    {
        /// <summary>
        /// Set from the start, so rendering runs through; a test resets it to hold a clip back as
        /// if it were slow to make.
        /// </summary>
        public ManualResetEventSlim MayFinish { get; } = new(true);

        public int Renders { get; private set; }

        public int Frames => frames;

        public bool Loop { get; init; }

        public Samples Render()
        {
            Renders++;
            MayFinish.Wait();
            return new([.. Enumerable.Repeat((short)(level * short.MaxValue), frames)], 1);
        }
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Without_a_device_a_source_keeps_real_time_and_nothing_is_synthesised()
    {
        var recipe = new Steady(0.5f, Samples.Rate);
        // Game time stands still, but the source must go on: half a second of delay and one of
        // clip end at 1.5, between the checks at 1.4 and 1.6.
        Time.Scale = 0;
        _source.Clip = new AudioClip("second", recipe);
        _source.PlayDelayed(0.5f);

        _host.Run(1.4f);
        Assert.True(_source.IsPlaying);
        _host.Run(0.2f);
        Assert.False(_source.IsPlaying);
        Assert.Equal(0, recipe.Renders);
    }

    [Fact]
    public void A_delayed_loop_follows_its_intro_to_the_sample_even_when_the_intro_is_late()
    {
        AudioOutput.Open();
        // An odd length, so that the joint to the loop falls inside a block rather than on its
        // edge.
        var intro = new Steady(0.25f, 3001);
        intro.MayFinish.Reset();
        var song = NewSource();
        (song.Clip, song.Loop) = (Ready(new Steady(0.5f, 700) { Loop = true }), true);
        _source.Clip = new AudioClip("intro", intro);
        _source.Play();
        song.PlayDelayed(_source.Clip.Length);

        // The loop's delay of 3001 frames has run out within these 5000, yet it must stay silent,
        // because the intro it follows has not sounded.
        Assert.All(Listen(5000), sample => Assert.Equal(0, sample));
        intro.MayFinish.Set();
        var heard = AwaitSound().Concat(Listen(8000)).SkipWhile(sample => sample == 0).ToArray();

        Assert.All(heard[..3001], sample => Assert.Equal(0.25f, sample, 0.001f));
        Assert.All(heard[3001..], sample => Assert.Equal(0.5f, sample, 0.001f));
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("destroy")]
    [InlineData("pause")]
    [InlineData("mute")]
    [InlineData("lose the focus")]
    public void A_hum_comes_and_goes_without_a_click(string ending)
    {
        // The level and the make-up cancel out, so the clip is heard at its own 0.5.
        var group = new AudioMixerGroup { Level = -20, MakeUp = 20 };
        (_source.Clip, _source.Loop, _source.Group) = (Ready(new Steady(0.5f, 1000) { Loop = true }), true, group);
        _source.Play();
        var playing = Listen(4096);
        Action end = ending switch
        {
            "stop" => _source.Stop,
            "destroy" => _source.Owner.Destroy,
            "pause" => () => Time.Scale = 0,
            "mute" => () => group.Level = Decibels.Off,
            _ => LoseFocus,
        };
        end();
        // The leading zero lets the step from silence into the first sample be measured too.
        float[] heard = [0, .. playing, .. Listen(4096)];

        Assert.Equal(0.5f, playing[^1], 0.001f);
        Assert.Equal(0, heard[^1]);
        // With at most 0.005 between neighbours, going from 0.5 to silence takes at least 100
        // samples; a hard cut would be a step of 0.5.
        Assert.InRange(heard.Zip(heard[1..], (before, after) => Math.Abs(after - before)).Max(), 0, 0.005f);

        static void LoseFocus()
        {
            Application.RunInBackground = false;
            Application.SetFocused(false);
        }
    }

    /// <summary>
    /// Ten plays of one clip within a frame sound as one, plays in ten successive frames as four,
    /// and forty different clips as 24. The steady level counts the voices: 24 * 0.02 = 0.48.
    /// </summary>
    [Theory]
    [InlineData(1, 10, 1, 1)]
    [InlineData(1, 1, 10, 4)]
    [InlineData(40, 1, 1, 24)]
    public void One_shots_pile_up_only_so_far(int clipCount, int playsInAFrame, int frames, int voicesHeard)
    {
        var clips = Enumerable.Range(0, clipCount).Select(_ => Ready(new Steady(0.02f, Samples.Rate))).ToList();
        for (var frame = 0; frame < frames; frame++)
        {
            for (var play = 0; play < playsInAFrame; play++)
                clips.ForEach(clip => _source.PlayOneShot(clip));
            _host.Step();
        }
        Assert.Equal(voicesHeard * 0.02f, Listen(4096)[^1], 0.002f);
    }

    [Fact]
    public void A_sudden_overload_never_clips_and_the_level_comes_back()
    {
        // Even at their own levels the two add up to 1.2, beyond full scale. The blast lasts 500
        // frames and the bed two seconds, so the bed is alone again when the listening ends.
        var (bed, blast) = (Ready(new Steady(0.3f, 2 * Samples.Rate)), Ready(new Steady(0.9f, 500)));
        _source.PlayOneShot(bed);
        Listen(1000);
        _source.PlayOneShot(blast, 8);
        var heard = Listen(Samples.Rate);

        Assert.InRange(heard.Max(), 0.8f, 0.95f);
        Assert.Equal(0.3f, heard[^1], 0.001f);
    }

    [Fact]
    public async Task A_songs_loop_is_made_in_the_buffer_that_the_last_one_leaves_and_sounds_the_same()
    {
        const string Song = """
            tempo: 240
            tracks:
              voice: { instrument: soft-lead, level: LEVEL }
            patterns:
              tune: "1:4 5:4 8:8"
            sections:
              only: { chords: Am F, play: { voice: tune } }
            intro: [only]
            loop: [LOOP]
            """;
        // Three sections at a higher level against one: anything left over from this song in the
        // buffer would be heard in the next.
        var longer = SongBook.Parse("longer", Song.Replace("LEVEL", "0").Replace("LOOP", "only, only, only")).Loop;
        var song = SongBook.Parse("song", Song.Replace("LEVEL", "-6").Replace("LOOP", "only")).Loop;
        // Rendered apart from the output, as the reference for what should be heard.
        var alone = song.Recipe.Render();

        // A buffer that a louder and longer song was made into, and is done with.
        AudioOutput.Open();
        var earlier = longer.Load();
        var buffer = (await earlier).Data;
        // Gives the buffer up for the next song to take.
        longer.Unload(earlier);

        (_source.Clip, _source.Loop) = (song, true);
        _source.PlayDelayed(0.01f);
        float[] heard = [.. AwaitSound(), .. Listen(2 * alone.Frames)];

        // With another buffer free, the next song still waits for the one that its forerunner leaves.
        var spare = SampleBuffers.Rent(alone.Frames);
        SampleBuffers.Return(spare);
        _source.Clip = longer;
        _source.PlayDelayed(0.01f);
        Listen(4096);
        AwaitSound();
        // The spare buffer comes back again, so the longer song did not take it. That it differs
        // from the first buffer shows that the song playing then was using that one.
        var free = SampleBuffers.Rent(alone.Frames);
        SampleBuffers.Return(free);

        Assert.NotSame(buffer, spare);
        Assert.Same(spare, free);

        // Twice round, so that the loop's end shows too.
        float[] once = [.. alone.All.Select(frame => frame.X)];
        // Lines the two up by their first sounding sample, as the song itself may open with
        // silence: heard at 700 and in the song at 3, it starts at 697.
        var start = Array.FindIndex(heard, sample => sample != 0) - Array.FindIndex(once, sample => sample != 0);
        Assert.Equal([.. once, .. once], heard[start..(start + 2 * once.Length)]);
    }

    private static AudioSource NewSource() => Scenes.Spawn(new SceneObject("Source")).Components.Add(new AudioSource());

    /// <summary>
    /// A clip that has been heard once, so that its samples are there. It leaves the output open and empty.
    /// </summary>
    private AudioClip Ready(Steady recipe)
    {
        var clip = new AudioClip("steady", recipe);
        AudioOutput.Open();
        NewSource().PlayOneShot(clip);
        AwaitSound();
        // Opening the output again drops the clip that is still sounding, while its samples stay
        // ready.
        AudioOutput.Open();
        return clip;
    }

    /// <summary>The first block with a sound in it, after the silent one before.</summary>
    private float[] AwaitSound()
    {
        // Keeps the block before the one being heard. Each try moves the host and the sound on by
        // 512 frames, and the limit of 30 seconds is real time, for the rendering.
        float[] before = [], heard = [];
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                (before, heard) = (heard, Listen(512));
                return heard.Any(sample => sample != 0);
            },
            30_000));
        return [.. before, .. heard];
    }

    /// <summary>Ends the frame, then pulls the left channel in blocks as a device does.</summary>
    private float[] Listen(int frames)
    {
        // The step comes first, so that what the test has just changed reaches the output before
        // any sample is pulled.
        _host.Step();
        var buffer = new float[frames * AudioOutput.Channels];
        for (var start = 0; start < buffer.Length; start += 1024)
            AudioOutput.Read(buffer.AsSpan(start, Math.Min(1024, buffer.Length - start)));
        return [.. buffer.Where((_, index) => index % AudioOutput.Channels == 0)];
    }
}
