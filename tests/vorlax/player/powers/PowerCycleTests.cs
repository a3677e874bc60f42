/*
 * Takes a puck's powers from input through use and cooldown, and checks the effect and its HUD
 * button side by side. Each test owns its PuckYard or HeadlessHost, sends key, finger or pad
 * input, advances the game with Run or Step and then compares state. Waiting times are mostly
 * derived from the effect's own Duration and Cooldown, so retuning a power does not break them.
 */
namespace Vorlax.Player.Tests;

public sealed class PowerCycleTests
{
    [Fact]
    public void A_power_is_used_cools_down_and_comes_back_and_its_button_says_so()
    {
        using var yard = new PuckYard(leftPower: Power.MagnetBoost);
        var (host, effect, button) = (yard.Host, yard.Puck.LeftPowerEffect!, yard.Host.GameUI.Hud.LeftPower);
        var uses = 0;
        Events.OnPowerUsed.AddListener((_, _) => uses++);
        Assert.False(host.GameUI.Hud.RightPower.Active);

        // The right slot is empty, so its key must neither count as a use nor disturb the left
        // button.
        host.Tap(Key.D);
        Assert.Equal((0, PowerButtonMode.Idle, "A"), (uses, button.Buttons.Mode, button.InputText.Text));

        host.Tap(Key.A);
        // Stops 0.2 s before the end, so the second tap falls while the power is in use and must
        // not count.
        host.Run(effect.Duration - 0.2f);
        host.Tap(Key.A);
        Assert.Equal((1, PowerButtonMode.InUse), (uses, button.Buttons.Mode));

        host.RunUntil(() => effect.InCooldown, 0.3f);
        // Leaves about 2.2 s of cooldown. The text then reads "3" because it rounds up, and the
        // badge has filled to all but 2.2 s of the whole.
        host.Run(effect.Power.Cooldown - 2.2f);
        host.Tap(Key.A);
        Assert.Equal((1, PowerButtonMode.InCooldown, "3"), (uses, button.Buttons.Mode, button.CooldownText.Text));
        Assert.Equal(1 - 2.2f / effect.Power.Cooldown, button.Badge.FillAmount, 0.02f);

        host.Run(2.3f);
        Assert.Equal(PowerButtonMode.Idle, button.Buttons.Mode);
        host.Tap(Key.A);
        Assert.Equal(2, uses);
    }

    [Fact]
    public void A_pause_stops_a_cooldown_but_not_a_duration()
    {
        using var yard = new PuckYard(leftPower: Power.MagnetBoost);
        var effect = yard.Puck.LeftPowerEffect!;
        yard.Host.Tap(Key.A);

        yard.Host.Tap(Key.Escape);
        // The run outlasts the duration by 3 s, yet the cooldown is still full: it has begun but
        // does not count down while paused.
        yard.Host.Run(effect.Duration + 3);

        Assert.Equal((false, effect.Power.Cooldown), (effect.InUse, effect.RemainingCooldownTime));
    }

    [Fact]
    public void A_gamepad_and_a_finger_fire_the_powers_too()
    {
        using var yard = new PuckYard(null, Power.MagnetBoost, Power.Absorption);
        var (host, hud) = (yard.Host, yard.Host.GameUI.Hud);

        // A touch away from the badges must fire nothing; the next one, on the right badge, must
        // fire only that side.
        host.TapFinger(Display.Size / 2);
        host.Step(2);
        host.TapFinger(hud.RightPower.Badge.ScreenRect.Center);
        host.Step(2);
        Assert.Equal((false, true), (yard.Puck.LeftPowerEffect!.InUse, yard.Puck.RightPowerEffect!.InUse));

        var pad = host.PlugGamepad();
        pad.Tap(PadButton.North);
        pad.Tap(PadButton.South);
        Assert.True(yard.Puck.LeftPowerEffect.InUse);
        Assert.False(hud.LeftPower.OnScreenButton.Owner.Active);
        Assert.Equal(Sprite.Named("prompts/xbox/buttonSouth"), hud.LeftPower.InputIcon.Sprite);
    }

    /// <summary>
    /// The cases in order: no Duration, a Duration with a decimal comma, no Force, Force given
    /// twice, and a Force that is not a number.
    /// </summary>
    [Theory]
    [InlineData("{ parameter: Force, value: 4 }")]
    [InlineData("{ parameter: Duration, value: '2,5' }, { parameter: Force, value: 4 }")]
    [InlineData("{ parameter: Duration, value: 1 }")]
    [InlineData("{ parameter: Duration, value: 1 }, { parameter: Force, value: 4 }, { parameter: Force, value: 0 }")]
    [InlineData("{ parameter: Duration, value: 1 }, { parameter: Force, value: NaN }")]
    public void A_power_with_a_bad_parameter_is_refused(string parameters)
    {
        using var yard = new PuckYard();
        var power = Yaml.Parse<Power_SO>($"{{ key: Test, power: ShockWave, parameters: [{parameters}] }}", "test.yaml");
        yard.Puck.InitPowers(power, 0, null, 0);

        yard.Host.Tap(Key.A);

        Assert.True(yard.Puck.LeftPowerEffect is { InUse: false, InCooldown: false });
        yard.Host.ExpectError("Power ShockWave does not contain the necessary parameters");
        yard.Host.AllowError("Unable to get the duration parameters for ShockWave");
    }

    [Fact]
    public void A_cooldown_goes_on_in_the_next_arcade_arena()
    {
        using var host = HeadlessHost.Game();
        host.Equip(null, Power.ShockWave);
        host.OpenLevel(LevelLauncher.Arcade);
        var first = host.Puck;
        first.RightPowerEffect!.RemainingCooldownTime = 100;

        host.RunUntilPlay();
        while (!first.IsDestroyed)
        {
            // Killing whatever is alive every half second brings on the following waves until the
            // arena is won and its puck is replaced.
            host.Enemies.ForEach(enemy => enemy.Kill());
            host.Run(0.5f);
            Assert.True(Time.RealNow < 90);
        }
        host.RunUntilPlay();
        host.Tap(Key.D);

        // A value below 99 shows that the cooldown went on counting, and one of at least 20 that
        // the new puck did not start afresh.
        Assert.InRange(host.Puck.RightPowerEffect!.RemainingCooldownTime, 20, 99);
        Assert.Equal(PowerButtonMode.InCooldown, host.GameUI.Hud.RightPower.Buttons.Mode);
    }
}
