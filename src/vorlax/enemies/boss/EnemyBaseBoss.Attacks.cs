using static Vorlax.Enemies.EnemyParameterKeys;

namespace Vorlax.Enemies;

// What the attacks of several bosses are made of.
public abstract partial class EnemyBaseBoss
{
    /// <summary>The pause after an attack that broke down, so that a lasting fault is not met in every frame.</summary>
    private const float RecoveryDelay = 0.5f;

    private Routine? _attack;

    /// <summary>The boss's own source, for sounds that an attack must be able to cut short.</summary>
    public AudioSource Voice { get; } = new();

    /// <summary>
    /// Makes the steps the attack in progress. <paramref name="next"/> follows them even when they fail.
    /// </summary>
    public void StartAttack(string name, IEnumerable<Wait> steps, Action next)
    {
        CancelAttack();
        var attack = StartRoutine(Then(steps, next), failure =>
        {
            ReportFailure(name, failure);
            _attack = After(RecoveryDelay, next);
        });

        // An attack that is already over has started the next one.
        if (attack.IsRunning)
            _attack = attack;
    }

    /// <summary>Stops the attack in progress where it is, and nothing follows it.</summary>
    public void CancelAttack() => _attack?.Stop();

    /// <summary>Lets loose a chaser or a tank.</summary>
    public EnemyBase ReleasePursuer(
        Template enemy, Vector3 position, float speed, float acceleration, float angularSpeed) =>
        Release(
            enemy, position,
            (PARAM_KEY_SPEED, speed), (PARAM_KEY_ACCELERATION, acceleration), (PARAM_KEY_ANGULAR_SPEED, angularSpeed));

    /// <summary>Plays the clip on <see cref="Voice"/>, over what is playing there.</summary>
    public void Say(AudioClip clip) => AudioManager.Instance.PlayOneShotIfPossible(Voice, clip);

    /// <summary>Any attack from the first to the last, except the previous one.</summary>
    protected static T DrawAttack<T>(T first, T last, T previous) where T : struct, Enum => (T)Enum.ToObject(
        typeof(T),
        Chance.Play.RangeExcept(Convert.ToInt32(first), Convert.ToInt32(last) + 1, Convert.ToInt32(previous)));

    /// <summary>Cuts what is playing on <see cref="Voice"/> and plays the clip.</summary>
    protected void SayInstead(AudioClip clip, bool loop = false)
    {
        Voice.Stop();
        (Voice.Clip, Voice.Loop) = (clip, loop);
        Voice.Play();
    }

    /// <summary>Runs one step of an attack. A failure is logged and the attack goes on.</summary>
    protected bool Guard(string attack, Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception failure)
        {
            ReportFailure(attack, failure);
            return false;
        }
    }

    /// <summary>Repeats a guarded step for that long, or until the attack is cut short.</summary>
    protected IEnumerable<Wait> EachFrame(string attack, float duration, Action step, Func<bool>? isCut = null)
    {
        for (var left = duration; left > 0 && isCut?.Invoke() != true; left -= Time.Delta)
        {
            Guard(attack, step);
            yield return Wait.NextFrame;
        }
    }

    /// <summary>
    /// Shots in a row, each a guarded charge, the waits of its charging, a guarded shot that lasts that long, and a
    /// guarded stop. The charge is where the weapon shows that it is about to fire.
    /// </summary>
    protected IEnumerable<Wait> ChargedShots(string attack, int count, ChargedShot shot)
    {
        for (var fired = 0; fired < count; fired++)
        {
            Guard(attack, shot.Charge);
            foreach (var wait in shot.Charging())
                yield return wait;
            Guard(attack, shot.Fire);
            yield return Wait.Seconds(shot.Firing);
            Guard(attack, shot.Stop);
        }
    }

    /// <summary>Beside the attack, turns the body on the puck over that time. It then holds its heading.</summary>
    protected Routine StartAiming(string name, float duration)
    {
        var start = Time.Now;
        return StartRoutine(EachFrame(name, duration, () =>
        {
            if (Time.Delta > 0)
                Body.Rotate(Body.Forward.SignedAngleTo(PuckPosition - Body.Position) * (Time.Now - start) / duration);
        }));
    }

    /// <summary>Lets loose a common enemy. It belongs to no wave.</summary>
    protected EnemyBase Release(Template enemy, Vector3 position, params (string Key, float Value)[] forced)
    {
        var released = Scenes.Spawn(enemy, position.Flat, Quaternion.Identity).Require<EnemyBase>();
        released.Init(PlayerController, LevelManager, CameraManager);
        foreach (var (key, value) in forced)
            released.ForceEnemyParameter(key, value);
        return released;
    }

    protected virtual void ReportFailure(string attack, Exception failure) =>
        KovraLogger.Logger.LogError(attack, $"Exception durin atk {failure.Message}");

    protected override void OnCreate() => Owner.Components.Add(Voice);

    private static IEnumerable<Wait> Then(IEnumerable<Wait> steps, Action next)
    {
        yield return Wait.For(steps);
        next();
    }
}

/// <summary>The steps of one charged shot, for <see cref="EnemyBaseBoss.ChargedShots"/>.</summary>
public readonly record struct ChargedShot(
    Action Charge, Func<IEnumerable<Wait>> Charging, Action Fire, float Firing, Action Stop);
