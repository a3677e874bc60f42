/*
 * Runs tweens on one target in an empty host and checks their values partway and at the end. Each
 * test starts its tweens, advances the host by a set time and compares the transform with a
 * position worked out from the easing and the elapsed share.
 */
namespace Vorlax.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly HeadlessHost _host = HeadlessHost.Empty();
    private readonly Transform _target = Scenes.Spawn(new SceneObject("Target")).Transform;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_tween_eases_out_in_game_time_and_completes_once_on_its_end_value()
    {
        var completions = 0;
        _target.TweenMove(new(8, 0, 0), 1).OnComplete(() => completions++);
        _host.Run(0.5f);
        // Half the time covers three quarters of the way by default: 1 - 0.5 * 0.5 = 0.75, and
        // 0.75 * 8 = 6.
        Assert.Equal(6, _target.Position.X, 0.01f);

        Time.Scale = 0;
        _target.TweenScale(3, 0.5f).InRealTime();
        _host.Run(1);
        Assert.Equal(6, _target.Position.X, 0.01f);
        Assert.Equal(3, _target.LocalScale.X);

        Time.Scale = 1;
        _host.Run(1);
        Assert.Equal((8, 1), (_target.Position.X, completions));
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 8)]
    public void Killing_by_target_stops_its_tweens_or_completes_them_and_spares_the_others(bool complete, float x)
    {
        var completed = false;
        _target.TweenMove(new(8, 0, 0), 1).WithEase(Ease.Linear).OnComplete(() => completed = true);
        var other = Scenes.Spawn(new SceneObject("Other")).Transform.TweenScale(2, 5);
        _host.Run(0.25f);

        _target.KillTweens(complete);
        _host.Run(1);
        // A quarter of the way is 2. A plain kill leaves the target there, while completing moves
        // it to 8 and calls OnComplete.
        Assert.Equal(x, _target.Position.X, 0.01f);
        Assert.Equal((complete, true), (completed, other.IsRunning));
    }

    [Fact]
    public void Punches_shakes_and_round_trips_end_where_they_began()
    {
        var rest = _target.LocalPosition = new(1, 0, 2);
        _target.PunchScale(Vector3.One, 1);
        _target.Shake(0.5f, 1);
        _target.TweenRotateBy(90, 0.5f).Looped(2, backAndForth: true);
        _host.Run(0.05f);
        // Without this look midway, effects that did nothing would pass the last assert.
        Assert.True(_target.LocalScale.X > 1 && _target.LocalPosition != rest && _target.LocalYaw > 0);

        _host.Run(1);
        Assert.Equal((Vector3.One, rest, 0), (_target.LocalScale, _target.LocalPosition, _target.LocalYaw));
    }

    [Fact]
    public void A_path_is_walked_at_one_pace_whatever_the_lengths_of_its_legs()
    {
        _target.TweenPath([new(1, 0, 0), new(1, 0, 7)], 1).WithEase(Ease.Linear);
        _host.Run(0.5f);
        // The legs are 1 and 7 long, so half of 8 is 4: the first leg and 3 of the second.
        Assert.Equal(0, Vector3.Distance(new(1, 0, 3), _target.Position), 0.01f);
    }

    [Fact]
    public void A_tween_that_throws_is_logged_and_ended_and_the_next_one_goes_on()
    {
        // Started first, so the scale tween has to get its turn after the failure.
        var broken = Tween.Run(_target, 1, _ => throw new InvalidOperationException("broken tween"));
        _target.TweenScale(2, 1);
        _host.Step();
        _host.ExpectError("broken tween");
        Assert.True(!broken.IsRunning && _target.LocalScale.X > 1);
    }
}
