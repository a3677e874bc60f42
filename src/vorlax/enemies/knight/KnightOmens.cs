/*
 * Shows an arc of chevrons round the Knight for as long as SweepFrom holds a yaw. The beam sweep
 * sets it with its warning, and the change to the next attack clears it. Drawing in world space
 * keeps the arc still while the body turns.
 */
namespace Vorlax.Enemies;

/// <summary>Marks on the floor that tell which way the Knight's sword will sweep.</summary>
public sealed class KnightOmens : Drawable
{
    private const float SweepRadius = 2.3f;
    private const int Chevrons = 9;

    private readonly Sprite _chevron = Sprite.Named("knight/chevron");

    /// <summary>The yaw at which the sweep begins.</summary>
    public float? SweepFrom { get; set; }

    protected override bool DrawsInWorldSpace => true;

    protected override void Draw(Painter painter)
    {
        if (SweepFrom is { } yaw)
            DrawSweep(painter, yaw);
    }

    private void DrawSweep(Painter painter, float from)
    {
        for (var i = 0; i < Chevrons; i++)
        {
            using var saved = painter.Save();
            painter.Translate(Transform.Position.XZ);
            // Each chevron sits in the middle of its 20 degrees: the first at 10 past the start,
            // the last at 170.
            painter.Rotate(from + Knight.SweepAngle * (i + 0.5f) / Chevrons);
            // Each lags the one before by 1/18 second, so the brightness runs the way of the
            // sweep.
            var wave = Maths.Pulse(Time.Now - (float)i / (2 * Chevrons), 2);
            var tint = EnemyType.Knight.Color.Faded(0.55f + 0.45f * wave);
            painter.Sprite(_chevron, Vector2.UnitY * SweepRadius, Sprite.WorldScale, tint);
        }
    }
}
