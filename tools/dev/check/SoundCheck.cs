namespace Vorlax.Dev;

/// <summary>Every recipe is valid, and every clip that the code names has one.</summary>
public sealed class SoundCheck : IContentCheck
{
    public void Run(ContentFaults faults)
    {
        foreach (var path in SoundBank.Paths)
            faults.Try(() => SoundBank.ClipsOf(path));
        foreach (var call in SourceScan.Calls("AudioClip.Named"))
            faults.Try(() => _ = SoundBank.Find(call.Texts[0]) ?? throw call.Fault($"There is no sound named '{call.Texts[0]}'."));
    }
}
