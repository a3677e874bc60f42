/*
 * Makes the clips of each sound file and loads each song, then looks up the names that the source
 * code spells out. Each load has its own Try, so one bad recipe does not hide the next.
 */
namespace Vorlax.Dev;

/// <summary>Every recipe and song is valid, and every one that the code names is there.</summary>
public sealed class SoundCheck : IContentCheck
{
    public void Run(ContentFaults faults)
    {
        foreach (var path in SoundBank.Paths)
            faults.Try(() => SoundBank.ClipsOf(path));
        foreach (var call in SourceScan.Calls("AudioClip.Named"))
        {
            var name = call.Texts[0];
            // Two faults can surface here: one thrown while the sound is looked up, and the one
            // thrown for null, which points to the call in the code.
            faults.Try(() => _ = SoundBank.Find(name) ?? throw call.Fault($"There is no sound named '{name}'."));
        }

        foreach (var name in SongBook.Names)
            faults.Try(() => SongBook.Load(name));
        var songCalls = SourceScan.Calls("SongWithIntro.Named");
        foreach (var call in songCalls.Where(call => !SongBook.Names.Contains(call.Texts[0])))
            faults.Add(call.Fault($"There is no song named '{call.Texts[0]}'."));
    }
}
