/*
 * Assembles the in-level canvas and attaches the Game_UI component that drives it. The component
 * is added last, because it receives this layout, whose Rewards, Rate and Popup fields are only
 * filled by the Build calls before it.
 */
namespace Vorlax.Screens;

/// <summary>The in-level screen: the HUD, and the views that open over it.</summary>
public sealed class GameUILayout : Canvas
{
    public readonly HudLayout Hud = new();
    public readonly PauseLayout Pause = new();
    public readonly ContinueLayout Continue = new();
    public readonly ResultLayout Result = new();
    public readonly PopupRewards Rewards;
    public readonly Rate_UI Rate;
    public readonly Popup Popup;

    private GameUILayout(LevelTime time) : base("GameUI")
    {
        Children.Add(Hud, Pause, Continue, Result);
        Children.Add(RewardsLayout.Build(out Rewards), RateLayout.Build(out Rate), PopupLayout.Build(out Popup));
        Components.Add(new Game_UI(this, time));
    }

    public static SceneObject Build(LevelTime time) => new GameUILayout(time);
}
