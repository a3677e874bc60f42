namespace Vorlax.Screens;

/// <summary>Pages through one row of cells, and fades those that leave it.</summary>
public sealed class StorePageManager(StorePageLayout page) : Component
{
    private const float ArrowThreshold = 0.05f;
    private const float EdgeFade = 0.9f;

    private readonly float _scrollSelectDuration = 0.5f;

    private List<TransactionView> _cells = [];
    private Tween? _scrolling;

    /// <summary>The triggers do what the arrows do.</summary>
    public GamepadKeyListener GamepadKeyListener => field ??= new(
        new GamepadAction(ButtonPreviousItem, $"{Gamepad.PathPrefix}/leftTrigger"),
        new GamepadAction(ButtonNextItem, $"{Gamepad.PathPrefix}/rightTrigger"));

    public bool Focus
    {
        set => GamepadKeyListener.Enabled = value;
    }

    /// <summary>The cell that the page is on, unless it has none.</summary>
    public TransactionView? Current { get; private set; }

    public static bool IsSelectionNeeded => ScreenBehaviour.OnGamepad;

    /// <summary>Call once the cells are there.</summary>
    public void Init()
    {
        _cells = [.. page.Cells.Children.OfType<TransactionView>()];
        Current = _cells.FirstOrDefault();
        (page.Empty.Active, page.Scroll.Active) = (_cells.Count == 0, _cells.Count > 0);
        UpdateScrollValue(0);
    }

    public void UpdateScrollValue(float value)
    {
        var scrolls = page.Scroll.Range > 0;
        page.Previous.Active = scrolls && value > ArrowThreshold;
        page.Next.Active = scrolls && value < 1 - ArrowThreshold;
    }

    public void ButtonNextItem() => Step(1);

    public void ButtonPreviousItem() => Step(-1);

    public void ButtonOpenCurrentItem()
    {
        if (IsSelectionNeeded)
            Current?.Submit();
    }

    protected override void OnCreate()
    {
        page.Previous.Clicked.AddListener(ButtonPreviousItem);
        page.Next.Clicked.AddListener(ButtonNextItem);
    }

    protected override void LateUpdate()
    {
        UpdateScrollValue(page.Scroll.Fraction);
        FadeCellsAtTheEdges();
        FollowTheSelectedCell();
        ShowWhetherAllAreOwned();
    }

    /// <summary>A cell that the view cuts fades with the share of it that is hidden.</summary>
    private void FadeCellsAtTheEdges()
    {
        foreach (var cell in _cells)
        {
            var place = cell.RectIn(page.Scroll);
            var hidden = Math.Max(-place.X, place.Right - page.Scroll.Bounds.Width) / Math.Max(1, place.Width);
            cell.Alpha = 1 - Maths.Clamp01(hidden) * EdgeFade;
        }
    }

    /// <summary>The arrows go on from the cell that the player selected, by keys or by the pointer.</summary>
    private void FollowTheSelectedCell()
    {
        if (_cells.Find(static cell => cell.IsSelected) is { } selected)
            Current = selected;
    }

    private void ShowWhetherAllAreOwned()
    {
        var allOwned = _cells.Count > 0 && _cells.TrueForAll(static cell => cell.IsAquired);
        (page.AllOwned.Active, page.Hint.Active) = (allOwned, !allOwned && _cells.Count > 0);
    }

    private void Step(int by)
    {
        if (Current is null || !EventSystem.CanReach(page))
            return;

        // An arrow goes on from the middle of what shows, so that each click moves the row.
        var from = IsSelectionNeeded || _scrolling is { IsRunning: true }
            ? Current
            : _cells.MinBy(cell => Math.Abs(OffCentre(cell))) ?? Current;
        Current = _cells[Math.Clamp(_cells.IndexOf(from) + by, 0, _cells.Count - 1)];
        if (IsSelectionNeeded)
            Current.Select();
        else
            ScrollToTarget(page.Scroll.Position + OffCentre(Current));
    }

    private float OffCentre(Widget cell) => cell.RectIn(page.Scroll).Center.X - page.Scroll.Bounds.Width / 2;

    private void ScrollToTarget(float target)
    {
        var scroll = page.Scroll;
        _scrolling?.Kill();
        _scrolling = Tween.To(
            scroll, () => scroll.Position, value => scroll.Position = value, Math.Clamp(target, 0, scroll.Range),
            _scrollSelectDuration).InRealTime();
    }
}
