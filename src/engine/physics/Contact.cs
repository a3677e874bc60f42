namespace Vorlax.Engine;

/// <summary>Two colliders that touch. It lasts no longer than both stay switched on.</summary>
internal readonly struct Contact(Collider a, Collider b)
{
    public long Key { get; } = KeyOf(a, b);

    public bool IsOverlap => a.IsTrigger || b.IsTrigger;

    public bool IsCurrent => Key == KeyOf(a, b);

    /// <summary>When in the step they met, from 0 to 1.</summary>
    public float Moment { get; init; }

    public Vector3 Point { get; init; }

    /// <summary>From the first collider to the second.</summary>
    public Vector3 Normal { get; init; }

    public float ImpactSpeed { get; init; }

    public static long KeyOf(Collider a, Collider b) => KeyOf(a.Serial, b.Serial);

    public static long KeyOf(int a, int b) => (long)Math.Min(a, b) << 32 | (uint)Math.Max(a, b);

    public void Announce(ContactPhase phase)
    {
        Tell(a, phase, new Collision(b, Point, -Normal, ImpactSpeed));
        Tell(b, phase, new Collision(a, Point, Normal, ImpactSpeed));
    }

    private void Tell(Collider side, ContactPhase phase, in Collision collision)
    {
        Tell(side.Owner, phase, collision);
        if (side.Body is { } body && body.Owner != side.Owner)
            Tell(body.Owner, phase, collision);
    }

    private void Tell(SceneObject listener, ContactPhase phase, in Collision collision)
    {
        for (var i = 0; i < listener.Components.Count; i++)
        {
            if (listener.Components[i] is { IsRunning: true } component)
                component.Hear(phase, IsOverlap, collision);
        }
    }
}
