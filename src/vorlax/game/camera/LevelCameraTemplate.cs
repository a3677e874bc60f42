/*
 * Assembles the level's camera object: two virtual cameras, and the brain and manager that share
 * them. The children come first because their out variables are passed to the components below.
 */
namespace Vorlax.Game;

public static class LevelCameraTemplate
{
    public static SceneObject Build(ZoomSystem system = ZoomSystem.Brain) => new("Camera")
    {
        Children =
        {
            new SceneObject("Main") { Components = { new VirtualCamera().As(out var main) } },
            new SceneObject("Zoom") { Components = { new VirtualCamera().As(out var zoom) } },
        },
        Components =
        {
            new Camera().As(out var camera),
            new CameraBrain(camera, main, zoom).As(out var brain),
            new CameraManager(brain, main, zoom) { System = system },
        },
    };
}
