namespace Vorlax.Enemies;

// It drives at the puck, and stands while its tanks get ready to rush and rush.
public sealed partial class Hexatank
{
    protected override void Update()
    {
        if (Time.Scale == 0 || CurrentPhase is < BossPhase.P1 or BossPhase.Destroyed)
            return;
        if (CurrentPhase == BossPhase.P2 && CurrentP2Atk != HexatankPhase2Atk.Shoot)
            Agent.Halt();
        else
            (Agent.IsStopped, Agent.Destination) = (false, PuckPosition);
    }
}
