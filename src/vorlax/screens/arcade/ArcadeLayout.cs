/*
 * Builds the arcade menu around the loadout and attaches its two controllers.
 * PowerSelectionManager works on the loadout and the three popups, while Arcade_UI handles Play
 * and Leaderboard and may change the first selection made here.
 */
using static Vorlax.Player.InputManager;

namespace Vorlax.Screens;

public sealed class ArcadeLayout : MenuFrame
{
    public readonly LoadoutLayout Loadout = new();
    public readonly Button Leaderboard =
        new TextButton("ARCADE_UI", "TXT_Leaderboard") { Anchor = Anchor.Left, Width = SideWidth, Padding = (16, 0) }
            .WithGamepadShortcut(GamepadButton.buttonNorth);
    public readonly Button Play =
        new TextButton("ARCADE_UI", "TXT_Play") { Anchor = Anchor.Right, Size = new(SideWidth, 100), Primary = true }
            .WithGamepadShortcut(GamepadButton.start);

    private const float SideWidth = 218;

    private ArcadeLayout()
    {
        Header.Children.Add(new CurrencyBar().As(out var counters));
        Content.Children.Add(Loadout);
        Loadout.Footer.Children.Add(Leaderboard, Play);
        // Arguments are evaluated from left to right, so the rewards popup exists before the
        // purchase popup takes it. The counters come from the currency bar in the header, which
        // must therefore be added first.
        Children.Add(
            new PopupAssign().As(out var assign),
            RewardsLayout.Build(out var rewards),
            PurchaseLayout.Build(counters, rewards, out var purchase));
        (FirstSelected, Loadout.Carousel.Down, Play.Up) = (Play, Play, Loadout.Carousel);
        Components.Add(new PowerSelectionManager(Loadout)
        {
            AssignPopupView = assign,
            UnlockPopupView = purchase,
            RewardPopupView = rewards,
        });
        Components.Add(new Arcade_UI(this));
    }

    public static SceneObject Build() => new ArcadeLayout();
}
