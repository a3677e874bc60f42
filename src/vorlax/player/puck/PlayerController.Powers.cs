/*
 * Gives the puck a left and a right power slot, and passes presses, uses and releases on to the
 * effect in each. Init fills the slots through InitPowers, which spawns the effects under
 * PowerContainer. A slot without an effect is null and ignores input. The magnet and slow-motion
 * methods act on the whole level, through the level manager that Init supplies.
 */
namespace Vorlax.Player;

public sealed partial class PlayerController
{
    /// <summary>The parent of the two power effects.</summary>
    public required SceneObject PowerContainer { get; init; }

    public PowerEffect_Base? LeftPowerEffect { get; private set; }

    public PowerEffect_Base? RightPowerEffect { get; private set; }

    public void InitPowers(
        Power_SO? leftPower, float remainingLeftCooldown, Power_SO? rightPower, float remainingRightCooldown)
    {
        if (leftPower is not null)
            KovraLogger.Logger.Log(nameof(InitPowers), $"Power setted, left: {leftPower.PowerName}");
        if (rightPower is not null)
            KovraLogger.Logger.Log(nameof(InitPowers), $"Power setted, right: {rightPower.PowerName}");

        LeftPowerEffect = CreatePowerEffect(leftPower, remainingLeftCooldown);
        RightPowerEffect = CreatePowerEffect(rightPower, remainingRightCooldown);
    }

    public void LeftPowerPressed() => PowerPressed(LeftPowerEffect);

    public void UseLeftPower() => UsePower(LeftPowerEffect);

    public void LeftPowerReleased() => PowerReleased(LeftPowerEffect);

    public void RightPowerPressed() => PowerPressed(RightPowerEffect);

    public void UseRightPower() => UsePower(RightPowerEffect);

    public void RightPowerReleased() => PowerReleased(RightPowerEffect);

    /// <summary>
    /// Reaches all the level's magnets, held or not. Before Init the dictionary is empty and the
    /// loop does nothing.
    /// </summary>
    public void EnableMagnetBoost(bool enable)
    {
        foreach (var magnet in LevelMagnets.Values)
            magnet.EnableMagnetBoost(enable);
    }

    public void EnableTimewarp(bool enable)
    {
        foreach (var magnet in LevelMagnets.Values)
            magnet.EnableTimewarp(enable);
    }

    public void SetMagnetPowerMultiplier(float multiplier)
    {
        foreach (var magnet in LevelMagnets.Values)
            magnet.SetMagnetForceMultiplier(multiplier);
    }

    public void SetSlowDownValues(float timeScale, float duration, float fadeOutDuration) =>
        _levelManager?.StartSlowMotion(timeScale, duration, fadeOutDuration);

    private static void PowerPressed(PowerEffect_Base? effect) => effect?.PowerPressed();

    private static void UsePower(PowerEffect_Base? effect) => effect?.UsePower();

    private static void PowerReleased(PowerEffect_Base? effect) => effect?.PowerReleased();

    /// <summary>
    /// Returns null for an empty slot, either because no power was chosen or because its prefab is
    /// missing. The second case is logged as an error, and play goes on without that power.
    /// </summary>
    private PowerEffect_Base? CreatePowerEffect(Power_SO? power, float remainingCooldown)
    {
        if (power is null)
            return null;
        if (power.PowerPrefab is not { } template)
        {
            KovraLogger.Logger.LogError(nameof(InitPowers), $"Power {power.PowerName} does not have prefab assigned");
            return null;
        }

        var effect = Scenes.Spawn(template, PowerContainer).Require<PowerEffect_Base>();
        // The cooldown comes from the level data by way of Init, so a newly spawned effect can
        // take up a wait that had already begun.
        effect.InitPowerEffect(power, this, remainingCooldown);
        return effect;
    }

    /// <summary>
    /// Raises one event for each slot in use at the moment of the call: two when both are in use,
    /// even if they hold the same type of power.
    /// </summary>
    private void CreditPowersInUse()
    {
        foreach (var effect in (ReadOnlySpan<PowerEffect_Base?>)[LeftPowerEffect, RightPowerEffect])
        {
            // The pattern also skips an empty slot.
            if (effect is { InUse: true })
                Events.OnPowerHit.Invoke(effect.Power.PowerType, 1);
        }
    }
}
