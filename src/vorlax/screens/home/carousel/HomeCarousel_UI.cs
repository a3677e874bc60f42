/*
 * Cycles through CarouselManager's entries, with one page dot for each. Start builds the dots and
 * shows the first entry. Displaying a step starts a timed wait that ends in NextCarouselStep, so
 * the cycle keeps itself going. A dot that is switched on joins the same path through OnToggle.
 */
namespace Vorlax.Screens;

/// <summary>Shows the carousel's entries in turn.</summary>
public sealed class HomeCarousel_UI(CarouselLayout layout) : Component
{
    private readonly float _stepDuration = 10;
    private readonly ToggleGroup _toggleGroup = new();
    private readonly List<Toggle> _toggles = [];
    private Routine? _currentStepTime;

    /// <summary>
    /// Starts at -1 so that the first step, made by Start, lands on entry 0.
    /// </summary>
    public int CurrentCarouselIndex { get; private set; } = -1;

    private static List<CarouselElement_SO> Entries => CarouselManager.Instance.CarouselElements;

    public void NextCarouselStep()
    {
        // Three entries give 0, 1, 2, 0. With no entries 0 < 0 fails, so the index is 0 and the
        // lookup by index finds nothing.
        CurrentCarouselIndex = CurrentCarouselIndex + 1 < Entries.Count ? CurrentCarouselIndex + 1 : 0;
        foreach (var (index, toggle) in _toggles.Index())
            toggle.SetWithoutNotice(index == CurrentCarouselIndex);
        DisplayCarouselStep(CurrentCarouselIndex);
    }

    public void OnToggle(bool value)
    {
        // A dot that is switched off reports false, which is ignored.
        if (value)
            DisplayCarouselStep(CurrentCarouselIndex = _toggles.FindIndex(toggle => toggle.IsOn));
    }

    public void DisplayCarouselStep(int index)
    {
        // The old wait is stopped first, so a dot chosen after 8 of the 10 seconds still gives its
        // entry a full 10.
        _currentStepTime?.Stop();
        if (Entries.ElementAtOrDefault(index) is { } entry)
            layout.Present(entry);
        if (Entries.Count < 2)
            layout.ButtonContainer.Active = false;
        else
            _currentStepTime = StartRoutine(CurrentStepTime());
    }

    public IEnumerable<Wait> CurrentStepTime()
    {
        yield return Wait.RealSeconds(_stepDuration);
        NextCarouselStep();
    }

    public void ClickCarousel()
    {
        if (Entries.ElementAtOrDefault(CurrentCarouselIndex) is not { URLLink.Length: > 0 } entry)
            return;
        AudioSound.PlayButtonConfirmSound();
        KovraTools.OpenLink(entry.URLLink);
    }

    protected override void OnCreate() => layout.Page.Clicked.AddListener(ClickCarousel);

    protected override void Start()
    {
        for (var index = 0; index < Entries.Count; index++)
        {
            var toggle = new PageDot($"Page {index + 1}") { Group = _toggleGroup };
            toggle.Changed.AddListener(OnToggle);
            _toggles.Add(toggle);
            layout.ButtonContainer.Children.Add(toggle);
        }
        NextCarouselStep();
    }
}
