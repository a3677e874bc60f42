/*
 * Draws a life bar and animates its changes. LoseLife and RegainLife first call SetLife, which
 * ends a running animation, and then let AnimateChange tween a second, coloured bar kept in
 * _change. Draw lays that bar under the main fill, so only the part beyond Value shows. The fill
 * is baked in white and tinted when drawn, so a change of colour needs no new baking.
 */
namespace Vorlax.Screens;

/// <summary>The life gauge. What was just lost lingers in red, and what is regained grows in green.</summary>
public sealed class PlayerLife : Widget
{
    private const float Slant = 7;
    private const float Inset = 4;
    private const float LowLife = 0.25f;

    private readonly float _lifeAnimDuration = 1;
    private readonly Plate _frame = new() { Fill = Theme.Surface, Edge = Palette.Edge, Cut = Slant + 2 };
    private readonly BakedImage _fill;
    private (float Value, Color Color) _change;

    public PlayerLife()
    {
        Size = new Vector2(284, 24);
        _fill = new BakedImage(painter => DrawBar(painter, Value, Color.White, glow: 9));
    }

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get;
        private set
        {
            field = Maths.Clamp01(value);
            _fill.Invalidate();
        }
    }

    public void SetLife(int currentLife, int maxLife)
    {
        // Comes first, since a tween left running would go on writing _change and at its end set
        // Value to an outdated target.
        this.KillTweens();
        (Value, _change) = ((float)currentLife / maxLife, default);
    }

    /// <summary>
    /// currentLife is the life after the loss. With 60 of 100 left after losing 20, the fill drops
    /// to 0.6 at once and red shrinks from 0.8 to 0.6.
    /// </summary>
    public void LoseLife(int lifeLost, int currentLife, int maxLife)
    {
        SetLife(currentLife, maxLife);
        AnimateChange(Palette.Red, (float)(currentLife + lifeLost) / maxLife, Value);
    }

    /// <summary>
    /// currentLife already holds the gain. At 60 of 100 after regaining 20, the fill waits at 0.4
    /// while green grows to 0.6, and jumps there when the tween completes.
    /// </summary>
    public void RegainLife(int lifeGain, int currentLife, int maxLife)
    {
        SetLife(currentLife - lifeGain, maxLife);
        AnimateChange(Palette.Green, Value, (float)currentLife / maxLife);
    }

    protected override void Draw(Painter painter)
    {
        _frame.Draw(painter, LocalRect);
        DrawBar(painter, _change.Value, _change.Color, glow: 0);
        _fill.Bounds = LocalRect.Inflated(12);
        var alarm = Color.Lerp(Palette.Orange, Palette.White, Maths.Pulse(Time.Now, 2));
        painter.Baked(_fill, Value > LowLife ? Palette.Cyan : alarm);
    }

    private void AnimateChange(Color color, float from, float to)
    {
        _change = (from, color);
        Tween.Run(this, _lifeAnimDuration, progress => _change.Value = float.Lerp(from, to, progress))
            .InRealTime()
            .OnComplete(() => (Value, _change) = (to, default));
    }

    private void DrawBar(Painter painter, float value, Color color, float glow)
    {
        if (value <= 0)
            return;
        var bar = LocalRect.Inflated(-Inset);
        // At least Slant wide, or the cut corners would cross. The bar is 284 - 8 = 276 wide, so
        // 0.5 gives 138, while 0.01 gives 3, raised to 7.
        var right = bar.X + Math.Max(Slant, MathF.Round(bar.Width * value));
        ReadOnlySpan<Vector2> outline =
        [
            new(bar.X + Slant, bar.Y), new(right, bar.Y), new(right, bar.Bottom - Slant),
            new(right - Slant, bar.Bottom), new(bar.X, bar.Bottom), new(bar.X, bar.Y + Slant),
        ];
        painter.FillPolygon(outline, color);
        if (glow > 0)
            painter.StrokePolygon(outline, new Pen(color, 0.5f, glow));
    }
}
