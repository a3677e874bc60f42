namespace Vorlax.Player;

/// <summary>The puck's visible body, which glancing blows set spinning. The spin is only for the eye.</summary>
public sealed class PlayerSkin(Rigidbody playerRB) : Component
{
    /// <summary>Turns the torque of a blow into degrees a second.</summary>
    private const float Agility = 5;

    private const float FastestSpin = 1080;

    private readonly float _rotationCollisionForce = 50;
    private readonly float _angularDragOnPulling = 0.6f;
    private readonly float _defaultAngularDrag = 1.2f;
    private float _spin;

    public bool IsPulled { private get; set; }

    public void AddForceRotation(Vector3 contactPosition)
    {
        var torque = Vector3.Cross(contactPosition - Transform.Position, -playerRB.Velocity * _rotationCollisionForce);
        _spin = Math.Clamp(_spin + torque.Y * Agility, -FastestSpin, FastestSpin);
    }

    public void StopSkinRotation() => _spin = 0;

    protected override void Update()
    {
        _spin /= 1 + (IsPulled ? _angularDragOnPulling : _defaultAngularDrag) * Time.Delta;
        Transform.Rotate(_spin * Time.Delta);
    }
}
