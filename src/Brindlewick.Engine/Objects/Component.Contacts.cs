namespace Brindlewick.Engine;

// Contacts come from the physics step, for the colliders on this object and for those of a body on it.
public abstract partial class Component
{
    /// <summary>Two colliders have begun to overlap, and at least one of them is a trigger.</summary>
    protected virtual void OnTriggerEntered(Collider other) { }

    /// <summary>Not called when either side was disabled or pooled instead.</summary>
    protected virtual void OnTriggerLeft(Collider other) { }

    /// <summary>Two solids have begun to touch, and at least one of them can be pushed.</summary>
    protected virtual void OnContactBegan(Contact contact) { }

    /// <summary>In every further step in which they touch.</summary>
    protected virtual void OnContactHeld(Contact contact) { }

    internal void Tell(ContactKind kind, Contact contact)
    {
        try
        {
            switch (kind)
            {
                case ContactKind.TriggerEntered: OnTriggerEntered(contact.Other); break;
                case ContactKind.TriggerLeft: OnTriggerLeft(contact.Other); break;
                case ContactKind.Began: OnContactBegan(contact); break;
                case ContactKind.Held: OnContactHeld(contact); break;
            }
        }
        catch (Exception error)
        {
            Platform.Report(error);
        }
    }
}
