namespace KovraGames.SDK;

/// <summary>One named pool. Each copy is made from one of its templates, and is free while it is not active.</summary>
public sealed class PoolSystem(
    string poolSystemName, int initialPoolNumber, params IReadOnlyList<Template> prefabsToPool)
{
    public string PoolSystemName => poolSystemName;

    public int InitialPoolNumber => initialPoolNumber;

    public IReadOnlyList<Template> PrefabsToPool { get; } = prefabsToPool.Count > 0
        ? prefabsToPool
        : throw new ArgumentException($"The pool {poolSystemName} lists no template.");

    public SceneObject Container { get; } = new(poolSystemName);

    /// <summary>Every copy, in the order in which they were made.</summary>
    public List<SceneObject> PooledObject { get; } = [];

    internal static bool IsFree(SceneObject copy) => !copy.ActiveInHierarchy && !copy.IsDestroying;

    internal SceneObject Take() => PooledObject.Find(IsFree) ?? Grow();

    internal SceneObject Grow()
    {
        var copy = Chance.Cosmetic.Pick(PrefabsToPool)();
        copy.Active = false;
        Container.Children.Add(copy);
        PooledObject.Add(copy);
        return copy;
    }
}
