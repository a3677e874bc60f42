namespace Vorlax.Engine;

/// <summary>Something with an opacity from 0 to 1.</summary>
public interface IFadeable : IDestroyable
{
    float Alpha { get; set; }
}

public static class TweenExtensions
{
    public static void KillTweens(this IDestroyable target, bool complete = false) => Tween.KillAll(target, complete);

    public static Tween TweenFade(this IFadeable target, float alpha, float duration) =>
        Tween.To(target, () => target.Alpha, value => target.Alpha = value, alpha, duration);

    extension(Transform transform)
    {
        public Tween TweenMove(Vector3 position, float duration) => Tween.To(
            transform, () => transform.Position, value => transform.Position = value, position, duration, Vector3.Lerp);

        public Tween TweenScale(float scale, float duration) => transform.TweenScale(new Vector3(scale), duration);

        public Tween TweenScale(Vector3 scale, float duration) => Tween.To(
            transform, () => transform.LocalScale, value => transform.LocalScale = value, scale, duration,
            Vector3.Lerp);

        /// <summary>Turns by an angle, which may be several full turns.</summary>
        public Tween TweenRotateBy(float degrees, float duration) => Tween.To(
            transform, () => transform.LocalYaw, value => transform.LocalYaw = value, degrees, duration,
            (from, by, progress) => from + by * progress);

        /// <summary>Adds <paramref name="punch"/> to the scale and lets it swing back to where it was.</summary>
        public Tween PunchScale(Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) => Tween.To(
            transform, () => transform.LocalScale, value => transform.LocalScale = value, punch, duration,
            (rest, by, progress) => rest + by * Punch(progress, vibrato * duration, elasticity)).WithEase(Ease.Linear);

        /// <summary>Rattles the local position on the plane, less and less, and ends where it began.</summary>
        public Tween Shake(float strength, float duration) => Tween.To(
            transform, () => transform.LocalPosition, value => transform.LocalPosition = value, Vector3.Zero, duration,
            (rest, _, progress) => rest + Chance.Cosmetic.InsideCircle(strength * (1 - progress)).OnPlane());

        /// <summary>Moves from where it is through the world points, along straight lines.</summary>
        public Tween TweenPath(IReadOnlyList<Vector3> points, float duration)
        {
            Vector3[] path = [];
            return Tween.Run(
                transform, duration,
                progress => transform.Position = PointAlong(path, progress),
                () => path = [transform.Position, .. points]);
        }
    }

    /// <summary>
    /// A fading swing that starts and ends at 0. <paramref name="elasticity"/> scales its negative side.
    /// </summary>
    public static float Punch(float progress, float swings, float elasticity = 1)
    {
        var swing = MathF.Sin(progress * MathF.PI * Math.Max(1, swings - 1)) * (1 - progress);
        return swing < 0 ? swing * elasticity : swing;
    }

    public static Vector3 PointAlong(ReadOnlySpan<Vector3> path, float progress)
    {
        var left = 0f;
        for (var i = 1; i < path.Length; i++)
            left += Vector3.Distance(path[i - 1], path[i]) * progress;

        for (var i = 1; i < path.Length; i++)
        {
            var length = Vector3.Distance(path[i - 1], path[i]);
            if (left < length)
                return Vector3.Lerp(path[i - 1], path[i], left / length);
            left -= length;
        }
        return path[^1];
    }
}
