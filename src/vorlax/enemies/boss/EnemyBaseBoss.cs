namespace Vorlax.Enemies;

public sealed class EventBossLifeChanged : GameEvent;

/// <summary>The root of a boss: its phases, and the moments in which it cannot be hurt.</summary>
public abstract partial class EnemyBaseBoss(EnemyType type) : EnemyBase(type)
{
    private const string BlinkFlag = "Blink";

    private readonly float _newPhaseInvulnerableDuration = 1;
    private readonly AudioClip _changePhaseSound = AudioClip.Named("boss/phase");
    private bool _invulnerablePhase;

    /// <summary>How long it blinks after a hit on a core.</summary>
    public float InvulnerableDuration { get; init; } = 3;

    public AudioClip DamagedSound { get; } = AudioClip.Named("boss/damaged");

    /// <summary>Raised whenever <see cref="CurrentLife"/> may have changed.</summary>
    public EventBossLifeChanged OnBossLifeChanged { get; } = new();

    public GameEvent<BossPhase> OnPhaseEntered { get; } = new();

    /// <summary>Set from the start until the boss clears it, and again for a while after each hit on a core.</summary>
    public bool InvulnerableTemp { get; set; } = true;

    public bool Invulnerable => InvulnerableTemp || _invulnerablePhase;

    public bool IsBlinking => Animator.GetFlag(BlinkFlag);

    /// <summary>The visible body, which the camera zooms in on.</summary>
    public abstract Transform RootSkin { get; }

    /// <summary>What moves about the arena. The root stays at the spawn, and with it the places to go to.</summary>
    public virtual Transform Body => RootSkin;

    public abstract int MaxLife { get; }

    public abstract int CurrentLife { get; }

    /// <summary><see cref="BossPhase.Destroyed"/> is final: it reports the kill and destroys the boss.</summary>
    public BossPhase CurrentPhase
    {
        get;
        set
        {
            if (value == field || field == BossPhase.Destroyed)
                return;
            KovraLogger.Logger.Log(nameof(CurrentPhase), $"{Type} moved to phase {value}");
            Leave(field);
            field = value;
            Enter(value);
            OnPhaseEntered.Invoke(value);
        }
    }

    public override Vector3 GetWorldLocation() => Body.Position;

    /// <summary>The blink that follows a hit on a core.</summary>
    public IEnumerable<Wait> InvulnerableState()
    {
        InvulnerableTemp = true;
        Animator.SetFlag(BlinkFlag, true);
        yield return Wait.Seconds(InvulnerableDuration);
        Animator.SetFlag(BlinkFlag, false);
        InvulnerableTemp = false;
    }

    /// <summary>A core has taken a hit and survived it.</summary>
    public virtual void CoreDamaged()
    {
        KovraLogger.Logger.Log(nameof(CoreDamaged), "A core has been damaged");
        OnBossLifeChanged.Invoke();
        StartRoutine(InvulnerableState());
    }

    /// <summary>A core is gone. The last one takes the boss with it.</summary>
    public void CoreDestroy()
    {
        KovraLogger.Logger.Log(nameof(CoreDestroy), "A core has been destroyed");
        OnBossLifeChanged.Invoke();
        if (Owner.GetAllInTree<BossCore>().Exists(core => !core.BeingDestroyed))
            StartRoutine(InvulnerableState());
        else
            CurrentPhase = BossPhase.Destroyed;
    }

    /// <summary>For P1 to Destroyed.</summary>
    protected abstract void EnterPhase(BossPhase newPhase);

    protected virtual void QuitPhase(BossPhase previousPhase) { }

    private void Leave(BossPhase phase)
    {
        if (phase == BossPhase.Spawn)
            EndEntrance();
        else if (phase != BossPhase.Init)
            QuitPhase(phase);
    }

    private void Enter(BossPhase phase)
    {
        switch (phase)
        {
            case BossPhase.Spawn:
                AfterReal(_spawnAnimDelay, BeginEntrance);
                break;
            case BossPhase.P1:
                EnterPhase(phase);
                break;
            case BossPhase.P2 or BossPhase.P3:
                StartRoutine(PhaseInvulnerability());
                AudioManager.Instance.PlayOneShotIfPossible(_changePhaseSound);
                BossEffects.Show(BossEffects.PhaseChange(Type.Color), RootSkin.Position);
                EnterPhase(phase);
                break;
            case BossPhase.Destroyed:
                CancelAttack();
                BossEffects.Show(BossEffects.Death(Type.Color), Body.Position);
                BossWreck.Scatter(Body.Owner, Body.Position, Type.Color);
                EnterPhase(phase);
                Kill(playParticle: false);
                break;
        }
    }

    private IEnumerable<Wait> PhaseInvulnerability()
    {
        _invulnerablePhase = true;
        yield return Wait.Seconds(_newPhaseInvulnerableDuration);
        _invulnerablePhase = false;
    }
}
