/*
 * Renders the effects and songs whose names contain the filter, writes them as WAV files and
 * prints their measures. Run hands each clip to its local Write, which also records the clip's own
 * fault. Loops of songs are collected and compared with each other at the end, since loudness can
 * be judged only once all are measured. Any message collected makes the exit code 1.
 */
using System.CommandLine;

namespace Vorlax.Dev;

public sealed class SoundsCommand : IDevCommand
{
    private const float WidestSongSpread = 2;
    private const float ShortestSongLoop = 30;

    public Command Create()
    {
        var folder = new Argument<DirectoryInfo>("dir");
        // The empty default is contained in every name, so it selects everything.
        var filter = new Argument<string>("filter") { DefaultValueFactory = _ => "" };
        var command = new Command("sounds", "Writes effects and songs as WAV and measures them.") { folder, filter };
        command.SetAction(arguments =>
        {
            var faults = new ContentFaults();
            var path = arguments.GetRequiredValue(folder).FullName;
            faults.Try(() => Run(path, arguments.GetRequiredValue(filter), faults));
            foreach (var message in faults.Messages)
                Console.Error.WriteLine(message);
            return faults.Messages.Any() ? 1 : 0;
        });
        return command;
    }

    private static void Run(string folder, string filter, ContentFaults faults)
    {
        SoundReport Write(AudioClip clip, Samples samples, Samples? next, bool isMusic)
        {
            WavFile.Write(Path.Combine(folder, $"{clip.Name}.wav"), samples);
            var report = SoundReport.Of(clip.Name, samples, next, isMusic);
            Console.WriteLine(report);
            if (report.Fault is not null)
                faults.Add(new ContentException(clip.Name, 0, $"The sound {report.Fault}."));
            return report;
        }

        var effects = SoundBank.Paths.SelectMany(path => SoundBank.ClipsOf(path).Values);
        foreach (var clip in effects.Where(clip => clip.Name.Contains(filter)))
        {
            var samples = clip.Recipe.Render();
            // A looping effect is followed by itself, so its seam is measured end to start; any
            // other is measured against silence.
            Write(clip, samples, clip.Recipe.Loop ? samples : null, isMusic: false);
        }

        List<SoundReport> songs = [];
        var music = SongBook.Names.Select(SongBook.Load);
        // The filter looks at the loop's name alone, and the intro comes along with it.
        foreach (var (intro, loop) in music.Where(song => song.Loop.Name.Contains(filter)))
        {
            var samples = loop.Recipe.Render();
            Write(intro, intro.Recipe.Render(), samples, isMusic: true);
            songs.Add(Write(loop, samples, samples, isMusic: true));
        }
        foreach (var song in songs)
        {
            // The quieter song gets the fault. Of -16, -17 and -19, only -19 is reported, being 3
            // below the loudest; a gap of exactly 2 passes.
            if (songs.Exists(other => other.Level - song.Level > WidestSongSpread))
                faults.Add(new ContentException(song.Name, 0, $"Another song is over {WidestSongSpread} dB louder."));
            if (song.Seconds < ShortestSongLoop)
                faults.Add(new ContentException(song.Name, 0, $"The loop is shorter than {ShortestSongLoop} s."));
        }
    }
}
