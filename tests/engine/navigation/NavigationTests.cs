/*
 * Bakes a floor outline and the blocks on it into a NavMeshSurface, spawns agents and runs the
 * host until they arrive, often checking distances along the way inside the condition given to
 * RunUntil. The floor is baked before its agents are spawned. A Vector2 here lies on the ground
 * plane, its Y being the world's Z. One test bypasses agents and compares the path search itself
 * with ShortestWay, a slow search written here for that purpose.
 */
namespace Vorlax.Engine.Tests;

public sealed class NavigationTests : IDisposable
{
    /// <summary>
    /// Centred on the origin, so X runs from -10 to 10 and Z from -5 to 5.
    /// </summary>
    private static readonly Vector2[] Arena = Box(0, 0, 20, 10);

    /// <summary>
    /// xUnit makes a new instance for each test case, so each has its own host and scene.
    /// </summary>
    private readonly HeadlessHost _host = HeadlessHost.Empty();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(0.35f, 1.5f, 2.5f)]
    [InlineData(0.35f, 6, 4)]
    [InlineData(1.1f, 3.5f, 6)]
    public void Agents_cross_random_arenas_without_sticking_or_entering_a_wall(
        float radius, float speed, float acceleration)
    {
        var chance = new Chance(7);
        for (var round = 0; round < 40; round++)
        {
            // Bars no longer than 4 in columns 5 apart always leave a way through.
            var bars = Enumerable.Range(-1, 3)
                .Select(i => Box(i * 5, chance.Range(-4f, 4f), chance.Range(0.2f, 1f), 4, chance.Range(-25f, 25f)))
                .ToArray();
            var surface = Bake(Arena, bars);
            // Sampling for the agent's radius moves the target to where an agent that wide can
            // stand; without that, the arrival check of 0.15 could ask for a point too close to a
            // wall.
            var target = surface.SamplePosition(new Vector3(9, 0, chance.Range(-5f, 5f)), radius);
            var agent = Agent(0, 0, new NavMeshAgent { Radius = radius, Speed = speed, Acceleration = acceleration });
            // The spawn point (0, 0) may lie inside the middle bar; Warp puts the agent to the
            // left of all three.
            agent.Warp(new Vector3(-9, 0, chance.Range(-5f, 5f)));
            agent.Destination = target;

            _host.RunUntil(() =>
            {
                // The distance is to the outline and does not tell inside from outside, but an
                // agent entering a bar would have to come near its outline first. The factor
                // leaves some slack: a radius of 0.35 may come as close as 0.2975.
                Assert.All(
                    bars, bar => Assert.True(DistanceToOutline(agent.Transform.Position.XZ, bar) > radius * 0.85f));
                return agent.HasArrived;
            });

            Assert.InRange(Vector3.Distance(agent.Transform.Position, target), 0, 0.15f);
            // An agent left active would stand in the way of the next round's.
            agent.Owner.Active = false;
        }
    }

    [Fact]
    public void Agents_reach_the_tips_of_the_slivers_between_jagged_walls()
    {
        var chance = new Chance(3);
        // Corners go round in equal steps, each late by at most 0.6 of a step, so their angles
        // keep rising and the outline cannot cross itself. With 6 corners the first lies between 0
        // and 36 degrees, the second between 60 and 96.
        Vector2[] Jagged(Vector2 center, int corners, float least, float most) =>
        [
            .. Enumerable.Range(0, corners).Select(corner =>
                center + Vector2.FromYaw((corner + chance.Range(0, 0.6f)) * 360 / corners) * chance.Range(least, most)),
        ];

        for (var round = 0; round < 40; round++)
        {
            // The query is lazy and runs only when Bake's second argument is built, after the
            // outline has drawn its own random numbers. Calling ToArray here would change the
            // arenas that the seed gives.
            var blocks = Enumerable.Range(0, 7).Select(_ => Jagged(chance.InsideCircle(6), 6, 0.3f, 1.7f));
            Bake(Jagged(default, 14, 4, 7), [.. blocks]);
            var agent = Agent(0, 0, new NavMeshAgent { Speed = 2, Acceleration = 3 });
            for (var trip = 0; trip < 15; trip++)
            {
                // The floor reaches 4 to 7 units out and destinations up to 8, so some lie off the
                // floor or in a block; HasArrived must come true for those as well.
                agent.Destination = chance.InsideCircle(8).OnPlane();
                _host.RunUntil(() => agent.HasArrived);
            }
            agent.Owner.Active = false;
        }
    }

    [Fact]
    public void An_agent_leaves_a_dead_end_by_the_shortest_way()
    {
        // Three walls form a pocket open to the left, from X -3 to 0 and Z -2 to 2, with the agent
        // inside it.
        Bake(Arena, Box(0, 0, 0.2f, 4), Box(-1.5f, 2, 3, 0.2f), Box(-1.5f, -2, 3, 0.2f));
        var agent = Agent(-1, 1, new NavMeshAgent { Destination = new Vector3(3, 0, 0) });

        _host.Step();
        // The straight line is only about 4.1 long, so this range shows that the path goes back
        // out round the tip of an arm.
        Assert.InRange(agent.RemainingDistance, 9.5f, 11);
        _host.RunUntil(() => agent.HasArrived, 5);
    }

    [Fact]
    public void A_search_finds_the_shortest_way_over_the_corners_that_see_each_other()
    {
        // The bars are 7 long: before their random shift and turn, the outer two span Z -5.5 to
        // 1.5 and the middle one -1.5 to 5.5, each running past one wall of the arena. In C# -1 %
        // 2 is -1, so the bar at i = -1 falls on the same side as the one at 1.
        var (chance, bends) = (new Chance(5), 0);
        for (var round = 0; round < 20; round++)
        {
            // Bars that stand across the arena in turn from either wall make the way weave between their ends.
            var bars = Enumerable.Range(-1, 3)
                .Select(i => Box(i * 5 + chance.Range(-1f, 1f), (i % 2 == 0 ? 2 : -2) + chance.Range(-1f, 1f),
                    chance.Range(0.2f, 1f), 7, chance.Range(-30f, 30f)))
                .ToArray();
            var area = Bake(Arena, bars).AreaNear(Vector2.Zero, 0.35f)!;
            for (var trip = 0; trip < 10; trip++)
            {
                var from = area.Clamp(new Vector2(-9, chance.Range(-4.5f, 4.5f)));
                var to = area.Clamp(new Vector2(9, chance.Range(-4.5f, 4.5f)));
                // The destination goes in first and stays at the bottom; the turns are pushed on
                // top, so reading the stack gives the way in walking order.
                Stack<Vector2> path = new([to]);
                area.PushTurns(from, to, path);

                var walked = path.Aggregate((Length: 0f, At: from),
                    (way, turn) => (way.Length + Vector2.Distance(way.At, turn), turn)).Length;
                Assert.Equal(ShortestWay(area.Border, from, to), walked, 0.001f);
                // More than two entries means at least two turns before the destination.
                bends += path.Count > 2 ? 1 : 0;
            }
        }
        // Of the 200 trips at least half must bend twice, or the comparison would mostly be
        // between straight lines.
        Assert.InRange(bends, 100, 200);
    }

    [Theory]
    [InlineData(0.35f, 5)]
    [InlineData(0.598f, -0.45f)]
    [InlineData(1, -1)]
    public void A_gap_lets_small_agents_through_and_holds_large_ones_at_the_nearest_point(float radius, float endsAt)
    {
        // The bars leave a gap from Z -0.6 to 0.6. An agent of radius 1 is stopped by the corners
        // at (-0.2, ±0.6), with its centre at -0.2 - sqrt(1 - 0.36) = -1. A radius of 0.598 would
        // leave only 0.002 on each side and is held back too.
        Bake(Arena, Box(0, 3, 0.4f, 4.8f), Box(0, -3, 0.4f, 4.8f));
        var agent = Agent(-5, 3, new NavMeshAgent { Radius = radius, Destination = new Vector3(5, 0, 0) });

        _host.RunUntil(() => agent.HasArrived);

        Assert.Equal(endsAt, agent.Transform.Position.X, 0.2f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.4f)]
    public void An_agent_goes_round_an_obstacle_whether_it_stands_or_moves(float drift)
    {
        Bake(Arena);
        var obstacle = Scenes.Spawn(new SceneObject("Bar") { Components = { new NavMeshObstacle(new Vector2(1, 3)) } });
        // With a drift of 0.4 the bar slides 4 units towards the agent over a duration of 10; with
        // 0 it stays put.
        obstacle.Transform.TweenMove(new Vector3(-drift * 10, 0, 0), 10).WithEase(Ease.Linear);
        var agent = Agent(-5, 0, new NavMeshAgent { Speed = 2, Destination = new Vector3(5, 0, 0) });

        _host.RunUntil(() =>
        {
            var offset = Vector2.Abs((agent.Transform.Position - obstacle.Transform.Position).XZ);
            // The bar's half size is 0.5 by 1.5, so the agent's centre must keep more than 0.1
            // clear of it on one axis.
            Assert.True(offset.X > 0.6f || offset.Y > 1.6f);
            return agent.HasArrived;
        }, 10);
    }

    [Fact]
    public void Agents_that_meet_head_on_pass_each_other()
    {
        Bake(Arena);
        // Both start on Z = 0 and aim along it, so nothing in the setup favours a side to pass on.
        var east = Agent(-3, 0, new NavMeshAgent { Speed = 1, Destination = new Vector3(3, 0, 0) });
        var west = Agent(3, 0, new NavMeshAgent { Speed = 1, Destination = new Vector3(-3, 0, 0) });

        _host.RunUntil(() =>
        {
            Assert.True(Vector3.Distance(east.Transform.Position, west.Transform.Position) > 0.55f);
            return east.HasArrived && west.HasArrived;
        }, 10);
    }

    [Fact]
    public void A_pack_spawned_on_one_point_spreads_out_and_chases_without_allocating()
    {
        Bake(Arena, Box(0, 0, 1, 5));
        // ToList matters: left lazy, the query would spawn 40 new agents each time it was
        // enumerated.
        var pack = Enumerable.Range(0, 40).Select(_ => Agent(-6, 0, new NavMeshAgent { Speed = 2 })).ToList();
        long Chase(int frames)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < frames; frame++)
            {
                foreach (var agent in pack)
                    agent.Destination = new Vector3(6, 0, MathF.Sin(Time.Now));
                GameLoop.Tick(1 / 60f);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first run takes the one-time allocations, such as compiling methods; the second may
        // then use 4096 bytes over 700 frames, under 6 a frame.
        Chase(200);
        Assert.InRange(Chase(700), 0, 4096);

        // The block's far side is at X 0.5, so the whole pack must have got round it.
        Assert.All(pack, agent => Assert.True(agent.Transform.Position.X > 1));
        Assert.All(pack, agent => Assert.DoesNotContain(pack, other =>
            other != agent && Vector3.Distance(agent.Transform.Position, other.Transform.Position) < 0.4f));
    }

    [Fact]
    public void A_stopped_agent_can_be_shoved_into_a_wall_and_walks_out_when_it_resumes()
    {
        Bake(Arena);
        var agent = Agent(8, 0, new NavMeshAgent { Destination = Vector3.Zero, IsStopped = true });

        // X 10 is the arena's very edge, nearer than the agent's radius allows; while stopped it
        // must stay exactly there.
        agent.Transform.Position = new Vector3(10, 0, 0);
        _host.Run(1);
        Assert.Equal(10, agent.Transform.Position.X);

        agent.IsStopped = false;
        _host.RunUntil(() => agent.HasArrived, 5);
        Assert.Equal(0, agent.Transform.Position.X, 0.1f);
    }

    private static NavMeshSurface Bake(Vector2[] outline, params Vector2[][] blocks)
    {
        var surface = Scenes.Spawn(new SceneObject("Floor")).Components.Add(new NavMeshSurface());
        surface.Bake(outline, blocks);
        return surface;
    }

    private static NavMeshAgent Agent(float x, float z, NavMeshAgent agent)
    {
        Scenes.Spawn(
            new SceneObject("Agent") { Transform = { Position = new Vector3(x, 0, z) }, Components = { agent } });
        return agent;
    }

    /// <summary>
    /// Scales the corners by half the size, turns them about the box's own centre and only then
    /// moves them, so yaw does not shift the centre. Box(0, 0, 20, 10) runs from (-10, -5) to (10,
    /// 5).
    /// </summary>
    private static Vector2[] Box(float x, float z, float width, float height, float yaw = 0) =>
    [
        .. new Vector3[] { new(-1, 0, -1), new(1, 0, -1), new(1, 0, 1), new(-1, 0, 1) }
            .Select(corner => new Vector2(x, z) + (corner * new Vector3(width, 0, height) / 2).Turned(yaw).XZ),
    ];

    /// <summary>Every way over the corners, the slow way round, in doubles.</summary>
    private static double ShortestWay(NavBorder border, Vector2 from, Vector2 to)
    {
        // The start is at index 0 and the destination at the last; the corners between them are
        // the only places where a shortest way can turn.
        Vector2[] points = [from, .. border.Corners, to];
        var best = points.Select(_ => double.MaxValue).ToArray();
        var done = new bool[points.Length];
        best[0] = 0;
        // Dijkstra's search: the nearest unfinished point is final, and the loop ends once that is
        // the destination. The first pass picks the start, whose best is 0. With no way through,
        // the result stays double.MaxValue and the caller's comparison fails.
        for (var next = 0; next != points.Length - 1;)
        {
            next = Enumerable.Range(0, points.Length).Where(i => !done[i]).MinBy(i => best[i]);
            done[next] = true;
            for (var other = 0; other < points.Length; other++)
            {
                if (!done[other] && border.IsClear(points[next], points[other]))
                    best[other] = Math.Min(best[other], best[next] + Vector2.Distance(points[next], points[other]));
            }
        }
        return best[^1];
    }

    private static float DistanceToOutline(Vector2 point, Vector2[] polygon) => polygon.Select((from, i) =>
    {
        // The modulo joins the last corner to the first. Clamping the projection keeps the nearest
        // point on the edge: from (0, 3) to the edge (-1, 1)-(1, 1) it is 2 / 4 = 0.5 along, at
        // (0, 1), a distance of 2.
        var along = polygon[(i + 1) % polygon.Length] - from;
        return Vector2.Distance(
            point, from + along * Maths.Clamp01(Vector2.Dot(point - from, along) / along.LengthSquared()));
    }).Min();
}
