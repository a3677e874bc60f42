namespace Vorlax.Player;

/// <summary>
/// The row of cells, seven at most, of which the middle one is in charge. It takes the focus as one control, and only
/// asks for the steps that keys, clicks and swipes mean.
/// </summary>
public sealed class PowerCarousel : Control, IClickHandler, IDragHandler
{
    private const int MIDDLE_POWER_INDEX = 3;
    private const float SwipeStep = 110;

    /// <summary>By distance from the middle.</summary>
    private static readonly (float X, float Scale)[] Places = [(0, 1), (225, 0.68f), (405, 0.52f), (490, 0)];

    private readonly float _durationChange = 0.28f;
    private readonly PowerSelectionnable?[] _cells = new PowerSelectionnable?[2 * MIDDLE_POWER_INDEX + 1];
    private float _swiped;

    public PowerCarousel() => (Left, Right) = (this, this);

    /// <summary>1 for the next power, -1 for the previous one.</summary>
    public GameEvent<int> StepRequested { get; } = new();

    public IEnumerable<PowerSelectionnable> Cells => _cells.OfType<PowerSelectionnable>();

    public PowerSelectionnable Middle =>
        _cells[MIDDLE_POWER_INDEX] ?? throw new InvalidOperationException("The carousel is empty.");

    /// <param name="cellAt">The cell that many places from the middle, if there is one.</param>
    public void Fill(Func<int, PowerSelectionnable?> cellAt)
    {
        for (var position = 0; position < _cells.Length; position++)
            Put(cellAt(position - MIDDLE_POWER_INDEX), position);
    }

    /// <summary>Slides the cells along by one place: one leaves, and one comes in at the other end.</summary>
    public void Step(int step, Func<int, PowerSelectionnable?> cellAt)
    {
        var (leaving, entering) = (MIDDLE_POWER_INDEX * (1 - step), MIDDLE_POWER_INDEX * (1 + step));
        _cells[leaving]?.Destroy();
        for (var position = leaving; position != entering; position += step)
        {
            if ((_cells[position] = _cells[position + step]) is { } cell)
                Slide(cell, position);
        }
        Put(cellAt(step * MIDDLE_POWER_INDEX), entering);
    }

    /// <summary>Brings the middle cell home after a drag.</summary>
    public void Recentre() => Slide(Middle, MIDDLE_POWER_INDEX);

    public void OnPointerClick(Pointer pointer)
    {
        var fromMiddle = FromScreen(pointer.Position).X - LocalRect.Center.X;
        if (MathF.Abs(fromMiddle) > Middle.Size.X / 2)
            StepRequested.Invoke(Math.Sign(fromMiddle));
    }

    public void OnBeginDrag(Pointer pointer) => _swiped = 0;

    public void OnDrag(Pointer pointer)
    {
        _swiped -= pointer.Delta.X / Canvas.ScaleFactor;
        for (; MathF.Abs(_swiped) >= SwipeStep; _swiped -= MathF.CopySign(SwipeStep, _swiped))
            StepRequested.Invoke(Math.Sign(_swiped));
    }

    protected override bool OnMove(Direction direction)
    {
        if (direction is not (Direction.Left or Direction.Right))
            return false;
        StepRequested.Invoke(direction == Direction.Right ? 1 : -1);
        return true;
    }

    protected override void OnSubmit() => Middle.ClickPower();

    protected override void Draw(Painter painter)
    {
        if (_cells[MIDDLE_POWER_INDEX] is { } middle)
            painter.Glow(LocalRect.Center - new Vector2(0, 23), 175, middle.Power.PowerType.Color.Faded(0.3f));
    }

    private static (Vector2 Offset, float Scale) PlaceOf(int position)
    {
        var (x, scale) = Places[Math.Abs(position - MIDDLE_POWER_INDEX)];

        // Smaller cells are lifted, so that all the hexagons stand on one line.
        return (new Vector2(x * Math.Sign(position - MIDDLE_POWER_INDEX), -23 * (1 - scale)), scale);
    }

    private void Put(PowerSelectionnable? cell, int position)
    {
        _cells[position] = cell;
        if (cell is null)
            return;
        ((cell.Offset, cell.Scale), cell.Enable) = (PlaceOf(position), position == MIDDLE_POWER_INDEX);
        Children.Add(cell);
    }

    private void Slide(PowerSelectionnable cell, int position)
    {
        var (offset, scale) = PlaceOf(position);
        cell.KillTweens();
        cell.TweenOffset(offset, _durationChange);
        cell.TweenScale(scale, _durationChange);
        cell.Enable = position == MIDDLE_POWER_INDEX;
    }
}
