/*
 * Checks how level text becomes geometry and how mistakes in it are reported. Shapes are parsed on
 * their own and judged by corner count and area. Faulty lines are set into an otherwise sound
 * level, which FaultsOf runs through LevelRules while collecting messages. The example in the
 * level guide goes the same way and must yield none.
 */
using static Vorlax.Game.Tests.TestLevels;

namespace Vorlax.Game.Tests;

public class LevelFileTests
{
    /// <summary>
    /// The bevel cuts four corners of 0.5 each from 200, leaving 198. Rounding by 5 removes (4 -
    /// pi) * 25, about 21.5. In the symmetry cases a point on the axis is not doubled, and [0, -5],
    /// lying on a straight edge, is dropped, leaving 3 corners.
    /// </summary>
    [Theory]
    [InlineData("size: [20, 10]", 4, 200)]
    [InlineData("size: [20, 10], bevel: 1", 8, 198)]
    [InlineData("size: [20, 10], round: 5", 66, 178.5f)]
    [InlineData("size: [20, 10], sides: 6", 6, 150)]
    [InlineData("radius: 1, sides: 4, turn: 45, at: [3, 3]", 4, 2)]
    [InlineData("points: [[0, 5], [10, 0]], symmetry: xz", 4, 100)]
    [InlineData("points: [[0, 5], [10, -5], [0, -5]], symmetry: x", 3, 100)]
    [InlineData("points: [[-10, 5], [10, 0]], symmetry: z", 3, 100)]
    public void Every_way_to_write_a_shape_gives_an_anticlockwise_polygon(string shape, int corners, float area)
    {
        var polygon = Yaml.Parse<ShapeEntry>($"{{ {shape} }}", "test.yaml").Polygon;

        Assert.Equal(corners, polygon.Length);
        // Half the sum of the cross products is the signed area, which is positive only for
        // anticlockwise corners, so this checks the direction too.
        Assert.Equal(area, Polygons.Edges(polygon).Sum(edge => Polygons.Cross(edge.From, edge.To)) / 2, 0.5f);
    }

    /// <summary>
    /// The bumper at [-9, 4] is mirrored onto [9, -4], where the bystander stands, so the fault
    /// names the bystander's line.
    /// </summary>
    [Theory]
    [InlineData("puck: [11, 0]", "The puck at [11, 0] lies outside the arena.")]
    [InlineData("blocks: [{ at: [5, 0], radius: 1 }]", "The magnet at [5, 0] lies in a wall.")]
    [InlineData("bumpers: [{ at: [-9, 4], mirror: xz }]", "test.yaml:4: The Chaser at [9, -4] lies in a wall.")]
    [InlineData("blocks: [{ points: [[1, 1], [3, 3], [3, 1], [1, 3]] }]", "test.yaml:3: The shape crosses itself.")]
    [InlineData("blocks: [{ size: [1, 1], radius: 1 }]", "test.yaml:3: A shape has either points, a size or a radius.")]
    [InlineData(
        "portals: [{ from: { at: [-10, 0], facing: 270 }, to: { at: [10, 0], facing: 270 } }]",
        "faces away from its wall")]
    [InlineData("switches: [[8, -3]]", "test.yaml:4: The Chaser stands within 1 of a switch or a generator.")]
    [InlineData("rewards: [{ item: Gold }]", "There is no reward of 1 Gold.")]
    [InlineData(
        "waves: [[{ type: Patroller, at: [0, 3], patrol: [[0, 3], [0, 9]] }]]",
        "The patrol point at [0, 9] lies outside")]
    [InlineData("waves: [[{ type: Patroller, at: [0, 3] }]]", "This patrol needs 2 points or more.")]
    [InlineData("waves: [[{ type: Chaser, at: [0, 3], shootSpeed: 2 }]]", "test.yaml:3: A Chaser takes no ShootSpeed.")]
    [InlineData("waves: [[{ type: Chaser, at: [0, 3], speed: fast }]]", "test.yaml:3: ")]
    [InlineData("waves: [[]]", "A level needs waves, each with an enemy.")]
    public void A_fault_is_named(string line, string fault)
    {
        // A line with its own waves replaces the bystander, since both would define the waves of
        // the level.
        var level = Ordinary($"{Room}{line}\n{(line.StartsWith("waves") ? "" : Bystander)}");
        // One mistake must give exactly one message, without follow-on faults.
        Assert.Contains(fault, Assert.Single(FaultsOf(level)));
    }

    [Fact]
    public void The_example_of_the_guide_is_a_sound_level() =>
        Assert.Empty(FaultsOf(Ordinary(ContentFiles.ReadText("levels/README.md").Split("```yaml")[1].Split("```")[0])));

    private static IEnumerable<string> FaultsOf(Level_SO level)
    {
        var faults = new ContentFaults();
        // The level's text is read inside Try, so a parse error becomes a message like a broken
        // rule does. ToList completes the check before messages are added.
        faults.Try(() => LevelRules.FaultsOf(level).ToList().ForEach(faults.Add));
        return faults.Messages;
    }
}
