namespace Vorlax.Engine;

public partial class SceneObject
{
    /// <summary>The first component of this object that is a <typeparamref name="T"/>.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in Components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>Like <see cref="Get{T}"/>, for a component that the template is known to hold.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    public T RequireInParents<T>() where T : class =>
        GetInParents<T>() ?? throw new InvalidOperationException($"{Name} is not part of a {typeof(T).Name}.");

    /// <summary>The first such component of this object or its descendants, depth first, active or not.</summary>
    public T? GetInTree<T>() where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < Children.Count; i++)
            found = Children[i].GetInTree<T>();
        return found;
    }

    /// <summary>All such components of this object and its descendants, depth first, active or not.</summary>
    public List<T> GetAllInTree<T>() where T : class
    {
        List<T> found = [];
        CollectInTree(found);
        return found;
    }

    /// <summary>Appends what <see cref="GetAllInTree{T}"/> finds, for callers that must not allocate.</summary>
    public void CollectInTree<T>(List<T> found) where T : class
    {
        foreach (var component in Components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in Children)
            child.CollectInTree(found);
    }

    public IEnumerable<SceneObject> SelfAndDescendants() =>
        Children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);
}
