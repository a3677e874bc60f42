namespace Vorlax.Engine;

public interface IGameEvent
{
    void RemoveAllListeners();
}

/// <summary>
/// Calls its listeners at once, in the order in which they subscribed. A change made during a raise counts from
/// the next one. A listener ends with its owner, so a scene's components need not unsubscribe.
/// </summary>
public abstract class GameEventBase<THandler> : IGameEvent where THandler : Delegate
{
    private protected Listener[] Listeners { get; private set; } = [];

    private IEnumerable<Listener> Living => Listeners.Where(listener => listener.IsAlive);

    /// <param name="owner">
    /// Needed for a lambda that captures locals; otherwise the handler's own object owns it.
    /// </param>
    public void AddListener(THandler handler, IDestroyable? owner = null) =>
        Listeners = [.. Living, new(handler, owner ?? handler.Target as IDestroyable)];

    public void RemoveListener(THandler handler) =>
        Listeners = [.. Living.Where(listener => !listener.Handler.Equals(handler))];

    public void RemoveAllListeners() => Listeners = [];

    private protected readonly record struct Listener(THandler Handler, IDestroyable? Owner)
    {
        public bool IsAlive => Owner is not { IsDestroyed: true };
    }
}

public class GameEvent : GameEventBase<Action>
{
    public void Invoke()
    {
        foreach (var listener in Listeners)
        {
            if (listener.IsAlive)
                listener.Handler();
        }
    }
}

public class GameEvent<T> : GameEventBase<Action<T>>
{
    public void Invoke(T argument)
    {
        foreach (var listener in Listeners)
        {
            if (listener.IsAlive)
                listener.Handler(argument);
        }
    }
}

public class GameEvent<T1, T2> : GameEventBase<Action<T1, T2>>
{
    public void Invoke(T1 first, T2 second)
    {
        foreach (var listener in Listeners)
        {
            if (listener.IsAlive)
                listener.Handler(first, second);
        }
    }
}

public class GameEvent<T1, T2, T3> : GameEventBase<Action<T1, T2, T3>>
{
    public void Invoke(T1 first, T2 second, T3 third)
    {
        foreach (var listener in Listeners)
        {
            if (listener.IsAlive)
                listener.Handler(first, second, third);
        }
    }
}

public class GameEvent<T1, T2, T3, T4> : GameEventBase<Action<T1, T2, T3, T4>>
{
    public void Invoke(T1 first, T2 second, T3 third, T4 fourth)
    {
        foreach (var listener in Listeners)
        {
            if (listener.IsAlive)
                listener.Handler(first, second, third, fourth);
        }
    }
}
