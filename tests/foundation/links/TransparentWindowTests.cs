/*
 * Checks that a transparent overlay lets clicks through to what lies behind it, except while the
 * pointer is over one of its controls.
 */
namespace Vorlax.Foundation.Tests;

public class TransparentWindowTests
{
    [Fact]
    public void An_overlay_takes_clicks_only_over_its_controls()
    {
        using var host = HeadlessHost.Empty();
        var button = new Button("OK") { Size = new(100, 50) };
        Scenes.Spawn(new Canvas { Children = { button } });
        var overlay = new TransparentWindow { NoTransparentInteractable = true };
        Scenes.Spawn(new SceneObject("Overlay") { Components = { overlay } });
        host.Step(2);

        foreach (var (position, passes) in new[] { (button.ScreenRect.Center, false), (Vector2.One, true) })
        {
            host.MoveMouse(position);
            // The overlay follows the pointer as frames run, so ClickThrough is read only after
            // two steps.
            host.Step(2);
            Assert.Equal(passes, host.Platform.ClickThrough);
        }
    }
}
