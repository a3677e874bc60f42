/*
 * Turns the scene into a Situation at each Look. Fixed walls go into a WallMap that is kept
 * between looks; other colliders, announced zones and laser beams become Things with a shape, a
 * worth and a harm. JudgeMotion then fills in how they move, from the body if it is a dynamic one,
 * and otherwise by comparing with the places stored at the last look. The same instance must
 * therefore do the looking each time, and its first look finds no motion of the second kind.
 */
namespace Vorlax.Dev;

/// <summary>
/// Reads the scene as far as the screen shows it. How things move is judged from one look to the next.
/// </summary>
public sealed class Eyes(PlayerController puck)
{
    /// <summary>What seems to move faster than this has jumped.</summary>
    private const float FastestMotion = 14;

    private const float PickupWorth = 1.2f;

    private Dictionary<Component, (Vector2 Position, float Yaw)> _lastSeen = [];
    private float _lastLook;
    private List<Collider> _fixedWalls = [];
    private WallMap? _walls;

    public Situation Look()
    {
        var colliders = Scenes.FindAll<Collider>().FindAll(collider => collider.Enabled);
        var fixedWalls = colliders.FindAll(IsFixedWall);
        // The map is built anew only when the colliders found, or their order, differ from last
        // time.
        if (_walls is null || !fixedWalls.SequenceEqual(_fixedWalls))
            (_walls, _fixedWalls) = (new WallMap(fixedWalls), fixedWalls);

        List<Thing> things =
        [
            .. colliders.Where(collider => !IsFixedWall(collider)).Select(Recognise).OfType<Thing>(),
            .. Scenes.FindAll<HazardZone>().Where(zone => zone.WarningLeft is not null).Select(Announced),
            .. Scenes.FindAll<LaserBeam>().Where(beam => beam.IsCharging || beam.IsFiring).Select(Beam),
        ];
        JudgeMotion(things);
        return new Situation(puck, _walls, things);
    }

    /// <summary>
    /// A wall that is no polygon, has a body or belongs to an enemy becomes a Thing instead.
    /// </summary>
    private static bool IsFixedWall(Collider collider) =>
        collider is PolygonCollider { IsTrigger: false, Body: null, Owner.Layer: Layers.Wall }
        && collider.Owner.GetInParents<EnemyBase>() is null;

    /// <summary>
    /// Null drops the collider from the look. The branches go by rank: an enemy is not asked
    /// whether it is an armed element, nor an armed element whether it is a pickup.
    /// </summary>
    private static Thing? Recognise(Collider collider)
    {
        var owner = collider.Owner;
        if (owner.Layer is Layers.Player or Layers.Power or Layers.Magnet)
            return null;

        GameManager.GetEnemyBaseIfAny(owner, out var enemy);
        var exit = owner.Get<Portal>()?.Partner is { Active: true } partner ? partner : null;
        var thing = new Thing
        {
            Source = collider,
            Enemy = enemy,
            Exit = exit,
            Position = collider.Transform.Position.XZ,
            Corners = [.. CornersOf(collider).Select(corner => Offset(collider, corner))],
            Radius = (collider as CircleCollider)?.WorldRadius ?? 0,
            Bounciness = collider.IsTrigger ? null : collider.Bounciness,
        };
        if (enemy is not null)
        {
            // A tank's shield comes and goes with the magnets, so it is part of the rule and no solid of its own.
            if (enemy.BeingDestroyed || (enemy is Tank && !collider.IsTrigger))
                return null;
            (thing.Harm, thing.NeedsSpeed, thing.NeedsPull) = (enemy.Damage, true, enemy is Tank);
            // A protected enemy or a boss is worth 0 but keeps its harm; a Tank is worth 1 even
            // when protected.
            thing.Worth = enemy is Tank || !(enemy.IsProtected || enemy.Type.IsBoss) ? 1 : 0;
        }
        else if (owner.Get<EnemyElementBase>() is { Armed: true } element)
        {
            (thing.Harm, thing.HarmsFastPuck) = (element.Damage, ElementContacts.HurtsFastPuck(element.Type, owner));
        }
        else if (owner.Get<CollectibleSpawner>() is { } pickup)
        {
            (thing.Worth, thing.Until) = (PickupWorth, pickup.TimeLeft);
        }
        return owner.Layer == Layers.Wall && collider.IsTrigger ? null : thing;
    }

    /// <summary>
    /// Corners must follow one another round the shape, since Forecast joins each to the next.
    /// Other kinds of collider have none and count as circles.
    /// </summary>
    private static IEnumerable<Vector2> CornersOf(Collider collider) => collider switch
    {
        PolygonCollider polygon => polygon.Points,
        BoxCollider { Size: var size } =>
            [size / 2, size * new Vector2(0.5f, -0.5f), -size / 2, size * new Vector2(-0.5f, 0.5f)],
        _ => [],
    };

    /// <summary>
    /// The collider's present turn is already in the result, so Spin only has to add what comes
    /// after the look.
    /// </summary>
    private static Vector2 Offset(Collider collider, Vector2 corner) =>
        (collider.Transform.TransformPoint(corner.OnPlane()) - collider.Transform.Position).XZ;

    private static Thing Announced(HazardZone zone) => new()
    {
        Source = zone,
        Position = zone.Transform.Position.XZ,
        Radius = zone.Radius,
        From = zone.WarningLeft ?? 0,
        Harm = zone.Owner.Get<EnemyElementBase>()?.Damage ?? 0,
        HarmsFastPuck = true,
    };

    /// <summary>
    /// Two corners make a line, and half the width as Radius thickens it. Position is one end of
    /// that line, so Spin swings the beam about it.
    /// </summary>
    private static Thing Beam(LaserBeam beam) => new()
    {
        Source = beam,
        Position = beam.Transform.Position.XZ,
        Corners = [Vector2.Zero, beam.Transform.Forward.XZ * beam.Look.Length],
        Radius = beam.Look.Width / 2,
        From = beam.Look.ChargeLeft,
        Harm = beam.Damage,
        HarmsFastPuck = true,
    };

    private void JudgeMotion(List<Thing> things)
    {
        Dictionary<Component, (Vector2, float)> seen = [];
        var elapsed = Time.Now - _lastLook;
        foreach (var thing in things)
        {
            if (thing.Source is not { } source)
                continue;

            // Stored even if the motion is rejected below, so after a jump the next look compares
            // with the new place.
            seen[source] = (thing.Position, source.Transform.Yaw);
            if (source is Collider { Body: { IsKinematic: false } body })
            {
                thing.Velocity = body.Velocity.XZ;
            }
            else if (elapsed > 0 && _lastSeen.TryGetValue(source, out var last)
                && Vector2.Distance(thing.Position, last.Position) < FastestMotion * elapsed)
            {
                // What walks turns to where it goes, and that says nothing about where it turns next.
                var turn = thing.Enemy is Pursuer or Patroller ? 0 : Maths.DeltaAngle(last.Yaw, source.Transform.Yaw);
                thing.Spin = turn / elapsed;
                // The line between two places shows the heading halfway through the turn, so half
                // the turn is added: after 20 degrees, 10 more give the present heading.
                thing.Velocity = ((thing.Position - last.Position) / elapsed).OnPlane().Turned(turn / 2).XZ;
            }
        }
        (_lastSeen, _lastLook) = (seen, Time.Now);
    }
}
