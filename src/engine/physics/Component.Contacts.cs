namespace Vorlax.Engine;

internal enum ContactPhase
{
    Enter,
    Stay,
    Exit,
}

// Both sides hear a contact, after the step. An exit follows every enter; when a collider is switched off or
// destroyed, the other side hears it with the next step.
public abstract partial class Component
{
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>In each step of an overlap after its first.</summary>
    protected virtual void OnTriggerStay(Collider other) { }

    protected virtual void OnTriggerExit(Collider other) { }

    protected virtual void OnCollisionEnter(Collision collision) { }

    protected virtual void OnCollisionExit(Collision collision) { }

    internal void Hear(ContactPhase phase, bool isOverlap, in Collision contact)
    {
        try
        {
            switch (phase, isOverlap)
            {
                case (ContactPhase.Enter, true): OnTriggerEnter(contact.Collider); break;
                case (ContactPhase.Stay, true): OnTriggerStay(contact.Collider); break;
                case (ContactPhase.Exit, true): OnTriggerExit(contact.Collider); break;
                case (ContactPhase.Enter, false): OnCollisionEnter(contact); break;
                case (ContactPhase.Exit, false): OnCollisionExit(contact); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
