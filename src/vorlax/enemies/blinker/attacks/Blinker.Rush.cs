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

    public required RushLane RushLane { get; init; }

    /// <summary>The body is on its way, as opposed to aiming or letting off the shock wave.</summary>
    public bool InRush => _rushMove is { IsRunning: true };

    private IEnumerable<Wait> Rush()
    {
        StaticField.PlayerHitDuringRush = false;
        StaticField.Owner.Active = true;
        RushLane.Charge(_rushPrepTime);
        yield return Wait.For(EachFrame(nameof(Rush), _rushPrepTime, AimRush));

        AimRush();
        RushLane.Enabled = false;
        Say(_rushSound);
        _rushMove = Body.TweenMove(RushLane.Target, Vector3.Distance(Body.Position, PuckPosition.Flat) / _rushSpeed);
        yield return Wait.For(_rushMove);
    }

    private void AimRush()
    {
        Body.LookAt(PuckPosition.Flat);
        RushLane.Target = PuckPosition.Flat;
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
        StaticField.Owner.Active = RushLane.Enabled = false;
        EndShockwave();
    }
}
