/*
 * Hands out copies from pools looked up by name. InitPool, run by Start or earlier by a caller,
 * registers each PoolSystem and fills it; DisplayPooledObject then takes a free copy, places it
 * and activates it. Setting a copy's Active to false is what gives it back, as
 * DeactivateObjectAfterTime and DisableAllPooledObject do. A pool with no free copy grows on Take,
 * so it gets as large as the demand requires.
 */
using System.Runtime.CompilerServices;

namespace KovraGames.SDK;

/// <summary>Named pools of ready-made effects, so that play need not build objects. They go with its scene.</summary>
public sealed partial class PoolManager : Singleton<PoolManager>
{
    private readonly Dictionary<string, PoolSystem> _poolDic = [];
    private bool _initDone;

    public IReadOnlyList<PoolSystem> PoolSystems { get; init; } = [];

    public void InitPool()
    {
        if (_initDone)
            return;
        foreach (var pool in PoolSystems)
        {
            Owner.Children.Add(pool.Container);
            // Add throws on a repeated pool name, and does so before the second loop has made any
            // copy.
            _poolDic.Add(pool.PoolSystemName, pool);
        }
        foreach (var pool in PoolSystems)
        {
            for (var i = 0; i < pool.InitialPoolNumber; i++)
                pool.Grow();
        }
        _initDone = true;
    }

    /// <summary>The first free copy, or a new one. It is still inactive.</summary>
    public SceneObject? GetPooledObject(string poolName) => FindPool(poolName)?.Take();

    /// <summary>Any free copy. The pool does not grow for it.</summary>
    public SceneObject? GetPooledObjectRandom(string poolName) =>
        FindPool(poolName)?.PooledObject.FindAll(PoolSystem.IsFree) is [_, ..] free ? Chance.Cosmetic.Pick(free) : null;

    public SceneObject? AddObjectToPool(string poolName) => FindPool(poolName)?.Grow();

    public SceneObject? DisplayPooledObject(string poolName, Vector3 position) =>
        DisplayPooledObject(poolName, position, Quaternion.Identity);

    /// <summary>Shows a copy. It is handed out again once it has been deactivated.</summary>
    public SceneObject? DisplayPooledObject(string poolName, Vector3 position, Quaternion rotation)
    {
        if (!CheckInitDone() || FindPool(poolName)?.Take() is not { } copy)
            return null;
        // Placed while still inactive, so that it does not appear for a moment where it was last
        // used.
        copy.Transform.Position = position;
        copy.Transform.Rotation = rotation;
        copy.Active = true;
        return copy;
    }

    public void DisableAllPooledObject(string poolName)
    {
        // An unknown name is passed over in silence here, whereas FindPool would log an error.
        if (CheckInitDone() && _poolDic.TryGetValue(poolName, out var pool))
            pool.PooledObject.ForEach(static copy => copy.Active = false);
    }

    public IEnumerable<Wait> DeactivateObjectAfterTime(SceneObject sceneObject, float seconds)
    {
        yield return Wait.Seconds(seconds);
        sceneObject.Active = false;
    }

    protected override void Start() => InitPool();

    private bool CheckInitDone([CallerMemberName] string operation = "")
    {
        if (!_initDone)
            KovraLogger.Logger.LogWarning(operation, "Init not done");
        return _initDone;
    }

    /// <summary>
    /// The compiler fills in the operation, so the error names the method that asked. Before
    /// InitPool the dictionary is empty, so a lookup logs the error and gives null.
    /// </summary>
    private PoolSystem? FindPool(string poolName, [CallerMemberName] string operation = "")
    {
        if (!_poolDic.TryGetValue(poolName, out var pool))
            KovraLogger.Logger.LogError(operation, $"The pool manager does not contain a pool called {poolName}");
        return pool;
    }
}
