namespace Vorlax.Enemies;

// A charge at the puck inside a static field. One that misses ends in a small shock wave.
public sealed partial class Blinker
{
    private readonly float _rushPrepTime = 1;
    private readonly float _rushSpeed = 4;
    private readonly Blast _rushShockwave = new(PrepDuration: 0.75f, Duration: 1, Size: 1, Force: 1);
    private readonly AudioClip _rushSound = AudioClip.Named("boss/rush");
    private Tween? _rushMove;

    public required BlinkerStaticField StaticField { get; init; }

    public bool IsAimingRush { get; private set; }

    /// <summary>The body is on its way, as opposed to aiming or letting off the shock wave.</summary>
    public bool InRush => _rushMove is { IsRunning: true };

    private IEnumerable<Wait> Rush()
    {
        StaticField.PlayerHitDuringRush = false;
        StaticField.Owner.Active = IsAimingRush = true;
        for (var elapsed = 0f; elapsed < _rushPrepTime; elapsed += Time.Delta)
        {
            Body.LookAt(PuckPosition.Flat);
            yield return Wait.NextFrame;
        }

        IsAimingRush = false;
        Say(_rushSound);

        // The puck fits into corners that the body does not.
        var target = PuckPosition.Flat;
        var stop = NavMeshSurface.Current?.SamplePosition(target, BlinkerTemplate.Radius) ?? target;
        _rushMove = Body.TweenMove(stop, Vector3.Distance(Body.Position, target) / _rushSpeed);
        yield return Wait.For(_rushMove);
    }

    private void OnRushComplete()
    {
        if (StaticField.PlayerHitDuringRush)
            Rest();
        else
            StartAttack(nameof(Shockwave), Shockwave(_rushShockwave), OnShockwaveComplete);
    }

    private void EndRush()
    {
        _rushMove?.Kill();
        StaticField.Owner.Active = IsAimingRush = false;
        EndShockwave();
    }
}
