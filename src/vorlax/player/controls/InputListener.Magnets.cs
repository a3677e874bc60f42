/*
 * Starts and ends the pull of each magnet and turns the pulling ones towards the aim. OnMagnet
 * receives the presses and releases; ActivateMagnet and DeactivateMagnet change the list of held
 * magnets together with the magnet's mode, then raise an event with the new count. Update reads
 * that list to skip its work while nothing is held.
 */
using static Vorlax.Player.InputManager;

namespace Vorlax.Player;

public sealed partial class InputListener
{
    /// <summary>
    /// The aim that Update last acted on, as a screen position or a stick direction. It stands
    /// still while no magnet is held.
    /// </summary>
    private Vector2 _lastDirection;

    /// <summary>
    /// Aims the pulling magnets each time the aim changes. A stick gives a direction; the pointer names a place, which
    /// each magnet looks at from where it stands. A magnet pressed while the aim stays still keeps to the puck.
    /// </summary>
    protected override void Update()
    {
        if (_magnetActifList.Count == 0 || _levelManager is null)
            return;

        var direction = Actions.Direction.ReadValue();
        // The comparison is with the last aim acted on, not with the last frame, so a slow drift
        // adds up until it counts.
        if (Vector2.Distance(direction, _lastDirection) < 0.00001f)
            return;
        _lastDirection = direction;

        var byPointer = InputManager.Instance.CurrentInput == InputDeviceType.KeyboardMouse;
        foreach (var magnet in _levelManager.LevelMagnets.Values)
        {
            // Tested before IsPulling, so a stick at rest hides the target of idle magnets too.
            if (direction == Vector2.Zero)
                magnet.HideTarget();
            else if (!magnet.IsPulling)
                continue;
            else if (byPointer)
                magnet.SetTargetSpriteAngle((Camera.Main.ScreenToWorld(direction) - magnet.Transform.Position).Yaw);
            else
                magnet.SetTargetSpriteAngle(direction.Yaw);
        }
    }

    private Magnet? MagnetNumber(int number) => _levelManager?.LevelMagnets.GetValueOrDefault(number);

    private void OnMagnet(int number, ActionContext context)
    {
        // Whatever is not an allowed start counts as a release, so letting go works even while
        // input is blocked.
        if (InputAllowed && context.Started)
            ActivateMagnet(number);
        else
            DeactivateMagnet(number);
    }

    private void ActivateMagnet(int number)
    {
        // Turns away a missing magnet and one that already pulls, so no magnet is listed or
        // counted twice.
        if (MagnetNumber(number) is not { IsPulling: false } magnet)
            return;

        var stats = GameResultManager.Instance.CurrentGameData.CurrentLevelStats;
        if (number == 2)
            stats?.PressRightMagnet += 1;
        else
            stats?.PressLeftMagnet += 1;

        // The list changes before the event, so the count includes this magnet: 1 for the first
        // held, 2 for the second.
        _magnetActifList.Add(magnet);
        magnet.CurrentMode = MagnetMode.Pull;
        Events.OnMagnetPull.Invoke(_magnetActifList.Count);
    }

    private void DeactivateMagnet(int number)
    {
        if (MagnetNumber(number) is not { IsPulling: true } magnet)
            return;

        // Removed before the event, so releasing one of two reports 1.
        _magnetActifList.Remove(magnet);
        magnet.CurrentMode = MagnetMode.Idle;
        Events.OnMagnetRelease.Invoke(_magnetActifList.Count);
    }
}
