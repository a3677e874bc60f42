namespace Vorlax.Screens;

/// <summary>The in-level screen: the HUD, and the views that open over it.</summary>
public sealed class GameUILayout : Canvas
{
    public readonly HudLayout Hud;
    public readonly PauseLayout Pause;
    public readonly ContinueLayout Continue;
    public readonly ResultLayout Result;
    public readonly PopupRewards Rewards;
    public readonly RateLayout Rate;
    public readonly Popup Popup;

    private GameUILayout(LevelTime time) : base("GameUI")
    {
        Children.Add(
            Hud = new HudLayout(),
            Pause = new PauseLayout(),
            Continue = new ContinueLayout(),
            Result = new ResultLayout(),
            RewardsLayout.Build(out Rewards),
            Rate = new RateLayout(),
            PopupTemplate.Build(out Popup));
        Components.Add(new Game_UI(this, time));
    }

    public static SceneObject Build(LevelTime time) => new GameUILayout(time);
}
