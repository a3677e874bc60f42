namespace Vorlax.Game;

/// <summary>
/// The one owner of the time scale. Time stands still while anything holds it. A slow motion counts real time
/// meanwhile, as the power that may have started it does, and takes up what is left of it afterwards.
/// </summary>
public sealed class LevelTime : Component
{
    private readonly HashSet<Component> _holders = [];
    private float _pace = 1;
    private Routine? _slowMotion;

    public bool IsHeld => _holders.Count > 0;

    /// <summary>Stops time on behalf of that component, or takes its hold away.</summary>
    public void SetHold(Component holder, bool holds)
    {
        if (holds)
            _holders.Add(holder);
        else
            _holders.Remove(holder);
        SetTimeScale(_pace);
    }

    /// <summary>Keeps that scale for so many real seconds, then eases back. It is ignored while one runs.</summary>
    public void StartSlowMotion(float timeScaleTarget, float duration, float fadeOutDuration)
    {
        if (_slowMotion is not { IsRunning: true })
            _slowMotion = StartRoutine(SlowMotion(timeScaleTarget, duration, fadeOutDuration));
    }

    protected override void OnDestroy() => Time.Scale = 1;

    private IEnumerable<Wait> SlowMotion(float target, float duration, float fadeOut)
    {
        SetTimeScale(target);
        for (var kept = 0f; kept < duration; kept += Time.RealDelta)
            yield return Wait.EndOfFrame;

        for (var faded = 0f; faded < fadeOut; faded += Time.RealPhysicsStep)
        {
            SetTimeScale(Maths.Lerp(target, 1, faded / fadeOut));
            yield return Wait.EndOfFrame;
        }
        SetTimeScale(1);
    }

    private void SetTimeScale(float pace) => (_pace, Time.Scale) = (pace, IsHeld ? 0 : pace);
}
