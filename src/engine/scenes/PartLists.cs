using System.Collections;

namespace Vorlax.Engine;

/// <summary>
/// The children or the components of an object: open to initialisers, and enumerated without garbage.
/// </summary>
public abstract class PartList<T> : IReadOnlyList<T>
{
    internal List<T> Items { get; } = [];

    public int Count => Items.Count;

    public T this[int index] => Items[index];

    public List<T>.Enumerator GetEnumerator() => Items.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => Items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => Items.GetEnumerator();
}

public sealed class ChildList(SceneObject owner) : PartList<SceneObject>
{
    /// <summary>Adopts the child with its local pose; under a spawned owner it comes to life at once.</summary>
    public void Add(SceneObject child) => child.SetParent(owner, keepWorldPose: false);

    public void Add(params IEnumerable<SceneObject> children)
    {
        foreach (var child in children)
            Add(child);
    }

    public void MoveTo(SceneObject child, int index)
    {
        if (Items.Remove(child))
            Items.Insert(Math.Clamp(index, 0, Items.Count), child);
    }

    /// <summary>Hides every child now and destroys it at the end of the frame.</summary>
    public void DestroyAll()
    {
        foreach (var child in Items.ToArray())
        {
            child.Active = false;
            child.Destroy();
        }
    }
}

public sealed class ComponentList(SceneObject owner) : PartList<Component>
{
    /// <summary>Attaches the component; on a spawned owner it comes to life at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(owner);
        Items.Add(component);
        if (owner.IsSpawned)
        {
            component.Create();
            component.RefreshActivity();
        }
        return component;
    }
}
