/*
 * Keeps a list of pairs from step to step and turns its changes into begin, stay and end
 * callbacks. Detect marks the changed colliders, has NarrowPhase call Confirm for what it finds,
 * and moves lost pairs from Current to Ended; Announce then reports both lists. Places holds each
 * pair's index in Current, so the two must change together.
 */
using System.Runtime.InteropServices;

namespace Vael.Engine.Physics;

/// <summary>
/// Remembers which colliders touch or overlap, and tells their entities. Only pairs in which something has changed are
/// looked at again, so whatever lies still costs nothing but its callbacks.
/// </summary>
internal static class Pairs
{
    private static readonly List<Pair> Current = [], Ended = [];
    private static readonly Dictionary<Key, int> Places = [];

    static Pairs() => Runtime.OnReset(() =>
    {
        Current.Clear();
        Ended.Clear();
        Places.Clear();
    });

    public static void Detect()
    {
        BroadPhase.Refresh();

        // A sight test takes things, a whole level even, off their layer and puts them straight back.
        foreach (var collider in BroadPhase.Changed)
            collider.HasChanged = collider.IsRunning && (collider.IsDynamic || collider.Last != collider.Present);
        // The marks must all be set before the first examination, because NarrowPhase reads the
        // other collider's mark to leave a pair to the older of two changed ones.
        foreach (var collider in BroadPhase.Changed)
            if (collider.HasChanged)
                NarrowPhase.Examine(collider);

        DropParted();
        foreach (var collider in BroadPhase.Changed)
        {
            (collider.HasChanged, collider.Last) = (false, collider.Present);
            collider.Character?.ForgetTravel();
        }

        BroadPhase.Changed.Clear();
    }

    /// <summary>Records that two colliders are together in this step.</summary>
    public static void Confirm(in Contact contact)
    {
        var key = Key.Of(contact);
        var isNew = Places.TryAdd(key, Current.Count);
        if (isNew)
            Current.Add(new() { Key = key, IsNew = true });

        // Taken only after the Add, which may move the list's storage. A pair that was already
        // known keeps its IsNew and just gets the latest contact.
        ref var pair = ref CollectionsMarshal.AsSpan(Current)[Places[key]];
        (pair.Contact, pair.IsConfirmed) = (contact, true);
    }

    public static void Announce()
    {
        foreach (var pair in Ended)
            TellBoth(pair.Contact, pair.Key.IsOverlap ? ContactCallback.OverlapEnd : ContactCallback.ContactEnd);
        Ended.Clear();

        foreach (ref var pair in CollectionsMarshal.AsSpan(Current))
        {
            // A new pair gets its begin and its first stay callback in the same step. IsAlive is
            // asked again in between because a callback may stop a collider.
            if (pair.IsNew && pair.IsAlive)
                TellBoth(pair.Contact, pair.Key.IsOverlap ? ContactCallback.OverlapBegin : ContactCallback.ContactBegin);
            if (pair.IsAlive)
                TellBoth(pair.Contact, pair.Key.IsOverlap ? ContactCallback.Overlap : ContactCallback.Contact);
            pair.IsNew = pair.IsConfirmed = false;
        }
    }

    private static void DropParted()
    {
        for (var i = Current.Count - 1; i >= 0; i--)
        {
            var pair = Current[i];
            var (a, b) = (pair.Contact.Own, pair.Contact.Other);
            // Two unchanged colliders were not examined, so a missing confirmation says nothing
            // about them and the pair stays.
            if (pair.IsAlive && (pair.IsConfirmed || !(a.HasChanged || b.HasChanged)))
                continue;

            Ended.Add(pair);
            // The last pair fills the gap; as the loop runs backwards, it has been checked
            // already. The dropped key is removed at the end because, if the pair is itself the
            // last, the next line writes that very key.
            Current[i] = Current[^1];
            Places[Current[i].Key] = i;
            Current.RemoveAt(Current.Count - 1);
            Places.Remove(pair.Key);
            if (pair.Key.IsOverlap)
                continue;

            a.Owner?.Unsettle();
            b.Owner?.Unsettle();
        }
    }

    private static void TellBoth(in Contact contact, ContactCallback callback)
    {
        Tell(contact, callback);
        Tell(contact.Reversed, callback);
    }

    private static void Tell(in Contact contact, ContactCallback callback)
    {
        Component.TellAll(contact.Own.Entity, callback, contact);
        // Contacts of a collider on another entity than its body's are told to the body's entity
        // too; comparing the entities avoids telling one twice.
        if (callback >= ContactCallback.ContactBegin && contact.Own.Owner is { } body && body.Entity != contact.Own.Entity)
            Component.TellAll(body.Entity, callback, contact);
    }

    /// <summary>
    /// Sorted by order, so that 7 with 3 and 3 with 7 both give (3, 7).
    /// </summary>
    private readonly record struct Key(long Older, long Younger, bool IsOverlap)
    {
        public static Key Of(in Contact contact) => new(
            Math.Min(contact.Own.Order, contact.Other.Order),
            Math.Max(contact.Own.Order, contact.Other.Order),
            contact.Own.IsTrigger || contact.Other.IsTrigger);
    }

    private struct Pair
    {
        public Key Key;
        public Contact Contact;
        public bool IsNew, IsConfirmed;

        public readonly bool IsAlive => Contact.Own.IsRunning && Contact.Other.IsRunning;
    }
}
