using Jitter2.Dynamics;
using JitterBody = Jitter2.Dynamics.RigidBody;
using Pair = (Rotorwash.Engine.Collider Own, Rotorwash.Engine.Collider Other);

namespace Rotorwash.Engine;

/// <summary>Follows the contacts of colliders that have a listener, and tells it after the step, when it may change the scene.</summary>
internal sealed class ContactTracker
{
    // A fast body is braked in one step and stopped in the next. New contacts wait here, to be reported with the whole blow.
    private readonly Dictionary<Pair, Contact> _fresh = [];
    private Dictionary<Pair, Contact> _before = [];
    private Dictionary<Pair, Contact> _now = [];

    private delegate void Notice(IContactListener listener, in Contact contact);

    public Roster<JitterBody> Listeners { get; } = new();

    public static bool IsHeard(Collider collider) =>
        (collider.Find<IContactListener>() ?? collider.AttachedBody?.Find<IContactListener>()) is not null;

    /// <summary>Adds up what the last substep did.</summary>
    public void Gather()
    {
        foreach (JitterBody body in Listeners.Items)
        {
            foreach (Arbiter arbiter in body.Contacts)
            {
                Gather(arbiter, isFirst: arbiter.Body1 == body);
            }
        }
    }

    public void Report()
    {
        foreach ((Pair pair, Contact contact) in _before)
        {
            if (!_now.ContainsKey(pair))
            {
                Tell(contact with { Impulse = default }, static (IContactListener listener, in Contact c) => listener.OnContactExit(c));
            }
        }

        foreach ((Pair pair, Contact contact) in _now)
        {
            Tell(contact, _before.ContainsKey(pair)
                ? static (IContactListener listener, in Contact c) => listener.OnContactStay(c)
                : static (IContactListener listener, in Contact c) => listener.OnContactEnter(c));
        }

        (_before, _now) = (_now, _before);
        _now.Clear();
        foreach ((Pair pair, Contact contact) in _fresh)
        {
            _now[pair] = contact;
        }

        _fresh.Clear();
    }

    private static void Tell(in Contact contact, Notice notice)
    {
        // An earlier notice of this step may have switched the collider off, as a pane does when it breaks.
        if (!contact.Collider.IsActiveAndEnabled)
        {
            return;
        }

        Tell(contact.Collider.SceneObject, contact, notice);
        if (contact.Collider.AttachedBody is { } body && body.SceneObject != contact.Collider.SceneObject)
        {
            Tell(body.SceneObject, contact, notice);
        }
    }

    private static void Tell(SceneObject target, in Contact contact, Notice notice)
    {
        for (int i = 0; i < target.Components.Length; i++)
        {
            if (target.Components[i] is { IsActiveAndEnabled: true, IsDoomed: false } and IContactListener listener)
            {
                try
                {
                    notice(listener, contact);
                }
                catch (Exception exception)
                {
                    Log.Exception(exception, listener);
                }
            }
        }
    }

    private void Gather(Arbiter arbiter, bool isFirst)
    {
        ref ContactData data = ref arbiter.Handle.Data;
        (Vector3 offsets, Vector3 impulse, int count) = (default, default, 0);
        ReadOnlySpan<ContactData.Contact> points = [data.Contact0, data.Contact1, data.Contact2, data.Contact3];
        for (int i = 0; i < points.Length; i++)
        {
            if ((data.UsageMask & (ContactData.MaskContact0 << i)) != 0)
            {
                ContactData.Contact point = points[i];
                offsets += (Vector3)(isFirst ? point.RelativePosition1 : point.RelativePosition2);
                impulse += (Vector3)point.Normal * (isFirst ? -point.Impulse : point.Impulse);
                count++;
            }
        }

        (JitterBody own, JitterBody other) = isFirst ? (arbiter.Body1, arbiter.Body2) : (arbiter.Body2, arbiter.Body1);
        Pair pair = (SolverShape.In(arbiter, own).Collider, SolverShape.In(arbiter, other).Collider);

        // The solver also keeps contacts that it merely foresees: a touch begins with the first push.
        bool isKnown = _before.ContainsKey(pair) || _now.ContainsKey(pair);
        if (count > 0 && (isKnown || impulse != Vector3.Zero))
        {
            Dictionary<Pair, Contact> contacts = isKnown ? _now : _fresh;
            Vector3 total = contacts.GetValueOrDefault(pair).Impulse + impulse;
            contacts[pair] = new Contact(pair.Own, pair.Other, (Vector3)own.Position + offsets / count, total);
        }
    }
}
