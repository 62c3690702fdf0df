/*
 * Compares the pairs that triggers overlap in this step with those of the step before, and turns
 * the difference into enter, stay and exit events. Collisions added through AddCollision wait in
 * the same list, and those added before Step are told first. Hooks run only after the search is
 * over, so a handler can switch colliders off without upsetting the walk over the triggers.
 */
namespace Vorlax.Engine.Physics;

/// <summary>Finds what the triggers overlap after each fixed step, and calls the contact hooks on both sides.</summary>
internal sealed class ContactEvents
{
    private readonly ColliderIndex index = World.State<ColliderIndex>();
    private readonly List<Collider> found = [];
    private readonly List<(Pair Pair, Hook Hook)> events = [];
    private Dictionary<(int, int), Pair> touching = new(64);
    private Dictionary<(int, int), Pair> touched = new(64);

    public void AddCollision(Collider a, Collider b) => events.Add((new Pair(a, b), Hook.CollisionEnter));

    public void Step()
    {
        (touching, touched) = (touched, touching);
        touching.Clear();
        foreach (var trigger in index.Triggers)
        {
            FindOverlaps(trigger);
        }

        // FindOverlaps took out each pair it met again, so the pairs left here have parted.
        foreach (var left in touched.Values)
        {
            events.Add((left, Hook.TriggerExit));
        }

        foreach ((var pair, var hook) in events)
        {
            // A handler may have switched either side off. Then nothing is reported, not even an exit.
            if (pair.IsCurrent)
            {
                Tell(pair.A, hook, pair.B);
                Tell(pair.B, hook, pair.A);
            }
        }

        events.Clear();
    }

    private static void Tell(Collider collider, Hook hook, Collider other)
    {
        Tell(collider.Owner, hook, other);
        // The body's object also hears the enters and exits of colliders below it, but not the
        // stays. The reference test keeps a collider on the body's own object from telling it
        // twice.
        if (hook != Hook.TriggerStay && collider.Body is { } body && !ReferenceEquals(body.Owner, collider.Owner))
        {
            Tell(body.Owner, hook, other);
        }
    }

    private static void Tell(SceneObject listener, Hook hook, Collider other)
    {
        for (int i = 0; i < listener.Components.Length; i++)
        {
            if (listener.Components[i].IsRunning)
            {
                listener.Components[i].Call(hook, other);
            }
        }
    }

    private void FindOverlaps(Collider trigger)
    {
        found.Clear();
        // The search below refreshes just the layers in its mask, which may lack the trigger's
        // own.
        index.Refresh(trigger.Entry.Layer);
        index.Overlapping(trigger.Entry.Shape, index.Meets[trigger.Entry.Layer], found);
        foreach (var other in found)
        {
            var pair = new Pair(trigger, other);
            // Two triggers can find each other, and the shared key makes only the first find
            // count.
            if (!ReferenceEquals(other.Owner, trigger.Owner) && touching.TryAdd(pair.Key, pair))
            {
                events.Add((pair, touched.Remove(pair.Key) ? Hook.TriggerStay : Hook.TriggerEnter));
            }
        }
    }

    private readonly struct Pair(Collider a, Collider b)
    {
        public Collider A => a;

        public Collider B => b;

        public (int, int) Key { get; } = KeyOf(a, b);

        /// <summary>
        /// Switching a collider off and on gives it a new Id, so the key stored with the pair stops
        /// matching.
        /// </summary>
        public bool IsCurrent => a.IsRunning && b.IsRunning && Key == KeyOf(a, b);

        /// <summary>
        /// Ids 7 and 3 give (3, 7) from either side.
        /// </summary>
        private static (int, int) KeyOf(Collider a, Collider b) => (Math.Min(a.Entry.Id, b.Entry.Id), Math.Max(a.Entry.Id, b.Entry.Id));
    }
}
