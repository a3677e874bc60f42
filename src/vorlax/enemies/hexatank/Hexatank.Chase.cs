namespace Vorlax.Enemies;

// It drives at the puck, but never traps it: the magnets only pull two ways, and both might be blocked for good.
public sealed partial class Hexatank
{
    private const float NearWall = 1;
    private const float BackOffDistance = HexatankTemplate.Radius + 1.6f;
    private const float ShakeOffSpeed = 60;

    protected override void Update()
    {
        if (Time.Scale == 0 || CurrentPhase is < BossPhase.P1 or BossPhase.Destroyed)
            return;
        if (CurrentPhase == BossPhase.P2 && CurrentP2Atk != HexatankPhase2Atk.Shoot)
            Agent.Halt();
        else
            Chase();
    }

    private void Chase()
    {
        var isSlow = PlayerController is { IsLethal: false };
        var distance = Vector3.Distance(Body.Position, PuckPosition);
        var backsOff = isSlow && distance < BackOffDistance
            && Physics.CheckCircle(PuckPosition, NearWall, Layers.WallMask);
        (Agent.IsStopped, Agent.Destination) = (false, backsOff ? Transform.Position : PuckPosition);

        // The ring of P3 spins anyway. Before that, a puck in a bay needs the body to turn.
        if (CurrentPhase == BossPhase.P2 && isSlow && distance < Agent.StoppingDistance)
            Body.Rotate(ShakeOffSpeed * Time.Delta);
    }
}
