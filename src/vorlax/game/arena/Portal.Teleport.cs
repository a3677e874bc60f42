/*
 * Moves whatever enters this portal to its partner and turns its velocity to match. The
 * traveller's id is first noted at the partner, whose own trigger then ignores it until it has
 * left. A timer clears the note if no exit is reported.
 */
namespace Vorlax.Game;

public sealed partial class Portal
{
    /// <summary>Logged as an error for each arrival that is still in its portal when the guard is cleared.</summary>
    public const string LingeringMessage = "Object has to be deleted by time";

    /// <summary>
    /// Counted in real time, as the timer is started with AfterReal.
    /// </summary>
    private const float DELAY_FOR_CLEAN = 0.25f;
    private const float SteepestExit = 70;

    private readonly float _minDistanceToPortalExtremity = 0.5f;

    /// <summary>What has just arrived here, and must not be sent straight back.</summary>
    private readonly List<int> _listObjectOnTP = [];

    public void AddObjectInTP(int id)
    {
        _listObjectOnTP.Add(id);
        AfterReal(DELAY_FOR_CLEAN, () =>
        {
            // An id that left in time is already gone, so nothing is logged. The loop also removes
            // duplicates.
            while (_listObjectOnTP.Remove(id))
                KovraLogger.Logger.LogError("DeleteObjectInTP", LingeringMessage);
        });
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var traveller = other.Owner;
        // Ignores fresh arrivals, a closed partner, and the two effects that are not meant to
        // travel.
        if (_listObjectOnTP.Contains(traveller.Id) || !Partner.Active
            || other.Tag is Tags.PlayerStaticBurst or Tags.ShockWave)
            return;

        KovraLogger.Logger.Log(nameof(OnTriggerEnter), $"Enter teleporter {traveller.Name}");
        // A tween still running on the transform could pull the traveller away from its new place.
        traveller.Transform.KillTweens();
        // Must come before the move, or the partner could send the traveller straight back.
        Partner.AddObjectInTP(traveller.Id);

        // The traveller's place in this portal's own space, with its depth set to the front edge.
        // The same local point is later read in the partner's space.
        var entry = Transform.InverseTransformPoint(traveller.Transform.Position) with { Z = boxCollider.Size.Y / 2 };
        // Keeps arrivals 0.5 away from the ends: a width of 3 allows -1 to 1. Below a width of 1
        // the result would be negative and the clamp would throw, so 0 puts them in the middle.
        var halfWidth = Math.Max(0, boxCollider.Size.X / 2 - _minDistanceToPortalExtremity);
        var body = traveller.Get<Rigidbody>();
        body?.Velocity = ExitVelocity(body);
        traveller.Transform.Position =
            Partner.Transform.TransformPoint(entry with { X = Math.Clamp(entry.X, -halfWidth, halfWidth) });
        Events.OnTeleport.Invoke(traveller);

        // The flash appears at the portal that was entered, and just for the player. Projectiles
        // are turned to face their new velocity.
        if (other.Tag == Tags.Player)
            ShowTeleport(Transform.TransformPoint(entry));
        else if (other.Tag == Tags.Projectile && body is not null)
            traveller.Transform.Forward = body.Velocity;
    }

    protected override void OnTriggerExit(Collider other)
    {
        KovraLogger.Logger.Log(nameof(OnTriggerExit), $"Exit teleporter {other.Owner.Name}");
        _listObjectOnTP.RemoveAll(id => id == other.Owner.Id);
    }

    private Vector3 ExitVelocity(Rigidbody body)
    {
        // A fast body may already have rebounded from the wall behind the portal within the same step.
        var inward = -Transform.Forward;
        // True if the body now moves out of the portal but was moving into it before the
        // collision. The earlier velocity is then the one to carry over.
        var rebounded = Vector3.Dot(body.Velocity, inward) < 0 && Vector3.Dot(body.IncomingVelocity, inward) > 0;
        var velocity = rebounded ? body.IncomingVelocity : body.Velocity;
        // The angle to the straight way in becomes the angle to the partner's way out, limited so
        // that nothing leaves along the wall. Entering at 85 degrees means leaving at 70, with the
        // speed unchanged.
        var angle = Math.Clamp(inward.SignedAngleTo(velocity), -SteepestExit, SteepestExit);
        return Partner.Transform.Forward.Turned(angle) * velocity.Length();
    }

    private void ShowTeleport(Vector3 position) =>
        PoolManager.Instance.DisplayPooledObject(Pools.TeleportEffect, position)
            ?.Require<TPEffect>().PlayEffect(portalColor);
}
