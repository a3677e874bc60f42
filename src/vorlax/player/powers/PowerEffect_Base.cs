namespace Vorlax.Player;

/// <summary>
/// Runs the power in one of the puck's slots: ready, in use for its duration, cooling down, and ready again.
/// </summary>
public abstract class PowerEffect_Base : Component
{
    private Routine? _use;

    public EventPowerUsed OnPowerStart { get; } = new();

    public EventPowerEnd OnPowerEnd { get; } = new();

    public EventPowerCooldownOver OnPowerCooldownOver { get; } = new();

    public Power_SO Power { get => field ?? throw NotInitialised(); private set; }

    /// <summary>Seconds of real time, as the last parameter check read them.</summary>
    public float Duration { get; private set; }

    public bool InUse { get; private set; }

    /// <summary>The seconds of real time that are left of the current use.</summary>
    public float RemainingUseTime { get; private set; }

    /// <summary>The share of the current use that is still to come.</summary>
    public float RemainingUseShare => Maths.InverseLerp(0, Duration, RemainingUseTime);

    public float ElapsedUseTime => Duration - RemainingUseTime;

    /// <summary>Seconds of game time.</summary>
    public float RemainingCooldownTime
    {
        get;
        set
        {
            if (value <= 0 && field > 0)
                OnPowerCooldownOver.Invoke();
            field = value;
        }
    }

    public bool InCooldown => RemainingCooldownTime > 0;

    public PlayerController Puck { get => field ?? throw NotInitialised(); private set; }

    public void InitPowerEffect(Power_SO power, PlayerController playerController, float remainingCooldown)
    {
        (Power, Puck) = (power, playerController);
        if (remainingCooldown > 0)
            RemainingCooldownTime = remainingCooldown;
    }

    public abstract void PowerPressed();

    public abstract void UsePower();

    public abstract void PowerReleased();

    public bool CanUsePowerEffect()
    {
        if (InCooldown || InUse || Puck.IsDead)
            return false;
        if (CheckPowerParameters(Power.PowerParameters))
            return true;
        KovraLogger.Logger.LogError(
            nameof(UsePower), $"Power {Power.PowerName} does not contain the necessary parameters");
        return false;
    }

    public void LaunchPowerEffect()
    {
        if (!CanUsePowerEffect())
            return;

        KovraLogger.Logger.Log(nameof(UsePower), $"Use power {Power.PowerName}");
        Events.OnPowerUsed.Invoke(Power.PowerType, Duration);
        OnPowerStart.Invoke(Power.PowerType, Duration);
        if (Power.Sound is { } sound)
            AudioManager.Instance.PlayOneShotIfPossible(AudioClip.Named(sound));

        (InUse, RemainingUseTime) = (true, Duration);
        LaunchPowerInternal();
        _use = StartRoutine(Use());
    }

    public void EndPower()
    {
        _use?.Stop();
        EndPowerInternal();
        (InUse, RemainingUseTime, RemainingCooldownTime) = (false, 0, Power.Cooldown);
        Events.OnPowerEnd.Invoke(Power.PowerType);
        OnPowerEnd.Invoke(Power.PowerType);
    }

    /// <summary>Reads the effect's own parameters, and says whether they will do.</summary>
    protected virtual bool CheckPowerParametersInternal(IReadOnlyList<PowerParameters> parameters) => true;

    protected virtual void LaunchPowerInternal() { }

    protected virtual void EndPowerInternal() { }

    protected virtual void UpdateInternal() { }

    protected sealed override void Update()
    {
        if (InCooldown)
            RemainingCooldownTime -= Time.Delta;
        UpdateInternal();
    }

    /// <summary>Puts a part of the effect where the puck is, and leaves it there when the puck moves on.</summary>
    protected void LeaveBehind(SceneObject part)
    {
        part.SetParent(null, keepWorldPose: false);
        part.Transform.Position = Transform.Position;
    }

    private static InvalidOperationException NotInitialised() => new("The effect is in no slot yet.");

    private bool CheckPowerParameters(IReadOnlyList<PowerParameters> parameters)
    {
        if (parameters.Find(PowerParameter.Duration) is not { } duration)
        {
            KovraLogger.Logger.LogError(
                nameof(CheckPowerParameters), $"Unable to get the duration parameters for {Power.PowerName}");
            return false;
        }
        Duration = duration.Number ?? 0;
        return duration.Number is not null && CheckPowerParametersInternal(parameters);
    }

    private IEnumerable<Wait> Use()
    {
        while (RemainingUseTime > 0)
        {
            yield return Wait.NextFrame;
            RemainingUseTime -= Time.RealDelta;
        }
        EndPower();
    }
}
