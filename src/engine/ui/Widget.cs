namespace Vorlax.Engine.UI;

/// <summary>
/// A rectangle of the UI, in canvas units with y growing downwards. On its own it draws nothing and piles its
/// children on top of each other, each placed by its <see cref="Anchor"/>.
/// </summary>
public partial class Widget : SceneObject, IFadeable
{
    public Widget(string? name = null) : base(name ?? "") => Name = name ?? GetType().Name;

    /// <summary>Moves the widget from its place without disturbing its neighbours.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>About the centre.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>In degrees, clockwise about the centre.</summary>
    public float Rotation { get; set; }

    /// <summary>Also fades the children.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Children are neither drawn nor hit outside this widget.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>Lifts the widget above the rest of its canvas, out of every mask and of a modal view's shade.</summary>
    public bool OnTop { get; set; }

    /// <summary>
    /// Stops the pointer even with nothing to handle it. A widget with a pointer handler always does.
    /// </summary>
    public bool BlocksPointer { get; set; }

    /// <summary>The pointer passes through this widget and all its children.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>False disables every control from this widget down.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Escape and the gamepad's east button run this on the frontmost reachable widget that has one.</summary>
    public Action? OnCancel { get; set; }

    /// <summary>Where the focus starts while this widget is the canvas or the modal view in charge.</summary>
    public Control? FirstSelected { get; set; }

    public Widget? ParentWidget => Parent as Widget;

    public bool IsInteractable => Interactable && (ParentWidget?.IsInteractable ?? true);

    /// <summary>From this widget's own space, whose origin is its top left corner, to window pixels.</summary>
    public Matrix3x2 ToScreen => ParentWidget is { } parent ? ToParent * parent.ToScreen : ToParent;

    /// <summary>The upright box around the widget, in window pixels.</summary>
    public Rect ScreenRect => OnScreen(LocalRect);

    internal virtual Matrix3x2 ToParent
    {
        get
        {
            var moved = Matrix3x2.CreateTranslation(Bounds.Min + Offset);
            if (Scale == 1 && Rotation == 0)
                return moved;
            var center = Bounds.Size / 2;
            return Matrix3x2.CreateScale(Scale, center)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation), center)
                * moved;
        }
    }

    /// <summary>The nearest such widget, from this one up.</summary>
    public T? Closest<T>() where T : Widget => this as T ?? ParentWidget?.Closest<T>();

    /// <summary>The upright box around a rectangle of this widget's own space, in window pixels.</summary>
    public Rect OnScreen(Rect local) => Transformed(local, ToScreen);

    /// <summary>A point in window pixels, in this widget's own space.</summary>
    public Vector2 FromScreen(Vector2 point) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.NaN;

    /// <summary>The box around this widget in the space of another one.</summary>
    public Rect RectIn(Widget other) =>
        Matrix3x2.Invert(other.ToScreen, out var inverse) ? Transformed(LocalRect, ToScreen * inverse) : default;

    /// <summary>The <see cref="Offset"/> that would put this widget's centre on that of another one.</summary>
    public Vector2 OffsetOnto(Widget other) =>
        ParentWidget is { } parent ? other.RectIn(parent).Center - Bounds.Center : Offset;

    private static Rect Transformed(Rect rect, Matrix3x2 matrix) => Rect.Enclosing(
    [
        Vector2.Transform(rect.Min, matrix),
        Vector2.Transform(rect.Max, matrix),
        Vector2.Transform(new Vector2(rect.X, rect.Bottom), matrix),
        Vector2.Transform(new Vector2(rect.Right, rect.Y), matrix),
    ]);
}
