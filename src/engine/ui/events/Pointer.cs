/*
 * Turns raw positions and button changes of one mouse or finger into hover, press, click, drag,
 * drop and wheel events on widgets. EventSystem calls Press, MoveTo, Release and Abort as input
 * arrives, and each event goes to the nearest handling widget from the hovered one up. Press
 * stores who gets the later events, MoveTo may turn the press into a drag, and Release or Abort
 * clears that state.
 */
namespace Vorlax.Engine.UI;

/// <summary>The mouse or one finger, and what it is doing to the UI. Positions are in window pixels.</summary>
public sealed class Pointer
{
    /// <summary>How far a press travels, in canvas units, before it becomes a drag.</summary>
    private const float DragThreshold = 8;

    private readonly List<Widget> _entered = [];
    /// <summary>
    /// These three are chosen once, at the press, so later movement does not change who gets the
    /// release, the click or the drag.
    /// </summary>
    private Widget? _pressed;
    private Widget? _clickable;
    private Widget? _draggable;

    public bool IsFinger { get; init; }

    public Vector2 Position { get; private set; }

    /// <summary>The movement since the last step of the drag.</summary>
    public Vector2 Delta { get; private set; }

    public Vector2 PressPosition { get; private set; }

    /// <summary>The frontmost reachable target under the pointer.</summary>
    public Widget? Hovered { get; private set; }

    public Widget? Dragged { get; private set; }

    internal void MoveTo(Vector2 position)
    {
        (Delta, Position) = (position - Position, position);
        // At a scale factor of 2 the press must travel more than 16 pixels; exactly 16 is not yet
        // a drag.
        if (_draggable is { } draggable
            && Vector2.Distance(position, PressPosition) > DragThreshold * Canvas.ScaleFactor)
            BeginDrag(draggable);
        if (Delta != Vector2.Zero)
            Dragged?.Send<IDragHandler, Pointer>(this, static (handler, pointer) => handler.OnDrag(pointer));
        Hover(EventSystem.TargetAt(position));
        if (!IsFinger && Delta != Vector2.Zero && _pressed is null && Dragged is null)
            EventSystem.PointerMovedOnto(Hovered);
    }

    internal void Press(Vector2 position)
    {
        // Ends a press or drag still open, so its handlers hear the end before a new one starts.
        // It also clears _draggable, so the MoveTo below cannot begin a drag from the old
        // PressPosition.
        Abort();
        MoveTo(position);
        PressPosition = position;
        _pressed = Hovered?.ClosestHandling<IPressHandler>();
        _clickable = Hovered?.ClosestHandling<IClickHandler>();
        _draggable = Hovered?.ClosestHandling<IDragHandler>();
        EventSystem.SelectByPointer(Hovered?.Closest<Control>());
        _pressed?.Send<IPressHandler, Pointer>(this, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    internal void Release(Vector2 position)
    {
        MoveTo(position);
        // Handlers hear OnPointerUp before any drop or click.
        LetGo();
        if (Dragged is not null)
            Hovered?.ClosestHandling<IDropHandler>()?.Send<IDropHandler, Pointer>(
                this, static (handler, pointer) => handler.OnDrop(pointer));
        else if (_clickable is not null && _clickable == Hovered?.ClosestHandling<IClickHandler>())
            _clickable.Send<IClickHandler, Pointer>(this, static (handler, pointer) => handler.OnPointerClick(pointer));
        // Comes last because OnDrop still reads Dragged, which this clears after sending
        // OnEndDrag.
        Abort();
    }

    /// <summary>Ends the press and the drag with neither a click nor a drop.</summary>
    internal void Abort()
    {
        LetGo();
        Dragged?.Send<IDragHandler, Pointer>(this, static (handler, pointer) => handler.OnEndDrag(pointer));
        (Dragged, _clickable, _draggable) = (null, null, null);
    }

    internal void Turn(float notches) =>
        Hovered?.ClosestHandling<IWheelHandler>()?.Send<IWheelHandler, float>(
            notches, static (handler, by) => handler.OnWheel(by));

    internal void Hover(Widget? target)
    {
        if (target == Hovered)
            return;
        Hovered = target;

        // Runs backwards because entries are removed on the way. Going from one child to its
        // sibling, the first child exits and the shared parents stay entered.
        for (var i = _entered.Count - 1; i >= 0; i--)
        {
            var left = _entered[i];
            if (target?.IsOrIsUnder(left) == true)
                continue;
            _entered.RemoveAt(i);
            left.Send<IHoverHandler, Pointer>(this, static (handler, pointer) => handler.OnPointerExit(pointer));
        }
        // Stops at the first widget already entered, since its parents are in the list too.
        for (var widget = target; widget is not null && !_entered.Contains(widget); widget = widget.ParentWidget)
        {
            _entered.Add(widget);
            widget.Send<IHoverHandler, Pointer>(this, static (handler, pointer) => handler.OnPointerEnter(pointer));
        }
    }

    /// <summary>
    /// Delta becomes the whole travel since the press, so nothing is lost to the threshold: pressed
    /// at x 100, moved to 104 and then 110 at scale 1, the first step is 10, not 6.
    /// </summary>
    private void BeginDrag(Widget draggable)
    {
        // A button in a list that starts to scroll is no longer pressed.
        if (_pressed != draggable)
            LetGo();
        (Dragged, _draggable, Delta) = (draggable, null, Position - PressPosition);
        draggable.Send<IDragHandler, Pointer>(this, static (handler, pointer) => handler.OnBeginDrag(pointer));
    }

    private void LetGo()
    {
        // Cleared before sending, so a handler that causes another LetGo does not get a second
        // release.
        var pressed = _pressed;
        _pressed = null;
        pressed?.Send<IPressHandler, Pointer>(this, static (handler, pointer) => handler.OnPointerUp(pointer));
    }
}
