/*
 * Checks that on a phone the prompt of a slot without a power still names its side, says that
 * nothing is assigned and leaves the icon empty.
 */
namespace Vorlax.Player.Tests;

public sealed class PowerSlotPromptTests
{
    [Fact]
    public void On_a_phone_an_empty_slot_shows_its_side_and_no_power()
    {
        using var host = HeadlessHost.Game(new HostOptions { Phone = true });
        var prompt = new BindingPrompt(InputActionName.RightPower);
        var (icon, name) = (new Image("ui/emblem"), new Label());
        (prompt.Displayer.Icon, prompt.Displayer.Name) = (icon, name);
        Scenes.Spawn(new Canvas { Children = { prompt, icon, name } });
        // The texts are read only after the prompt has had a step in the scene.
        host.Step();

        Assert.Equal(("Right", "Not assigned"), (prompt.Displayer.TextInput.Text, name.Text));
        Assert.Null(icon.Sprite);
    }
}
