/*
 * Keeps the touching pairs of this step and the last, and tells enter, stay and exit apart by
 * comparing the two. The order of calls matters: PhysicsWorld calls BeginStep, adds contacts, lets
 * the bodies end their step, adds overlaps and then calls Report. Contact points are held for the
 * current step only; they answer the ground check made between the two rounds of adding, and
 * Collision reads them during the callbacks.
 */
namespace Quillpine.Engine.Physics;

/// <summary>Collects the pairs of colliders that touch in a step, and reports which began, lasted and ended.</summary>
internal sealed class Touches
{
    private enum Kind { Contact, Overlap }

    private enum Phase { Enter, Stay, Exit }

    private readonly record struct Pair(Collider First, Collider Second)
    {
        /// <summary>
        /// Ordering by serial makes one key of both directions: serials 7 and 3 give (3, 7) either
        /// way. Two overlapping triggers that both have bodies are found twice in a step, yet
        /// reported once.
        /// </summary>
        public static Pair Of(Collider a, Collider b) => a.Serial < b.Serial ? new(a, b) : new(b, a);
    }

    private readonly List<(Collider Own, Collider Other, ContactPoint Contact)> contacts = [];
    private OrderedDictionary<Pair, Kind> current = [], previous = [];

    public void BeginStep()
    {
        (previous, current) = (current, previous);
        // After the swap this still holds the pairs of two steps ago.
        current.Clear();
        contacts.Clear();
    }

    public void AddOverlap(Collider a, Collider b) => current.TryAdd(Pair.Of(a, b), Kind.Overlap);

    public void AddContact(Collider a, Collider b, Vector2 point, Vector2 towardsB)
    {
        // Runs once for each point of a contact, so a second point finds the pair already there
        // and only adds to the list below.
        current.TryAdd(Pair.Of(a, b), Kind.Contact);
        // Each side gets the normal that points towards itself. For a box a on a floor b, towardsB
        // is (0, -1), so a stores (0, 1), which IsSupported can take for ground.
        contacts.Add((a, b, new(point, -towardsB)));
        contacts.Add((b, a, new(point, towardsB)));
    }

    public int GetContacts(Collider own, Collider other, Span<ContactPoint> buffer)
    {
        var count = 0;
        foreach (var entry in contacts)
        {
            // Points beyond the buffer's length are dropped and not counted. During an exit there
            // are none to copy, since the pair added no contacts in this step.
            if (entry.Own == own && entry.Other == other && count < buffer.Length)
                buffer[count++] = entry.Contact;
        }
        return count;
    }

    /// <summary>Whether the collider touches something whose normal rises at least this steeply.</summary>
    public bool IsSupported(Collider own, float leastNormalY)
    {
        foreach (var entry in contacts)
        {
            if (entry.Own == own && entry.Contact.Normal.Y >= leastNormalY)
                return true;
        }
        return false;
    }

    /// <summary>Ends go first, so that whoever steps from one thing onto the next is left with the newer one.</summary>
    public void Report()
    {
        foreach (var (pair, kind) in previous)
        {
            if (!current.ContainsKey(pair))
                Report(pair, kind, Phase.Exit);
        }
        foreach (var (pair, kind) in current)
            Report(pair, kind, previous.ContainsKey(pair) ? Phase.Stay : Phase.Enter);
    }

    private void Report(Pair pair, Kind kind, Phase phase)
    {
        Tell(pair.First, pair.Second, kind, phase);
        Tell(pair.Second, pair.First, kind, phase);
    }

    private void Tell(Collider own, Collider other, Kind kind, Phase phase)
    {
        var components = own.SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            // A pair from the last step can outlive one of its colliders; the destroyed side is
            // passed over while the other still hears the exit.
            if (!component.Exists())
                continue;
            try
            {
                if (kind == Kind.Overlap && component is ITriggerHandler trigger)
                    Tell(trigger, other, phase);
                else if (kind == Kind.Contact && component is ICollisionHandler solid)
                    Tell(solid, new Collision(this, own, other), phase);
            }
            catch (Exception exception)
            {
                // Caught inside the loop, so one failing handler doesn't keep the remaining
                // components from being told.
                Log.Exception(exception, component);
            }
        }
    }

    private static void Tell(ITriggerHandler handler, Collider other, Phase phase)
    {
        if (phase == Phase.Enter)
            handler.OnTriggerEnter(other);
        else if (phase == Phase.Stay)
            handler.OnTriggerStay(other);
        else
            handler.OnTriggerExit(other);
    }

    private static void Tell(ICollisionHandler handler, Collision collision, Phase phase)
    {
        if (phase == Phase.Enter)
            handler.OnCollisionEnter(collision);
        else if (phase == Phase.Stay)
            handler.OnCollisionStay(collision);
        else
            handler.OnCollisionExit(collision);
    }
}
