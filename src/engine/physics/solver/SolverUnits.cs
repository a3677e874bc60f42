using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Vorlax.Engine;

/// <summary>The library has its own vector, and turns anticlockwise in radians.</summary>
internal static class SolverUnits
{
    public static SolverVector ToSolver(this Vector2 point) => new(point.X, point.Y);

    public static Vector2 ToEngine(this SolverVector point) => new(point.X, point.Y);

    public static float SolverAngle(this Transform transform) => -float.DegreesToRadians(transform.Yaw);
}
