using static Vorlax.Screens.CarouselElement_SO;

namespace Vorlax.Screens;

/// <summary>Shows the carousel's entries in turn. The first line of a text of several is its heading.</summary>
public sealed class HomeCarousel_UI : Component
{
    private readonly float _stepDuration = 10;
    private readonly ToggleGroup _toggleGroup = new();
    private readonly List<Toggle> _toggles = [];
    private Routine? _currentStepTime;

    public required Button Page { get; init; }

    public required Widget ButtonContainer { get; init; }

    public required Label CarouselHeading { get; init; }

    public required Label CarouselText { get; init; }

    public required Image CarouselImage { get; init; }

    public required SpriteSheetPlayer CarouselGif { get; init; }

    public int CurrentCarouselIndex { get; private set; } = -1;

    private static List<CarouselElement_SO> Entries => CarouselManager.Instance.CarouselElements;

    public void NextCarouselStep()
    {
        CurrentCarouselIndex = CurrentCarouselIndex + 1 < Entries.Count ? CurrentCarouselIndex + 1 : 0;
        foreach (var (index, toggle) in _toggles.Index())
            toggle.SetWithoutNotice(index == CurrentCarouselIndex);
        DisplayCarouselStep(CurrentCarouselIndex);
    }

    public void OnToggle(bool value)
    {
        if (value)
            DisplayCarouselStep(CurrentCarouselIndex = _toggles.FindIndex(toggle => toggle.IsOn));
    }

    public void DisplayCarouselStep(int index)
    {
        _currentStepTime?.Stop();
        if (Entries.ElementAtOrDefault(index) is { } entry)
            Show(entry);
        if (Entries.Count < 2)
            ButtonContainer.Active = false;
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

    protected override void Start()
    {
        Page.Clicked.AddListener(ClickCarousel);
        for (var index = 0; index < Entries.Count; index++)
        {
            var toggle = new PageDot($"Page {index + 1}") { Group = _toggleGroup };
            toggle.Changed.AddListener(OnToggle);
            _toggles.Add(toggle);
            ButtonContainer.Children.Add(toggle);
        }
        NextCarouselStep();
    }

    private void Show(CarouselElement_SO entry)
    {
        var lines = entry.Text.Split('\n', 2);
        (CarouselHeading.Text, CarouselHeading.Active, CarouselText.Text) = (lines[0], lines.Length > 1, lines[^1]);
        CarouselImage.Sprite = entry.Type == CarouselType.Image ? entry.Image : null;
        CarouselImage.Active =
            CarouselImage.Sprite is not null || entry is { Type: CarouselType.GIF, Pictures.Count: > 0 };
        CarouselGif.Enabled = entry.Type == CarouselType.GIF;
        if (CarouselGif.Enabled)
            CarouselGif.LoadGifSprites(entry.GIfSprite, autoStart: true);

        (Page.Navigable, Page.Alpha, Page.Offset) = (entry.URLLink.Length > 0, 0, new Vector2(14, 0));
        Page.KillTweens();
        Page.TweenFade(1, View.Duration);
        Page.TweenOffset(Vector2.Zero, View.Duration);
    }
}
