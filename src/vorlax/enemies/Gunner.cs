/*
 * Paces the shots of a standing enemy. Reload starts a repeating routine that fires the muzzles
 * and then at once announces the next shot to them. Level parameters, arcade difficulty and random
 * variation end up in StartDelay, ShootSpeed and ShootForce, and the two times must be settled
 * before Reload hands them to the routine.
 */
using static Vorlax.Enemies.EnemyParameterKeys;

namespace Vorlax.Enemies;

/// <summary>An enemy that stands still and fires from its muzzles at a steady pace.</summary>
public abstract class Gunner(EnemyType type, IReadOnlyList<Muzzle> muzzles) : EnemyBase(type)
{
    /// <summary>How long before a shot the muzzles begin to glow.</summary>
    public const float WarningTime = 0.8f;

    private readonly float _shootSpeedDefault = 4;
    private readonly float _shootForceDefault = 4;
    /// <summary>
    /// Kept so that a second Reload can stop the first routine; two at once would double the shots.
    /// </summary>
    private Routine? _schedule;

    public required IReadOnlyList<AudioClip> SoundsShoot { get; init; }

    public float StartDelay { get; private set; } = 2;

    /// <summary>The seconds between two shots.</summary>
    public float ShootSpeed { get; private set; } = 5;

    public float ShootForce { get; private set; } = 5;

    public override void ForceEnemyParameter(string? key, float value)
    {
        if (key == PARAM_KEY_SHOOT_SPEED)
            ShootSpeed = value;
        else if (key == PARAM_KEY_SHOOT_FORCE)
            ShootForce = value;
    }

    /// <summary>Shows that a shot comes in that many seconds.</summary>
    public void WarnOfShot(float seconds)
    {
        foreach (var muzzle in muzzles)
            muzzle.WarnOfShot(seconds);
    }

    protected void Reload()
    {
        _schedule?.Stop();
        WarnOfShot(StartDelay);
        // The first shot comes after StartDelay, hence the warning just given. ShootForce is read
        // at each shot, so a later change counts from the next one.
        _schedule = Repeat(StartDelay, ShootSpeed, () =>
        {
            Fire(ShootForce);
            WarnOfShot(ShootSpeed);
        });
    }

    protected void Fire(float force)
    {
        // One sound serves the whole salvo, however many muzzles there are.
        AudioManager.Instance.PlayOneShotIfPossible(Chance.Cosmetic.Pick(SoundsShoot));
        foreach (var muzzle in muzzles)
            muzzle.Fire(force, LevelManager);
    }

    /// <summary>
    /// The start delay is taken only here, as ForceEnemyParameter ignores its key.
    /// </summary>
    protected override void SetEnemyParameter(EnemyParameter parameter)
    {
        if (parameter.Key == PARAM_KEY_START_DELAY)
            StartDelay = parameter.Value_F;
        else
            ForceEnemyParameter(parameter.Key, parameter.Value_F);
    }

    protected override void ApplyArcadeDifficulty(float multiplier, float divider) =>
        (ShootSpeed, ShootForce) = (_shootSpeedDefault * multiplier, _shootForceDefault * multiplier);

    protected override void ApplyRandom(float randomPart) =>
        (ShootSpeed, ShootForce) = (Redraw(ShootSpeed, randomPart), Redraw(ShootForce, randomPart));
}
