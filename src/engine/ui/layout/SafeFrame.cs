namespace Vorlax.Engine.UI;

/// <summary>The centred 1280 by 720 units that every window shows, whatever its shape.</summary>
public class SafeFrame : Widget
{
    public SafeFrame(string? name = null) : base(name) => Size = Canvas.Reference;
}
