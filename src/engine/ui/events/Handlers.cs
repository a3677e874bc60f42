namespace Vorlax.Engine.UI;

/// <summary>
/// A widget, or a component on one, that makes the widget a target for the pointer. An event goes to the nearest
/// widget that handles it, from the one under the pointer up.
/// </summary>
public interface IPointerHandler;

/// <summary>Hears of the pointer over the widget or any of its children.</summary>
public interface IHoverHandler : IPointerHandler
{
    void OnPointerEnter(Pointer pointer) { }

    void OnPointerExit(Pointer pointer) { }
}

/// <summary>Every press is followed by its release, wherever the pointer has gone.</summary>
public interface IPressHandler : IPointerHandler
{
    void OnPointerDown(Pointer pointer) { }

    void OnPointerUp(Pointer pointer) { }
}

/// <summary>Hears of clicks, also those on a disabled control.</summary>
public interface IClickHandler : IPointerHandler
{
    void OnPointerClick(Pointer pointer);
}

public interface IDragHandler : IPointerHandler
{
    void OnBeginDrag(Pointer pointer) { }

    void OnDrag(Pointer pointer) { }

    void OnEndDrag(Pointer pointer) { }
}

public interface IDropHandler : IPointerHandler
{
    /// <summary>What was dropped is <see cref="Pointer.Dragged"/>. Comes before the end of the drag.</summary>
    void OnDrop(Pointer pointer);
}

public interface IWheelHandler : IPointerHandler
{
    /// <param name="notches">Positive away from the player.</param>
    void OnWheel(float notches);
}

/// <summary>A control, or a component on one, that follows the selection.</summary>
public interface ISelectionHandler
{
    void OnSelect() { }

    void OnDeselect() { }
}
