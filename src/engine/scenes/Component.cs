namespace Vorlax.Engine;

/// <summary>
/// Behaviour attached to a <see cref="SceneObject"/>. An exception in any call is logged and play goes on.
/// </summary>
public abstract partial class Component : IDestroyable
{
    private SceneObject? _owner;
    private Transform? _transform;
    private bool _enabled = true;
    private bool _created;
    private bool _started;

    public SceneObject Owner =>
        _owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object.");

    /// <summary>The owner's, kept here: it is what most calls want of the owner, and a crowd reads it often.</summary>
    public Transform Transform => _transform ?? Owner.Transform;

    /// <summary>
    /// The component's own switch. Its routines go on while it is off, as long as its object is active.
    /// </summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            RefreshActivity();
        }
    }

    /// <summary>Enabled, on an object that is active in the hierarchy.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The <see cref="CallList"/>s that hold this component, one bit each.</summary>
    internal int Listed { get; set; }

    /// <summary>Once, when the whole template is built; also under an inactive parent.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first of the per-frame calls.</summary>
    protected virtual void Start() { }

    protected virtual void PhysicsStep() { }

    protected virtual void Update() { }

    protected virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>Once, before the last scene is torn down.</summary>
    protected virtual void OnApplicationQuit() { }

    protected virtual void OnApplicationFocus(bool focused) { }

    internal void AttachTo(SceneObject owner)
    {
        _owner = _owner is null ? owner : throw new InvalidOperationException($"{GetType().Name} is already attached.");
        _transform = owner.Transform;
    }

    internal void Create()
    {
        if (_created)
            return;
        _created = true;
        Call(ComponentCall.OnCreate);
    }

    internal void RefreshActivity()
    {
        if (!_created || IsDestroyed)
            return;
        if (!Owner.ActiveInHierarchy)
            StopAllRoutines();

        var running = _enabled && Owner.ActiveInHierarchy;
        if (running == IsRunning)
            return;
        IsRunning = running;

        if (running && _started)
            FrameCalls.Add(this);
        else if (running)
            FrameCalls.QueueStart(this);
        Call(running ? ComponentCall.OnEnable : ComponentCall.OnDisable);
    }

    internal void StartOnce()
    {
        if (_started || !IsRunning)
            return;
        _started = true;
        FrameCalls.Add(this);
        Call(ComponentCall.Start);
    }

    internal void TearDown()
    {
        if (_created && !IsDestroyed)
            Call(ComponentCall.OnDestroy);
        IsDestroyed = true;
    }

    internal void Call(ComponentCall call)
    {
        try
        {
            switch (call)
            {
                case ComponentCall.OnCreate: OnCreate(); break;
                case ComponentCall.OnEnable: OnEnable(); break;
                case ComponentCall.Start: Start(); break;
                case ComponentCall.PhysicsStep: PhysicsStep(); break;
                case ComponentCall.Update: Update(); break;
                case ComponentCall.LateUpdate: LateUpdate(); break;
                case ComponentCall.OnDisable: OnDisable(); break;
                case ComponentCall.OnDestroy: OnDestroy(); break;
                case ComponentCall.OnApplicationQuit: OnApplicationQuit(); break;
                case ComponentCall.FocusGained: OnApplicationFocus(true); break;
                case ComponentCall.FocusLost: OnApplicationFocus(false); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
