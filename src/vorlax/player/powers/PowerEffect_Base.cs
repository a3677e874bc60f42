namespace Vorlax.Player;

// PENDING(powers): the cycle of launch, duration and cooldown.
public abstract class PowerEffect_Base : Component
{
    public Power_SO Power { get => field ?? throw new InvalidOperationException("The effect has no power yet."); private set; }

    public bool InUse { get; protected set; }

    public float RemainingCooldownTime { get; set; }

    public void InitPowerEffect(Power_SO power, PlayerController playerController, float remainingCooldown) =>
        (Power, RemainingCooldownTime) = (power, remainingCooldown);

    public abstract void PowerPressed();

    public abstract void UsePower();

    public abstract void PowerReleased();
}

public static class PowerTemplates
{
    extension(Power_SO power)
    {
        // PENDING(powers): the template of each power's effect.
        public Template? PowerPrefab => null;
    }
}
