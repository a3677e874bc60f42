/*
 * Drives the puck and its magnets through simulated mouse, gamepad and touch input, and checks
 * what the level does when the device changes or a gamepad is lost. Input is queued on the host or
 * the pad and takes effect when the host steps or runs, so most checks come after a step. Tests
 * that need a whole level start one and wait for play, while the others use a PuckYard, which
 * places the puck and points from a magnet at a chosen angle.
 */
namespace Vorlax.Player.Tests;

public class ControlTests
{
    [Theory]
    [InlineData("mouse")]
    [InlineData("gamepad")]
    [InlineData("touch")]
    public void The_first_level_is_won_by_aiming_and_throwing(string device)
    {
        using var host = HeadlessHost.Level("1-1", new HostOptions { Phone = device == "touch" });
        host.RunUntilPlay();
        var (puck, magnets) = (host.Puck, host.LevelManager.LevelMagnets);
        var pad = device == "gamepad" ? host.PlugGamepad() : null;

        // Sixty turns bound the attempt, so a level that cannot be won ends in the failed
        // assertion below and not in an endless loop.
        for (var turn = 0; turn < 60 && GameManager.CurrentGameState == GameState.LevelRunning; turn++)
        {
            // Alternates the magnets: turn 0 gives 1, turn 1 gives 2, turn 2 gives 1 again.
            var number = turn % 2 + 1;
            Hold(number, true);
            // The answer is ignored on purpose: if the puck has not arrived in time, the turn
            // still aims and lets go, and the other magnet gets its try.
            host.TryRunUntil(() => puck.MagnetParent == magnets[number], 3);
            var from = puck.Transform.Position;
            // MinBy gives null when no enemy is left, and the pattern then skips the aiming.
            if (host.Enemies.MinBy(enemy => Vector3.Distance(enemy.Transform.Position, from)) is { } target)
                Aim(number, target.Transform.Position);
            host.Run(0.25f);
            Hold(number, false);
            host.Run(0.5f);
        }

        Assert.True(
            GameResultManager.Instance.CurrentGameData.CurrentLevelStats is { Completed: true, PressLeftMagnet: > 0 });

        // Magnet 1 is the left button or trigger and any other number the right one. On touch, the
        // finger goes down and up on the button of that magnet.
        void Hold(int number, bool down)
        {
            var button = number == 1 ? MouseButton.Left : MouseButton.Right;
            if (pad is not null)
                pad.Press(number == 1 ? PadButton.LeftTrigger : PadButton.RightTrigger, down ? 1 : 0);
            else if (device == "mouse")
                DeviceQueue.MouseButton(button, down);
            else
                DeviceQueue.Finger(0, down ? PointerPhase.Down : PointerPhase.Up, PuckYard.TouchButton(number));
        }

        void Aim(int number, Vector3 target)
        {
            // Works in the ground plane from the magnet, not from the puck, because the throw
            // leaves along the magnet's arrow. The stick takes this direction as it is, and the
            // mouse points at the target itself. A finger is moved 40 from the button with the
            // second part negated, so (0, 1) becomes an offset of (0, -40).
            var direction = (target - magnets[number].Transform.Position).XZ.Normalized;
            if (pad is not null)
                pad.TiltLeftStick(direction);
            else if (device == "mouse")
                host.MoveMouse(Camera.Main.WorldToScreen(target));
            else
                host.MoveFinger(PuckYard.TouchButton(number) + direction * new Vector2(40, -40));
        }
    }

    [Fact]
    public void The_pointer_aims_a_magnet_when_it_moves_and_not_while_it_stays_still()
    {
        using var yard = new PuckYard();
        var host = yard.Host;
        yard.Put(new Vector2(0, -2));
        yard.PointFrom(yard.Left, 90);
        host.Press(MouseButton.Left);
        host.Step();
        Assert.Equal(90, yard.Left.ArrowAngle, 1);
        host.Release(MouseButton.Left);
        host.Step();

        host.Press(MouseButton.Right);
        // The pointer has not moved since it aimed the left magnet, so the right arrow must keep
        // to the direction of the puck.
        host.Step(3);
        Assert.Equal(yard.Right.MagnetToPlayerDirection.Yaw, yard.Right.ArrowAngle, 0.01f);

        yard.PointFrom(yard.Right, 200);
        host.Step();
        // Compares by the shortest turn, so an arrow reported as -160 counts as the expected 200.
        Assert.Equal(0, Maths.DeltaAngle(200, yard.Right.ArrowAngle), 1);
    }

