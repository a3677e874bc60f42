namespace Vorlax.Enemies;

/// <summary>Leads from a patroller's moving body, which is what the puck touches, to the patroller.</summary>
public sealed class PatrollerCollider : Component
{
    public Patroller Patroller => field ??= Owner.RequireInParents<Patroller>();
}
