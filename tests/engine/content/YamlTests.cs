/*
 * Parses small YAML texts into Lamp entries and checks the values read and the wording of faults.
 * Read hands each text to Yaml.Parse under one name, which the messages repeat after "content/"
 * with the line of the entry at fault. The last test loads a path through a running host instead
 * and checks what reaches its log.
 */
namespace Vorlax.Engine.Tests;

public sealed class YamlTests
{
    private const string FirstLamp = "# Lamps.\n- name: first\n";

    [Theory]
    [InlineData("- { name: a, colour: red }", "colour")]
    [InlineData("- { name: a, name: b }", "duplicate key")]
    [InlineData("- { at: [1, 2] }", "'name'")]
    [InlineData("- { name: a, at: [1, 2, 3] }", "Expected 2 numbers")]
    [InlineData("- { name: a, tint: red }", "'red' is not a colour")]
    [InlineData("- { name: a, watts: many }", "many")]
    [InlineData("- { name: a, ease: Wobbly }", "Wobbly")]
    [InlineData("- { name: a ]", "did not find")]
    [InlineData("-", "empty")]
    public void A_fault_is_told_with_its_file_line_and_reason(string secondLamp, string reason)
    {
        var fault = Assert.Throws<ContentException>(() => Read(FirstLamp + secondLamp));
        Assert.StartsWith("content/lamps.yaml:3: ", fault.Message);
        Assert.Contains(reason, fault.Message);
    }

    [Fact]
    public void An_entry_reads_its_short_forms_and_remembers_its_line()
    {
        // The tint is quoted because a bare # after a space would begin a YAML comment.
        var lamp = Read(FirstLamp + "- { name: a, at: [1, -2.5], tint: \"#ff0000\" }")[1];
        Assert.Equal((new Vector2(1, -2.5f), new Color(1, 0, 0)), (lamp.At, lamp.Tint));
        Assert.Equal("content/lamps.yaml:3: Too dim.", lamp.Fault("Too dim.").Message);
    }

    [Fact]
    public void A_fault_that_every_frame_meets_is_logged_once_and_without_a_stack_trace()
    {
        using var host = HeadlessHost.Empty();
        Scenes.Spawn(new SceneObject("Lamp") { Components = { new Ticker(() => Yaml.Load<Lamp>("../lamp.yaml")) } });
        host.Step(3);
        Assert.Equal([new(LogLevel.Error, "content/../lamp.yaml: There is no such file.", "")], host.UnexpectedErrors);
        host.AllowError("lamp.yaml");
    }

    private static List<Lamp> Read(string text) => Yaml.Parse<List<Lamp>>(text, "lamps.yaml");

    private sealed class Lamp : ContentEntry
    {
        /// <summary>
        /// Being required, it makes an entry without a name a fault.
        /// </summary>
        public required string Name { get; init; }

        public Vector2 At { get; init; }

        public Color Tint { get; init; }

        public int Watts { get; init; }

        public Ease Ease { get; init; }
    }
}
