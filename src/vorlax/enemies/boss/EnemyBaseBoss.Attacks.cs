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

    /// <summary>Runs one step of an attack. A failure is logged and the attack goes on.</summary>
    public bool Guard(string attack, Action step)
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

    /// <summary>Closes in on the puck's direction over that time, and then holds the heading.</summary>
    public IEnumerable<Wait> AimAtPuck(Transform body, float duration)
    {
        for (var elapsed = 0f; elapsed < duration; elapsed += Time.Delta)
        {
            if (Time.Delta > 0)
                body.Rotate(body.Forward.SignedAngleTo(PuckPosition - body.Position) * elapsed / duration);
            yield return Wait.NextFrame;
        }
    }

    /// <summary>Lets loose a common enemy. It belongs to no wave.</summary>
    public EnemyBase Release(
        Template enemy, Vector3 position, Quaternion rotation, params (string Key, float Value)[] forced)
    {
        var released = Scenes.Spawn(enemy, position.Flat, rotation).Require<EnemyBase>();
        released.Init(PlayerController, LevelManager, CameraManager);
        foreach (var (key, value) in forced)
            released.ForceEnemyParameter(key, value);
        return released;
    }

    /// <summary>Lets loose a chaser or a tank.</summary>
    public EnemyBase ReleasePursuer(
        Template enemy, Vector3 position, float speed, float acceleration, float angularSpeed) =>
        Release(
            enemy, position, Quaternion.Identity,
            (EnemyParameterKeys.Speed, speed),
            (EnemyParameterKeys.Acceleration, acceleration),
            (EnemyParameterKeys.AngularSpeed, angularSpeed));

    /// <summary>Plays the clip on <see cref="Voice"/>, over what is playing there.</summary>
    public void Say(AudioClip clip) => AudioManager.Instance.PlayOneShotIfPossible(Voice, clip);

    /// <summary>Cuts what is playing on <see cref="Voice"/> and plays the clip.</summary>
    public void SayInstead(AudioClip clip, bool loop = false)
    {
        Voice.Stop();
        (Voice.Clip, Voice.Loop) = (clip, loop);
        Voice.Play();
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
