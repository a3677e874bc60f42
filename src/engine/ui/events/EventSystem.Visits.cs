namespace Vorlax.Engine.UI;

public static partial class EventSystem
{
    /// <summary>The control chosen last in each scene, found again by its place among its parents' children.</summary>
    private static readonly Dictionary<string, Place> LastChosenIn = [];
    private static (int Load, Place? Place) _visit = (-1, null);

    /// <summary>
    /// The control that was chosen last when the player left this scene the time before, which is where a screen
    /// that the player comes back to starts from: the button that led away, not the screen's first one.
    /// </summary>
    public static Control? LeftFrom
    {
        get
        {
            BeginVisit();
            return _visit.Place?.Find();
        }
    }

    private static void ResetVisits()
    {
        LastChosenIn.Clear();
        _visit = (-1, null);
    }

    /// <summary>A way back is not where to come back to: the next visit then starts afresh.</summary>
    private static void Remember(Control control)
    {
        BeginVisit();
        if (control.OnCancel is null && Place.Of(control) is { } place)
            LastChosenIn[Scenes.ActiveName] = place;
        else
            LastChosenIn.Remove(Scenes.ActiveName);
    }

    private static void ForgetWhereLeft()
    {
        BeginVisit();
        LastChosenIn.Remove(Scenes.ActiveName);
    }

    /// <summary>Takes what was left of the last visit before this one writes over it.</summary>
    private static void BeginVisit()
    {
        if (_visit.Load != Scenes.LoadCount)
            _visit = (Scenes.LoadCount, LastChosenIn.GetValueOrDefault(Scenes.ActiveName));
    }

    /// <summary>A root by its name, then the position of each child down to the control, which has its name.</summary>
    private sealed record Place(string Root, int[] Steps, string Name)
    {
        public static Place? Of(Control control)
        {
            List<int> steps = [];
            SceneObject at = control;
            for (; at.Parent is { } parent; at = parent)
                steps.Add(IndexIn(parent.Children, at));
            steps.Reverse();
            return Scenes.Roots.Contains(at) ? new Place(at.Name, [.. steps], control.Name) : null;
        }

        // Asked for every frame: no lambda, so no garbage.
        public Control? Find()
        {
            SceneObject? at = null;
            foreach (var root in Scenes.Roots)
            {
                if (root.Name == Root)
                {
                    at = root;
                    break;
                }
            }
            foreach (var step in Steps)
                at = at is not null && step < at.Children.Count ? at.Children[step] : null;
            return at is Control { } control && control.Name == Name ? control : null;
        }

        private static int IndexIn(ChildList children, SceneObject child)
        {
            for (var i = 0; i < children.Count; i++)
            {
                if (children[i] == child)
                    return i;
            }
            return -1;
        }
    }
}
