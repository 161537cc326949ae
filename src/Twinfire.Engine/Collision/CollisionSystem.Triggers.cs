/*
 * Finds what each running trigger has newly touched in a step and then tells the listeners on its
 * object. Step refreshes the hulls, FindContacts casts each trigger and compares the hits with its
 * Touching list, and Deliver runs the listeners. Contacts are queued in between, so each is
 * checked again before delivery.
 */
namespace Twinfire.Engine.Collision;

internal sealed partial class CollisionSystem
{
    /// <summary>A trigger that covers more than this in a step was put there, and did not fly.</summary>
    private const float LongestSweep = 5;

    private readonly List<Contact> contacts = [];

    protected internal override void Step()
    {
        FollowPoses();
        contacts.Clear();

        // Listeners may switch colliders on and off, so all contacts are found before any is delivered.
        foreach (var proxy in movable)
        {
            if (proxy.Collider is { IsTrigger: true, IsRunning: true })
            {
                FindContacts(proxy);
            }
        }

        foreach (var contact in contacts)
        {
            // An earlier listener may have switched either collider off, or the trigger off and on
            // again, which changes its Use.
            if (contact.IsTriggerInUse && contact.Other.IsRunning)
            {
                Guard.Run(contact, Deliver);
            }
        }
    }

    private static void Deliver(Contact contact)
    {
        var owner = contact.Trigger.Collider.Object;
        var reached = owner.LocalPosition;

        if (contact.Overshoot != Vector3.Zero)
        {
            owner.Position -= contact.Overshoot;
        }

        var atContact = owner.LocalPosition;

        for (var i = 0; i < owner.Components.Count; i++)
        {
            if (owner.Components[i] is ITriggerListener listener and Component { IsRunning: true })
            {
                listener.OnTriggerEnter(contact.Other);
            }
        }

        // Puts the object back where its step had ended, unless a listener moved it or the trigger
        // went out of use; then the listener's outcome stands.
        if (contact.IsTriggerInUse && owner.LocalPosition == atContact)
        {
            owner.LocalPosition = reached;
        }
    }

    private void FindContacts(ColliderProxy trigger)
    {
        var (collider, hull) = (trigger.Collider, trigger.Hull);
        var motion = hull.Centre - trigger.LastCentre;
        trigger.LastCentre = hull.Centre;

        if (!collider.IsSwept || motion.Length() > LongestSweep)
        {
            // Without motion the cast is a plain overlap test at the present place.
            motion = Vector3.Zero;
        }

        // Starts where the trigger stood last step. The list belongs to the system and the next
        // cast overwrites it, so it is used up here.
        var touched = Cast(hull with { Centre = hull.Centre - motion }, motion, collider.Touches);

        foreach (var hit in touched)
        {
            if (!trigger.Touching.Contains(hit.Collider) && !collider.Object.IsUnder(hit.Object))
            {
                // The part of the way beyond the contact: after a motion of 4 with a hit at 1,
                // Deliver moves the object back by 3.
                var overshoot = motion - motion.Normalized() * hit.Distance;
                contacts.Add(new Contact(trigger, trigger.Use, hit.Collider, overshoot));
            }
        }

        // Keeps only what is touched now, so a collider that was left and is met again counts as a
        // new contact.
        trigger.Touching.Clear();

        foreach (var hit in touched)
        {
            trigger.Touching.Add(hit.Collider);
        }
    }

    private readonly record struct Contact(ColliderProxy Trigger, int Use, Collider Other, Vector3 Overshoot)
    {
        public bool IsTriggerInUse => Trigger.Use == Use && Trigger.Collider.IsRunning;

        public override string ToString() => Trigger.Collider.ToString();
    }
}
