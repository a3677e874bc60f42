/*
 * Checks how the marker, the selector and the chosen point move on the map. The marker shows where
 * the player is, while the selector may run ahead of it and changes nothing until it is confirmed.
 * Tests set up wins, open the map at a place, and then compare Place, Selector or the distance
 * walked.
 */
namespace Vorlax.Game.Tests;

public sealed class MapMoveTests : MapTest
{
    /// <summary>
    /// Gives -1 when no point is selected, which cannot be mistaken for an index.
    /// </summary>
    private static int Selector => Map.GamepadController.CurrentLevelPointSelected?.LevelIndex ?? -1;

    // The first world's branch leaves between points 3 and 4, at the bend B. A world's number comes before a dot.
    [Theory]
    [InlineData(0, 2, 0, 6, "2 3 4 5 6")]
    [InlineData(0, 10, 0, 2, "10 B 3 2")]
    [InlineData(0, 10, 0, 6, "10 B 4 5 6")]
    [InlineData(0, 2, 0, 10, "2 3 B 10")]
    [InlineData(0, 6, 0, 10, "6 5 4 B 10")]
    [InlineData(0, 7, 1, 0, "7 8 9 1.0")]
    [InlineData(1, 2, 0, 9, "1.2 1.1 1.0 9")]
    public void The_marker_walks_along_the_path(int world, int point, int toWorld, int toPoint, string way)
    {
        // The wins open both worlds and their bonus points, so no way in the table is blocked.
        SampleAdventure.Win(0, 11);
        SampleAdventure.Win(1, 11);
        SampleAdventure.Win(2, 1);
        Open(world, point);
        // Within a world the point itself is selected. Changing world gives no point, so the map
        // picks the entry: 0 going forward, 9 going back.
        if (toWorld == world)
            Point(toPoint).Selected = true;
        else
            Map.CurrentWorldIndex = toWorld;
        Assert.Equal((toWorld, toPoint), Place);
        Assert.Equal(toPoint, Selector);

        Vector3[] stops = [.. way.Split(' ').Select(PlaceOf)];
        var (marker, walked) = (Map.Player.Transform, 0f);
        // These are 1.5 seconds in steps of a millisecond. Such short steps keep the measured
        // length true at the bends, where a long one would cut the corner.
        for (var frame = 0; frame < 1500; frame++)
        {
            var before = marker.Position;
            GameLoop.Tick(0.001f);
            walked += Vector3.Distance(before, marker.Position);
        }
        // For "10 B 3 2" the length must be 10 to B, B to 3 and 3 to 2 together. The end point
        // alone would not reveal a shortcut.
        Assert.Equal(stops.Zip(stops.Skip(1), Vector3.Distance).Sum(), walked, tolerance: 0.15f);
        Assert.InRange(Vector3.Distance(stops[^1], marker.Position), 0, 0.001f);

        // "B" is the first world's bend, "1.0" is point 0 of the second world, and a bare "6" is
        // point 6 of the first.
        static Vector3 PlaceOf(string stop) => (stop.Split('.') switch
        {
            ["B"] => World(0).BonusLevelPoint.BranchStart,
            [var inWorld, var index] => Point(int.Parse(index), int.Parse(inWorld)).Transform,
            _ => Point(int.Parse(stop)).Transform,
        }).Position;
    }

    [Fact]
    public void A_click_chooses_a_shown_point_once_and_never_a_hidden_one()
    {
        SampleAdventure.Win(0, 2);
        Open();
        ClickPoint(0);
        ClickPoint(0);
        Assert.Single(Host.Platform.LogLines, line => line.Message.Contains("Player already at the good index"));

        // Two wins do not reach point 5, so it is still hidden and the click must leave the place
        // as it was.
        ClickPoint(5);
        Assert.Equal((0, 0), Place);
        ClickPoint(1);
        Assert.Equal(("Level 1 - 2", "1"), (Panel.LevelID.Text, Map.CurrentLevelSelectedID));
        ClickPoint(0);
        Assert.Equal((0, 0), Place);
    }

    [Fact]
    public void A_point_of_the_world_that_is_sliding_away_cannot_pick_a_locked_level_of_the_next()
    {
        SampleAdventure.Win(0, 10);
        Open(0, 9);
        // The click falls on the old world's point 5. If it counted, it would choose index 5 in
        // the new world, which is not open yet.
        ClickPoint(5);
        Assert.Equal((1, 0), Place);
    }

    [Fact]
    public void The_selector_drops_a_hasty_press_stays_off_hidden_points_and_only_chooses_when_told()
    {
        SampleAdventure.Win(0, 3);
        Open();
        var pad = Host.PlugGamepad();
        Host.NavigateTo("Map", pad);
        Host.Move(Direction.Right, pad);
        Host.Move(Direction.Right, pad);
        // The second press came with no time in between and was dropped, so the selector moved by
        // one. The place has not changed, because nothing was confirmed.
        Assert.Equal((1, (0, 0)), (Selector, Place));

        Host.Run(0.2f);
        Host.Move(Direction.Right, pad);
        Assert.Equal(2, Selector);

        // The next point has not appeared yet, so the focus leaves the map and the selector goes back to the marker.
        Host.Run(0.2f);
        Host.Move(Direction.Right, pad);
        Assert.True(Panel.Play.IsFocused);
        // After three wins points 0 to 3 could be expected, but the last has not appeared yet, so
        // the selector was at its limit.
        Assert.Equal(0, Selector);
    }

    [Fact]
    public void In_every_world_directions_lead_along_the_whole_path_and_to_the_bonus_point_and_back()
    {
        Open();
        foreach (var points in Scenes.FindAll<WorldUIController>().Select(world => world.Points.ToArray()))
        {
            var bonus = (BonusLevelWorldUIController)points[^1];
            // The bonus point is last in the list and is cut from the neighbouring pairs. It is
            // then paired with the two points on either side of its branch.
            var links =
                points.Zip(points[1..^1]).Append((bonus.OriginDownLevel, bonus)).Append((bonus.OriginUpLevel, bonus));
            Assert.All(links, link => Assert.True(
                Leads(link.Item1, link.Item2) && Leads(link.Item2, link.Item1),
                $"World {bonus.WorldIndex + 1}: {link.Item1.Owner} and {link.Item2.Owner}"));
        }

        // Any direction will do, since the test asks only whether a link exists and not which way
        // it points.
        static bool Leads(LevelWorldUIController from, LevelWorldUIController to) =>
            Enum.GetValues<Direction>().Any(direction => from[direction] == to);
    }
}
