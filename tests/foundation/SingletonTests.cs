/*
 * Checks that Instance returns the manager placed in the scene and, after that one is destroyed,
 * makes one replacement on a root object.
 */
namespace KovraGames.SDK.Tests;

public sealed class SingletonTests
{
    [Fact]
    public void A_manager_is_found_in_the_scene_and_made_once_when_that_one_is_gone()
    {
        using var host = HeadlessHost.Empty();
        var placed = Scenes.Spawn(new SceneObject("Placed")).Components.Add(new AudioPoolManager());
        Assert.Same(placed, AudioPoolManager.Instance);

        placed.Owner.Destroy();
        host.Step();
        // The first read makes the replacement and the second must return it.
        Assert.Same(AudioPoolManager.Instance, AudioPoolManager.Instance);
        Assert.Equal("KovraGames.SDK.AudioPoolManager", Assert.Single(Scenes.Roots).Name);
        Assert.True(host.Logged("Singleton of Type KovraGames.SDK.AudioPoolManager created"));
    }
}
