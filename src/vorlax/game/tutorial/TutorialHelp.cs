/*
 * Fills and shows the help card for a tutorial step. The level manager calls Display when a step
 * begins and again when the input device changes, and Hide when the tutorial is won. Display picks
 * the text, the icons and the film from the step and the current device, then passes them to the
 * layout that this component creates and lives on.
 */
using static Vorlax.Game.BoardingTutoStepID;
using static Vorlax.Player.InputManager;

namespace Vorlax.Game;

/// <summary>Tells what to do next, in the words and pictures of the device in the player's hands.</summary>
public sealed class TutorialHelp : Component
{
    private readonly TutorialHelpLayout _layout = new();
    private readonly Game_UI _gameUI;
    private BoardingTutoStepID _step;

    public TutorialHelp(Game_UI gameUI)
    {
        _gameUI = gameUI;
        // The component joins its own layout, so whoever adds Root to the scene brings this along.
        _layout.Components.Add(this);
    }

    public SceneObject Root => _layout;

    public void Display(BoardingTutoStepID step)
    {
        var device = InputManager.Instance.CurrentInput;
        // Only this case needs pictures; the other texts carry the names of the keys in their
        // words.
        if (step == PullPuck && device == InputDeviceType.Gamepad)
        {
            SetTutorialText(
                $"{Label("TXT_UseGamepad")}: ",
                BindingPrompts.GamepadIcon(InputActionName.Magnet1),
                BindingPrompts.GamepadIcon(InputActionName.Magnet2));
        }
        else
        {
            // The nulls also clear the icons left by an earlier display for a gamepad.
            SetTutorialText(TextFor(step, device), null, null);
        }

        _layout.ShowStep((int)step, TitleOf(step));
        // A new step hides the card at once so that Show brings it in afresh, while a change of
        // device within a step updates it in place. The old step must be compared before it is
        // overwritten.
        if (step != _step)
            _layout.TutorialGroup.Hide(instantly: true);
        _step = step;
        _layout.TutorialGroup.Show();
        // The film belongs to aiming alone, and is loaded again on each display because its frames
        // depend on the device.
        _layout.AnimatedGifContainer.Active = step == AimPuck;
        if (step == AimPuck)
            _layout.AnimatedGifPlayer.LoadGifSprites(AimingAnimation.FramesFor(device), autoStart: true);
    }

    public void Hide() => _layout.TutorialGroup.Hide();

    // It steps aside for a menu without being switched off, which would stop its animation.
    protected override void LateUpdate() => _layout.Alpha = _gameUI.IsInMenu ? 0 : 1;

    private static string Label(string key) => LanguageManager.GetLabel("GAME_UI", key);

    private static string TitleOf(BoardingTutoStepID step) => step switch
    {
        PullPuck => Label("TXT_TutoPull"),
        AimPuck => Label("TXT_TutoAim"),
        _ => Label("TXT_TutoDestroy"),
    };

    /// <summary>
    /// The first match wins, so touch stands before the catch-all arms. A gamepad never reaches the
    /// PullPuck arms, as Display handles it beforehand.
    /// </summary>
    private static string TextFor(BoardingTutoStepID step, InputDeviceType device) => (step, device) switch
    {
        (PullPuck, InputDeviceType.TouchControl) => Label("TXT_UseJoystick"),
        (PullPuck, _) => $"{Label("TXT_UseKeyboard")}: {BindingPrompts.KeyName(InputActionName.Magnet1)} "
            + $"{Label("TXT_Or")} {BindingPrompts.KeyName(InputActionName.Magnet2)}",
        (AimPuck, InputDeviceType.TouchControl) => Label("TXT_AimJoystick"),
        (AimPuck, InputDeviceType.Gamepad) => Label("TXT_AimGamepad"),
        (AimPuck, _) => Label("TXT_AimKeyboard"),
        _ => Label("TXT_DestroyEnemyTuto"),
    };

    private void SetTutorialText(string text, Sprite? gamepadBindImage1, Sprite? gamepadBindImage2)
    {
        _layout.TutorialText.Text = text;
        (_layout.GamepadBindImage1.Sprite, _layout.GamepadBindImage2.Sprite) = (gamepadBindImage1, gamepadBindImage2);
        // The row also holds the word between the icons, so it is shown only when both icons are
        // there.
        _layout.GamepadBinds.Active = gamepadBindImage1 is not null && gamepadBindImage2 is not null;
    }
}
