namespace Vorlax.Player;

/// <summary>A step of the carousel. The value is what it adds to the index of the middle power.</summary>
public enum NavigationValue
{
    Previous = -1,
    Next = 1,
}

/// <summary>
/// The row of cells, seven at most, of which the middle one is in charge. It takes the focus as one control, and only
/// asks for the steps that keys, clicks and swipes mean.
/// </summary>
public sealed class PowerCarousel : Control, IClickHandler, IDragHandler
{
    private const int OUT_LEFT_POWER_INDEX = 0;
    private const int LEFT_POWER_INDEX = 1;
    private const int PREVIOUS_POWER_INDEX = 2;
    private const int MIDDLE_POWER_INDEX = 3;
    private const int NEXT_POWER_INDEX = 4;
    private const int RIGHT_POWER_INDEX = 5;
    private const int OUT_RIGHT_POWER_INDEX = 6;
    private const float SwipeStep = 110;

    private readonly float _sideScale = 0.68f;
    private readonly float _extremityScale = 0.52f;
    private readonly float _durationChange = 0.28f;
    private readonly PowerSelectionnable?[] _cells = new PowerSelectionnable?[OUT_RIGHT_POWER_INDEX + 1];
    private float _swiped;

    public PowerCarousel() => (Left, Right) = (this, this);

    public GameEvent<NavigationValue> StepRequested { get; } = new();

    public IEnumerable<PowerSelectionnable> Cells => _cells.OfType<PowerSelectionnable>();

    public PowerSelectionnable Middle =>
        _cells[MIDDLE_POWER_INDEX] ?? throw new InvalidOperationException("The carousel is empty.");

    /// <param name="cellAt">The cell that many places from the middle, if there is one.</param>
    public void Fill(Func<int, PowerSelectionnable?> cellAt)
    {
        for (var position = 0; position < _cells.Length; position++)
            AddPowerToDisplay(cellAt(position - MIDDLE_POWER_INDEX), position);
    }

    /// <summary>Slides the cells along by one place: one leaves, and one comes in at the other end.</summary>
    public void Step(NavigationValue way, Func<int, PowerSelectionnable?> cellAt)
    {
        var step = (int)way;
        var (leaving, entering) = way == NavigationValue.Next
            ? (OUT_LEFT_POWER_INDEX, OUT_RIGHT_POWER_INDEX)
            : (OUT_RIGHT_POWER_INDEX, OUT_LEFT_POWER_INDEX);
        _cells[leaving]?.Destroy();
        for (var position = leaving; position != entering; position += step)
        {
            if ((_cells[position] = _cells[position + step]) is { } cell)
                Slide(cell, position);
        }
        AddPowerToDisplay(cellAt(step * MIDDLE_POWER_INDEX), entering);
    }

    /// <summary>Brings the middle cell home after a drag.</summary>
    public void Recentre() => Slide(Middle, MIDDLE_POWER_INDEX);

    public void OnPointerClick(Pointer pointer)
    {
        var fromMiddle = FromScreen(pointer.Position).X - LocalRect.Center.X;
        if (MathF.Abs(fromMiddle) > Middle.Size.X / 2)
            RequestStep(forward: fromMiddle > 0);
    }

    public void OnBeginDrag(Pointer pointer) => _swiped = 0;

    public void OnDrag(Pointer pointer)
    {
        _swiped -= pointer.Delta.X / Canvas.ScaleFactor;
        for (; MathF.Abs(_swiped) >= SwipeStep; _swiped -= MathF.CopySign(SwipeStep, _swiped))
            RequestStep(forward: _swiped > 0);
    }

    protected override bool OnMove(Direction direction)
    {
        if (direction is not (Direction.Left or Direction.Right))
            return false;
        RequestStep(forward: direction == Direction.Right);
        return true;
    }

    protected override void OnSubmit() => Middle.ClickPower();

    protected override void Draw(Painter painter)
    {
        if (_cells[MIDDLE_POWER_INDEX] is { } middle)
            painter.Glow(LocalRect.Center - new Vector2(0, 23), 175, middle.Power.PowerType.Color.Faded(0.3f));
    }

    private void RequestStep(bool forward) =>
        StepRequested.Invoke(forward ? NavigationValue.Next : NavigationValue.Previous);

    private (Vector2 Offset, float Scale) PlaceOf(int position)
    {
        var (x, scale) = position switch
        {
            MIDDLE_POWER_INDEX => (0, 1),
            PREVIOUS_POWER_INDEX or NEXT_POWER_INDEX => (225, _sideScale),
            LEFT_POWER_INDEX or RIGHT_POWER_INDEX => (405, _extremityScale),
            _ => (490, 0f),
        };

        // Smaller cells are lifted, so that all the hexagons stand on one line.
        return (new Vector2(x * Math.Sign(position - MIDDLE_POWER_INDEX), -23 * (1 - scale)), scale);
    }

    private void AddPowerToDisplay(PowerSelectionnable? cell, int position)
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
