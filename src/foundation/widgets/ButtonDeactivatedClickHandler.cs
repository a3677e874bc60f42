using Vorlax.Engine.UI;

namespace KovraGames.SDK.UI;

/// <summary>Answers a click on the button that it is on while that is disabled.</summary>
public sealed class ButtonDeactivatedClickHandler : Component, IPressHandler, IClickHandler
{
    private bool _pressedWhileEnabled;

    public GameEvent ClickDeactivatedCallback { get; } = new();

    // The button hears of a click first, and may disable itself in answer.
    public void OnPointerDown(Pointer pointer) => _pressedWhileEnabled = Owner is Button { IsInteractable: true };

    public void OnPointerClick(Pointer pointer)
    {
        if (!_pressedWhileEnabled && Owner is Button { IsInteractable: false })
            ClickDeactivatedCallback.Invoke();
    }

    protected override void Start()
    {
        if (Owner is not Button)
            KovraLogger.Logger.LogError(nameof(Start), $"Unable to find button on objefct {Owner.Name}");
    }
}
