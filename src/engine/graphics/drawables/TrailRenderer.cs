namespace Vorlax.Engine;

/// <summary>The tapering wake of a moving object.</summary>
public sealed class TrailRenderer : Drawable
{
    private const int MaxPoints = 40;
    private const float MinSpacing = 0.08f;

    private readonly List<(Vector2 Position, float Time)> _points = new(MaxPoints);
    private Ribbon? _ribbon;

    /// <summary>The seconds of game time that a point of the trail lasts.</summary>
    public float Lifetime { get; set; } = 0.3f;

    public float Width { get; set; } = 0.4f;

    public float Softness { get; init; } = 0.25f;

    /// <summary>A longer move within one frame is a teleport, which leaves no trail.</summary>
    public float BreakDistance { get; init; } = 2.5f;

    protected override bool DrawsInWorldSpace => true;

    public void Clear() => _points.Clear();

    protected override void OnDisable() => Clear();

    protected override void LateUpdate()
    {
        while (_points.Count > 0 && (Time.Now - _points[0].Time > Lifetime || _points.Count >= MaxPoints - 1))
            _points.RemoveAt(0);

        var position = Transform.DrawPosition.XZ;
        var moved = _points.Count == 0 ? MinSpacing : Vector2.Distance(_points[^1].Position, position);
        if (moved > BreakDistance)
            Clear();
        if (moved >= MinSpacing)
            _points.Add((position, Time.Now));
    }

    protected override void Draw(Painter painter)
    {
        _ribbon ??= new Ribbon(MaxPoints) { Softness = Softness };
        _ribbon.Clear();
        foreach (var (position, time) in _points)
        {
            var freshness = Maths.Clamp01(1 - (Time.Now - time) / Lifetime);
            _ribbon.Add(position, Width * freshness, Color.White.Faded(freshness));
        }
        painter.Ribbon(_ribbon);
    }
}
