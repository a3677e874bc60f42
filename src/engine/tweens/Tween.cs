namespace Vorlax.Engine;

/// <summary>
/// Changes a value over time: in game time and easing out, unless told otherwise. It ends with its target.
/// <see cref="TweenExtensions"/> has the usual ones.
/// </summary>
public sealed class Tween
{
    public const int Forever = -1;

    private static readonly List<Tween> All = [];

    private readonly IDestroyable _target;
    private readonly float _duration;
    private readonly Action<float> _apply;
    private Action? _begin;
    private Action? _completed;
    private Ease _ease = Ease.OutQuad;
    private float _elapsed;
    private int _passes = 1;
    private bool _backAndForth;
    private bool _realTime;
    private bool _ended;

    static Tween() => StaticState.OnReset(All.Clear);

    private Tween(IDestroyable target, float duration, Action<float> apply, Action? begin)
    {
        (_target, _duration, _apply, _begin) = (target, Math.Max(duration, 1e-6f), apply, begin);
        All.Add(this);
    }

    public bool IsRunning => !_ended && !_target.IsDestroyed;

    /// <param name="apply">Gets the eased progress, from 0 to 1.</param>
    /// <param name="begin">Runs just before the first step: the place to read the starting value.</param>
    public static Tween Run(IDestroyable target, float duration, Action<float> apply, Action? begin = null) =>
        new(target, duration, apply, begin);

    public static Tween To(IDestroyable target, Func<float> get, Action<float> set, float end, float duration) =>
        To(target, get, set, end, duration, float.Lerp);

    public static Tween To<T>(
        IDestroyable target, Func<T> get, Action<T> set, T end, float duration, Func<T, T, float, T> lerp)
    {
        var start = end;
        return Run(target, duration, progress => set(lerp(start, end, progress)), () => start = get());
    }

    /// <summary>Ends every tween of the target, at its end value when <paramref name="complete"/> is set.</summary>
    public static void KillAll(IDestroyable target, bool complete = false)
    {
        var count = All.Count;
        for (var i = 0; i < count; i++)
        {
            if (All[i]._target != target)
                continue;
            if (complete)
                All[i].Complete();
            else
                All[i].Kill();
        }
    }

    public static bool AnyOn(IDestroyable target) => All.Exists(tween => tween._target == target && tween.IsRunning);

    public Tween WithEase(Ease ease)
    {
        _ease = ease;
        return this;
    }

    public Tween InRealTime(bool realTime = true)
    {
        _realTime = realTime;
        return this;
    }

    /// <summary>Plays that many passes, or <see cref="Forever"/>.</summary>
    public Tween Looped(int passes, bool backAndForth = false)
    {
        (_passes, _backAndForth) = (passes, backAndForth);
        return this;
    }

    public Tween OnComplete(Action action)
    {
        _completed += action;
        return this;
    }

    /// <summary>Stops where it is, without the completion call.</summary>
    public void Kill() => _ended = true;

    /// <summary>Jumps to the end and makes the completion call.</summary>
    public void Complete()
    {
        if (!IsRunning)
            return;
        _ended = true;
        Show(_backAndForth && (_passes == Forever || _passes % 2 == 0) ? 0 : 1);
        _completed?.Invoke();
    }

    internal static void AdvanceAll()
    {
        var count = All.Count;
        for (var i = 0; i < count; i++)
        {
            try
            {
                if (All[i].IsRunning)
                    All[i].Advance();
            }
            catch (Exception exception)
            {
                All[i].Kill();
                Log.Exception(exception);
            }
        }
        All.RemoveAll(static tween => !tween.IsRunning);
    }

    private void Advance()
    {
        _elapsed += _realTime ? Time.RealDelta : Time.Delta;
        if (_elapsed <= 0)
            return;

        var passes = _elapsed / _duration;
        if (_passes != Forever && passes >= _passes)
            Complete();
        else
            Show(_backAndForth && (int)passes % 2 == 1 ? 1 - passes % 1 : passes % 1);
    }

    private void Show(float fraction)
    {
        _begin?.Invoke();
        _begin = null;
        _apply(_ease.At(fraction));
    }
}
