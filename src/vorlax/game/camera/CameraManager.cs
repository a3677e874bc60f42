namespace Vorlax.Game;

// PENDING(flow)
public sealed class CameraManager : Component
{
    public void InitCameraFollowPlayer(Transform playerTransform) { }

    public void ShakeCamera(float intensity, float duration) { }

    public void ZoomInTransform(Transform target, float zoomPercentTarget, float zoomInDuration) { }
}
