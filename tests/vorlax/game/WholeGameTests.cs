/*
 * Checks that the game is deterministic and that a faulty setting stops it at startup. Each
 * playthrough feeds random but repeatable mouse input for 900 frames and hashes the whole scene
 * tree after each one, so two runs can be compared frame by frame.
 */
namespace Vorlax.Game.Tests;

public sealed class WholeGameTests
{
    [Theory]
    [InlineData(null)]
    [InlineData("2-boss")]
    [InlineData(LevelLauncher.Arcade)]
    public void The_same_seed_and_inputs_give_the_same_scene_in_every_frame(string? level)
    {
        var first = Play(level, seed: 7);
        Assert.Equal(first, Play(level, seed: 7));
        Assert.NotEqual(first, Play(level, seed: 8));
    }

    [Fact]
    public void A_faulty_setting_stops_the_game_before_it_can_touch_a_save()
    {
        using var host = HeadlessHost.Empty(new HostOptions { Settings = { ["Debug:DummyIAP"] = "maybe" } });
        Assert.Contains("Debug:DummyIAP", Assert.Throws<ContentException>(VorlaxGame.Start).Message);
    }

    /// <summary>Flails with the mouse, in a level or from the intro on, and takes a print of each frame.</summary>
    private static List<int> Play(string? level, ulong seed)
    {
        var options = new HostOptions { Seed = seed, Clock = new TestClock() };
        using var host = level is null ? HeadlessHost.FromIntro(options) : HeadlessHost.Level(level, options);
        // Has its own fixed seed, apart from the game's. Seeds 7 and 8 therefore get identical
        // input, and a difference in the prints comes from the game itself.
        var hand = new Chance(1);
        List<int> prints = [];
        for (var frame = 0; frame < 900; frame++)
        {
            if (hand.Happens(0.1f))
            {
                host.MoveMouse(new Vector2(hand.Value(), hand.Value()) * Display.Size);
                DeviceQueue.MouseButton((MouseButton)hand.Range(0, 2), down: hand.Happens(0.5f));
            }
            host.Step();
            prints.Add(Scenes.Roots.Aggregate(0, Print));
        }
        return prints;
    }

    /// <summary>
    /// Folds each part and its children, depth first, into the running hash, so their order counts
    /// too. HashCode is seeded anew per process: prints can be compared within a test run but not
    /// stored.
    /// </summary>
    private static int Print(int before, SceneObject part) => part.Children.Aggregate(
        HashCode.Combine(
            before, part.Name, part.Active, part.Transform.Position, part.Transform.Rotation, part.Transform.Scale,
            (part as Label)?.Text),
        Print);
}
