/*
 * Zooms the level camera in on a target and back out, in the way that System selects. With Brain,
 * the second camera is prepared and raised by priority, and the main one keeps its size and
 * target. With Lerp, the main camera changes its target at once and its size step by step, so
 * callers keep the earlier values for the way back.
 */
namespace Vorlax.Game;

// Every request is refused, silently, while a zoom-in is under way.
public sealed partial class CameraManager
{
    private bool _zoomRunning;

    /// <param name="zoomPercentTarget">The share of the view to cut away: 0.25 shows three quarters of it.</param>
    public ZoomParameters ZoomInTransform(Transform target, float zoomPercentTarget, float zoomInDuration)
    {
        // A refused call returns a size of 0 and no target, not the current view.
        if (_zoomRunning)
            return default;
        var before = new ZoomParameters(camera.OrthographicSize, camera.Follow);
        StartRoutine(ZoomIn(target, zoomPercentTarget, zoomInDuration));
        return before;
    }

    public void ZoomOutTransform(Transform? target, float zoomInitialValue, float zoomOutDuration)
    {
        if (!_zoomRunning)
            ZoomOut(new ZoomParameters(zoomInitialValue, target), zoomOutDuration);
    }

    public void ZoomInAndOutTransform(
        Transform target, float zoomPercentTarget, float zoomInDuration, float duration, float zoomOutDuration)
    {
        if (!_zoomRunning)
            StartRoutine(ZoomInAndOut());

        IEnumerable<Wait> ZoomInAndOut()
        {
            // Read before ZoomIn runs, since with Lerp that overwrites both values.
            var before = new ZoomParameters(camera.OrthographicSize, camera.Follow);
            yield return Wait.For(ZoomIn(target, zoomPercentTarget, zoomInDuration));
            yield return Wait.RealSeconds(duration);
            ZoomOut(before, zoomOutDuration);
            _zoomRunning = false;
        }
    }

    private IEnumerable<Wait> ZoomIn(Transform target, float percent, float duration)
    {
        _zoomRunning = true;
        // A size of 10 and a percent of 0.25 give 7.5.
        var size = camera.OrthographicSize * (1 - percent);
        if (System == ZoomSystem.Brain)
        {
            (cameraZoom.Follow, cameraZoom.OrthographicSize) = (target, size);
            (cameraBrain.DefaultBlend, CenterPlayer) = (duration, true);
            yield return Wait.RealSeconds(duration);
        }
        else
        {
            camera.Follow = target;
            // Only a smaller size is animated. A percent of 0 changes the target alone.
            if (size < camera.OrthographicSize)
                yield return Wait.For(Resize(size, duration));
        }
        _zoomRunning = false;
    }

    private void ZoomOut(ZoomParameters before, float duration)
    {
        // The main camera still has its own view here, so the size and target in the parameter are
        // not needed.
        if (System == ZoomSystem.Brain)
        {
            (cameraBrain.DefaultBlend, CenterPlayer) = (duration, false);
            return;
        }
        camera.Follow = before.InitialZoomTarget;
        if (before.InitialZoomValue > camera.OrthographicSize)
            StartRoutine(Resize(before.InitialZoomValue, duration));
    }

    /// <summary>Advances by one physics step a frame, whatever the frame rate.</summary>
    private IEnumerable<Wait> Resize(float size, float duration)
    {
        var start = camera.OrthographicSize;
        // The number of frames follows from the duration: at a step of 0.02, a duration of 0.5
        // takes about 25.
        for (var elapsed = 0f; elapsed < duration; elapsed += Time.RealPhysicsStep)
        {
            camera.OrthographicSize = Maths.Lerp(start, size, elapsed / duration);
            yield return Wait.EndOfFrame;
        }
        // The loop stops short of the full size, and a duration of 0 skips it.
        camera.OrthographicSize = size;
    }
}
