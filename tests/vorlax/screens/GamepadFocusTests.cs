/*
 * Checks that a player who has been using the mouse and then takes up a gamepad triggers nothing
 * with the first press: it just makes the focus visible. Both tests bring a screen into some state
 * with a mouse MenuUser, then go through PressSouth, which plugs in the pad, taps its south button
 * and lets the views settle. Afterwards the scene, the modal or the credits must be what they were
 * before the tap.
 */
namespace Vorlax.Game.Tests;

public sealed class GamepadFocusTests
{
    [Theory]
    [InlineData(SceneName.HomeUI)]
    [InlineData(SceneName.HomeUI, "Account")]
    [InlineData(SceneName.HomeUI, "TXT_QuitButton")]
    [InlineData(SceneName.AdventureUI)]
    [InlineData(SceneName.ArcadeUI)]
    [InlineData(SceneName.LeaderboardUI)]
    [InlineData(SceneName.Settings)]
    [InlineData(SceneName.ProfileUI)]
    [InlineData(SceneName.ProfileUI, "TXT_Skins")]
    [InlineData(SceneName.ShopUI)]
    [InlineData(SceneName.ShopUI, "TXT_Skins")]
    public void The_press_that_takes_up_a_gamepad_only_shows_the_focus(SceneName scene, params string[] clicked)
    {
        using var user = new MenuUser(Means.Mouse);
        user.Open(scene);
        user.Press(clicked);
        // Read before the tap, since a clicked control such as Account can leave a modal open,
        // which the tap must neither close nor replace.
        var modal = EventSystem.Modal;
        PressSouth(user);
        Assert.Equal(($"{scene}", modal), (Scenes.ActiveName, EventSystem.Modal));
        Assert.True(EventSystem.Selected is { IsFocused: true, CanBeSelected: true });
        Assert.False(Application.QuitRequested);
    }

    [Fact]
    public void The_press_that_takes_up_a_gamepad_does_not_pay_a_price()
    {
        using var user = new MenuUser(Means.Mouse);
        // Credits are added first so that an empty wallet cannot be the reason why the balance
        // stays the same.
        PlayerDataManager.Instance.AddOrRemoveCredits(9000);
        var held = PlayerDataManager.Instance.CreditsQuantity;
        user.Open(SceneName.ShopUI);
        user.Press(Scenes.FindAll<StorePageManager>()[0].Current!.Name);
        PressSouth(user);
        Assert.Equal(("PayCredits", held), (EventSystem.Selected?.Name, PlayerDataManager.Instance.CreditsQuantity));
    }

    private static void PressSouth(MenuUser user)
    {
        user.Host.PlugGamepad().Tap(PadButton.South);
        user.Host.SettleViews();
    }
}
