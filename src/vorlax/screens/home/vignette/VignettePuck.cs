/*
 * Circles the holding magnet until Throw starts Fly, which aims, releases the magnet, swerves
 * through the targets and lands on the other magnet, where the two swap roles. While _flying is
 * set, Update only spins the puck and leaves its position to the tweens.
 */
namespace Vorlax.Screens;

/// <summary>Rests on a magnet until it is thrown, and then swerves through its targets to the other one.</summary>
public sealed class VignettePuck(PuckLook look, VignetteMagnet holder, VignetteMagnet other) : Component
{
    private const float HoldDistance = 0.76f;
    private const float AimTime = 0.5f;
    private const float Speed = 7.5f;

    private VignetteMagnet _holder = holder;
    private VignetteMagnet _other = other;
    private float _angle = 150;
    private bool _flying;

    /// <summary>
    /// Nearest to the holder comes first. There must be at least one target, because Fly aims at
    /// the first.
    /// </summary>
    public void Throw(IEnumerable<VignetteEnemy> targets) =>
        StartRoutine(Fly([.. targets.OrderBy(target => FromHolder(target).Length())]));

    protected override void Start() => Update();

    protected override void Update()
    {
        Transform.Rotate(60 * Time.Delta);
        if (_flying)
            return;
        _angle += 25 * Time.Delta;
        Transform.Position = _holder.Transform.Position + Vector3.FromYaw(_holder.AimAngle = _angle) * HoldDistance;
        _holder.Holding = _holder.Pulling = true;
    }

    private static Vector3 Curve(Vector3 from, Vector3 leaving, Vector3 to, Vector3 arriving, float t)
    {
        // A cubic Bézier curve whose inner points lie a third of the distance in from the ends,
        // along the two headings. On a straight line from 0 to 3 they fall on 1 and 2, which gives
        // an even speed.
        var (pull, rest) = (Vector3.Distance(from, to) / 3, 1 - t);
        return rest * rest * rest * from + 3 * rest * rest * t * (from + leaving * pull)
            + 3 * rest * t * t * (to - arriving * pull) + t * t * t * to;
    }

    private Vector3 FromHolder(VignetteEnemy enemy) => enemy.Transform.Position - _holder.Transform.Position;

    private IEnumerable<Wait> Fly(VignetteEnemy[] targets)
    {
        // _flying is still false during the aim, so Update keeps placing the puck at the angle
        // this tween writes.
        var (from, turn) = (_angle, Maths.DeltaAngle(_angle, FromHolder(targets[0]).Yaw));
        yield return Wait.For(
            Tween.Run(this, AimTime, progress => _angle = from + turn * progress).WithEase(Ease.InOutCubic));

        (_flying, look.Lethal, _other.Pulling) = (true, true, true);
        _holder.Release();
        var (heading, goal) = (Vector3.FromYaw(_angle), _other.Transform.Position);
        foreach (var (index, target) in targets.Index())
        {
            var (at, next) =
                (target.Transform.Position, targets.ElementAtOrDefault(index + 1)?.Transform.Position ?? goal);
            // Halfway between the direction in and the direction out. The next curve leaves with
            // this same heading, so the path has no corner at the target.
            var through = ((at - Transform.Position).Normalized + (next - at).Normalized).Normalized;
            yield return Swerve(heading, at, through);
            target.Shatter();
            heading = through;
        }

        // Points from the goal to a spot one unit ahead of the puck, so it lands on the side it
        // comes from. Its yaw becomes _angle, and Update carries on from the same place.
        var side = (Transform.Position + heading - goal).Normalized;
        yield return Swerve(heading, goal + side * HoldDistance, -side);
        (_holder, _other, _angle, _flying, look.Lethal) = (_other, _holder, side.Yaw, false, false);
        // After the swap _holder is the magnet just reached.
        _holder.Catch();
    }

    private Wait Swerve(Vector3 leaving, Vector3 to, Vector3 arriving)
    {
        var (from, duration) = (Transform.Position, Vector3.Distance(Transform.Position, to) / Speed);
        return Wait.For(Tween
            .Run(this, duration, t => Transform.Position = Curve(from, leaving, to, arriving, t))
            .WithEase(Ease.Linear));
    }
}
