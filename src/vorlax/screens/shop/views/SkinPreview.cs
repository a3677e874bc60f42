namespace Vorlax.Screens;

/// <summary>A skin in full flight, as it looks in play. It is not there without a skin.</summary>
public sealed class SkinPreview : Widget
{
    /// <summary>How much of the world fits in its height.</summary>
    private const float WorldHeight = 1.3f;

    private const float MotesPerRate = 0.22f;
    private const float Drift = 0.9f;

    private readonly Ribbon _ribbon = new(2);
    private readonly SpriteBatch _motes = new();
    private PuckArt? _art;

    public SkinPreview() => Active = false;

    public Skin_SO? Skin
    {
        get => _art?.Skin;
        set => (_art, Active) = (value is null ? null : new PuckArt(value), value is not null);
    }

    protected override void Draw(Painter painter)
    {
        if (_art is not { Skin: var skin })
            return;
        var scale = Bounds.Height / WorldHeight;
        var length = Bounds.Width / scale - WorldHeight / 2;
        using var saved = painter.Save();
        painter.Translate(new Vector2(length * scale, Bounds.Height / 2));
        painter.Scale(scale);

        DrawWake(painter, skin, length);
        DrawTrail(painter, length, 0.62f, skin.Color);
        if (skin.HasStreak)
            DrawTrail(painter, length, 0.2f, skin.Accent);
        _art.Draw(painter, heat: 1, Time.RealNow);
    }

    private void DrawTrail(Painter painter, float length, float width, Color color)
    {
        _ribbon.Clear();
        _ribbon.Add(new Vector2(-length, 0), 0, color.Faded(0));
        _ribbon.Add(Vector2.Zero, width, color);
        painter.Ribbon(_ribbon);
    }

    // Each mote runs down a lane of its own, again and again, so the wake needs no state.
    private void DrawWake(Painter painter, Skin_SO skin, float length)
    {
        var wake = skin.Wake;
        var count = (int)(wake.Rate * MotesPerRate);
        _motes.Clear();
        for (var i = 0; i < count; i++)
        {
            var age = (Time.RealNow * Drift + (float)i / count) % 1;
            var lane = MathF.Sin(i * 2.4f);
            var position = new Vector2(-age * length, lane * (0.3f + 0.25f * age));
            var yaw = wake.Spin > 0 ? i * 70 + age * lane * wake.Spin : 90;
            _motes.Add(wake.Shape, position, wake.Size * (1 - 0.6f * age), yaw, skin.WakeColor.Faded(1 - age * age));
        }
        painter.Batch(_motes);
    }
}
