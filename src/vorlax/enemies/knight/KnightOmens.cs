namespace Vorlax.Enemies;

/// <summary>Marks on the floor that tell where the Knight will land, and which way its sword will sweep.</summary>
public sealed class KnightOmens : Drawable
{
    private const float SweepRadius = 2.3f;
    private const int Chevrons = 9;

    private readonly Sprite _sigil = Sprite.Named("knight/sigil");
    private readonly Sprite _chevron = Sprite.Named("knight/chevron");
    private (float From, float Until) _wait;

    /// <summary>The point of the coming teleport.</summary>
    public Transform? Arrival { get; set; }

    /// <summary>The seconds until the ring round that point is closed.</summary>
    public float ArrivalLeft => _wait.Until - Time.Now;

    /// <summary>The yaw at which the sweep begins.</summary>
    public float? SweepFrom { get; set; }

    protected override bool DrawsInWorldSpace => true;

    public void MarkArrival(Transform point, float seconds) =>
        (Arrival, _wait) = (point, (Time.Now, Time.Now + seconds));

    protected override void Draw(Painter painter)
    {
        if (Arrival is not null)
            DrawArrival(painter, Arrival, Maths.InverseLerp(_wait.From, _wait.Until, Time.Now));
        if (SweepFrom is { } yaw)
            DrawSweep(painter, yaw);
    }

    private void DrawArrival(Painter painter, Transform point, float progress)
    {
        using var saved = painter.Save();
        painter.Translate(point.Position.XZ);
        painter.Rotate(point.Yaw);
        painter.Sprite(_sigil, Vector2.Zero, Sprite.WorldScale, Color.White.Faded(0.5f + 0.5f * progress));
        painter.Arc(Vector2.Zero, KnightCore.WardRadius, 0, 360 * progress, new Pen(EnemyType.Knight.Color, 0.05f));
    }

    private void DrawSweep(Painter painter, float from)
    {
        for (var i = 0; i < Chevrons; i++)
        {
            using var saved = painter.Save();
            painter.Translate(Transform.Position.XZ);
            painter.Rotate(from + Knight.SweepAngle * (i + 0.5f) / Chevrons);
            var wave = Maths.Pulse(Time.Now - (float)i / (2 * Chevrons), 2);
            var tint = EnemyType.Knight.Color.Faded(0.55f + 0.45f * wave);
            painter.Sprite(_chevron, Vector2.UnitY * SweepRadius, Sprite.WorldScale, tint);
        }
    }
}
