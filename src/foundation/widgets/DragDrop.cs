using Vorlax.Engine.UI;

namespace KovraGames.SDK.UI;

/// <summary>Lets the pointer drag the widget that it is on, by its <see cref="Widget.Offset"/>.</summary>
public sealed class DragDrop : Component, IDragHandler
{
    private Widget Widget => (Widget)Owner;

    // Out of the pointer's way, or the widget would hide what it is dropped on.
    public void OnBeginDrag(Pointer pointer) => Widget.IgnoresPointer = true;

    public void OnDrag(Pointer pointer) => Widget.Offset += pointer.Delta / Canvas.ScaleFactor;

    public void OnEndDrag(Pointer pointer) => Widget.IgnoresPointer = false;

    // A drop may switch this off before the drag has ended.
    protected override void OnDisable() => Widget.IgnoresPointer = false;
}
