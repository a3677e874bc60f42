/*
 * Clears the selection when a pointer leaves, whichever control holds it.
 */
namespace Vorlax.Player;

public sealed class UnselectOnPointerExit : Component, IHoverHandler
{
    public void OnPointerExit(Pointer pointer) => EventSystem.Select(null);
}
