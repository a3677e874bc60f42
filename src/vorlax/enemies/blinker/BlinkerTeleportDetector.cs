namespace Vorlax.Enemies;

/// <summary>Makes the Blinker drop what it is doing and blink away when the puck comes near.</summary>
public sealed class BlinkerTeleportDetector : Component
{
    public const float Radius = 1.72f;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Player || Owner.GetInParents<Blinker>() is not { CurrentPhase: BossPhase.P1 } blinker)
            return;
        blinker.CancelCurrentAtk();
        blinker.CurrentAtk = BlinkerCoreAtk.Teleport;
    }
}
