/*
 * Checks a level's geometry: shapes, magnets, puck, bumpers, movers, portals, switches and lasers.
 * Nearly all of it rests on Clearance, which merges the outline and the obstacles into one signed
 * distance. RequireRoom compares that with a body's radius, and IsOnWall compares it with zero.
 * Each failed test adds to _faults and the checks go on, so one run can report several.
 */
namespace Vorlax.Dev;

public sealed partial class LevelRules
{
    /// <summary>
    /// Leeway for rounding: a body of radius 0.5 still fits at a clearance of 0.49, and a point
    /// 0.01 beyond the outline still counts as inside.
    /// </summary>
    private const float Tolerance = 0.02f;

    /// <summary>How far what stands on a wall may be from it.</summary>
    private const float WallSlack = 0.15f;

    /// <summary>
    /// Built at the first use and kept, since each call of Clearance goes through all of them.
    /// </summary>
    private Vector2[][] Obstacles => field ??= [.. _file.Obstacles];

    private void CheckArena()
    {
        foreach (var shape in _file.Blocks.Concat(_file.Movers).Append(_file.Outline))
            Require(!Polygons.CrossesItself(shape.Polygon), shape, "The shape crosses itself.");
        Require(_file.CameraDistance is null or > 0, "cameraDistance", "The camera's distance is above 0.");

        Require(_file.Magnets.Count is 1 or 2, "magnets", "A level has one or two magnets.");
        foreach (var magnet in _file.Magnets)
            RequireRoom(magnet, MagnetTemplate.Radius, "The magnet", reason => FaultAt("magnets", reason));
        RequireRoom(_file.Puck, PuckTemplate.Radius, "The puck", reason => FaultAt("puck", reason));
        // Bodies that just touch are allowed. Without magnets this holds, and the count above
        // reports the fault.
        var isClear = _file.Magnets.TrueForAll(
            magnet => Vector2.Distance(magnet, _file.Puck) >= MagnetTemplate.Radius + PuckTemplate.Radius);
        Require(isClear, "puck", "The puck lies on a magnet.");

        foreach (var bumper in _file.Bumpers)
            Require(
                bumper.Radius > 0 && bumper.Places.All(IsInside),
                bumper,
                "A bumper needs a radius and a place in the arena.");
        foreach (var mover in _file.Movers)
            Require(
                mover is { Speed: > 0, Path.Count: >= 2 } && mover.Path.TrueForAll(IsInside),
                mover,
                "A mover needs a speed and two points or more in the arena.");
        foreach (var pair in _file.Portals)
        {
            Require(pair.Width > 1, pair, "A portal is more than 1 wide.");
            CheckPortal(pair.From);
            CheckPortal(pair.To);
        }
        foreach (var place in _file.Switches)
            RequireRoom(place, BlinkerSwitch.Radius, "The switch", reason => FaultAt("switches", reason));
        foreach (var laser in _file.LaserWalls)
            Require(IsOnWall(laser.From) && IsOnWall(laser.To), laser, "Both ends of a laser wall stand on walls.");
    }

    private void CheckPortal(PortalEntry portal)
    {
        Require(IsOnWall(portal.At), portal, "A portal stands on a wall.");
        // The point half a portal's depth along its facing must have room for the puck. If the
        // portal faces into its wall, that point lies in the wall or outside, where the clearance
        // is negative, and the test fails.
        var exit = portal.At + Vector2.FromYaw(portal.Facing) * PortalTemplate.Depth / 2;
        Require(Clearance(exit) >= PuckTemplate.Radius, portal, "A portal faces away from its wall, into the arena.");
    }

    /// <summary>
    /// Either side of the wall's face will do: a point 0.1 in front of it or 0.1 within it passes,
    /// and one 0.2 away does not.
    /// </summary>
    private bool IsOnWall(Vector2 point) => MathF.Abs(Clearance(point)) <= WallSlack;

    /// <summary>
    /// The signed distance is negative within a polygon. Obstacles are not considered, so a point
    /// inside a block is still inside the arena.
    /// </summary>
    private bool IsInside(Vector2 point) => Polygons.SignedDistance(_file.Outline.Polygon, point) <= Tolerance;

    /// <summary>The distance to the nearest wall: negative in one, or outside the arena.</summary>
    private float Clearance(Vector2 point) => Obstacles.Select(obstacle => Polygons.SignedDistance(obstacle, point))
        .Append(-Polygons.SignedDistance(_file.Outline.Polygon, point)).Min();

    private void RequireRoom(Vector2 place, float radius, string what, Func<string, ContentException> fault)
    {
        // This only picks the words. The clearance alone decides whether there is a fault, so a
        // body that merely overlaps a wall is also said to lie in it.
        var where = IsInside(place) ? "in a wall" : "outside the arena";
        // The invariant format keeps the decimal point on a machine whose culture writes a comma,
        // where the coordinates would be hard to tell apart.
        if (Clearance(place) < radius - Tolerance)
            _faults.Add(fault(FormattableString.Invariant($"{what} at [{place.X}, {place.Y}] lies {where}.")));
    }
}
