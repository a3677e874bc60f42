namespace Vorlax.Game;

public readonly record struct ZoomParameters(float InitialZoomValue, Transform? InitialZoomTarget);

// PENDING(flow)
public sealed class CameraManager : Component
{
    public void InitCameraFollowPlayer(Transform playerTransform) { }

    public void ShakeCamera(float intensity, float duration) { }

    public ZoomParameters ZoomInTransform(Transform target, float zoomPercentTarget, float zoomInDuration) => default;

    public void ZoomOutTransform(Transform? target, float zoomInitialValue, float zoomOutDuration) { }
}
