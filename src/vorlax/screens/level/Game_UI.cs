namespace Vorlax.Screens;

public enum UIMode
{
    Countdown,
    Play,
    Idle,
    Pause,
    Continue,
    Result,
    Reward,
}

// PENDING(lead)
public sealed class Game_UI : Component
{
    public UIMode CurrentMode { get; set; } = UIMode.Idle;

    public bool PauseExitSecurity => false;

    public Popup Popup => field ??= Scenes.Find<Popup>() ?? throw new InvalidOperationException("No popup.");

    public void OnStart() { }

    public void LostPlayerLife(int lifeLost, int currentLife) { }

    public void RegainPlayerLife(int lifeRegained, int currentLife) { }
}
