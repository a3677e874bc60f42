/*
 * Keeps the puck's life and takes it through hits, death and respawn. A hit from an enemy or
 * element is announced, then its damage is subtracted through PlayerLife, which clamps it and
 * informs the in-level screen; at zero the puck dies. Death and respawn both go through SetAlive,
 * which keeps the flag, skin, collider and body in step.
 */
namespace Vorlax.Player;

public sealed partial class PlayerController
{
    /// <summary>The tutorial never takes the life below this.</summary>
    private const int TutorialLifeFloor = 5;

    private const int MaxLife = 100;

    private readonly float _hitIntensity = 5;
    private readonly float _hitDuration = 1;
    private readonly float _respawnInvulnerableTime = 2;
    private int _playerLife = MaxLife;

    public int MaxPlayerLife => MaxLife;

    /// <summary>For the in-level screen to play after a hit that does not kill.</summary>
    public AudioClip SoundLoseLife => PuckSounds.LoseLife;

    public bool IsDead { get; private set; }

    /// <summary>The in-level screen is told of each change, just before it is made.</summary>
    public int PlayerLife
    {
        get => _playerLife;
        set
        {
            // Clamped before comparing, so the screen hears the real change: 95 plus 10 reports a
            // gain of 5, and a heal at full life reports nothing.
            var life = Math.Clamp(value, 0, MaxLife);
            if (life > _playerLife)
                _gameUI?.RegainPlayerLife(life - _playerLife, life);
            else if (life < _playerLife)
                _gameUI?.LostPlayerLife(_playerLife - life, life);
            _playerLife = life;
        }
    }

    public void DealDamageToPlayer(EnemyBase enemy) => TakeHit(enemy, enemy.Type.ToString());

    public void DealDamageToPlayer(EnemyElement enemyElement, SceneObject element)
    {
        // An element that carries no damage dealer does no harm and raises no hit event.
        if (element.Get<ICanDealDamage>() is { } damager)
            TakeHit(damager, enemyElement.ToString());
    }

    public void DealDamageToPlayerResult(ICanDealDamage damager)
    {
        _cameraManager?.ShakeCamera(_hitIntensity, _hitDuration);
        Effects.Hurt.Play();

        var life = PlayerLife - damager.GetDamageValue();
        // In the tutorial, a hit that would end below the floor is dropped whole, not cut short:
        // at life 12, a damage of 10 leaves 12.
        if (life >= TutorialLifeFloor || GameManager.Instance.LevelData?.Mode != GameMode.Tutorial)
            PlayerLife = life;
        if (PlayerLife <= 0)
            PlayerDeath();
    }

    public void PlayerDeath()
    {
        Effects.Death.Play();
        Play(PuckSounds.Death);
        SetAlive(false);
    }

    /// <summary>Brings the puck back where it died.</summary>
    public void RespawnPlayer()
    {
        // Life is not refilled here; after a deadly hit it is still 0 unless other code has raised
        // it.
        Effects.Respawn.Play();
        Play(PuckSounds.Respawn);
        SetAlive(true);
        SetPlayerInvulnerableMode(_respawnInvulnerableTime, InvulnerableStyle.Damaged);
    }

    private void TakeHit(ICanDealDamage damager, string type)
    {
        // Raised before the damage, so listeners still read the life from before the hit.
        Events.OnPlayerHit.Invoke(new PlayerHitDetails(IsAttached, type));
        DealDamageToPlayerResult(damager);
    }

    private void SetAlive(bool alive)
    {
        IsDead = !alive;
        PlayerSkin.Owner.Active = alive;
        PlayerCollider.Enabled = alive;
        PlayerRB.IsKinematic = !alive;
    }
}
