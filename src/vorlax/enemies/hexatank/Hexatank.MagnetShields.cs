namespace Vorlax.Enemies;

// As with a common tank, the shields of the phase's targets are only down while the player holds a magnet.
public sealed partial class Hexatank
{
    public void SetMagnetShield(bool active)
    {
        if (CurrentPhase == BossPhase.P1)
            SetShields(Generators, active);
        else if (CurrentPhase == BossPhase.P2 && (active || CurrentP2Atk != HexatankPhase2Atk.TankRush))
            SetShields(Tanks, active);
    }

    protected override void Start()
    {
        Events.OnMagnetPull.AddListener(OnMagnetsChanged);
        Events.OnMagnetRelease.AddListener(OnMagnetsChanged);
    }

    private static void SetShields(IReadOnlyList<HexatankPart> parts, bool active)
    {
        foreach (var part in parts.Where(part => part.IsAlive))
            part.Shield.Deploy = active;
    }

    private void OnMagnetsChanged(int held) => SetMagnetShield(held <= 0);
}
