namespace Vorlax.Enemies;

/// <summary>Makes its object's sprite spring to size as it appears.</summary>
public sealed class PopIn : Component
{
    private const float Duration = 0.25f;

    protected override void OnEnable()
    {
        var sprite = Owner.Require<SpriteRenderer>();
        Tween.Run(sprite, Duration, progress => sprite.Scale = float.Lerp(0.4f, 1, progress))
            .WithEase(Ease.OutBack).InRealTime();
    }
}
