/*
 * Checks the physical parts of a level: outline, bumpers, blocks, portals and moving parts. Most
 * tests build a small level from YAML, throw the puck with a set position and velocity, run for a
 * short time and read where it went. The levels with waves use a motionless bystander or a late
 * shooter, which keeps the level open meanwhile. Distances follow from the room, 20 by 10 around
 * the origin, with walls at X 10 and -10 and Z 5 and -5.
 */
using static Vorlax.Game.Tests.TestLevels;

namespace Vorlax.Game.Tests;

public class ArenaTests
{
    /// <summary>
    /// The first portal sits in the left wall and faces right, the second in the top wall and faces
    /// down. Entering the first therefore turns the flight by 90 degrees.
    /// </summary>
    private const string Portals = Room + Bystander
        + "portals: [{ from: { at: [-10, 2], facing: 90 }, to: { at: [0, 5], facing: 180 }, width: 3 }]";

    /// <summary>
    /// The third outline contains a wall just 0.2 thick, between Z 3.3 and 3.5. At speed 60 a puck
    /// crosses that in 1/300 second, so it could slip through between two physics steps.
    /// </summary>
    [Theory]
    [InlineData("{ size: [20, 10], round: 5 }")]
    [InlineData("{ points: [[0, 1.5], [0.2, 5], [10, 5], [7, 0.5]], symmetry: xz }")]
    [InlineData("{ points: [[-10, -5], [10, -5], [10, 5], [-8, 5], [-8, 3.5], [8, 3.5], [8, 3.3], [-10, 3.3]] }")]
    public void No_throw_leaves_an_arena(string outline)
    {
        var level = Ordinary($"outline: {outline}\nmagnets: [[5, 0]]\nbumpers: [{{ at: [-3, -2] }}]");
        using var host = Play(level);
        host.RunUntilPlay();
        var (chance, puck) = (new Chance(7), host.Puck);
        for (var i = 0; i < 60; i++)
        {
            puck.PlayerRB.Velocity = chance.Direction().OnPlane() * chance.Range(10f, 60f);
            host.Run(0.5f);
            // The distance is negative inside the outline, so the puck's centre must stay at least
            // 0.2 within the edge.
            Assert.InRange(Polygons.SignedDistance(level.File.Outline.Polygon, puck.Transform.Position.XZ), -10, -0.2f);
        }
    }

    [Fact]
    public void A_bumper_speeds_the_puck_up_and_a_wall_slows_it()
    {
        using var host = Play(Ordinary(Room + Bystander + "bumpers: [{ at: [0, 3] }]"));
        host.Throw(new(0, 2), new(0, 10));
        host.Run(0.1f);
        // Thrown up at 10, the puck must come back down faster, at 11 to 13; off the wall below it
        // returns at 6 to 9.
        Assert.InRange(host.Puck.PlayerRB.Velocity.Z, -13, -11);

        host.Throw(new(3, 4.5f), new(0, 10));
        host.Run(0.1f);
        Assert.InRange(host.Puck.PlayerRB.Velocity.Z, -9, -6);
    }

    [Fact]
    public void Walls_stop_projectiles_and_crush_only_what_the_shock_wave_pushes()
    {
        using var host = Play(Ordinary(Room + """
            blocks: [{ at: [0, 2], size: [4, 0.4] }]
            waves: [[{ type: Shooter, at: [0, 4], startDelay: 1 }]]
            """));
        host.RunUntil(() => Scenes.Find<Projectile>() is not null);
        var (projectile, shooter) = (Scenes.Find<Projectile>()!, host.Enemies[0]);
        host.RunUntil(() => projectile.IsDestroyed, timeout: 2);
        // The shooter stands at Z 4 and the block at Z 2, so the projectile must have ended on the
        // shooter's side.
        Assert.True(projectile.Transform.Position.Z > 2);

        // The unpushed case has to come first, because the pushed one destroys the shooter. Z 4.8
        // puts its centre 0.2 from the top wall.
        foreach (var pushed in (bool[])[false, true])
        {
            shooter.SetEnemySpecialState(SpecialState.ForceShockWave, pushed);
            shooter.Transform.Position = new Vector3(0, 0, 4.8f);
            host.Run(0.1f);
            Assert.Equal(pushed, shooter.BeingDestroyed);
            shooter.Transform.Position = new Vector3(0, 0, 4);
            host.Run(0.1f);
        }
    }

