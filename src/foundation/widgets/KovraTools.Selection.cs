using Vorlax.Engine.UI;

namespace KovraGames.SDK;

public static partial class KovraTools
{
    /// <summary>Selects the control and tells it so, even when it had the selection already.</summary>
    public static void ForceSelect(Control selectableObject)
    {
        if (EventSystem.Selected == selectableObject)
            selectableObject.SendDeselect();
        EventSystem.Select(selectableObject);
    }

    /// <summary>Takes the highlight from the selected control, which stays the selection.</summary>
    public static void ForceDeselect() => EventSystem.Selected?.SendDeselect();

    /// <summary>Clears the hover highlights under the mouse.</summary>
    public static void ForcePointExit() => EventSystem.ClearHover();
}
