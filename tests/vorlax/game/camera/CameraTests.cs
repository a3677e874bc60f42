/*
 * Spawns a level camera in an empty host and samples its shake and its zoom at chosen moments.
 * Both tests advance the host by hand, so the expected values follow from the elapsed seconds. The
 * host is created for each test and disposed after it.
 */
namespace Vorlax.Game.Tests;

public sealed class CameraTests : IDisposable
{
    private readonly HeadlessHost _host = HeadlessHost.Empty();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_shake_dies_away_in_real_time()
    {
        var camera = Scenes.Spawn(LevelCameraTemplate.Build()).Require<CameraManager>();
        // With scaled time stopped, only real time can wear the shake down: half of 1 second
        // leaves half of 5, which is 2.5.
        Time.Scale = 0;
        camera.ShakeCamera(5, 1);
        _host.Run(0.5f);
        Assert.Equal(2.5f, camera.MainCamera.Noise.AmplitudeGain, 0.01f);

        _host.Run(0.6f);
        Assert.Equal(0, camera.MainCamera.Noise.AmplitudeGain);
    }

    [Theory]
    [InlineData(ZoomSystem.Brain)]
    [InlineData(ZoomSystem.Lerp)]
    public void A_zoom_refuses_others_while_it_closes_in_and_returns_to_the_whole_view(ZoomSystem system)
    {
        var camera = Scenes.Spawn(LevelCameraTemplate.Build(system)).Require<CameraManager>();
        var target = Scenes.Spawn(new SceneObject("Target") { Transform = { LocalPosition = new(4, 0, 2) } }).Transform;
        _host.Step();
        camera.ZoomInAndOutTransform(target, 0.5f, 0.2f, 1, 0.4f);
        // A refused zoom returns the default value and leaves the running one alone.
        Assert.Equal(default, camera.ZoomInTransform(target, 0.9f, 0.1f));

        _host.Run(0.5f);
        // The centre takes the target's X and Z, and a zoom of 0.5 halves the full size of 6 to 3.
        Assert.Equal((new Vector2(4, 2), 3f), (Camera.Main.Center, Camera.Main.OrthographicSize));
        _host.Run(1.5f);
        Assert.Equal((Vector2.Zero, 6f), (Camera.Main.Center, Camera.Main.OrthographicSize));
    }
}
