namespace Vellis.Engine;

enum ContactEvent
{
    TriggerEnter, TriggerStay, TriggerExit, CollisionEnter, CollisionStay, CollisionExit, CharacterHit, PointerPress, PointerRelease,
}

// Contact callbacks go to the components of the collider's object and of its rigid body's, enabled or not.
// A collider that is disabled or destroyed leaves its contacts without an exit.
public abstract partial class Component
{
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>Every physics step after the first for as long as the two overlap.</summary>
    protected virtual void OnTriggerStay(Collider other) { }

    protected virtual void OnTriggerExit(Collider other) { }

    protected virtual void OnCollisionEnter(Contact contact) { }

    /// <summary>Every physics step after the first for as long as the two touch and one is awake.</summary>
    protected virtual void OnCollisionStay(Contact contact) { }

    protected virtual void OnCollisionExit(Contact contact) { }

    /// <summary>This object's <see cref="CharacterBody"/> ran into something during a move.</summary>
    protected virtual void OnCharacterHit(Contact contact) { }

    /// <summary>The mouse button or a finger went down on this object's collider.</summary>
    protected virtual void OnPointerPress() { }

    /// <summary>The press that began on this object's collider ended, wherever the pointer is by now.</summary>
    protected virtual void OnPointerRelease() { }

    internal void Receive(ContactEvent what, in Contact contact)
    {
        switch (what)
        {
            case ContactEvent.TriggerEnter: OnTriggerEnter(contact.Collider); break;
            case ContactEvent.TriggerStay: OnTriggerStay(contact.Collider); break;
            case ContactEvent.TriggerExit: OnTriggerExit(contact.Collider); break;
            case ContactEvent.CollisionEnter: OnCollisionEnter(contact); break;
            case ContactEvent.CollisionStay: OnCollisionStay(contact); break;
            case ContactEvent.CollisionExit: OnCollisionExit(contact); break;
            case ContactEvent.CharacterHit: OnCharacterHit(contact); break;
            case ContactEvent.PointerPress: OnPointerPress(); break;
            case ContactEvent.PointerRelease: OnPointerRelease(); break;
        }
    }
}