    [Fact]
    public void A_touch_button_pulls_aims_where_it_is_dragged_and_throws_there()
    {
        using var yard = new PuckYard(new HostOptions { Phone = true });
        var button = PuckYard.TouchButton(2);
        yard.Host.FingerDown(button);
        yard.Host.Step();
        yard.Host.MoveFinger(button + new Vector2(-30, -30));
        yard.RunUntilAimed();

        // The finger lifts exactly where it was dragged to, so the release does not change the
        // aim.
        yard.Host.FingerUp(button + new Vector2(-30, -30));
        yard.Host.Step(3);

        // The drag of (-30, -30) has its second part negated on the ground, which gives the
        // direction (-1, 1). Yaw is 90 along X, so this direction has a yaw of -45.
        Assert.Equal(-45, yard.Puck.PlayerRB.Velocity.Yaw, 0.5f);
        Assert.Equal("2", yard.Right.Identity.Text);
    }

    [Fact]
    public void The_labels_and_touch_buttons_follow_the_device_and_a_held_magnet_is_let_go()
    {
        using var yard = new PuckYard();
        var host = yard.Host;
        Assert.Equal(("LMB", 0), (yard.Left.Identity.Text, Scenes.FindAll<MagnetJoystick>().Count));

        host.Press(MouseButton.Left);
        host.Step();
        var pad = host.PlugGamepad();
        pad.Press(PadButton.RightTrigger);
        pad.TiltLeftStick(Vector2.UnitX);
        host.Step(2);
        // The left mouse button was never released, yet only the right magnet pulls: the change of
        // device has let the left one go.
        Assert.Equal([yard.Right], yard.Puck.MagnetActifList);
        Assert.Equal(90, yard.Right.ArrowAngle, 0.5f);
        Assert.NotNull(yard.Left.Identity.Image);

        pad.Release(PadButton.RightTrigger);
        host.TapFinger(Display.Size / 2);
        Assert.Equal(("1", 2), (yard.Left.Identity.Text, Scenes.FindAll<MagnetJoystick>().Count));
    }

    [Fact]
    public void Magnets_do_not_pull_outside_play()
    {
        using var host = HeadlessHost.Level("1-1");
        var puck = host.Puck;
        // Reads the pull while the button is down, then releases and steps once more, so that the
        // next call starts with nothing held.
        bool PullsOnAPress()
        {
            host.Press(MouseButton.Right);
            host.Step();
            var pulls = puck.MagnetActifList.Count > 0;
            host.Release(MouseButton.Right);
            host.Step();
            return pulls;
        }

        host.RunUntil(() => host.GameUI.CurrentMode == UIMode.Countdown);
        Assert.False(PullsOnAPress());
        host.RunUntilPlay();
        host.Tap(Key.Escape);
        host.Run(0.5f);
        Assert.False(PullsOnAPress());
        host.Tap(Key.Escape);
        // The tuple is evaluated from left to right, so the mode is read before the press. Play is
        // already back at this point, but a press pulls only after the further half second below.
        Assert.Equal((UIMode.Play, false), (host.GameUI.CurrentMode, PullsOnAPress()));
        host.Run(0.5f);
        Assert.True(PullsOnAPress());
    }

    [Theory]
    [InlineData(UIMode.Play, 1)]
    [InlineData(UIMode.Pause, 0)]
    [InlineData(UIMode.Countdown, 1)] // The countdown ends behind the message.
    public void A_lost_gamepad_stops_time_until_the_message_is_confirmed(UIMode mode, float scaleAfter)
    {
        using var yard = new PuckYard();
        var host = yard.Host;
        var pad = host.PlugGamepad();
        // Sets the mode directly, so the loss of the gamepad can be tried in each mode without
        // playing up to it.
        host.GameUI.CurrentMode = mode;

        pad.Unplug();
        var stoppedAt = Time.Now;
        // The host goes on running frames while the game clock stands still, so an unchanged
        // Time.Now proves that time was stopped.
        host.Run(4);
        Assert.Equal(stoppedAt, Time.Now);

        host.Tap(Key.Escape);
        host.Run(0.5f);
        // Confirming restores the scale that belongs to the mode: a level that was paused stays at
        // 0, the other cases go to 1.
        Assert.Equal((scaleAfter, false), (Time.Scale, EventSystem.Modal is PopupLayout));
    }

