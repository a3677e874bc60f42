/*
 * Exercises the stroke typeface and each sprite's view box, then compares the sprite names written
 * in source calls with the sprites that exist.
 */
namespace Vorlax.Dev;

public sealed class ArtCheck : IContentCheck
{
    public void Run(ContentFaults faults)
    {
        faults.Try(() => TextBlock.Measure("A", new TextStyle(Typeface.Stroke, 1)));
        foreach (var name in Sprite.AllNames())
            faults.Try(() => _ = Sprite.Named(name).ViewBox);

        string[] makers = ["Sprite.Named", "new SpriteRenderer", "new Image"];
        var calls = makers.SelectMany(maker => SourceScan.Calls(maker));
        // Only the first text of a call is taken as the sprite's name.
        foreach (var call in calls.Where(call => !Sprite.Exists(call.Texts[0])))
            faults.Add(call.Fault($"There is no sprite named '{call.Texts[0]}'."));
    }
}
