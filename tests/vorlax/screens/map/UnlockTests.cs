/*
 * Checks which points the map uncovers, in what order, and where it leaves the player. A test
 * writes its starting state into the player's results, by winning levels through SampleAdventure
 * or by setting flags directly, then opens the map and runs the host until the animation has
 * reached the moment in question. Points count from zero: 0 to 8 are the levels, 9 is the boss and
 * 10 is the bonus level.
 */
namespace Vorlax.Game.Tests;

public sealed class UnlockTests : MapTest
{
    private static WorldResult Result(int world) =>
        PlayerDataManager.Instance.GetPlayerWorldResult(GameManager.Instance.WorldAdventureList[world]);

    [Fact]
    public void The_first_visit_opens_the_first_level_and_nothing_else()
    {
        // Stands for a player with no saved place; the map itself has to turn it into (0, 0).
        Open(-1, -1);
        Assert.Empty(ShownPoints());
        Assert.True(Map.FromTutoAnim.IsPlaying("Fall"));
        Assert.Equal("Level 1 - 1", Panel.LevelID.Text);

        Host.Run(1);
        Assert.Equal([0], ShownPoints());
        Assert.Equal((0, 0), Place);
        Assert.True(Result(0).WorldUnlocked);
        Assert.False(Host.Shows("PreviousWorld") || Host.Shows("NextWorld"));
    }

    [Fact]
    public void The_line_grows_to_the_next_point_before_that_appears()
    {
        SampleAdventure.Win(0, 3);
        Open(0, 2);
        Host.Run(0.5f);
        Assert.Equal([0, 1, 2], ShownPoints());
        // Half a second in, the end of the line is still 0.3 to 2.5 units away from point 3, so it
        // is caught while growing.
        Assert.InRange(Vector3.Distance(Map.ProgRenderer.Points[3], Point(3).Transform.Position), 0.3f, 2.5f);

        Host.Run(1);
        Assert.Equal([0, 1, 2, 3], ShownPoints());
        Assert.Equal(ShownPoints().Select(index => Point(index).Transform.Position), Map.ProgRenderer.Points);
    }

    [Fact]
    public void A_beaten_boss_opens_the_next_world_once_and_its_bonus_waits_for_a_return()
    {
        // Ten wins at three stars give 30, past the 24 that the bonus level needs, so a lack of
        // stars is not what hides point 10 on the first visit.
        SampleAdventure.Win(0, 10, _ => 3);
        Open(0, 9);
        Host.Run(2);
        Assert.Equal((1, 0), Place);
        Assert.Equal([0], ShownPoints(1));
        Assert.Equal("Level 2 - 1", Panel.LevelID.Text);
        Assert.True(Host.Shows("PreviousWorld"));
        Assert.DoesNotContain(10, ShownPoints());

        Open(0, 9);
        Host.Run(2);
        Assert.Equal((0, 9), Place);
        Assert.Contains(10, ShownPoints());
    }

    [Fact]
    public void A_bonus_that_the_boss_has_earned_opens_when_the_arrow_leads_back()
    {
        SampleAdventure.Win(0, 10, _ => 3);
        Open(0, 9);
        Host.Run(2);
        Host.Click("PreviousWorld");
        Host.Run(2);
        Assert.Contains(10, ShownPoints());
    }

    [Fact]
    public void Levels_won_in_a_row_all_appear_before_their_world_is_left()
    {
        SampleAdventure.Win(0, 10);
        // Locks points 7, 8 and 9 again but leaves their wins, so that opening at 6 has three
        // points to uncover in a row.
        Result(0).WorldLevelResultList.Skip(7).ToList().ForEach(level => level.LevelUnlocked = false);
        Open(0, 6);
        Host.Run(5);
        Assert.Equal(Enumerable.Range(0, 10), ShownPoints());
        Assert.Equal((1, 0), Place);
    }

    [Theory]
    [InlineData(7, false)]
    [InlineData(8, true)]
    public void Enough_stars_grow_the_bonus_branch_while_a_level_unlocks(int levels, bool opens)
    {
        // At three stars each, 7 levels give 21 and miss the 24, while 8 levels give exactly 24.
        SampleAdventure.Win(0, levels, _ => 3);
        Open();
        Host.Run(1.5f);
        Assert.Contains(levels, ShownPoints());
        Assert.Equal((opens, opens), (Point(10).IsRunning, World(0).BackgroundWithBonus.Active));
        Assert.Equal(opens ? 2 : 0, World(0).BonusLevelPoint.BonusProgRenderer.Points.Count);
    }

    [Fact]
    public void The_world_counts_the_stars_of_its_bonus_level_which_open_nothing()
    {
        // The last world, which a beaten boss does not leave.
        SampleAdventure.Win(3, 11, index => index == World_SO.BonusIndex ? 3 : 1);
        Open(3, World_SO.BonusIndex);
        // Ten points with one star and the bonus level with three make 13, out of 11 times 3. The
        // total below leaves the bonus out and stays at 10.
        Assert.True(Host.ShowsText("13/33"));
        Assert.Equal(10, Result(3).TotalAdventureStarUnlocked(GameManager.Instance.WorldAdventureList[3]));
    }

    [Fact]
    public void Each_opening_closes_a_gap_by_one_point_and_an_open_world_unlocks_the_boss_before_it()
    {
        Result(0).WorldUnlocked = true;
        // These are points 0, 1 and 5, so 2 to 4 are missing. The gap closes from its far end: the
        // first opening adds 4 and the second adds 3.
        foreach (var id in (int[])[101, 102, 106])
            Result(0).SetLevelUnlocked(id);
        Open();
        Assert.Equal([0, 1, 4, 5], ShownPoints());
        Assert.Equal(ShownPoints().Select(index => Point(index).Transform.Position), Map.ProgRenderer.Points);

        Result(1).WorldUnlocked = true;
        Open();
        Assert.Equal([0, 1, 3, 4, 5, 9], ShownPoints());
    }

    [Theory]
    [InlineData(9, 3, 0, 0)]
    [InlineData(-5, 3, 0, 0)]
    [InlineData(2, 0, 0, 0)]
    [InlineData(0, 11, 0, 0)]
    [InlineData(1, -1, 1, 0)]
    [InlineData(1, 8, 1, 0)]
    [InlineData(1, 1, 1, 1)]
    public void A_saved_place_that_is_outside_the_map_or_locked_falls_back(
        int world, int point, int toWorld, int toPoint)
    {
        // World 1 has two wins and world 2 has none, so of the rows above only (1, 1) names a
        // place that is kept.
        SampleAdventure.Win(0, 10);
        SampleAdventure.Win(1, 2);
        Open(world, point);
        Assert.Equal((toWorld, toPoint), Place);
        Assert.Equal(Point(toPoint, toWorld).Transform.Position, Map.Player.Transform.Position);
    }

    [Fact]
    public void A_world_that_lacks_levels_shows_those_that_it_has()
    {
        GameManager.Instance.WorldAdventureList =
            [new World_SO { ID = 0, LevelList = SampleWorlds.Build()[0].LevelList[..2] }];
        Host.AllowError("is null");
        SampleAdventure.Win(0, 2, _ => 3);
        Open(0, 1);
        Host.Run(1.5f);
        Assert.Equal([0, 1], ShownPoints());
        Assert.True(Host.Logged("Level 2 is null") && Host.Logged("Level bonus is null"));
    }
}
