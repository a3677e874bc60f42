namespace Vorlax.Screens;

// How an unlock is shown: the line grows to the place, the place bursts, and the point springs from it.
public sealed partial class WorldsController
{
    private readonly AudioClip _unlockStartSound = AudioClip.Named("map/unlock-start");
    private readonly AudioClip _unlockEndSound = AudioClip.Named("map/unlock-end");
    private readonly float _unlockDuration = 0.95f;
    private readonly float _unlockAnimOriginPositionOffest = 0.2f;
    private readonly float _unlockEndLevelPointDelay = 0.12f;

    public required ParticleSystem UnlockEndParticle { get; init; }

    public IEnumerable<Wait> UnlockAnimationLoop(IReadOnlyList<LevelWorldUIController> steps)
    {
        foreach (var point in steps)
        {
            if (ProgRenderer.Points.Count > 0)
                yield return Wait.For(UnlockAnimationOnGoing(ProgRenderer, point.Transform.Position));
            else
                ProgRenderer.Points.Add(point.Transform.Position);
            OnUnlockLevelComplete(point);
        }
        UnlockWorldIfNeeded();
    }

    public IEnumerable<Wait> UnlockBonusAnimation(BonusLevelWorldUIController point)
    {
        var line = point.BonusProgRenderer;
        line.Points.Clear();
        line.Points.Add(point.BranchStart.Position);
        yield return Wait.For(UnlockAnimationOnGoing(line, point.Transform.Position));
        OnUnlockLevelComplete(point);
    }

    /// <summary>Grows a new segment from the end of the line.</summary>
    public IEnumerable<Wait> UnlockAnimationOnGoing(ProgressLine line, Vector3 target)
    {
        var (vertex, start) =
            (line.Points.Count, Vector3.MoveTowards(line.Points[^1], target, _unlockAnimOriginPositionOffest));
        line.Points.Add(start);
        line.Growing = true;
        UiSound.Play(_unlockStartSound);
        yield return Wait.For(Tween
            .Run(line, _unlockDuration, progress => line.Points[vertex] = Vector3.Lerp(start, target, progress))
            .WithEase(Ease.InOutSine));
        line.Growing = false;
    }

    public void OnUnlockLevelComplete(LevelWorldUIController point)
    {
        UiSound.Play(_unlockEndSound);

        UnlockEndParticle.Transform.Position = point.Transform.Position;
        UnlockEndParticle.Owner.TintParticles(point.Look.Accent);
        UnlockEndParticle.Play();
        StartRoutine(DelayedLevelPointActivation(point));
    }

    public IEnumerable<Wait> DelayedLevelPointActivation(LevelWorldUIController point)
    {
        yield return Wait.RealSeconds(_unlockEndLevelPointDelay);
        point.Owner.Active = true;
        point.Look.Appear();
    }
}
