/*
 * Draws the Knight as separate sprites, each set by a yaw and a distance from the centre.
 * LateUpdate keeps the state that Draw reads: how far each sword is out, and whether the armour is
 * still on. Assembly comes from the entrance, and Stage turns it into the arrival of a single
 * part. When armour or body goes, Shed throws the sprites from the places where they were drawn.
 */
namespace Vorlax.Enemies;

/// <summary>
/// The Knight's parts round its core. They fly together in the entrance; a sword slides out to fire; the ward and the
/// pauldrons go with the last phase, and all the rest with the Knight.
/// </summary>
public sealed class KnightLook(Knight knight) : Drawable
{
    // How far from the centre each part sits.
    private const float SwordSeat = 1.2f;
    private const float PauldronSeat = 0.98f;
    private const float HelmSeat = 1;

    private const float SwordReach = 0.22f;
    private const float FlightDistance = 4;

    private readonly Sprite _chassis = Sprite.Named("knight/chassis");
    private readonly Sprite _gear = Sprite.Named("knight/gear");
    private readonly Sprite _sword = Sprite.Named("knight/sword");
    private readonly Sprite _pauldron = Sprite.Named("knight/pauldron");
    private readonly Sprite _helm = Sprite.Named("knight/helm");
    private readonly Sprite _ward = Sprite.Named("knight/ward");
    /// <summary>
    /// One entry for each beam, under the same index: 0 is seated, 1 fully out. The length is fixed
    /// on construction, so the Knight must have its beams by then.
    /// </summary>
    private readonly float[] _drawn = new float[knight.LaserBeams.Count];
    private bool _armoured = true;

    /// <summary>How far the entrance is, from 0 to 1.</summary>
    public float Assembly { get; set; }

    /// <summary>
    /// The swords sit at 60, 120, 180, 240 and 300, so each pauldron fills the middle of a gap
    /// between two of them.
    /// </summary>
    private static ReadOnlySpan<float> PauldronYaws => [90, 150, 210, 270];

    protected override void LateUpdate()
    {
        for (var i = 0; i < _drawn.Length; i++)
        {
            var inUse = knight.LaserBeams[i].Look.State != BeamState.Hidden;
            // At 6 a second a sword slides all the way in a sixth of a second.
            _drawn[i] = Maths.MoveTowards(_drawn[i], inUse ? 1 : 0, 6 * Time.RealDelta);
        }
        // The flag lets the armour be shed once, in the first frame that finds the Knight in P3.
        if (!_armoured || knight.CurrentPhase != BossPhase.P3)
            return;

        _armoured = false;
        BossEffects.Show(BossEffects.Vanish(Palette.Gold), Transform.Position);
        foreach (var yaw in PauldronYaws)
            Shed(_pauldron, yaw, PauldronSeat);
    }

    protected override void OnDestroy()
    {
        // An unloading scene destroys the Knight too, and that must not throw wreckage.
        if (Scenes.IsUnloading)
            return;
        Shed(_chassis, 0, 0);
        Shed(_helm, 0, HelmSeat);
        foreach (var beam in knight.LaserBeams)
            Shed(_sword, beam.Transform.LocalYaw, SwordSeat);
    }

    protected override void Draw(Painter painter)
    {
        // Multiplies the glow, the spin of gear and ward and the rate of the hover: the gear turns
        // at 30 a second in P1 and at 90 in P3.
        var rage = knight.CurrentPhase switch { BossPhase.P2 => 2, BossPhase.P3 => 3, _ => 1 };
        var formed = Stage(0, 0.2f);
        painter.Glow(Vector2.Zero, 2.2f, knight.Type.Color.Faded(0.1f * rage * formed));
        DrawPart(painter, _chassis, 180 * (1 - formed), 0, formed);
        DrawPart(painter, _gear, Time.RealNow * -30 * rage, 0, formed);

        for (var i = 0; i < _drawn.Length; i++)
        {
            var hover = 0.035f * Maths.Pulse(Time.RealNow + i * 0.4f, 0.5f * rage);
            // The seat, a slight hover and the slide add up: without hover a sword sits at 1.2,
            // and at 1.42 when fully out. Each flies in 0.05 of the entrance after the one before.
            var outward = SwordSeat + hover + SwordReach * _drawn[i];
            FlyIn(painter, _sword, knight.LaserBeams[i].Transform.LocalYaw, outward, Stage(0.15f + 0.05f * i, 0.12f));
        }
        foreach (var yaw in _armoured ? PauldronYaws : [])
            FlyIn(painter, _pauldron, yaw, PauldronSeat + 0.03f * Maths.Pulse(Time.RealNow, 0.4f), Stage(0.44f, 0.1f));
        FlyIn(painter, _helm, 0, HelmSeat - (knight.Laser.IsFiring ? 0.06f : 0), Stage(0.5f, 0.1f));

        // The ward gutters while it lets nothing count.
        var ward = knight.IsBlinking ? 0.15f + 0.4f * MathF.Round(Maths.Pulse(Time.Now, 5)) : Stage(0.88f, 0.1f);
        // Drawing follows the body, so its yaw is taken off again: the ward keeps its own spin
        // while the Knight turns.
        if (_armoured)
            DrawPart(painter, _ward, Time.RealNow * 14 * rage - Transform.Yaw, 0, ward);
    }

    /// <summary>
    /// A part half arrived is drawn 2 units beyond its seat at half strength; at 1 it sits in
    /// place, fully opaque.
    /// </summary>
    private static void FlyIn(Painter painter, Sprite part, float yaw, float outward, float arrived) =>
        DrawPart(painter, part, yaw, outward + FlightDistance * (1 - arrived), arrived);

    private static void DrawPart(Painter painter, Sprite part, float yaw, float outward, float alpha)
    {
        if (alpha <= 0)
            return;
        // Gives the painter its old transform back on return, or each part would be turned by the
        // yaws of those before it.
        using var saved = painter.Save();
        painter.Rotate(yaw);
        painter.Sprite(part, Vector2.UnitY * outward, Sprite.WorldScale, Color.White.Faded(alpha));
    }

    /// <summary>
    /// Maps a window of the entrance to a part's progress. The helm's window runs from 0.5 to 0.6,
    /// so Assembly 0.55 is halfway before easing.
    /// </summary>
    private float Stage(float from, float length) => Ease.OutQuad.At((Assembly - from) / length);

    private void Shed(Sprite part, float yaw, float seat)
    {
        // Yaws of parts are relative to the body, while wreckage starts in the world, so the
        // body's own yaw is added.
        var (center, heading) = (Transform.Position, Transform.Yaw + yaw);
        var start = center + Vector3.FromYaw(heading) * seat;
        BossWreck.Throw(new SpriteRenderer(part), start, heading, center, knight.Type.Color);
    }
}
