namespace Golemfall.Engine;

/// <summary>
/// Trigger overlaps from one fixed step to the next. Any pair with at least one trigger counts
/// (no body needed), except two colliders on the same object. Events go out in creation order of
/// the pair's colliders; the first collider's object hears first.
/// </summary>
internal sealed class TriggerTracker
{
    private readonly List<Collider> candidates = new();
    private List<ColliderPair> previous = new();
    private List<ColliderPair> current = new();

    /// <summary>Room for the overlaps of this many colliders, taken when they come, not when a crowd first packs together.</summary>
    public void Reserve(int colliders)
    {
        ListRoom.Ensure(current, 2 * colliders);
        ListRoom.Ensure(previous, 2 * colliders);
        ListRoom.Ensure(candidates, colliders);
    }

    public void Step(PhysicsWorld world, List<Collider?> colliders)
    {
        FindOverlaps(world, colliders);
        Notify();
        (previous, current) = (current, previous);
    }

    private void FindOverlaps(PhysicsWorld world, List<Collider?> colliders)
    {
        current.Clear();
        foreach (Collider? trigger in colliders)
        {
            if (trigger is not { IsTrigger: true })
            {
                continue;
            }
            ref readonly WorldShape shape = ref trigger.Shape;
            world.Gather(shape.Bounds, candidates);
            foreach (Collider other in candidates)
            {
                if (other == trigger || other.GameObject == trigger.GameObject ||
                    (other.IsTrigger && other.CreationNumber < trigger.CreationNumber))
                {
                    // Trigger pairs are found from both sides; keep the one seen from the older collider.
                    continue;
                }
                if (ShapeContact.Touch(shape, other.Shape, 0f, out _))
                {
                    current.Add(ColliderPair.Of(trigger, other));
                }
            }
        }
        candidates.Clear();
        StableSort.Sort(current, ColliderPair.Order);
    }

    private void Notify()
    {
        int i = 0;
        int j = 0;
        while (i < previous.Count || j < current.Count)
        {
            int order = i >= previous.Count ? 1 : j >= current.Count ? -1 : ColliderPair.Order.Compare(previous[i], current[j]);
            if (order < 0)
            {
                ColliderPair gone = previous[i++];
                ContactMessages.TriggerExit(gone.First, gone.Second);
                ContactMessages.TriggerExit(gone.Second, gone.First);
            }
            else if (order > 0)
            {
                ColliderPair fresh = current[j++];
                ContactMessages.TriggerEnter(fresh.First, fresh.Second);
                ContactMessages.TriggerEnter(fresh.Second, fresh.First);
            }
            else
            {
                ColliderPair lasting = current[j++];
                i++;
                ContactMessages.TriggerStay(lasting.First, lasting.Second);
                ContactMessages.TriggerStay(lasting.Second, lasting.First);
            }
        }
    }
}

/// <summary>Two colliders, older first.</summary>
internal readonly struct ColliderPair
{
    public static readonly IComparer<ColliderPair> Order = new CreationOrder();

    private ColliderPair(Collider first, Collider second)
    {
        First = first;
        Second = second;
    }

    public Collider First { get; }

    public Collider Second { get; }

    public static ColliderPair Of(Collider a, Collider b) =>
        a.CreationNumber < b.CreationNumber ? new ColliderPair(a, b) : new ColliderPair(b, a);

    private sealed class CreationOrder : IComparer<ColliderPair>
    {
        public int Compare(ColliderPair x, ColliderPair y)
        {
            int first = x.First.CreationNumber.CompareTo(y.First.CreationNumber);
            return first != 0 ? first : x.Second.CreationNumber.CompareTo(y.Second.CreationNumber);
        }
    }
}
