namespace Kestrane.Engine.Scenes;

// These steps follow each physics step. Both sides of a touch hear of it, on the collider's object and on its body's,
// even if the first to hear destroys the other. At least one side must belong to a rigid body.
public abstract partial class Component
{
    /// <summary>Two solid colliders have met, or one of them has been given a new mesh.</summary>
    protected virtual void OnContactEnter(Contact contact) { }

    /// <summary>Every physics step of a contact, the first included.</summary>
    protected virtual void OnContactStay(Contact contact) { }

    /// <summary>They have parted; this is how they last touched. Not sent when one is switched off or destroyed.</summary>
    protected virtual void OnContactExit(Contact contact) { }

    /// <summary>Two colliders have begun to overlap, and at least one of them is a trigger.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>Every physics step of an overlap, the first included.</summary>
    protected virtual void OnTriggerStay(Collider other) { }

    /// <summary>They no longer overlap. Not sent when one is switched off or destroyed.</summary>
    protected virtual void OnTriggerExit(Collider other) { }

    internal void HearContact(in Contact contact, bool isTrigger, ContactPhase phase)
    {
        try
        {
            switch (phase)
            {
                case ContactPhase.Enter when isTrigger:
                    OnTriggerEnter(contact.Collider);
                    break;
                case ContactPhase.Stay when isTrigger:
                    OnTriggerStay(contact.Collider);
                    break;
                case ContactPhase.Exit when isTrigger:
                    OnTriggerExit(contact.Collider);
                    break;
                case ContactPhase.Enter:
                    OnContactEnter(contact);
                    break;
                case ContactPhase.Stay:
                    OnContactStay(contact);
                    break;
                case ContactPhase.Exit:
                    OnContactExit(contact);
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }
}
