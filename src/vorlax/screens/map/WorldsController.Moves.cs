/*
 * Turns a change of the current point into a walk of the marker. SetPlayerPosition puts an
 * inactive marker straight in place, answers a repeated choice with a sound, or collects the stops
 * from Route and hands their positions to Walk. Route covers the bonus branch and the crossing
 * between worlds, and leaves each stretch of main path to Along. DoPath feeds queued walks to the
 * same Walk.
 */
namespace Vorlax.Screens;

// The marker's walks. The current point is the target at once; only the marker takes time to get there.
public sealed partial class WorldsController
{
    private readonly AudioClip _playerFallSound = AudioClip.Named("map/fall");
    private readonly AudioClip _levelSelectionStart = AudioClip.Named("map/walk-start");
    private readonly AudioClip _levelSelectionEnd = AudioClip.Named("map/walk-end");
    private readonly float _playerMoveDuration = 0.55f;

    /// <summary>The walks that <see cref="DoPath"/> has yet to make.</summary>
    public Queue<Vector3[]> PathQueue { get; } = new();

    public void OnPlayerFall() => UiSound.Play(_playerFallSound);

    /// <summary>
    /// The world being left is passed in, because on a change of world the record already holds the
    /// new one.
    /// </summary>
    public void SetPlayerPosition(int currentWorldIndex, int targetLevelIndexInWorld, int targetWorldIndex)
    {
        if (!Player.Active)
        {
            // Set first, since the point on the next line is looked up by this index.
            CurrentLevelIndex = targetLevelIndexInWorld;
            if (CurrentLevelWorldUIController is { } point)
                Player.Transform.Position = point.Transform.Position;
            Player.Active = true;
        }
        else if (currentWorldIndex == targetWorldIndex && CurrentLevelIndex == targetLevelIndexInWorld)
        {
            KovraLogger.Logger.Log(nameof(SetPlayerPosition), "Player already at the good index");
            UiSound.Play(_levelSelectionEnd);
        }
        else
        {
            var stops = Route(currentWorldIndex, targetLevelIndexInWorld, targetWorldIndex).OfType<Transform>();
            // Route is lazy and starts from CurrentLevelIndex, so it has to be read to its end
            // before the index changes below.
            Vector3[] waypoints = [.. stops.Select(stop => stop.Position)];
            CurrentLevelIndex = targetLevelIndexInWorld;
            UiSound.Play(_levelSelectionStart);
            // The new route starts at the previous target, so a walk still under way is brought to
            // its end first.
            Player.Transform.KillTweens(complete: true);

            // Into another world the marker keeps pace with the camera.
            Walk(waypoints, currentWorldIndex == targetWorldIndex ? _playerMoveDuration : _cameraMoveDuration);
        }
    }

    /// <summary>Makes the queued walks one after the other.</summary>
    public IEnumerable<Wait> DoPath()
    {
        // The routine ends when the last walk starts, not when it arrives.
        while (PathQueue.Count > 0)
        {
            if (Tween.AnyOn(Player.Transform))
                yield return Wait.NextFrame;
            else
                Walk(PathQueue.Dequeue(), _playerMoveDuration);
        }
    }

    private void Walk(Vector3[] waypoints, float duration) => Player.Transform.TweenPath(waypoints, duration)
        .WithEase(Ease.InOutSine)
        .OnComplete(() => UiSound.Play(_levelSelectionEnd));

    private IEnumerable<Transform?> Route(int fromWorld, int target, int toWorld)
    {
        var (from, to, at) = (worldUIList[fromWorld], worldUIList[toWorld], CurrentLevelIndex);
        if (at == BONUS_LEVEL_INDEX)
        {
            // From the bonus point the marker goes back over the bend to this junction, and from
            // there on the route treats it as standing on the main path.
            at = from.BonusLevelPoint.JunctionFor(target);
            yield return from.BonusLevelPoint.IntermediatePoint;
            yield return from.GetLevelPoint(at)?.Transform;
        }

        if (fromWorld != toWorld)
        {
            foreach (var stop in Along(from, at, fromWorld < toWorld ? BOSS_LEVEL_INDEX : 0))
                yield return stop;
            // Both entries lie one step outside the path, so that Along yields the end point too:
            // from 10 towards 7 it gives 9, 8, 7.
            at = fromWorld < toWorld ? WORLD_ENTER_DOWN_INDEX : WORLD_ENTER_UP_INDEX;
        }

        var toBonus = target == BONUS_LEVEL_INDEX;
        foreach (var stop in Along(to, at, toBonus ? to.BonusLevelPoint.JunctionFor(at) : target))
            yield return stop;
        if (toBonus)
        {
            yield return to.BonusLevelPoint.IntermediatePoint;
            yield return to.BonusLevelPoint.Transform;
        }
    }

    /// <summary>The main path's points after one index, up to and including another.</summary>
    private static IEnumerable<Transform?> Along(WorldUIController world, int at, int goal)
    {
        // Steps by one in either direction: 3 to 5 gives 4 and 5, and equal indices give nothing.
        // A missing point comes out as null, which SetPlayerPosition filters out.
        while (at != goal)
            yield return world.GetLevelPoint(at += Math.Sign(goal - at))?.Transform;
    }
}
