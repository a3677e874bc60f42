namespace Vorlax.Engine;

/// <summary>A contact between two solid colliders, as one of them sees it.</summary>
/// <param name="Collider">The other collider.</param>
/// <param name="Normal">Points away from the other collider.</param>
/// <param name="ImpactSpeed">How fast the two were closing along the normal.</param>
public readonly record struct Collision(Collider Collider, Vector3 Point, Vector3 Normal, float ImpactSpeed);

/// <summary>Where a cast first touched a collider, and how far it had come.</summary>
public readonly record struct RaycastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
