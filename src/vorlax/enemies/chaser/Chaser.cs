namespace Vorlax.Enemies;

/// <summary>Follows the puck, and stands still for as long as it touches it.</summary>
public sealed class Chaser(NavMeshAgent agent, ChaserOrientation chaserOrientation) : Pursuer(EnemyType.Chaser, agent)
{
    protected override void InitInternal() => chaserOrientation.Init(Agent);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Player)
            Agent.IsStopped = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Tag == Tags.Player)
            Agent.IsStopped = false;
    }
}
