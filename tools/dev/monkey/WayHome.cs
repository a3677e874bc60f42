/*
 * Leads the game from the present screen to the home screen with the one means of input drawn at
 * construction. Walk lets go of held input, then alternates a single StepBack with a short random
 * run of the host, so that the game can react before the next look. It ends at home, when there is
 * no sight, or when the game asks to quit.
 */
using static Vorlax.Dev.Paws;

namespace Vorlax.Dev;

/// <summary>Proves that a screen has a way out: with one device, it only backs out, quits and confirms.</summary>
public sealed class WayHome(HeadlessHost host, Chance chance, Paws paws)
{
    private const int MostPresses = 80;

    /// <summary>What is pressed where going back would only resume, or does nothing.</summary>
    private static readonly string[] Exits = ["TXT_Quit", "Collect", "TXT_Ok"];

    private readonly Means _means = paws.AnyMeans();

    public void Walk()
    {
        paws.LetGo();
        Display.Resize(1280, 720);
        for (var presses = 0; Sight.Now() is { IsHome: false } sight && !Application.QuitRequested; presses++)
        {
            // Presses 0 to 79 are made; the fault comes only if the 80th has not led home either.
            if (presses == MostPresses)
            {
                throw new MonkeyFault($"{MostPresses} presses by {_means} do not lead home.\n  in: {sight}, with "
                    + string.Join(", ", host.UsableControls.Select(control => control.Name)));
            }
            StepBack(sight);
            host.Run(chance.Range(0.25f, 0.5f));
        }
    }

    private void StepBack(Sight sight)
    {
        var controls = host.UsableControls;
        var back = controls.FindLast(control => control.OnCancel is not null);
        var exit = controls.FindLast(control => Exits.Contains(control.Name));
        // An arena is paused first. An exit is pressed only if nothing can be cancelled or the
        // pause popup is open, where cancelling would resume. A pointer with no control to cancel
        // presses at (1, 1).
        if (sight.IsInArena)
            Pause(sight);
        else if (exit is not null && (back is null || sight.Popup is PauseLayout))
            paws.Press(exit, _means);
        else if (_means is Means.Keyboard or Means.Gamepad)
            host.Cancel(_means == Means.Gamepad ? paws.Pads[0] : null);
        else
            paws.Press(back?.ScreenRect.Center ?? Vector2.One, _means);
    }

    private void Pause(Sight sight)
    {
        if (_means == Means.Gamepad)
            paws.Pads[0].Tap(PadButton.Start);
        else if (_means == Means.Finger && sight.Screen is { } screen)
            host.TapFinger(screen.Hud.PauseMenuButton.ScreenRect.Center);
        else
            host.Tap(Key.Escape);
    }
}
