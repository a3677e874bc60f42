using Vorlax.Engine.UI;

namespace KovraGames.SDK.UI;

/// <summary>Centres what is dropped on the widget that it is on.</summary>
public sealed class DropHandler : Component, IDropHandler
{
    public void OnDrop(Pointer pointer)
    {
        if (pointer.Dragged is { } dragged && dragged.Get<DragDrop>() is not null)
            dragged.Offset = dragged.OffsetOnto((Widget)Owner);
    }
}
