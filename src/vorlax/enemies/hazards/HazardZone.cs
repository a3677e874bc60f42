namespace Vorlax.Enemies;

/// <summary>
/// A round field that hurts: a blast, a static field. It draws exactly its trigger, fills up as a warning, and only
/// switches the trigger on while it crackles.
/// </summary>
public sealed class HazardZone : Drawable
{
    private const float FlareTime = 0.3f;
    private const int Bolts = 7;
    private const float FieldRadius = 100;

    /// <summary>The fill and the glow of its rim in one picture, which is far cheaper than painting them.</summary>
    private static readonly Sprite Field = Sprite.Named("enemies/hazard-field");

    private readonly CircleCollider _collider;
    private readonly Color _color;
    private (float From, float Until)? _warning;
    private float _switchedAt = float.NegativeInfinity;

    private HazardZone(CircleCollider collider, Color color) =>
        (_collider, _color, Order) = (collider, color, DrawOrder.FloorMarks);

    /// <summary>Keeps a faint outline on the floor while the zone is off.</summary>
    public bool ShowsReach { get; set; }

    public bool IsLive => _collider.Enabled;

    public float Radius => _collider.WorldRadius;

    /// <summary>The seconds until the warning has filled the zone. None while there is no warning.</summary>
    public float? WarningLeft => _warning?.Until - Time.Now;

    /// <summary>
    /// An object that holds the zone, its trigger and the element that a touch meets. Its scale scales all.
    /// </summary>
    public static SceneObject Build(EnemyElementBase element, float radius, Color color, out HazardZone zone) =>
        new(element.Type.ToString())
        {
            Layer = Layers.Hazard,
            Components =
            {
                element,
                new CircleCollider(radius) { IsTrigger = true, Enabled = false }.As(out var collider),
                new HazardZone(collider, color).As(out zone),
            },
        };

    /// <summary>Fills the zone over that many seconds. It stays harmless until <see cref="Ignite"/>.</summary>
    public void Warn(float seconds)
    {
        Extinguish();
        _warning = (Time.Now, Time.Now + seconds);
    }

    public void Ignite() => Switch(true);

    public void Extinguish() => Switch(false);

    protected override void Draw(Painter painter)
    {
        // Lines keep their width at any size.
        var radius = _collider.WorldRadius;
        painter.Scale(Vector2.One / Transform.Scale.XZ);

        var flare = Maths.Clamp01(1 - (Time.Now - _switchedAt) / FlareTime);
        if (IsLive)
            DrawLive(painter, radius, flare);
        else if (_warning is var (from, until))
            DrawWarning(painter, radius, Maths.InverseLerp(from, until, Time.Now));
        else if (ShowsReach || flare > 0)
            painter.DashedRing(Vector2.Zero, radius, new Pen(_color.Faded(Math.Max(flare, 0.6f)), 0.04f), 12, 0.3f);
    }

    private void Switch(bool live)
    {
        if (live != IsLive)
            _switchedAt = Time.Now;
        (_collider.Enabled, _warning) = (live, null);
    }

    private void DrawWarning(Painter painter, float radius, float progress)
    {
        var urgency = Maths.Pulse(progress * progress, 6);
        painter.FillCircle(Vector2.Zero, radius * progress, _color.Faded(0.14f));
        painter.Ring(Vector2.Zero, radius * progress, new Pen(_color.Faded(0.55f), 0.025f));
        painter.DashedRing(
            Vector2.Zero, radius, new Pen(_color.Faded(0.6f + 0.4f * urgency), 0.045f), 12, 0.3f + 0.6f * progress);
    }

    private void DrawLive(Painter painter, float radius, float flare)
    {
        var hot = Color.Lerp(_color, Palette.White, 0.6f);
        painter.Additive = true;
        painter.Sprite(Field, Vector2.Zero, radius / FieldRadius, _color.Faded(0.56f + 0.44f * flare));
        painter.Ring(Vector2.Zero, radius, new Pen(_color, 0.07f));
        painter.Ring(Vector2.Zero, radius, new Pen(hot, 0.025f));

        var ripple = Maths.Repeat((Time.Now - _switchedAt) * 2.2f, 1);
        painter.Ring(Vector2.Zero, radius * Ease.OutQuad.At(ripple), new Pen(hot.Faded(0.7f * (1 - ripple)), 0.06f));

        var flicker = (int)(Time.Now * 16);
        for (var i = 0; i < Bolts; i++)
        {
            var direction = Vector2.FromYaw((i + Noise.Cell(flicker, i)) * 360 / Bolts);
            painter.Bolt(
                direction * radius * 0.2f, direction * radius, new Pen(hot.Faded(0.85f), 0.03f), flicker * Bolts + i);
        }
    }
}
