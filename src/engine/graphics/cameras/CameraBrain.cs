namespace Vorlax.Engine;

/// <summary>Shows the virtual camera of the highest priority, easing in real time from one to the next.</summary>
/// <param name="views">The first is the scene's usual view, and the others never look beyond its edges.</param>
public sealed class CameraBrain(Camera camera, params VirtualCamera[] views) : Component
{
    private VirtualCamera? _live;
    private (Vector2 Center, float Size) _from;
    private float _blendDuration;
    private float _blendElapsed;

    /// <summary>The seconds that the next change of camera takes.</summary>
    public float DefaultBlend { get; set; } = 1;

    protected override void LateUpdate()
    {
        var best = views[0];
        foreach (var view in views)
            best = view.IsRunning && view.Priority > best.Priority ? view : best;
        if (best != _live)
        {
            (_from, _blendElapsed) = ((camera.Center, camera.OrthographicSize), 0);
            _blendDuration = _live is null ? 0 : DefaultBlend;
            _live = best;
        }

        views[0].Track();
        best.Track();
        _blendElapsed += Time.RealDelta;
        var blend = _blendElapsed >= _blendDuration ? 1 : Ease.InOutSine.At(_blendElapsed / _blendDuration);
        camera.Center = Vector2.Lerp(_from.Center, ConfinedCenter(best), blend);
        camera.OrthographicSize = float.Lerp(_from.Size, best.OrthographicSize, blend);
        camera.RestingSize = views[0].OrthographicSize;
        camera.Shake = best.Noise.Offset * blend;
    }

    /// <summary>
    /// A slight zoom on something near an edge leans towards it, instead of swinging the arena out of sight.
    /// </summary>
    private Vector2 ConfinedCenter(VirtualCamera view)
    {
        var usual = views[0];
        var slack = Math.Max(0, usual.OrthographicSize - view.OrthographicSize) * new Vector2(Camera.FrameAspect, 1);
        return Vector2.Clamp(view.Center, usual.Center - slack, usual.Center + slack);
    }
}
