/*
 * Sends the per-frame calls only to component types that override them. A component that runs for
 * the first time waits in PendingStarts until RunStarts has it started, and StartOnce then adds it
 * to the lists; one that has started before is added directly. Each CallList marks its members by
 * a bit in their Listed and drops those that no longer run during Run.
 */
using System.Reflection;

namespace Vorlax.Engine;

/// <summary>The calls of a component's life. The per-frame ones carry the name of the method they stand for.</summary>
internal enum ComponentCall
{
    OnCreate,
    OnEnable,
    Start,
    PhysicsStep,
    Update,
    LateUpdate,
    OnDisable,
    OnDestroy,
    OnApplicationQuit,
    FocusGained,
    FocusLost,
}

/// <summary>Which components get the per-frame calls.</summary>
internal static class FrameCalls
{
    private static readonly Queue<Component> PendingStarts = new();

    static FrameCalls() => StaticState.OnReset(PendingStarts.Clear);

    public static CallList PhysicsStep { get; } = new(ComponentCall.PhysicsStep);

    public static CallList Update { get; } = new(ComponentCall.Update);

    public static CallList LateUpdate { get; } = new(ComponentCall.LateUpdate);

    public static void QueueStart(Component component) => PendingStarts.Enqueue(component);

    public static void RunStarts()
    {
        // Goes on until the queue is empty, so what a Start spawns is started in the same pass.
        // StartOnce skips a component that was switched off meanwhile; it is queued again when it
        // next runs.
        while (PendingStarts.TryDequeue(out var component))
            component.StartOnce();
    }

    public static void Add(Component component)
    {
        PhysicsStep.Add(component);
        Update.Add(component);
        LateUpdate.Add(component);
    }
}

/// <summary>The running components that override one call, in the order in which they began to run.</summary>
internal sealed class CallList
{
    private readonly ComponentCall _call;
    private readonly int _bit;
    private readonly List<Component> _components = [];
    private readonly Dictionary<Type, bool> _overrides = [];

    public CallList(ComponentCall call)
    {
        _call = call;
        _bit = 1 << (int)call;
        StaticState.OnReset(_components.Clear);
    }

    public void Add(Component component)
    {
        // A component switched off and on between two runs still has its bit, so it keeps its
        // place and is not called twice.
        if ((component.Listed & _bit) != 0 || !Overrides(component.GetType()))
            return;
        component.Listed |= _bit;
        _components.Add(component);
    }

    public void Run()
    {
        FrameCalls.RunStarts();
        // Compacts the list while calling. If B of A, B, C has stopped, C moves to index 1 and
        // RemoveRange(2, 1) cuts the tail. Components added by the calls lie beyond count and wait
        // for the next Run.
        var count = _components.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var component = _components[i];
            if (!component.IsRunning)
            {
                component.Listed &= ~_bit;
                continue;
            }
            _components[kept++] = component;
            component.Call(_call);
        }
        _components.RemoveRange(kept, count - kept);
    }

    private bool Overrides(Type type)
    {
        if (_overrides.TryGetValue(type, out var overrides))
            return overrides;
        // The name of the enum value must match the method in Component: if none is found, the
        // null compares as unequal and the type counts as overriding.
        var method = type.GetMethod(_call.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
        return _overrides[type] = method?.DeclaringType != typeof(Component);
    }
}
