using System.Numerics;

namespace Golemfall.Engine;

/// <summary>
/// The physics of one runtime: registered colliders and bodies, the broad phase, and the fixed step
/// (integrate bodies, resolve contacts, send collision then trigger callbacks).
/// A runtime gets one the first time a collider, body or query needs it.
/// </summary>
public sealed class PhysicsWorld : IFrameSystem
{
    public static readonly Vector3 DefaultGravity = new(0f, -9.81f, 0f);

    [ThreadStatic]
    private static Runtime? cachedRuntime;

    [ThreadStatic]
    private static PhysicsWorld? cachedWorld;

    private readonly SlotList<Collider> colliders = new();
    private readonly SlotList<Rigidbody> bodies = new();
    private readonly SpatialGrid grid = new();
    private readonly TriggerTracker triggers = new();
    private readonly BodySolver solver = new();
    private readonly List<Collider> queryCandidates = new();
    private readonly List<Collider> queryFound = new();
    private readonly List<Collider> moveCandidates = new();
    private int knownColliders;
    private int knownCells;

    public Vector3 Gravity { get; set; } = DefaultGravity;

    /// <summary>Colliders taking part right now (enabled, on active objects).</summary>
    public int ColliderCount => colliders.LiveCount;

    /// <summary>The runtime's world, added to its systems on first use.</summary>
    public static PhysicsWorld For(Runtime runtime)
    {
        if (cachedRuntime == runtime && cachedWorld != null)
        {
            return cachedWorld;
        }
        PhysicsWorld world = runtime.GetOrAddSystem(static _ => new PhysicsWorld());
        cachedRuntime = runtime;
        cachedWorld = world;
        return world;
    }

    public void FixedStep(float fixedDeltaTime)
    {
        Sync();
        solver.Step(this, bodies.Items, fixedDeltaTime);
        Sync();
        triggers.Step(this, colliders.Items);
    }

    /// <summary>Scratch lists of the world queries and of the character controllers' moves, with room for every known collider.</summary>
    internal List<Collider> QueryCandidates => queryCandidates;

    internal List<Collider> QueryFound => queryFound;

    internal List<Collider> MoveCandidates => moveCandidates;

    internal void Add(Collider collider)
    {
        colliders.Add(collider);
        collider.RefreshShape();
        Know(collider);
        grid.Place(collider);
    }

    /// <summary>
    /// Counts a collider from its attaching (a pool's fill, even while it is off, like a weapon until its first blow)
    /// to its destruction and makes room for all of them, so a crowd coming out of its pools, striking, packing
    /// together or spreading out grows nothing mid-fight. Each enable looks again, in case it grew.
    /// </summary>
    internal void Know(Collider collider)
    {
        if (collider.Home != this)
        {
            collider.Home = this;
            collider.RoomInCells = 0;
            knownColliders++;
        }
        int room = SpatialGrid.MostCellsOf(collider.Shape.Bounds);
        if (room > collider.RoomInCells)
        {
            knownCells += room - collider.RoomInCells;
            collider.RoomInCells = room;
        }
        colliders.Reserve(knownColliders);
        grid.Reserve(knownCells);
        triggers.Reserve(knownColliders);
        solver.Reserve(knownColliders);
        ListRoom.Ensure(queryCandidates, knownColliders);
        ListRoom.Ensure(queryFound, knownColliders);
        ListRoom.Ensure(moveCandidates, knownColliders);
    }

    internal void Forget(Collider collider)
    {
        if (collider.Home != this)
        {
            return;
        }
        collider.Home = null;
        knownColliders--;
        knownCells -= collider.RoomInCells;
    }

    internal void Remove(Collider collider)
    {
        if (colliders.Remove(collider))
        {
            grid.Remove(collider);
        }
    }

    internal void Add(Rigidbody body) => bodies.Add(body);

    internal void Remove(Rigidbody body) => bodies.Remove(body);

    /// <summary>Brings shapes and cells up to date with transforms moved since the last look.</summary>
    internal void Sync()
    {
        Compact();
        foreach (Collider? c in colliders.Items)
        {
            if (c != null && c.RefreshShape())
            {
                grid.Place(c);
            }
        }
    }

    /// <summary>Re-bins one collider whose object the physics itself just moved.</summary>
    internal void Rebin(Collider collider)
    {
        if (collider.SystemSlot >= 0 && collider.RefreshShape())
        {
            grid.Place(collider);
        }
    }

    /// <summary>Registered colliders whose cells meet the box (each once, unordered).</summary>
    internal void Gather(Bounds bounds, List<Collider> results)
    {
        if (grid.Gather(bounds, results))
        {
            return;
        }
        results.Clear();
        foreach (Collider? c in colliders.Items)
        {
            if (c != null)
            {
                results.Add(c);
            }
        }
    }

    private void Compact()
    {
        colliders.Compact();
        bodies.Compact();
    }
}
