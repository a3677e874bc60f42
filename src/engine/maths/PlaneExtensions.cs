namespace Vorlax.Engine;

/// <summary>Geometry on the plane of play. Angles are in degrees, clockwise from the top of the screen (+z).</summary>
public static class PlaneExtensions
{
    extension(Vector3 vector)
    {
        public Vector2 XZ => new(vector.X, vector.Z);

        /// <summary>The vector without its height.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => vector.LengthSquared() > 1e-10f ? Vector3.Normalize(vector) : Vector3.Zero;

        public float Yaw => float.RadiansToDegrees(MathF.Atan2(vector.X, vector.Z));

        public static Vector3 FromYaw(float degrees) => Vector2.FromYaw(degrees).OnPlane();

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
            Vector3.Distance(from, to) <= maxStep ? to : from + (to - from).Normalized * maxStep;

        public Vector3 Turned(float degrees) => Vector3.Transform(vector, Quaternion.FromYaw(degrees));

        /// <summary>The turn from this direction to the other, from -180 to 180 degrees.</summary>
        public float SignedAngleTo(Vector3 other) => float.RadiansToDegrees(
            MathF.Atan2(vector.Z * other.X - vector.X * other.Z, vector.X * other.X + vector.Z * other.Z));
    }
}

public static class RotationExtensions
{
    extension(Quaternion rotation)
    {
        public static Quaternion FromYaw(float degrees) =>
            Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(degrees));

        public float Yaw => Vector3.Transform(Vector3.UnitZ, rotation).Yaw;
    }
}

/// <summary>The same for points given as (x, z).</summary>
public static class PointExtensions
{
    extension(Vector2 point)
    {
        public Vector2 Normalized => point.LengthSquared() > 1e-10f ? Vector2.Normalize(point) : Vector2.Zero;

        public float Yaw => float.RadiansToDegrees(MathF.Atan2(point.X, point.Y));

        public static Vector2 FromYaw(float degrees)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            return new Vector2(sin, cos);
        }

        public Vector3 OnPlane(float height = 0) => new(point.X, height, point.Y);
    }
}
