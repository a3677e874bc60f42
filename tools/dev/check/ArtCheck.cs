namespace Vorlax.Dev;

public sealed class ArtCheck : IContentCheck
{
    public void Run(ContentFaults faults)
    {
        faults.Try(() => TextBlock.Measure("A", new TextStyle(Typeface.Stroke, 1)));
        foreach (var name in Sprite.AllNames())
            faults.Try(() => _ = Sprite.Named(name).ViewBox);
    }
}
