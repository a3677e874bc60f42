namespace Vorlax.Enemies;

/// <summary>What is left of a boss, or of a piece of one: its pictures tumble outwards and blow up.</summary>
public static class BossWreck
{
    private const float ShortestFlight = 0.7f;
    private const float LongestFlight = 1.6f;
    private const float FadeShare = 0.2f;

    /// <summary>Call it just before the object is destroyed. Its sprites carry on without it.</summary>
    public static void Scatter(SceneObject broken, Vector3 center, Color blast)
    {
        foreach (var sprite in broken.GetAllInTree<SpriteRenderer>().Where(sprite => sprite.IsRunning))
        {
            var (copy, at) = (new SpriteRenderer(sprite.Sprite), sprite.Transform);
            (copy.Scale, copy.Order) = (sprite.Scale, sprite.Order);
            Throw(copy, at.Position, at.Yaw, center, blast).LocalScale = at.Scale;
        }
    }

    /// <summary>Sends a new picture flying from that pose.</summary>
    public static Transform Throw(SpriteRenderer picture, Vector3 start, float yaw, Vector3 center, Color blast)
    {
        var piece = Scenes.Spawn(new SceneObject("Wreck")
        {
            Transform = { LocalPosition = start, LocalYaw = yaw },
            Components = { picture },
        });

        var chance = Chance.Cosmetic;
        var flight = ((start - center).XZ.Normalized * chance.Range(1.5f, 3) + chance.InsideCircle(1)).OnPlane();
        var spin = chance.Range(-260f, 260f);

        // In real time, like the other effects of a boss.
        Tween.Run(piece, chance.Range(ShortestFlight, LongestFlight), progress =>
        {
            var flown = Ease.OutQuad.At(progress);
            (piece.Transform.Position, piece.Transform.Yaw) = (start + flight * flown, yaw + spin * flown);
            picture.Alpha = Maths.InverseLerp(1, 1 - FadeShare, progress);
        }).WithEase(Ease.Linear).InRealTime().OnComplete(() =>
        {
            BossEffects.ShowDamage(blast, piece.Transform.Position);
            piece.Destroy();
        });
        return piece.Transform;
    }
}
