/*
 * Checks that a pool hands out inactive copies and adds one when all are in use. Setting Active to
 * false is how a copy is given back.
 */
namespace KovraGames.SDK.Tests;

public sealed class PoolTests
{
    [Fact]
    public void A_pool_hands_out_its_first_free_copy_and_grows_only_when_there_is_none()
    {
        using var host = HeadlessHost.Empty();
        var sparks = new PoolSystem("Sparks", 2, () => new SceneObject("Spark"));
        Scenes.Spawn(
            new SceneObject("Pools") { Components = { new PoolManager { PoolSystems = [sparks] }.As(out var pools) } });
        // Before the first step the pool has nothing to give.
        Assert.Null(Display());
        host.Step();

        SceneObject?[] shown = [Display(), Display(), Display()];
        // The random pick does not grow the pool, so with all three copies active it gives null.
        Assert.Null(pools.GetPooledObjectRandom("Sparks"));
        Assert.Equal(sparks.PooledObject, shown);
        shown[1]!.Active = false;
        Assert.Same(shown[1], Display());

        Assert.Null(pools.DisplayPooledObject("Smoke", Vector3.One));
        host.ExpectError("DisplayPooledObject: The pool manager does not contain a pool called Smoke");

        SceneObject? Display() => pools.DisplayPooledObject("Sparks", Vector3.One);
    }
}
