/*
 * Runs one animator of three states in an empty headless host and reads the order of its callbacks
 * from a shared list. Idle is where it starts, Charge loops, and Strike plays once and then leads
 * to Idle. Event times are fractions of a state's length: Strike lasts half a second, yet its
 * event at 1 is its end.
 */
namespace Vorlax.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    private readonly HeadlessHost _host = HeadlessHost.Empty();
    private readonly List<string> _calls = [];
    private readonly Animator _animator;

    public AnimatorTests()
    {
        _animator = new Animator
        {
            States =
            {
                new("Idle") { Loop = true },
                new("Charge") { Loop = true, Events = { (0.5f, () => _calls.Add("pulse")) } },
                new("Strike", 0.5f)
                {
                    Next = "Idle",
                    Enter = () => _calls.Add("enter"),
                    Events = { (0.5f, () => _calls.Add("hit")), (1, () => _calls.Add("end")) },
                    Exit = () => _calls.Add("exit"),
                },
            },
            Transitions =
            {
                AnimatorTransition.OnTrigger("Strike", to: "Strike"),
                AnimatorTransition.OnFlag("Charging", true, to: "Charge", from: "Idle"),
            },
        };
        Scenes.Spawn(new SceneObject("Enemy") { Components = { _animator } });
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// At speed 100 Strike is over in 5 ms, so a single step may pass both events and must still
    /// fire them in order.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(100)]
    public void A_trigger_plays_its_state_once_with_every_event_at_any_speed(float speed)
    {
        _animator.Speed = speed;
        _animator.SetTrigger("Strike");
        _host.Run(2);
        Assert.Equal(["enter", "hit", "end", "exit"], _calls);
        Assert.True(_animator.IsPlaying("Idle"));
    }

    [Fact]
    public void A_flag_waits_for_its_state_and_a_loop_repeats_its_events()
    {
        _animator.Play("Strike");
        // The transition leaves from Idle alone, so the flag has to wait until Strike is over.
        // With a loop of one second, Charge then starts at 0.5 and pulses at 1.0 and 2.0; the next
        // pulse falls after 2.3.
        _animator.SetFlag("Charging", true);
        _host.Run(2.3f);
        Assert.Equal(["enter", "hit", "end", "exit", "pulse", "pulse"], _calls);
    }

    [Fact]
    public void It_stands_still_in_a_pause_and_begins_anew_when_it_is_shown_again()
    {
        _animator.Play("Strike");
        Time.Scale = 0;
        _host.Run(1);
        Assert.Equal(["enter"], _calls);

        // Strike is still unfinished here and time stands still, so being shown again must by
        // itself lead back to Idle.
        _animator.Owner.Active = false;
        _animator.Owner.Active = true;
        Assert.True(_animator.IsPlaying("Idle"));
    }
}
