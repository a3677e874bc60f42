/*
 * Shows, as routines, the unlocks that the records already hold. UnlockAnimationLoop takes the
 * steps of the main path in turn, while UnlockBonusAnimation works on the bonus point's own line.
 * Both grow their segments through UnlockAnimationOnGoing and finish in OnUnlockLevelComplete.
 * When a loop is through, even one without steps, it checks whether the next world opens, which
 * can start another loop.
 */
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

    public IEnumerable<Wait> UnlockAnimationLoop(IReadOnlyList<UnlockPositionData> steps)
    {
        foreach (var step in steps)
        {
            // A segment needs a vertex to leave from, so on an empty line the first point is set
            // down without growing.
            if (step.ProgRenderer.Points.Count > 0)
                yield return Wait.For(UnlockAnimationOnGoing(step));
            else
                step.ProgRenderer.Points.Add(step.PositionUnlock);
            OnUnlockLevelComplete(step.ObjectUnlock);
        }
        UnlockWorldIfNeeded();
    }

    public IEnumerable<Wait> UnlockBonusAnimation(UnlockPositionBonusData step)
    {
        var line = step.ProgRenderer;
        line.Points.Clear();
        line.Points.Add(step.Origin.Position);
        yield return Wait.For(UnlockAnimationOnGoing(step));
        OnUnlockLevelComplete(step.ObjectUnlock);
    }

    /// <summary>Grows a new segment from the end of the step's line to its point.</summary>
    public IEnumerable<Wait> UnlockAnimationOnGoing(UnlockStep step)
    {
        var line = step.ProgRenderer;
        var target = step.PositionUnlock;
        // Doubles the last vertex and then moves the copy: a line of 4 vertices gets a fifth at
        // index 4, which starts 0.2 from Points[3] towards the target.
        line.Points.Add(line.Points[^1]);
        var (vertex, start) = (step.ProgRendererIndex,
            Vector3.MoveTowards(step.PreviousRendererPosition, target, _unlockAnimOriginPositionOffest));
        line.Points[vertex] = start;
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

        // The same burst serves one unlock after another, so it is moved and tinted before it
        // plays.
        UnlockEndParticle.Transform.Position = point.Transform.Position;
        UnlockEndParticle.Owner.TintParticles(point.Look.Accent);
        UnlockEndParticle.Play();
        StartRoutine(DelayedLevelPointActivation(point));
    }

    public IEnumerable<Wait> DelayedLevelPointActivation(LevelWorldUIController point)
    {
        yield return Wait.RealSeconds(_unlockEndLevelPointDelay);
        // Appear sets the growth to 0 in the same step, so the point does not show at full size
        // first.
        point.Owner.Active = true;
        point.Look.Appear();
    }
}
