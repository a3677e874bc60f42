namespace Vorlax.Game;

/// <summary>
/// The field of hexagons around an arena. It breathes, and swells at every kill; at the lowest quality it is still.
/// </summary>
public sealed class DecoController(Vector2[] outline) : Drawable
{
    private const float CellRadius = 0.4f;
    private const float StillScale = 0.55f;

    /// <summary>Leaves a seam between blocks at their largest, so that a kill never lights the whole screen.</summary>
    private const float BlockSize = 0.68f;

    /// <summary>Enough to fill the screen when the camera zooms in on a corner.</summary>
    private static readonly Vector2 Reach = new(11, 7);

    private readonly float _punchScaleOffsetValue = 0.2f;
    private readonly float _reducePerFrame = 0.01f;
    private readonly DecoBlockData _data =
        new(SlowAnimNoiseSpeed: 5, AnimScaleLow: 0.4f, AnimScaleHigh: 0.7f, MaxPunchScale: 1.1f);
    private readonly SpriteBatch _batch = new() { SnapSizes = true };
    private DecoBlock[] _decoBlocks = [];
    private DecoBlockJob? _job;
    private float _currentPunchScaleOffset;
    private (float Time, float Punch)? _shown;
    private bool _animated;

    /// <summary>Computes every block on a worker thread, instead of the visible ones as they are drawn.</summary>
    public bool UseJobSystem { get; init; }

    protected override bool DrawsInWorldSpace => true;

    public float ScaleOf(int block) => _shown is var (time, punch)
        ? _job?.Scales[block] ?? _decoBlocks[block].ScaleAt(time, punch)
        : StillScale;

    protected override void OnCreate()
    {
        Order = DrawOrder.Decoration;
        var arena = Rect.Enclosing(outline);
        _decoBlocks =
        [
            .. HexFloor.Cells(Rect.Around(arena.Center, arena.Size + 2 * Reach), CellRadius)
                .Where(cell => !arena.Contains(cell.Center) || !Polygons.Contains(outline, cell.Center))
                .Select(cell => new DecoBlock(_data, cell.Center)),
        ];

        _animated = GameManager.Instance.CurrentQualityLevel != Quality.Minimum;
        if (!_animated)
            return;
        _job = UseJobSystem ? new DecoBlockJob(_decoBlocks) : null;
        Events.OnEnemyDestroyed.AddListener(OnEnemyDestroyed);
    }

    protected override void Update()
    {
        if (!_animated || Time.Scale <= 0)
            return;
        _shown = (Time.Now, _currentPunchScaleOffset);
        _job?.Schedule(Time.Now, _currentPunchScaleOffset);
        _currentPunchScaleOffset = Math.Max(0, _currentPunchScaleOffset - _reducePerFrame);
    }

    protected override void LateUpdate() => _job?.Complete();

    protected override void Draw(Painter painter)
    {
        var view = Camera.Main.View.Inflated(2 * CellRadius);
        _batch.Clear();
        for (var i = 0; i < _decoBlocks.Length; i++)
        {
            if (!view.Contains(_decoBlocks[i].Position))
                continue;
            var scale = ScaleOf(i);
            var light = Maths.Lerp(0.06f, 0.13f, Maths.InverseLerp(_data.AnimScaleLow, _data.AnimScaleHigh, scale));
            _batch.Add(ParticleShape.Hexagon, _decoBlocks[i].Position, BlockSize * scale, 0, Color.White.Faded(light));
        }
        painter.Batch(_batch);
    }

    private void OnEnemyDestroyed(EnemyType type, Vector3 position, bool playParticle) =>
        _currentPunchScaleOffset = Math.Min(_data.MaxPunchScale, _currentPunchScaleOffset + _punchScaleOffsetValue);
}
