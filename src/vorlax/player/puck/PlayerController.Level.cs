namespace Vorlax.Player;

// The start and the end of a level. The puck's animations call the hooks whose names begin with "On".
public sealed partial class PlayerController
{
    /// <summary>A stray shot must not kill a puck whose life the next arena inherits.</summary>
    private bool _isLeaving;

    public void OnStartLevelGroundHit()
    {
        Play(PuckSounds.HitStartLevel);
        PlayHitGroundEffect();
        _cameraManager?.ShakeCamera(_hitIntensity, _hitDuration);

        // A boss makes its entry first.
        if (GameManager.Instance.LevelData?.CurrentLevel?.Type != LevelType.Boss)
            StartCountdown();
    }

    public void OnBossSpawnAnimDone() => StartCountdown();

    public void PlayHitGroundEffect() => Effects.HitGround.Play();

    public void PlayRowKillEffect() => Effects.RowKill.Play();

    public void StartEndLevelAnimation()
    {
        _isLeaving = true;
        PlayerAnimator.SetTrigger(PuckAnimations.EndLevel);
        PlayerRB.Velocity = Vector3.Zero;
        _inputListener?.InputAllowed = false;
        Play(PuckSounds.PortalEndLevel);
        _cameraManager?.ZoomInTransform(Transform, 0.25f, 2);
    }

    public void OnEndLevelTeleport()
    {
        Effects.Teleport.Play();
        Play(PuckSounds.TeleportEndLevel);
    }

    public void OnEndLevelAnimationDone() => _levelManager?.LaunchNextLevel();

    private void StartCountdown() => _gameUI?.CurrentMode = UIMode.Countdown;
}
