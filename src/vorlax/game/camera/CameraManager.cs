namespace Vorlax.Game;

public enum ZoomSystem
{
    /// <summary>The main camera itself changes its size and its target.</summary>
    Lerp,

    /// <summary>A second camera is raised above the main one, and the brain blends to it.</summary>
    Brain,
}

/// <summary>The main camera's size and target before a zoom-in, to hand back to the zoom-out.</summary>
public readonly record struct ZoomParameters(float InitialZoomValue, Transform? InitialZoomTarget);

/// <summary>
/// The level camera's shakes and zooms. They run in real time, so neither a pause nor slow motion holds them.
/// </summary>
public sealed partial class CameraManager(CameraBrain cameraBrain, VirtualCamera camera, VirtualCamera cameraZoom)
    : Component
{
    private const int CAMERA_LOW_PRIORITY = 0;
    private const int CAMERA_MAIN_PRIORITY = 1;
    private const int CAMERA_HIGH_PRIORITY = 2;

    private float _shakeDuration;
    private float _shakeTime;
    private float _shakeIntensity;

    public ZoomSystem System { get; init; } = ZoomSystem.Brain;

    public VirtualCamera MainCamera => camera;

    public bool CenterPlayer
    {
        get => cameraZoom.Priority == CAMERA_HIGH_PRIORITY;
        set => cameraZoom.Priority = value ? CAMERA_HIGH_PRIORITY : CAMERA_LOW_PRIORITY;
    }

    public void InitCameraFollowPlayer(Transform playerTransform) => cameraZoom.Follow = playerTransform;

    /// <summary>Replaces the running shake, if there is one.</summary>
    public void ShakeCamera(float intensity, float duration)
    {
        (_shakeIntensity, _shakeDuration, _shakeTime) = (intensity, duration, duration);
        camera.Noise.AmplitudeGain = duration > 0 ? intensity : 0;
    }

    protected override void OnCreate() =>
        (camera.Priority, cameraZoom.Priority) = (CAMERA_MAIN_PRIORITY, CAMERA_LOW_PRIORITY);

    protected override void Update()
    {
        if (_shakeTime <= 0)
            return;
        _shakeTime -= Time.RealDelta;
        camera.Noise.AmplitudeGain = Maths.Lerp(_shakeIntensity, 0, 1 - _shakeTime / _shakeDuration);
    }
}
