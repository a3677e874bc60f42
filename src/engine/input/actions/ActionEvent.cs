/*
 * Hands each phase of an InputAction to its listeners. The action passes itself and the phase in a
 * context, so one handler can serve several events and tell them apart.
 */
namespace Vorlax.Engine;

public enum ActionPhase
{
    Started,
    Performed,
    Canceled,
}

public readonly record struct ActionContext(InputAction Action, ActionPhase Phase)
{
    public bool Started => Phase == ActionPhase.Started;

    public bool Performed => Phase == ActionPhase.Performed;

    public bool Canceled => Phase == ActionPhase.Canceled;
}

/// <summary>One phase of an action. A handler that is added twice still runs once.</summary>
public sealed class ActionEvent
{
    private readonly GameEvent<ActionContext> _event = new();

    public void AddListener(Action<ActionContext> handler, IDestroyable? owner = null)
    {
        // Removing first also means that the owner given last is the one that holds.
        _event.RemoveListener(handler);
        _event.AddListener(handler, owner);
    }

    public void RemoveListener(Action<ActionContext> handler) => _event.RemoveListener(handler);

    internal void Invoke(ActionContext context)
    {
        // Without the catch, a handler that throws on Started would keep InputAction from going on
        // to Performed.
        try
        {
            _event.Invoke(context);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
