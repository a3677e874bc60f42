namespace Vorlax.Engine.UI;

/// <summary>
/// Shows a part of a longer child. It follows the wheel, a drag, its bar and the selection; with no control inside
/// it takes the selection itself and scrolls by the directions.
/// </summary>
public class ScrollView : Control, IDragHandler, IWheelHandler
{
    private const float Notch = 70;
    private const float GlideRate = 16;
    private const float RevealMargin = 28;
    private const float BarGrip = 16;

    private readonly List<Control> _inside = [];
    private float _target;
    private float _position;
    private bool _draggingBar;
    private Widget? _toReveal;
    private float? _toFraction;

    public ScrollView(string? name = null) : base(name)
    {
        ClipsChildren = true;
        Components.Add(new Ticker(Glide));
    }

    public bool Horizontal { get; init; }

    /// <summary>Raised with the <see cref="Fraction"/> whenever the content has moved.</summary>
    public GameEvent<float> Scrolled { get; } = new();

    /// <summary>How far the content has moved from its start, in canvas units. Setting it jumps there.</summary>
    public float Position
    {
        get => _position;
        set => MoveTo(_target = Math.Clamp(value, 0, Range));
    }

    /// <summary>
    /// 0 at the top or the left, 1 at the other end. Setting it also counts content added in this frame.
    /// </summary>
    public float Fraction
    {
        get => _toFraction ?? (Range > 0 ? _position / Range : 0);
        set => _toFraction = Maths.Clamp01(value);
    }

    /// <summary>By how much the content is longer than the view.</summary>
    public float Range { get; private set; }

    public override bool Navigable
    {
        get
        {
            _inside.Clear();
            Collect(
                _inside, static control => control is not ScrollView && control.Navigable && control.IsInteractable);
            return base.Navigable && Range > 0 && _inside.Count == 0;
        }
    }

    /// <summary>The part of the view's length that the bar's thumb covers, from 0 to 1.</summary>
    protected float ThumbShare => Math.Max(0.1f, Length / (Length + Range));

    private int Axis => Horizontal ? 0 : 1;

    private float Length => Bounds.Size[Axis];

    /// <summary>Glides by a distance.</summary>
    public void ScrollBy(float distance) => _target = Math.Clamp(_target + distance, 0, Range);

    /// <summary>Glides just far enough to show a descendant.</summary>
    public void Reveal(Widget widget) => _toReveal = widget;

    public void OnWheel(float notches) => ScrollBy(-notches * Notch);

    public void OnBeginDrag(Pointer pointer) =>
        _draggingBar = FromScreen(pointer.PressPosition)[1 - Axis] > Bounds.Size[1 - Axis] - BarGrip;

    public void OnDrag(Pointer pointer)
    {
        var moved = pointer.Delta[Axis] / Canvas.ScaleFactor;
        if (Range > 0)
            Position += _draggingBar ? moved * Range / (Length * (1 - ThumbShare)) : -moved;
    }

    protected internal override bool OnMove(Direction direction)
    {
        var before = _target;
        if (direction.Axis == Axis)
            ScrollBy(direction.Sign * Notch);
        return _target != before;
    }

    protected override void ArrangeContent(Rect area)
    {
        var wanted = MeasureContent(Horizontal ? float.PositiveInfinity : area.Width)[Axis];
        Range = Math.Max(0, wanted - area.Size[Axis]);
        _target = _toFraction * Range ?? Math.Min(_target, Range);
        var position = _toFraction is null ? Math.Min(_position, Range) : _target;
        _toFraction = null;
        MoveTo(position);

        base.ArrangeContent(Horizontal
            ? area with { X = area.X - _position, Width = area.Width + Range }
            : area with { Y = area.Y - _position, Height = area.Height + Range });

        if (_toReveal is { } widget)
            AimAt(widget.RectIn(this).Inflated(RevealMargin));
        _toReveal = null;
    }

    private void AimAt(Rect rect)
    {
        var showingItsEnd = Math.Max(_target, _position + rect.Max[Axis] - Length);
        _target = Math.Clamp(Math.Min(showingItsEnd, _position + rect.Min[Axis]), 0, Range);
    }

    private void Glide() =>
        MoveTo(
            Maths.MoveTowards(_position, _target, (Math.Abs(_target - _position) * GlideRate + 20) * Time.RealDelta));

    private void MoveTo(float position)
    {
        if (position == _position)
            return;
        _position = position;
        Scrolled.Invoke(Fraction);
    }
}
