using Vorlax.Engine.UI;

namespace KovraGames.SDK.UI;

/// <summary>Shows a password in clear while the widget that it is on is held down.</summary>
public sealed class ButtonRevealPassword(TextInput passwordInputField) : Component, IPressHandler
{
    private bool _heldByKey;

    public void OnPointerDown(Pointer pointer) => passwordInputField.IsPassword = false;

    public void OnPointerUp(Pointer pointer) => passwordInputField.IsPassword = true;

    protected override void Update()
    {
        var held = Owner is Control { IsFocused: true } && EventSystem.IsSubmitHeld;
        if (held != _heldByKey)
            passwordInputField.IsPassword = !(_heldByKey = held);
    }

    protected override void OnDisable() => (passwordInputField.IsPassword, _heldByKey) = (true, false);
}
