namespace Vorlax.Engine.UI;

public enum ViewState
{
    Hidden,
    Showing,
    Visible,
    Hiding,
}

/// <summary>A part of a screen that fades and slides in and out, in real time. It starts hidden.</summary>
public class View : Widget
{
    public const float Duration = 0.2f;

    private Tween? _transition;
    private float _shown;

    public View(string? name = null) : base(name)
    {
        Active = false;
        Components.Add(new Presence(this));
    }

    public ViewState State { get; private set; }

    public bool IsHidden => State == ViewState.Hidden;

    public bool IsVisible => State == ViewState.Visible;

    /// <summary>Showing or visible.</summary>
    public bool IsOpen => State is ViewState.Showing or ViewState.Visible;

    /// <summary>While open it keeps focus and clicks to itself; then it gives the focus back.</summary>
    public bool Modal { get; init; }

    /// <summary>The offset from which it slides in.</summary>
    public Vector2 SlideFrom { get; init; }

    /// <summary>Raised when it has become fully visible.</summary>
    public GameEvent Shown { get; } = new();

    /// <summary>Raised when it is gone.</summary>
    public GameEvent Hidden { get; } = new();

    internal Control? SelectedBefore { get; set; }

    public void Show() => Show(instantly: false);

    public void Hide() => Hide(instantly: false);

    public void Show(bool instantly)
    {
        if (IsVisible || (IsOpen && !instantly))
            return;
        (State, IgnoresPointer, Active) = (ViewState.Showing, false, true);
        if (Modal && ActiveInHierarchy)
            BecomeModal();
        Animate(1, instantly, () =>
        {
            State = ViewState.Visible;
            Shown.Invoke();
        });
    }

    public void Hide(bool instantly)
    {
        if (IsHidden || (!IsOpen && !instantly))
            return;
        (State, IgnoresPointer) = (ViewState.Hiding, true);
        EventSystem.EndModal(this);
        Animate(0, instantly, () =>
        {
            (State, Active) = (ViewState.Hidden, false);
            Hidden.Invoke();
        });
    }

    /// <summary>Takes the pose for being shown that far, from 0 to 1.</summary>
    protected virtual void Pose(float shown)
    {
        Alpha = shown;
        if (SlideFrom != Vector2.Zero)
            Offset = SlideFrom * (1 - shown);
    }

    private void BecomeModal()
    {
        Parent?.Children.MoveTo(this, int.MaxValue);
        EventSystem.BeginModal(this);
    }

    private void Animate(float target, bool instantly, Action done)
    {
        _transition?.Kill();
        Pose(_shown);
        _transition = Tween.To(this, () => _shown, shown => Pose(_shown = shown), target, Duration).InRealTime()
            .OnComplete(done);
        if (instantly)
            _transition.Complete();
    }

    /// <summary>A view that comes and goes with its parent is only modal while it is there.</summary>
    private sealed class Presence(View view) : Component
    {
        // Not in OnEnable, where its children are not active yet and could not take the focus.
        protected override void LateUpdate()
        {
            if (view is { Modal: true, IsOpen: true })
                EventSystem.BeginModal(view);
        }

        protected override void OnDisable() => EventSystem.EndModal(view);
    }
}
