namespace Vorlax.Player;

/// <summary>A power that aims while its button is held, and goes off when it is let go.</summary>
public abstract class PowerEffect_BasePressRelease : PowerEffect_Base
{
    public override void PowerPressed()
    {
        if (CanUsePowerEffect())
            PowerPressedInternal();
    }

    public override void UsePower() { }

    public override void PowerReleased() => LaunchPowerEffect();

    protected virtual void PowerPressedInternal() { }
}
