using Vael.Engine.Physics;

namespace Vael.Engine.Scenes;

internal enum ContactCallback
{
    OverlapBegin,
    Overlap,
    OverlapEnd,
    ContactBegin,
    Contact,
    ContactEnd,
    Bump,
}

// These come at the end of a physics step, to the components of both entities, disabled ones included.
public abstract partial class Component
{
    /// <summary>One of this entity's colliders and <paramref name="other"/>, at least one a trigger, have come to overlap.</summary>
    protected virtual void OnOverlapBegin(Collider other) { }

    /// <summary>Every step of an overlap, the first included.</summary>
    protected virtual void OnOverlap(Collider other) { }

    /// <summary>Also when the other collider was switched off or destroyed.</summary>
    protected virtual void OnOverlapEnd(Collider other) { }

    /// <summary>A solid collider of this entity, or of its body, has come to touch another.</summary>
    protected virtual void OnContactBegin(in Contact contact) { }

    /// <summary>Every step of a contact, the first included.</summary>
    protected virtual void OnContact(in Contact contact) { }

    protected virtual void OnContactEnd(in Contact contact) { }

    /// <summary>This entity's <see cref="CharacterBody"/> ran into something sideways or overhead; comes at the end of that move.</summary>
    protected virtual void OnBump(in Contact contact) { }

    internal static void TellAll(Entity entity, ContactCallback callback, in Contact contact)
    {
        // By index, since a callback may add or remove components.
        for (var i = 0; i < entity.Components.Count && entity.IsActive; i++)
            entity.Components[i].Tell(callback, contact);
    }

    private void Tell(ContactCallback callback, in Contact contact)
    {
        EnsureFirstRun();
        try
        {
            switch (callback)
            {
                case ContactCallback.OverlapBegin: OnOverlapBegin(contact.Other); break;
                case ContactCallback.Overlap: OnOverlap(contact.Other); break;
                case ContactCallback.OverlapEnd: OnOverlapEnd(contact.Other); break;
                case ContactCallback.ContactBegin: OnContactBegin(contact); break;
                case ContactCallback.Contact: OnContact(contact); break;
                case ContactCallback.ContactEnd: OnContactEnd(contact); break;
                case ContactCallback.Bump: OnBump(contact); break;
            }
        }
        catch (Exception fault)
        {
            ReportFault(fault);
        }
    }
}
