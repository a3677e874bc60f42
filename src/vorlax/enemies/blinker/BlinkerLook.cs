namespace Vorlax.Enemies;

/// <summary>
/// The Blinker as a mechanical eye in a wheel of blades. The eye follows the puck, blinks at each teleport, and stays
/// a slit while the core is out of reach.
/// </summary>
public sealed class BlinkerLook(Transform wheel, Transform eye, Transform pupil) : Component
{
    public const float WheelRadius = 1.18f;

    private const float BlinkTime = 0.35f;
    private const float Slit = 0.4f;

    private static readonly Vector3 GazeReach = new(0.22f, 0, 0.07f);

    private List<Drawable> _parts = [];
    private float _wheelYaw;
    private float _wheelSpeed;
    private float _blink;

    /// <summary>From 0, with the parts scattered and unseen, to 1.</summary>
    public float Assembly { get; set; }

    /// <summary>From 0, shut, to 1.</summary>
    public float Opening { get; set; }

    private Blinker Boss => field ??= Owner.RequireInParents<Blinker>();

    /// <summary>In degrees a second: lazy at rest, backwards while it shoots, a blur when it lashes out.</summary>
    private float WheelPace => Boss.CurrentAtk switch
    {
        _ when Assembly < 1 => 420,
        BlinkerCoreAtk.Rush or BlinkerCoreAtk.Shockwave => 360,
        BlinkerCoreAtk.Teleport or BlinkerCoreAtk.P2Delay => 25,
        _ => -110,
    };

    protected override void Start()
    {
        _parts = Owner.GetAllInTree<Drawable>();
        Boss.Teleported.AddListener(_ => _blink = 1);
    }

    protected override void LateUpdate()
    {
        var delta = Boss.Animator.Delta;
        _blink = Maths.MoveTowards(_blink, 0, delta / BlinkTime);
        TurnWheel(delta);
        MoveEye();

        var alpha = Boss.IsBlinking ? 0.5f + 0.5f * MathF.Round(Maths.Pulse(Time.Now, 5)) : Assembly;
        foreach (var part in _parts)
            part.Alpha = alpha;
    }

    private void TurnWheel(float delta)
    {
        _wheelSpeed = Maths.MoveTowards(_wheelSpeed, WheelPace, 500 * delta);
        wheel.Yaw = _wheelYaw = Maths.Repeat(_wheelYaw + _wheelSpeed * delta, 360);

        var radius = WheelRadius + 2.2f * (1 - Assembly) + 0.5f * _blink * _blink;
        foreach (var blade in wheel.Owner.Children)
            blade.Transform.LocalPosition = Vector3.FromYaw(blade.Transform.LocalYaw) * radius;
    }

    private void MoveEye()
    {
        var step = 2.5f * Time.RealDelta;
        if (Boss.CurrentPhase >= BossPhase.P1)
            Opening = Maths.MoveTowards(Opening, Boss.CurrentPhase == BossPhase.P1 ? Slit : 1, step);
        eye.Yaw = 0;
        eye.LocalScale = new Vector3(1, 1, Opening * (1 - _blink));
        pupil.LocalPosition = Vector3.MoveTowards(pupil.LocalPosition, Boss.Gaze * GazeReach, step / 2);
    }
}
