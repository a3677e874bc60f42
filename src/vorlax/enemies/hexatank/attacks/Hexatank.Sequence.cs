namespace Vorlax.Enemies;

public enum HexatankPhase2Atk
{
    Shoot,
    DelayTankRush,
    TankRush,
}

public sealed partial class Hexatank
{
    /// <summary>Setting it starts the attack, and the cycle goes on from there. Outside P2 it does nothing.</summary>
    public HexatankPhase2Atk CurrentP2Atk
    {
        get;
        set
        {
            if (CurrentPhase != BossPhase.P2)
                return;
            field = value;
            var (name, steps, next) = value switch
            {
                HexatankPhase2Atk.Shoot => (nameof(StartShoot), StartShoot(), HexatankPhase2Atk.DelayTankRush),
                HexatankPhase2Atk.DelayTankRush => (nameof(DelayTankRush), DelayTankRush(), HexatankPhase2Atk.TankRush),
                _ => (nameof(TankRush), TankRush(), HexatankPhase2Atk.Shoot),
            };
            StartAttack(name, steps, () => CurrentP2Atk = next);
        }
    }
}
