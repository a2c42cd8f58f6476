/*
 * Gathers the touches found during a step and turns them into exit, enter and stay calls on the
 * components of both sides. Record fills the current page while WereTouching answers from the
 * previous one. Report compares the two by key, then swaps them, so it must run once per step,
 * after the last Record; Simulation.Step calls it at the very end.
 */
using System.Runtime.InteropServices;

namespace Kestrane.Engine.Physics;

internal enum ContactPhase
{
    Enter,
    Stay,
    Exit,
}

/// <summary>Compares this step's touches with the last step's, and tells both sides what began, lasted and ended.</summary>
internal sealed class ContactLedger
{
    private Page _current = new();
    private Page _previous = new();

    public bool WereTouching(Proxy first, Proxy second) => _previous.Keys.Contains(KeyOf(first, second));

    public void Record(Proxy first, Proxy second, in Penetration overlap)
    {
        // Approach is the velocity each body had before the solver ran, so listeners get the speed
        // of the impact and not what is left of it. A side without a body counts as still.
        Vector3 closing = (second.Body?.Approach ?? default) - (first.Body?.Approach ?? default);
        var contact = new Contact(second.Collider, first.Collider, overlap.Point, overlap.Normal, closing);
        var touch = new Touch(KeyOf(first, second), contact, first.Body?.Body, second.Body?.Body);
        // Record a pair once per step: the set drops a repeated key but the list does not, and
        // listeners would hear it twice.
        _current.Keys.Add(touch.Key);
        _current.Touches.Add(touch);
    }

    public void Report()
    {
        // A touch that ended because one side was switched off or destroyed ends in silence.
        foreach (ref readonly Touch touch in CollectionsMarshal.AsSpan(_previous.Touches))
            if (
                !_current.Keys.Contains(touch.Key)
                && IsInPlay(touch.Contact.Own, touch.Key)
                && IsInPlay(touch.Contact.Collider, touch.Key)
            )
                Tell(touch, ContactPhase.Exit);

        foreach (ref readonly Touch touch in CollectionsMarshal.AsSpan(_current.Touches))
        {
            // A new touch gets Enter and then Stay in the same step.
            if (!_previous.Keys.Contains(touch.Key))
                Tell(touch, ContactPhase.Enter);
            Tell(touch, ContactPhase.Stay);
        }

        (_current, _previous) = (_previous, _current);
        // After the swap this is the older page, emptied for the next step to fill.
        _current.Keys.Clear();
        _current.Touches.Clear();
    }

    /// <summary>
    /// A collider switched off and on again has a new serial, matches neither half of the old key,
    /// and so hears no exit.
    /// </summary>
    private static bool IsInPlay(Collider collider, Key key) =>
        !collider.IsDoomed
        && collider.Proxy.IsLive
        && (collider.Proxy.Serial == key.Older || collider.Proxy.Serial == key.Newer);

    private static void Tell(in Touch touch, ContactPhase phase)
    {
        Tell(touch.Contact, touch.OwnBody, touch.Key.IsTrigger, phase);
        Tell(touch.Contact.Reversed, touch.OtherBody, touch.Key.IsTrigger, phase);
    }

    private static void Tell(in Contact contact, RigidBody? body, bool isTrigger, ContactPhase phase)
    {
        Tell(contact.Own.Object, contact, isTrigger, phase);
        // Without the second test, a collider on its body's own object would be told twice.
        if (body is not null && body.Object != contact.Own.Object)
            Tell(body.Object, contact, isTrigger, phase);
    }

    private static void Tell(SceneObject listener, in Contact contact, bool isTrigger, ContactPhase phase)
    {
        foreach (Component component in listener.Components)
            if (component.IsRunning)
                component.HearContact(contact, isTrigger, phase);
    }

    /// <summary>
    /// Serials are sorted, so 7 with 4 and 4 with 7 give one key.
    /// </summary>
    private static Key KeyOf(Proxy first, Proxy second)
    {
        bool isTrigger = first.Collider.IsTrigger || second.Collider.IsTrigger;
        // Revisions of 2 and 3 give 5; a new mesh makes it 6, which reports an exit and an enter.
        // Triggers stay at 0, so a new mesh does not interrupt them.
        int revision = isTrigger ? 0 : first.Revision + second.Revision;
        return new Key(
            Math.Min(first.Serial, second.Serial),
            Math.Max(first.Serial, second.Serial),
            revision,
            isTrigger
        );
    }

    /// <summary>A new mesh changes the key of a solid touch, which is what ends it and begins another.</summary>
    private readonly record struct Key(int Older, int Newer, int Revision, bool IsTrigger);

    /// <summary>
    /// Bodies are kept as they were when recorded, so an exit reaches them even if the collider has
    /// since changed body.
    /// </summary>
    private readonly record struct Touch(Key Key, Contact Contact, RigidBody? OwnBody, RigidBody? OtherBody);

    private sealed class Page
    {
        public HashSet<Key> Keys { get; } = [];

        public List<Touch> Touches { get; } = [];
    }
}
