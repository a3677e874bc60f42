namespace Vorlax.Engine;

/// <summary>
/// A small state machine for looks. Behaviour sets flags and triggers; the template says what they show.
/// It begins in its first state, and does so again each time it is enabled.
/// </summary>
public sealed class Animator : Component
{
    private readonly HashSet<string> _flags = [];
    private readonly HashSet<string> _triggers = [];
    private AnimatorState? _state;
    private int _nextEvent;
    private bool _finished;

    public List<AnimatorState> States { get; } = [];

    /// <summary>Tested in order, once a frame.</summary>
    public List<AnimatorTransition> Transitions { get; } = [];

    public float Speed { get; set; } = 1;

    public bool RealTime { get; set; }

    /// <summary>The length of this frame on the clock that it runs on.</summary>
    public float Delta => RealTime ? Time.RealDelta : Time.Delta;

    /// <summary>How far the current pass is, from 0 to 1.</summary>
    public float Progress { get; private set; }

    public bool IsPlaying(string state) => _state?.Name == state && !_finished;

    public bool GetFlag(string flag) => _flags.Contains(flag);

    public void SetFlag(string flag, bool value) => _ = value ? _flags.Add(flag) : _flags.Remove(flag);

    /// <summary>The trigger stays set until a transition takes it.</summary>
    public void SetTrigger(string trigger) => _triggers.Add(trigger);

    public bool TakeTrigger(string trigger) => _triggers.Remove(trigger);

    public void Play(string state)
    {
        Stop();
        _state = States.Find(candidate => candidate.Name == state)
            ?? throw new ArgumentException($"{Owner.Name} has no animation '{state}'.", nameof(state));
        (Progress, _nextEvent, _finished) = (0, 0, false);
        _state.Enter?.Invoke();
        _state?.Pose?.Invoke(0);
    }

    public void Stop()
    {
        var left = _state;
        _state = null;
        left?.Exit?.Invoke();
    }

    protected override void OnEnable()
    {
        if (_state is null && States.Count > 0)
            Play(States[0].Name);
    }

    protected override void OnDisable() => _state = null;

    protected override void LateUpdate()
    {
        TakeTransition();
        if (_state is { } state && !_finished)
            Advance(state, Delta * Speed / state.Duration);
    }

    private void TakeTransition()
    {
        foreach (var transition in Transitions)
        {
            var applies = transition.From is null || transition.From == _state?.Name;
            if (applies && (transition.Restarts || transition.To != _state?.Name) && transition.When(this))
            {
                Play(transition.To);
                return;
            }
        }
    }

    private void Advance(AnimatorState state, float step)
    {
        var progress = Progress + step;
        Progress = Math.Min(progress, 1);
        state.Pose?.Invoke(Progress);

        // An event may move the animator on to another state.
        while (_state == state && _nextEvent < state.Events.Count && state.Events[_nextEvent].Progress <= Progress)
            state.Events[_nextEvent++].Call();
        if (_state != state || Progress < 1)
            return;

        if (state.Loop)
            (Progress, _nextEvent) = (progress % 1, 0);
        else if (state.Next is { } next)
            Play(next);
        else
            _finished = true;
    }
}