    [Theory]
    [InlineData("Virtual gamepad")] // two of one model
    [InlineData("Other gamepad")]
    public void Only_the_loss_of_the_gamepad_in_use_stops_the_level(string secondName)
    {
        using var yard = new PuckYard();
        var host = yard.Host;
        var used = host.PlugGamepad();
        // The press makes this gamepad the one in use. It is never released, so the check after
        // the other gamepad is gone also shows that the held magnet was not interrupted.
        used.Press(PadButton.LeftTrigger);
        host.Run(0.2f);
        var idle = host.PlugGamepad(name: secondName);
        host.Run(0.2f);

        idle.Unplug();
        host.Run(0.5f);
        Assert.False(host.GameUI.Popup.PopupOpen);
        Assert.True(InputManager.Instance.PlayerActions.Default.Magnet1.InProgress);

        used.Unplug();
        var stoppedAt = Time.Now;
        host.Run(2);
        Assert.Equal((stoppedAt, true), (Time.Now, host.GameUI.Popup.PopupOpen));
    }

    [Theory]
    [InlineData(UIMode.Continue, 0)]
    [InlineData(UIMode.Continue, 2)]
    [InlineData(UIMode.Reward, 0)]
    public void The_end_of_a_level_waits_behind_a_gamepad_message(UIMode mode, float lostAfter)
    {
        using var host = HeadlessHost.Level("1-1");
        host.RunUntilPlay();
        var pad = host.PlugGamepad();
        // Makes the gamepad the current device before the level ends, since losing an idle one
        // brings no message.
        pad.Tap(PadButton.North);
        // No life left leads to the offer to continue, while a win leads to the reward. The loss
        // follows at once or after the given delay, so it falls at different moments of the
        // ending.
        if (mode == UIMode.Continue)
            host.Puck.PlayerLife = 0;
        else
            host.LevelManager.ComputeEndLevel(LevelManager.EndLevelState.Win);
        host.Run(lostAfter);
        pad.Unplug();
        host.Run(15);
        pad.Plug();
        host.Run(0.5f);

        // This press may only close the message. The end screen must still be in its mode
        // afterwards, however long the message stood in front of it.
        pad.Tap(PadButton.South);
        host.Run(0.5f);
        Assert.Equal((mode, false), (host.GameUI.CurrentMode, host.GameUI.Popup.PopupOpen));

        // The same button now reaches the end screen: Continue goes back to Play, and Reward goes
        // on to Result.
        pad.Tap(PadButton.South);
        host.RunUntil(() => host.GameUI.CurrentMode == (mode == UIMode.Continue ? UIMode.Play : UIMode.Result), 5);
    }

    [Fact]
    public void The_button_that_confirms_a_gamepad_is_back_resumes_the_slow_motion_and_fires_no_power()
    {
        using var yard = new PuckYard(leftPower: Power.CardinalLasers);
        var host = yard.Host;
        var pad = host.PlugGamepad();
        pad.Tap(PadButton.North);
        host.LevelManager.StartSlowMotion(0.3f, 10, 0.1f);
        pad.Unplug();
        host.Run(3);
        pad.Plug();
        host.Run(0.5f);

        pad.Tap(PadButton.South);

        // Time must return to the slowed 0.3 and not to 1, and the power must not have been spent
        // by the confirming press.
        Assert.Equal((0.3f, false), (Time.Scale, yard.Puck.LeftPowerEffect!.InCooldown));
        host.Run(0.5f);
        // The same button does fire the left power once the message is gone, which shows that the
        // earlier press was held back and not merely unbound.
        pad.Tap(PadButton.South);
        Assert.True(yard.Puck.LeftPowerEffect.InCooldown);
    }
}
