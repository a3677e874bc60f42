namespace Vorlax.Enemies;

/// <summary>The field around a rushing Blinker. It swells out of the hull, so that it never strikes unseen.</summary>
public sealed class BlinkerStaticField() : EnemyElementBase(EnemyElement.BlinkerStaticField)
{
    public const float Radius = 1.95f;

    private const float SwellTime = 0.7f;

    public bool PlayerHitDuringRush { get; set; }

    protected override void OnEnable()
    {
        Owner.Require<HazardZone>().Ignite();
        Transform.LocalScale = new Vector3(0.5f);
        Transform.TweenScale(1, SwellTime).WithEase(Ease.InQuad);
    }

    protected override void OnTriggerEnter(Collider other) =>
        PlayerHitDuringRush |= other.Tag == Tags.Player && Owner.GetInParents<Blinker>() is { InRush: true };
}