    /// <summary>
    /// The portal's centre is at Z 2. Entering at 3.4 is 1.4 off centre, but the exit is limited to
    /// 1; an angle of 80 degrees is limited to 70. A null exitX skips the sideways check.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 10, 0, 0)]
    [InlineData(2, 0, 60, 0, 0)]
    [InlineData(3.4f, 0, 10, 0, 1)]
    [InlineData(1.4f, 80, 10, 70, null)]
    public void A_portal_keeps_speed_and_angle_within_its_limits(
        float z, float angleIn, float speed, float angleOut, int? exitX)
    {
        using var host = Play(Ordinary(Portals));
        (Vector3 Position, Vector3 Velocity)? exit = null;
        // Keeps the first teleport, so a later one cannot overwrite the measured exit.
        Events.OnTeleport.AddListener(puck => exit ??= (puck.Transform.Position, puck.Require<Rigidbody>().Velocity));
        host.Throw(new(-9.2f, z), Vector2.FromYaw(270 + angleIn) * speed);
        host.RunUntil(() => exit is not null, timeout: 1);

        // Measured from straight down, the direction the exit portal faces, so 0 means leaving at
        // a right angle to the wall.
        Assert.Equal(angleOut, (-Vector3.UnitZ).SignedAngleTo(exit!.Value.Velocity), 0.5f);
        Assert.InRange(exit.Value.Velocity.Length(), 0.95f * speed, speed);
        Assert.Equal(5 - PortalTemplate.Depth / 2, exit.Value.Position.Z, 0.01f);
        if (exitX is { } x)
            Assert.Equal(x, MathF.Abs(exit.Value.Position.X), 0.01f);
    }

    [Fact]
    public void A_puck_that_crawls_out_of_a_portal_is_cleared_from_its_guard_and_not_sent_back()
    {
        using var host = Play(Ordinary(Portals));
        var teleports = 0;
        Events.OnTeleport.AddListener(_ => teleports++);
        host.Throw(new(-9.2f, 2), new(-0.5f, 0));
        host.Run(2);

        Assert.Equal(1, teleports);
        host.ExpectError(Portal.LingeringMessage);
        // Comes after the lingering error has been claimed, so it finds any other error.
        Assert.Empty(host.UnexpectedErrors);
    }

    [Fact]
    public void A_pair_works_only_while_both_are_open()
    {
        using var host = Play(Ordinary(Portals));
        var (portals, activations) = (Scenes.FindAll<Portal>(), 0);
        portals[1].OnPortalActivated.AddListener(() => activations++);
        portals[1].Active = false;
        host.Throw(new(-8, 2), new(-10, 0));
        host.Run(0.4f);
        // With its partner closed, the open portal acts like a wall: the puck flew left and must
        // now be moving right.
        Assert.True(host.Puck.PlayerRB.Velocity.X > 0);
        Assert.DoesNotContain(portals, portal => portal.EffectActive);

        portals[1].Active = true;
        // Setting an open portal to active again must not raise the event a second time, hence the
        // single activation below.
        portals[1].Active = true;
        host.Throw(new(-8, 2), new(-10, 0));
        host.Run(0.4f);
        Assert.Equal(1, activations);
        // The puck entered at the centre of the left portal, so it leaves at the centre of the top
        // one, X 0.
        Assert.InRange(host.Puck.Transform.Position.X, -0.1f, 0.1f);
        Assert.All(portals, portal => Assert.True(portal.EffectActive));
    }

    [Theory]
    [InlineData(false, new[] { 1, 2, 1, 0, 1, 2 })]
    [InlineData(true, new[] { 1, 2, 0, 1, 2, 0 })]
    public void A_moving_part_goes_back_and_forth_or_round(bool loop, int[] targets)
    {
        using var host = HeadlessHost.Empty();
        var part = new MovingPart([Vector3.Zero, Vector3.UnitX, Vector3.UnitZ]) { Speed = 20, Loop = loop };
        Scenes.Spawn(new SceneObject("Part") { Components = { part } });
        foreach (var target in targets)
        {
            // Waits for the target to change and then compares it, so the first entry is the first
            // change and not the starting target.
            var left = part.CurrentPositionTarget;
            host.RunUntil(() => part.CurrentPositionTarget != left, timeout: 1);
            Assert.Equal(target, part.CurrentPositionTarget);
        }
    }
}
