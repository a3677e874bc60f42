namespace Vorlax.Engine.UI;

public static partial class EventSystem
{
    /// <summary>The control whose press left each scene, found again by its place among its parents' children.</summary>
    private static readonly Dictionary<string, Place> LeftBy = [];
    private static (long Frame, int Load, string Scene, Place? Place) _press = (-1, -1, "", null);
    private static (int Load, string Scene) _seen = (-1, "");
    private static Place? _cameBackFrom;

    /// <summary>
    /// The control whose press led away from this scene when the player was last here, which is where a screen
    /// that the player comes back to starts from: the button that led away, not the screen's first one. A way back
    /// leads nowhere to come back to.
    /// </summary>
    public static Control? LeftFrom
    {
        get
        {
            FollowScenes();
            return _cameBackFrom?.Find();
        }
    }

    internal static void NotePress(Control control)
    {
        FollowScenes();
        _press = (Time.Frame, Scenes.LoadCount, Scenes.ActiveName, control.OnCancel is null ? Place.Of(control) : null);
    }

    private static void ResetVisits()
    {
        LeftBy.Clear();
        (_press, _seen, _cameBackFrom) = ((-1, -1, "", null), (-1, ""), null);
    }

    /// <summary>
    /// Notes what left the scene before this one, at the latest in the frame after the change: a press in the frame
    /// of the change, or nothing, as when a level ends by itself.
    /// </summary>
    private static void FollowScenes()
    {
        if (_seen.Load == Scenes.LoadCount)
            return;
        var leftByPress = _press.Load == _seen.Load && _press.Frame >= Time.Frame - 1 && _press.Place is not null;
        if (leftByPress)
            LeftBy[_seen.Scene] = _press.Place!;
        else
            LeftBy.Remove(_seen.Scene);
        _seen = (Scenes.LoadCount, Scenes.ActiveName);
        _cameBackFrom = LeftBy.GetValueOrDefault(Scenes.ActiveName);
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
