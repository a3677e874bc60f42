namespace Vorlax.Player;

public sealed partial class PlayerController
{
    private readonly float _magnetCollisionIgnoreTime = 0.25f;
    private readonly float _magnetIntensity = 2;
    private readonly float _magnetDuration = 1;
    private readonly float _unlockForce = 10;

    private SceneObject? _defaultParent;
    private float _lastTimeMagnetCollision;
    private int _collisionCount;
    private Vector3 _contactNormal;
    private bool _unstuckOngoing;
    private bool _unstuckPositif;
    private float _unstuckLastTime;

    /// <summary>Below this speed a puck that is pulled against a wall counts as stuck.</summary>
    public float StuckVelocityTreshold { get; init; } = 0.1f;

    /// <summary>How long the push that frees it keeps to one side.</summary>
    public float UnstuckDirectionTimeout { get; init; } = 0.5f;

    /// <summary>The magnet that holds the puck and turns it along, until the puck leaves its trigger.</summary>
    public Magnet? MagnetParent { get; private set; }

    public bool IsAttached => MagnetParent is not null;

    /// <summary>Launches the puck; what it then strikes, its contacts decide.</summary>
    internal void Throw(Vector3 impulse) => ApplyForce(impulse);

    private void StickTo(Collider trigger, bool withImpact)
    {
        if (IsAttached || trigger.Owner.Get<Magnet>() is not { IsPulling: true } magnet)
            return;

        PlayerRB.Velocity = Vector3.Zero;
        if (withImpact && Time.Now - _lastTimeMagnetCollision >= _magnetCollisionIgnoreTime)
        {
            _cameraManager?.ShakeCamera(_magnetIntensity, _magnetDuration);
            Play(PuckSounds.MagnetTouched);
            magnet.PlayCatchEffect();
            _lastTimeMagnetCollision = Time.Now;
        }
        Owner.SetParent(magnet.Owner);
        MagnetParent = magnet;
    }

    private void Detach()
    {
        if (!IsAttached)
            return;
        Owner.SetParent(_defaultParent);
        MagnetParent = null;
    }

    /// <summary>Nudges a puck that one magnet pins against a wall along that wall, until it gets round.</summary>
    private void AvoidPlayerStuck()
    {
        if (MagnetActifList is not [var magnet])
        {
            _unstuckOngoing = false;
            return;
        }
        if (PlayerRB.Speed >= StuckVelocityTreshold || IsAttached)
        {
            if (_unstuckOngoing)
                _unstuckLastTime = Time.Now;
            _unstuckOngoing = false;
            return;
        }
        if (_collisionCount < 1)
            return;

        if (!_unstuckOngoing && Time.Now > _unstuckLastTime + UnstuckDirectionTimeout)
        {
            _unstuckPositif = magnet.MagnetToPlayerDirection.SignedAngleTo(_contactNormal) >= 0;
            _unstuckOngoing = true;
            KovraLogger.Logger.Log(nameof(AvoidPlayerStuck), "Unstuck");
        }
        PlayerRB.AddForce(_contactNormal.Turned(_unstuckPositif ? 90 : -90) * _unlockForce);
    }
}
