using System.Runtime.CompilerServices;

namespace Vorlax.Engine;

/// <summary>Moves every agent once a frame, and keeps them out of each other and of the obstacles that move.</summary>
internal static class Crowd
{
    /// <summary>The gap at which an agent begins to go round something.</summary>
    private const float Courtesy = 0.15f;

    /// <summary>The share of an overlap that is undone in a second, were it to stay the same.</summary>
    private const float Stiffness = 14;

    private static readonly AgentGrid Grid = new();

    static Crowd() => StaticState.OnReset(() =>
    {
        Agents.Clear();
        Obstacles.Clear();
    });

    public static List<NavMeshAgent> Agents { get; } = [];

    public static List<NavMeshObstacle> Obstacles { get; } = [];

    public static IEnumerable<NavShape> Carvings =>
        Obstacles.Where(obstacle => obstacle.IsCarved).Select(obstacle => obstacle.Shape);

    public static void Advance()
    {
        if (Time.Delta == 0 || Agents.Count == 0)
            return;
        foreach (var obstacle in Obstacles)
            obstacle.Watch();
        for (var i = 0; i < Agents.Count; i++)
            (Agents[i].Point, Agents[i].CrowdIndex) = (Agents[i].Transform.Position.XZ, i);

        Grid.Fill(Agents);
        foreach (var agent in Agents)
        {
            try
            {
                agent.Advance();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    /// <summary>
    /// Bends the velocity round what is in the way, and returns this frame's push out of any overlap.
    /// </summary>
    public static Vector2 Avoid(NavMeshAgent agent, ref Vector2 velocity)
    {
        // Bent in a local, which the processor keeps at hand from one neighbour to the next.
        var (push, bent) = (Vector2.Zero, velocity);
        var (point, radius, weight, self) = (agent.Point, agent.Radius, Weight(agent.Radius), agent.CrowdIndex);
        foreach (ref readonly var other in Grid.FindNear(point, radius + Courtesy))
        {
            if (other.Index == self)
                continue;

            // One root serves both the gap and the way out, as it would were they worked out apart.
            var offset = point - other.Point;
            var squared = Maths.Dot(offset, offset);
            var length = MathF.Sqrt(squared);
            var gap = length - radius - other.Radius;

            // Two agents spawned on one point part in directions of their own.
            var outward = squared > 1e-8f ? offset / length : Vector2.FromYaw(agent.Owner.Id * 137.5f);
            var share = other.IsStopped ? 1 : Weight(other.Radius) / (weight + Weight(other.Radius));
            push += outward * Math.Max(-gap, 0) * share;
            if (other.Radius >= radius)
                bent = Deflect(bent, offset, outward, gap, sidestep: 0.4f);
        }

        foreach (var obstacle in Obstacles)
        {
            if (obstacle.IsCarved || obstacle.Owner.IsOrIsUnder(agent.Owner))
                continue;
            var gap = obstacle.DistanceTo(agent.Point, out var outward) - agent.Radius;
            push += outward * Math.Max(-gap, 0);
            bent = Deflect(bent, agent.Point - obstacle.Transform.Position.XZ, outward, gap - Courtesy, sidestep: 1);
        }
        velocity = bent;
        return push * Math.Min(Stiffness * Time.Delta, 1);
    }

    private static float Weight(float radius) => radius * radius * radius;

    /// <summary>
    /// Turns the part of the velocity that runs into something aside, to its right when it is head-on.
    /// </summary>
    /// <remarks>Most neighbours are not in the way: this much is worked out in the caller's loop.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector2 Deflect(Vector2 velocity, Vector2 fromCenter, Vector2 outward, float gap, float sidestep)
    {
        var blocked = -Maths.Dot(velocity, outward) * Maths.InverseLerp(Courtesy, 0, gap);
        return blocked <= 0 ? velocity : Bend(velocity, fromCenter, outward, blocked, sidestep);
    }

    private static Vector2 Bend(Vector2 velocity, Vector2 fromCenter, Vector2 outward, float blocked, float sidestep)
    {
        var right = new Vector2(-outward.Y, outward.X);
        var passesRight = Maths.Dot(fromCenter, new Vector2(velocity.Y, -velocity.X)) > -0.03f * blocked;
        var side = passesRight ? right : -right;
        var along = velocity - side * Math.Min(Maths.Dot(velocity, side), 0);
        var bent = along + (outward + side * sidestep) * blocked;
        var squared = Maths.Dot(bent, bent);
        var length = MathF.Sqrt(squared);
        var speed = MathF.Sqrt(Maths.Dot(velocity, velocity));
        return (squared > 1e-10f ? bent / length : Vector2.Zero) * Math.Min(length, speed);
    }
}
