namespace Vorlax.Dev;

/// <summary>Every recipe and song is valid, and every one that the code names is there.</summary>
public sealed class SoundCheck : IContentCheck
{
    public void Run(ContentFaults faults)
    {
        foreach (var path in SoundBank.Paths)
            faults.Try(() => SoundBank.ClipsOf(path));
        foreach (var call in SourceScan.Calls("AudioClip.Named"))
            faults.Try(() => _ = SoundBank.Find(call.Texts[0]) ?? throw call.Fault($"There is no sound named '{call.Texts[0]}'."));

        foreach (var name in SongBook.Names)
            faults.Try(() => SongBook.Load(name));
        foreach (var call in SourceScan.Calls("SongWithIntro.Named").Where(call => !SongBook.Names.Contains(call.Texts[0])))
            faults.Add(call.Fault($"There is no song named '{call.Texts[0]}'."));
    }
}
