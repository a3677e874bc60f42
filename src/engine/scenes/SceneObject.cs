namespace Vorlax.Engine;

/// <summary>
/// A node of the scene. A new object is only a description; it comes to life when it is spawned
/// (<see cref="Scenes.Spawn(Template, SceneObject?)"/>) or put under an object that is already alive.
/// </summary>
public partial class SceneObject : IDestroyable
{
    public const string Untagged = "Untagged";

    private static int _lastId;

    private bool _active = true;

    static SceneObject() => StaticState.OnReset(() => _lastId = 0);

    public SceneObject(string name)
    {
        Name = name;
        Transform = new Transform(this);
        Children = new ChildList(this);
        Components = new ComponentList(this);
    }

    public int Id { get; } = ++_lastId;

    public string Name { get; set; }

    public string Tag { get; set; } = Untagged;

    /// <summary>The physics layer, from 0 to 31.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    public SceneObject? Parent { get; private set; }

    public ChildList Children { get; }

    public ComponentList Components { get; }

    /// <summary>The object's own switch. It only runs while all its ancestors are active too.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            _active = value;
            RefreshActivity();
        }
    }

    public bool ActiveInHierarchy { get; private set; }

    public bool IsSpawned { get; private set; }

    /// <summary>True from the call of <see cref="Destroy"/> on. The object works until the end of that frame.</summary>
    public bool IsDestroying { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Moves the object under another one, or to the root of the scene.</summary>
    /// <param name="keepWorldPose">False keeps the local position, rotation and scale instead.</param>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && parent.IsOrIsUnder(this))
            throw new InvalidOperationException($"{Name} cannot become its own descendant.");

        var (position, rotation, scale) = (Transform.Position, Transform.Rotation, Transform.Scale);
        Unlink();
        Parent = parent;
        Transform.Parent = parent?.Transform;
        if (parent is not null)
        {
            parent.Children.Items.Add(this);
            parent.Transform.Adopt(Transform);
        }
        else if (IsSpawned)
            Scenes.RootList.Add(this);

        Transform.Invalidate();
        if (keepWorldPose)
            Transform.SetWorldPose(position, rotation, scale);

        if (!IsSpawned && parent is { IsSpawned: true })
            BringToLife();
        else
            RefreshActivity();
    }

    public bool IsOrIsUnder(SceneObject ancestor) => this == ancestor || (Parent?.IsOrIsUnder(ancestor) ?? false);

    /// <summary>Destroys the object and its children at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroying)
            return;
        IsDestroying = true;
        Scenes.QueueDestruction(this);
    }

    public override string ToString() => Name;

    internal void BringToLife()
    {
        // The whole tree exists before any of it runs, so that OnCreate may use any part of its template.
        List<Component> components = [];
        MarkSpawned(components);
        foreach (var component in components)
            component.Create();
        foreach (var component in components)
            component.RefreshActivity();
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Active = false;
        TearDown();
        Unlink();
    }

    private void MarkSpawned(List<Component> components)
    {
        IsSpawned = true;
        ActiveInHierarchy = _active && (Parent?.ActiveInHierarchy ?? true);
        components.AddRange(Components.Items);
        foreach (var child in Children)
            child.MarkSpawned(components);
    }

    private void RefreshActivity()
    {
        var active = IsSpawned && !IsDestroyed && _active && (Parent?.ActiveInHierarchy ?? true);
        if (active == ActiveInHierarchy)
            return;
        ActiveInHierarchy = active;

        // By index: a component may add parts from its OnEnable.
        for (var i = 0; i < Components.Count; i++)
            Components[i].RefreshActivity();
        for (var i = 0; i < Children.Count; i++)
            Children[i].RefreshActivity();
    }

    private void TearDown()
    {
        IsDestroying = true;
        for (var i = 0; i < Components.Count; i++)
            Components[i].TearDown();
        for (var i = 0; i < Children.Count; i++)
            Children[i].TearDown();
        IsDestroyed = true;
    }

    private void Unlink()
    {
        if (Parent is not null)
        {
            Parent.Children.Items.Remove(this);
            Parent.Transform.LetGo(Transform);
        }
        else if (IsSpawned)
            Scenes.RootList.Remove(this);
    }
}
