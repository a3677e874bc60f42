using System.Runtime.InteropServices;

namespace Vorlax.Engine.UI;

/// <summary>
/// The root of a tree of widgets. It fills the window: 1280 by 720 units, and more in the direction in which the
/// window is longer than that.
/// </summary>
public class Canvas : Widget, IOverlay
{
    public static readonly Vector2 Reference = new(1280, 720);

    private static readonly List<Canvas> Running = [];

    private readonly List<Widget> _lifted = [];

    static Canvas() => StaticState.OnReset(Running.Clear);

    public Canvas(string? name = null) : base(name) => Components.Add(new Presence(this));

    /// <summary>Window pixels for each canvas unit.</summary>
    public static float ScaleFactor => Math.Min(Display.Width / Reference.X, Display.Height / Reference.Y);

    /// <summary>The active canvases, from back to front.</summary>
    public static ReadOnlySpan<Canvas> All => CollectionsMarshal.AsSpan(Running);

    /// <summary>Higher is in front.</summary>
    public int SortOrder { get; init; }

    internal override Matrix3x2 ToParent => Matrix3x2.CreateScale(ScaleFactor);

    /// <summary>Runs in every frame. Call it to read the bounds of what has only just been added or shown.</summary>
    public void LayOut()
    {
        Pass++;
        Bounds = new Rect(Vector2.Zero, Display.Size / ScaleFactor);
        ArrangeChildren();
        _lifted.Clear();
        Collect(_lifted, static widget => widget.OnTop);
    }

    void IOverlay.Draw(Painter painter)
    {
        // Routines may have changed the tree since the late update.
        LayOut();
        Render(painter);
        foreach (var widget in _lifted)
        {
            using var saved = painter.Save();
            widget.ParentWidget?.EnterFromScreen(painter);
            widget.Render(painter);
        }
    }

    internal Widget? TargetAt(Vector2 point)
    {
        for (var i = _lifted.Count - 1; i >= 0; i--)
        {
            if (_lifted[i].ParentWidget is { } parent && _lifted[i].HitTest(parent.FromScreen(point)) is { } hit)
                return hit;
        }
        return HitTest(point);
    }

    private sealed class Presence(Canvas canvas) : Component
    {
        protected override void OnEnable() =>
            Running.Insert(Running.FindLastIndex(other => other.SortOrder <= canvas.SortOrder) + 1, canvas);

        protected override void Start()
        {
            canvas.LayOut();

            // A player who came here by keys or gamepad goes on from the screen's first control.
            if (canvas.FirstSelected is not null && EventSystem.ShowsFocus && EventSystem.Selected is null)
                EventSystem.SelectFirst();
        }

        protected override void LateUpdate() => canvas.LayOut();

        protected override void OnDisable() => Running.Remove(canvas);
    }
}
