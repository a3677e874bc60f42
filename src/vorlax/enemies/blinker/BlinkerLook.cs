namespace Vorlax.Enemies;

/// <summary>
/// The Blinker as a mechanical eye: a wheel of blades, a frame that carries the guns, an iris that follows the puck,
/// and two lids that stay nearly shut while the core is out of reach.
/// </summary>
public sealed class BlinkerLook : Drawable
{
    private const int Blades = 8;
    private const float BlinkTime = 0.35f;

    /// <summary>From the middle of the eye to where the lids fold away.</summary>
    private const float LidHinge = 0.66f;

    private static readonly Color Light = EnemyType.Blinker.Color;

    private readonly Sprite _blade = Sprite.Named("blinker/blade");
    private readonly Sprite _hull = Sprite.Named("blinker/hull");
    private readonly Sprite _guns = Sprite.Named("blinker/guns");
    private readonly Sprite _iris = Sprite.Named("blinker/iris");
    private readonly Sprite _lid = Sprite.Named("blinker/lid");
    private float _wheelYaw;
    private float _wheelSpeed;
    private float _blink;

    /// <summary>From 0, with the parts scattered and unseen, to 1.</summary>
    public float Assembly { get; set; }

    /// <summary>From 0, shut, to 1.</summary>
    public float Opening { get; set; }

    private Blinker Boss => field ??= Owner.GetInParents<Blinker>()
        ?? throw new InvalidOperationException($"{Owner.Name} is not part of a Blinker.");

    /// <summary>The lids, which go over the core.</summary>
    public void DrawLids(Painter painter)
    {
        var cover = 1 - 0.78f * Opening * (1 - _blink);
        painter.Fade(Assembly * Assembly);
        for (var lid = 0; lid < 2; lid++)
        {
            painter.Rotate(180);
            using var saved = painter.Save();
            painter.Translate(new Vector2(0, LidHinge));
            painter.Scale(new Vector2(0.55f + 0.45f * cover, cover));
            painter.Sprite(_lid, new Vector2(0, -LidHinge));
        }
    }

    protected override void Start() => Boss.Teleported.AddListener(Blink);

    protected override void Update()
    {
        var delta = Boss.Animator.RealTime ? Time.RealDelta : Time.Delta;
        var wanted = Boss.CurrentAtk switch
        {
            _ when Assembly < 1 => 420,
            BlinkerCoreAtk.Rush or BlinkerCoreAtk.Shockwave => 360,
            BlinkerCoreAtk.Teleport or BlinkerCoreAtk.P2Delay => 25,
            _ => -110,
        };
        _wheelSpeed = Maths.MoveTowards(_wheelSpeed, wanted, 500 * delta);
        _wheelYaw = Maths.Repeat(_wheelYaw + _wheelSpeed * delta, 360);
        _blink = Maths.MoveTowards(_blink, 0, delta / BlinkTime);
        if (Boss.CurrentPhase >= BossPhase.P1)
            Opening = Maths.MoveTowards(Opening, Boss.CurrentPhase == BossPhase.P1 ? 0.25f : 1, 2.5f * Time.RealDelta);
    }

    protected override void Draw(Painter painter)
    {
        if (Assembly == 0)
            return;
        painter.Fade(Boss.IsBlinking ? 0.45f + 0.55f * MathF.Round(Maths.Pulse(Time.Now, 5)) : Assembly);
        painter.Glow(Vector2.Zero, 1.9f, Light.Faded(0.3f));
        DrawBlades(painter);
        painter.Sprite(_hull, Vector2.Zero);
        painter.Sprite(_guns, Vector2.Zero);
        painter.Rotate(-Transform.Yaw - _wheelYaw);
        painter.Sprite(_iris, Vector2.Zero);
    }

    private void Blink() => _blink = 1;

    private void DrawBlades(Painter painter)
    {
        using var saved = painter.Save();
        painter.Rotate(_wheelYaw - Transform.Yaw);
        var spread = new Vector2(0, 2.2f * (1 - Assembly) + 0.45f * _blink * _blink);
        for (var i = 0; i < Blades; i++)
        {
            painter.Rotate(360f / Blades);
            painter.Sprite(_blade, spread);
        }
    }
}
