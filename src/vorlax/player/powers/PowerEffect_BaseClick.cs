namespace Vorlax.Player;

/// <summary>A power that goes off as soon as its button is pressed.</summary>
public abstract class PowerEffect_BaseClick : PowerEffect_Base
{
    public override void PowerPressed() { }

    public override void UsePower() => LaunchPowerEffect();

    public override void PowerReleased() { }
}
