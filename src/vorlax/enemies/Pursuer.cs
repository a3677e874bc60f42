/*
 * Sends a navigation agent after the puck by renewing its destination at each update. The agent
 * itself holds the current pace: level parameters, arcade difficulty and random variation all
 * write to it, and no copy is kept here.
 */
using static Vorlax.Enemies.EnemyParameterKeys;

namespace Vorlax.Enemies;

/// <summary>An enemy that follows the puck across the floor.</summary>
public abstract class Pursuer(EnemyType type, NavMeshAgent agent) : EnemyBase(type)
{
    public NavMeshAgent Agent => agent;

    /// <summary>
    /// The acceleration in the first arena of the arcade; it and the next two grow with the difficulty.
    /// </summary>
    public required float AccelerationDefault { get; init; }

    public required float SpeedDefault { get; init; }

    public float AngularSpeedDefault { get; init; } = 70;

    /// <summary>
    /// A null or unknown key leaves the agent as it is.
    /// </summary>
    public override void ForceEnemyParameter(string? key, float value)
    {
        switch (key)
        {
            case PARAM_KEY_ACCELERATION: agent.Acceleration = value; break;
            case PARAM_KEY_SPEED: agent.Speed = value; break;
            case PARAM_KEY_ANGULAR_SPEED: agent.AngularSpeed = value; break;
        }
    }

    protected override void SetEnemyParameter(EnemyParameter parameter) =>
        ForceEnemyParameter(parameter.Key, parameter.Value_F);

    /// <summary>
    /// Starts from the defaults, not from the agent's current pace, so repeated calls do not add
    /// up: a multiplier of 1.5 turns the angular speed of 70 into 105 each time.
    /// </summary>
    protected override void ApplyArcadeDifficulty(float multiplier, float divider) =>
        agent.SetPace(SpeedDefault * multiplier, AccelerationDefault * multiplier, AngularSpeedDefault * multiplier);

    protected override void ApplyRandom(float randomPart)
    {
        agent.Acceleration = Redraw(agent.Acceleration, randomPart);
        agent.Speed = Redraw(agent.Speed, randomPart);
        agent.AngularSpeed = Redraw(agent.AngularSpeed, randomPart);
    }

    protected override void Update()
    {
        // Without a player, or while the agent is stopped, the last destination stands.
        if (PlayerController is not null && !agent.IsStopped)
            agent.Destination = PuckPosition;
    }
}
