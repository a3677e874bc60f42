namespace Vorlax.Enemies;

/// <summary>
/// A lowered shield bursts into cells and its rim flies out, so that the moment a part opens is seen at a glance.
/// The particles stay where they were sent out, so they outlive the dome, which is gone at once.
/// </summary>
public sealed class ShieldBreak(float radius)
{
    private const float Lifetime = 0.35f;

    private static readonly Color Glass = Color.Hex(0xcfeaff);

    public ParticleSystem Shards { get; } = new()
    {
        Shape = ParticleShape.Hexagon,
        PlayOnEnable = false,
        Radius = (radius * 0.55f, radius),
        Speed = (radius * 1.5f, radius * 4),
        Drag = 4,
        Spin = (-300, 300),
        Size = (0.16f + radius * 0.06f, 0.24f + radius * 0.1f),
        EndScale = 0.3f,
        Lifetime = (Lifetime * 0.6f, Lifetime),
        StartColor = Glass,
        WhiteHot = 0.3f,
        Additive = true,
        Order = DrawOrder.Effects,
    };

    public ParticleSystem Rim { get; } = new()
    {
        Shape = ParticleShape.Ring,
        PlayOnEnable = false,
        Size = radius * 2,
        EndScale = 1.35f,
        Lifetime = Lifetime,
        StartColor = Palette.White,
        RingWidth = 0.08f,
        Additive = true,
        Order = DrawOrder.Effects,
    };

    /// <summary>At the shield's present size, which a hide may catch while it still grows.</summary>
    public void Show()
    {
        Shards.Emit(6 + (int)(radius * 8));
        Rim.Emit(1);
    }
}
