namespace Vorlax.Engine.UI;

/// <summary>Lends a widget, which is an object and not a component, the call of each frame.</summary>
public sealed class Ticker(Action tick) : Component
{
    protected override void Update() => tick();
}
