namespace Vorlax.Enemies;

/// <summary>The trigger that grows with a blast. It pushes the puck once, and is then spent.</summary>
public sealed class BlinkerShockwave() : EnemyElementBase(EnemyElement.BlinkerShockwave)
{
    /// <summary>How far a blast of size 1 reaches.</summary>
    public const float Reach = 2.9f;

    private readonly AudioClip _shockwaveHitSound = AudioClip.Named("blinker/shockwave-hit");

    public float Force { get; private set; } = 1;

    public Tween Grow(float duration, float force)
    {
        (Force, Transform.LocalScale, Owner.Active) = (force, Vector3.Zero, true);
        Transform.KillTweens();
        return Transform.TweenScale(1, duration);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Get<PlayerController>() is not { } puck)
            return;
        KovraLogger.Logger.Log(nameof(OnTriggerEnter), "Player hit by shockwave");
        AudioManager.Instance.PlayOneShotIfPossible(_shockwaveHitSound);

        // Once the step is over: the puck judges the contact by the speed that it came with.
        After(0, () =>
        {
            puck.ApplyForce((puck.Transform.Position - Transform.Position).Flat.Normalized * Force);
            Owner.Active = false;
        });
    }
}
