namespace Vorlax.Enemies;

// The camera closes in, and the boss puts itself together before the countdown.
public abstract partial class EnemyBaseBoss
{
    private const string SpawnTrigger = "Spawn";
    private const string EntranceState = "Entrance";

    private readonly float _spawnAnimDelay = 3;
    private readonly float _zoomInDuration = 1;
    private readonly float _zoomOutDuration = 1;
    private ZoomParameters _zoomParameters;

    /// <summary>The template adds it to the boss's object.</summary>
    public Animator Animator { get; } = new();

    public float ZoomInPercent { get; init; } = 0.6f;

    public bool IsEntering => Animator.IsPlaying(EntranceState);

    /// <summary>Until the entrance begins, the boss holds its first pose. Its end opens the first phase.</summary>
    /// <param name="cues">Calls in their order, each with the share of the entrance at which it is made.</param>
    public void DefineEntrance(float duration, Action<float> pose, params (float At, Action Call)[] cues)
    {
        var entrance = new AnimatorState(EntranceState, duration) { Pose = pose };
        entrance.Events.AddRange([.. cues, (1, OnSpawnAnimationComplete)]);
        Animator.States.AddRange(new AnimatorState("Waiting") { Enter = () => pose(0) }, entrance);
        Animator.Transitions.Add(AnimatorTransition.OnTrigger(SpawnTrigger, EntranceState));
    }

    public void OnSpawnAnimationComplete() => CurrentPhase = BossPhase.P1;

    private void BeginEntrance()
    {
        _zoomParameters = CameraManager?.ZoomInTransform(RootSkin, ZoomInPercent, _zoomInDuration) ?? default;
        Animator.RealTime = true;
        SpawnAnimation();
    }

    private void SpawnAnimation() => Animator.SetTrigger(SpawnTrigger);

    private void EndEntrance()
    {
        CameraManager?.ZoomOutTransform(
            _zoomParameters.InitialZoomTarget, _zoomParameters.InitialZoomValue, _zoomOutDuration);
        Animator.RealTime = false;
        PlayerController?.OnBossSpawnAnimDone();
    }
}
