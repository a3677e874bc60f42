namespace Vorlax.Player;

public sealed partial class Magnet
{
    private readonly float _rotationSpeed = 720;
    private float? _targetAngle;

    /// <summary>Where the arrow points, in degrees: at the aim, or with none at the puck.</summary>
    public float ArrowAngle => _targetAngle ?? MagnetToPlayerDirection.Yaw;

    public void SetTargetSpriteAngle(float angle) => _targetAngle = angle;

    public void HideTarget() => _targetAngle = null;

    protected override void Update()
    {
        if (!IsPulling || !_playerContact || _playerController is null)
            return;

        if (Vector3.DistanceSquared(Transform.Forward, MagnetToPlayerDirection) >= 1e-10f)
        {
            KovraLogger.Logger.Log(nameof(Update), "Adjust magnet");
            FacePuck();
        }

        // The stuck puck is a child of the magnet, so this is what aims a throw.
        Transform.Yaw = Maths.MoveTowardsAngle(Transform.Yaw, ArrowAngle, _rotationSpeed * Time.Delta);
    }

    protected override void LateUpdate() => Look.ArrowAngle = ArrowAngle;

    /// <summary>A puck on its way is drawn to the arrow's side of the rim, so that it has less far to turn.</summary>
    private Vector3 PullDirection(Vector3 puckPosition)
    {
        if (_targetAngle is not { } angle || _playerContact)
            return -MagnetToPlayerDirection;
        var aimPoint = Transform.Position + Vector3.FromYaw(angle) * MagnetCollider.Radius;
        return (aimPoint - puckPosition).Flat.Normalized;
    }

    /// <summary>Turns to the puck without carrying it along.</summary>
    private void FacePuck()
    {
        if (_playerController?.Transform is not { } puck)
            return;
        var (position, rotation) = (puck.Position, puck.Rotation);
        Transform.Forward = MagnetToPlayerDirection;
        if (puck.Parent == Transform)
            (puck.Position, puck.Rotation) = (position, rotation);
    }
}
