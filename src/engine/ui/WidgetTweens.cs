namespace Vorlax.Engine.UI;

/// <summary>Unlike other tweens these run in real time, because menus go on while the game stands still.</summary>
public static class WidgetTweens
{
    extension(Widget widget)
    {
        public Tween TweenFade(float alpha, float duration) =>
            ((IFadeable)widget).TweenFade(alpha, duration).InRealTime();

        public Tween TweenScale(float scale, float duration) =>
            Tween.To(widget, () => widget.Scale, value => widget.Scale = value, scale, duration).InRealTime();

        public Tween TweenRotation(float degrees, float duration) =>
            Tween.To(widget, () => widget.Rotation, value => widget.Rotation = value, degrees, duration).InRealTime();

        public Tween TweenOffset(Vector2 offset, float duration) =>
            Tween.To(widget, () => widget.Offset, value => widget.Offset = value, offset, duration, Vector2.Lerp)
                .InRealTime();

        /// <summary>Swells by <paramref name="punch"/> and swings back to a scale of 1, however many overlap.</summary>
        public Tween PunchScale(float punch, float duration, int vibrato = 10) => Tween
            .Run(widget, duration, at => widget.Scale = 1 + punch * TweenExtensions.Punch(at, vibrato * duration))
            .WithEase(Ease.Linear)
            .InRealTime();
    }
}
