/*
 * Lays out the home screen's menu on the left, with the account, currency and carousel on the
 * right, and its popups. Build puts this canvas into a scene next to the camera, backdrop, title
 * and vignette. Home_UI, attached last, handles the menu buttons and calls SlideIn when it starts.
 */
namespace Vorlax.Screens;

/// <summary>What lies over the home screen's title and vignette, which are in the world.</summary>
public sealed class HomeLayout : Canvas
{
    public readonly TextButton Adventure = new("HOME_UI", "TXT_Adventure") { Height = 74, Primary = true };
    public readonly TextButton Arcade = new("HOME_UI", "TXT_Arcade") { Height = 74, Margin = (0, 0, 0, 8) };
    public readonly TextButton Shop = new("HOME_UI", "TXT_Shop") { Grow = 1, Padding = (12, 0) };
    public readonly TextButton Profile = new("HOME_UI", "TXT_Profile") { Grow = 1, Padding = (12, 0) };
    public readonly TextButton Settings = new("HOME_UI", "TXT_Settings") { Grow = 1, Padding = (12, 0) };
    public readonly TextButton Credits = new("HOME_UI", "TXT_Credits") { Grow = 1, Padding = (12, 0) };

    /// <summary>
    /// Cancels lets Escape press this button, which opens the question before quitting.
    /// </summary>
    public readonly TextButton Quit = new("HOME_UI", "TXT_QuitButton")
    {
        Anchor = Anchor.Left,
        Height = 44,
        MinWidth = 130,
        Cancels = true,
    };

    public readonly AccountButton Account = new();
    /// <summary>
    /// Assigned by PopupLayout.Build in the constructor, which must happen before Home_UI is
    /// created and uses it.
    /// </summary>
    public readonly Popup QuitPopup;

    private readonly Column _menu =
        new() { Anchor = Anchor.LeftEdge, Width = 400, Spacing = Theme.Gap, Margin = (0, 152, 0, 0) };
    /// <summary>
    /// Groups what stands in the two right corners, so that SlideIn can fade it with one tween.
    /// </summary>
    private readonly Widget _side = new();

    private HomeLayout() : base("Home")
    {
        // The spacer takes the free height between the menu rows and Quit, which keeps Quit at the
        // bottom.
        _menu.Children.Add(
            new Note("HOME_UI", "TXT_Motto") { FontSize = 22, Height = 30, Margin = (2, 0, 0, 24) },
            Adventure,
            Arcade,
            new Row { Spacing = Theme.Gap, Children = { Shop, Profile } },
            new Row { Spacing = Theme.Gap, Children = { Settings, Credits } },
            new Spacer(),
            Quit);
        _side.Children.Add(
            new Row { Anchor = Anchor.TopRight, Spacing = Theme.Gap, Children = { new CurrencyBar(), Account } },
            new CarouselLayout { Anchor = Anchor.BottomRight });
        // The popups are siblings of the safe frame, so its padding does not apply to them and
        // SlideIn does not fade them.
        Children.Add(
            new SafeFrame { Padding = (90, 40, 90, 56), Children = { _menu, _side } },
            PopupLayout.Build(out QuitPopup),
            AccountLayout.Build(Account),
            LeaderboardRewardRetriver.Build());
        (FirstSelected, Adventure.Right, Adventure.Up, Account.Left) = (Adventure, Account, Account, Adventure);
        Components.Add(new UIInputAdaptater { FirstSelectedForGamepad = Adventure });
        Components.Add(new Home_UI(this));
    }

    /// <summary>
    /// The scene is a wrapper and the canvas is one of its children. The constructor is private, so
    /// other classes get the home screen through here.
    /// </summary>
    public static SceneObject Build() => new(nameof(SceneName.HomeUI))
    {
        Components = { new Camera { OrthographicSize = NeonTitle.CameraSize }, new MenuBackdrop() },
        Children = { NeonTitle.AtHome(), VignetteTemplate.Build(), new HomeLayout() },
    };

    /// <summary>
    /// Sets the starting state before the tweens run: both sides are invisible, and the menu stands
    /// 24 units to the left. The menu then fades while moving to its place, and the right side only
    /// fades.
    /// </summary>
    public void SlideIn()
    {
        (_menu.Alpha, _menu.Offset, _side.Alpha) = (0, new Vector2(-24, 0), 0);
        _menu.TweenFade(1, View.Duration);
        _menu.TweenOffset(Vector2.Zero, View.Duration);
        _side.TweenFade(1, View.Duration);
    }
}
