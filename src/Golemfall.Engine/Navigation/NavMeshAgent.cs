using System.Numerics;

namespace Golemfall.Engine;

/// <summary>
/// Walks its object along paths on the level's walkable grid. Paths are computed at once (never pending).
/// The destination survives switching off and is followed again once the agent is back on.
/// Replanning: when obstacles change the grid, an agent replans at once if its remaining path now crosses a
/// closed cell; a partial path (the change may have opened the way) and a target that drifted a little are
/// replanned at most every <see cref="RepathFrames"/> frames, each agent on its own beat, so a crowd spreads
/// its searches over frames.
/// </summary>
public sealed class NavMeshAgent : Behaviour
{
    /// <summary>Frames a path is kept before a drifting target or a changed grid (partial paths) replans it.</summary>
    public const int RepathFrames = 8;

    /// <summary>How far the target may drift from where the path was planned to before waiting is refused.</summary>
    private const float DriftAllowance = 1.5f;

    private readonly NavPath path = new();
    private Vector3 plannedTarget;
    private long plannedFrame;
    private NavigationSystem? system;
    private Vector3 destination;
    private bool hasDestination;
    private bool pathDirty;
    private bool attached;
    private bool warnedOffGround;
    private int plannedVersion;
    private int nextCorner;
    private float currentSpeed;
    private bool isStopped;

    public float Speed { get; set; } = 3.5f;

    /// <summary>Degrees per second the agent turns toward its direction of travel.</summary>
    public float AngularSpeed { get; set; } = 120f;

    /// <summary>Units per second squared for speeding up and braking toward the end of the path.</summary>
    public float Acceleration { get; set; } = 8f;

    public float StoppingDistance { get; set; }

    /// <summary>Body radius for keeping agents apart.</summary>
    public float Radius { get; set; } = 0.5f;

    public bool UpdateRotation { get; set; } = true;

    public Vector3 Destination => destination;

    /// <summary>A stopped agent stands still but keeps its path and destination.</summary>
    public bool IsStopped
    {
        get => isStopped;
        set
        {
            isStopped = value;
            if (value)
            {
                currentSpeed = 0f;
                Velocity = Vector3.Zero;
            }
        }
    }

    public bool PathPending => false;

    public bool HasPath => IsActiveAndEnabled && path.Status != NavPathStatus.Invalid && path.CornerCount > 0;

    public NavPathStatus PathStatus => path.Status;

    /// <summary>The path being followed; do not keep it, it changes on every replan.</summary>
    public NavPath Path => path;

    public Vector3 Velocity { get; private set; }

    /// <summary>Length of the rest of the path from where the agent stands; 0 without a path.</summary>
    public float RemainingDistance
    {
        get
        {
            if (!HasPath || nextCorner >= path.CornerCount)
            {
                return 0f;
            }
            Vector3 at = Transform.Position;
            float total = FlatDistance(at, path.GetCorner(nextCorner));
            for (int i = nextCorner + 1; i < path.CornerCount; i++)
            {
                total += FlatDistance(path.GetCorner(i - 1), path.GetCorner(i));
            }
            return total;
        }
    }

    public bool SetDestination(Vector3 target)
    {
        NavGrid? grid = IsActiveAndEnabled && attached ? system?.Grid : null;
        if (grid != null && hasDestination && CanKeepPath(grid))
        {
            if (TryRetarget(grid, target))
            {
                destination = target;
                plannedTarget = target;
                return true;
            }
            if (FlatDistance(target, plannedTarget) <= DriftAllowance)
            {
                // Followed as planned for now; the step replans once this path is old enough.
                destination = target;
                return true;
            }
        }
        destination = target;
        hasDestination = true;
        pathDirty = true;
        if (grid != null)
        {
            Replan(grid);
            return path.Status != NavPathStatus.Invalid;
        }
        return true;
    }

    /// <summary>Forgets the destination and the path.</summary>
    public void ResetPath()
    {
        hasDestination = false;
        pathDirty = false;
        path.Clear();
        currentSpeed = 0f;
        Velocity = Vector3.Zero;
    }

    /// <summary>Computes a path from where the agent stands without following it.</summary>
    public bool CalculatePath(Vector3 target, NavPath result)
    {
        NavGrid? grid = (system ?? Runtime.Current.GetSystem<NavigationSystem>())?.Grid;
        if (grid == null)
        {
            result.Clear();
            return false;
        }
        return grid.CalculatePath(Transform.Position, target, result);
    }

    /// <summary>The status <see cref="CalculatePath"/> would give from where the agent stands, without a search.</summary>
    public NavPathStatus PathStatusTo(Vector3 target)
    {
        NavGrid? grid = (system ?? Runtime.Current.GetSystem<NavigationSystem>())?.Grid;
        return grid == null ? NavPathStatus.Invalid : grid.PathStatus(Transform.Position, target);
    }

    /// <summary>Moves the agent onto the walkable ground at (or near) a point; false when there is none near.</summary>
    public bool Warp(Vector3 position)
    {
        currentSpeed = 0f;
        Velocity = Vector3.Zero;
        NavGrid? grid = system?.Grid ?? Runtime.Current.GetSystem<NavigationSystem>()?.Grid;
        if (grid == null || !grid.SamplePosition(position, grid.Settings.SnapDistance, out Vector3 placed))
        {
            Transform.Position = position;
            attached = false;
            return false;
        }
        Transform.Position = placed;
        attached = IsActiveAndEnabled;
        pathDirty = hasDestination;
        return true;
    }

    protected override void OnEnable()
    {
        system = NavigationSystem.For(Runtime.Current);
        system.Add(this);
        attached = false;
        warnedOffGround = false;
        pathDirty = hasDestination;
        // Quietly here: a pool's copy is switched on and off where it was made, and only an agent that is
        // still on at its first step off the ground is worth a warning.
        if (system.Grid is { } grid && Attach(grid, warnOffGround: false))
        {
            Step(grid, 0f);
        }
    }

    protected override void OnDisable()
    {
        system?.Remove(this);
        attached = false;
        path.Clear();
        currentSpeed = 0f;
        Velocity = Vector3.Zero;
    }

    /// <summary>The grid changed under the agent: attach again and replan on the next step.</summary>
    internal void Detach()
    {
        attached = false;
        pathDirty = hasDestination;
    }

    internal void Step(NavGrid grid, float deltaTime)
    {
        if (!attached && !Attach(grid))
        {
            return;
        }
        if (hasDestination && (pathDirty || plannedVersion != grid.Version || destination != plannedTarget))
        {
            ReplanIfNeeded(grid);
        }
        if (isStopped || !HasPath)
        {
            currentSpeed = 0f;
            Velocity = Vector3.Zero;
            return;
        }
        Walk(grid, deltaTime);
    }

    /// <summary>Separation push; refused when it would leave the walkable ground.</summary>
    internal void Nudge(NavGrid grid, Vector2 push)
    {
        Vector3 at = Transform.Position + new Vector3(push.X, 0f, push.Y);
        if (grid.IsWalkable(at))
        {
            at.Y = grid.HeightAt(at);
            Transform.Position = at;
        }
    }

    private bool Attach(NavGrid grid, bool warnOffGround = true)
    {
        if (!grid.SamplePosition(Transform.Position, grid.Settings.SnapDistance, out Vector3 placed))
        {
            // Hemmed in by standing obstacles is crowding, not a fault: it waits quietly for a way out.
            if (warnOffGround && !warnedOffGround && !grid.IsNearGround(Transform.Position, grid.Settings.SnapDistance))
            {
                warnedOffGround = true;
                Log.Warning($"Navigation agent {Name} at {Transform.Position} is not near walkable ground");
            }
            return false;
        }
        Transform.Position = placed;
        attached = true;
        return true;
    }

    private void ReplanIfNeeded(NavGrid grid)
    {
        bool due = Time.FrameCount - plannedFrame >= RepathFrames;
        if (pathDirty || (path.Status == NavPathStatus.Complete && plannedVersion != grid.Version && !RemainingPathIsOpen(grid)))
        {
            Replan(grid);
        }
        else if (due && (path.Status != NavPathStatus.Complete || destination != plannedTarget))
        {
            Replan(grid);
        }
        else if (path.Status == NavPathStatus.Complete)
        {
            // Still open after the change: nothing to wait for.
            plannedVersion = grid.Version;
        }
    }

    private void Replan(NavGrid grid)
    {
        grid.CalculatePath(Transform.Position, destination, path);
        nextCorner = Math.Min(1, path.CornerCount);
        pathDirty = false;
        plannedVersion = grid.Version;
        plannedTarget = destination;
        plannedFrame = Time.FrameCount;
    }

    /// <summary>
    /// A valid path outlives a change of the grid elsewhere: a complete one while what is left of it is still
    /// open, a partial one until its beat comes (the step replans it then). In a crowd obstacles change the grid
    /// almost every frame, and replanning every chaser on each change is what made crowds cost.
    /// </summary>
    private bool CanKeepPath(NavGrid grid)
    {
        if (pathDirty || path.Status == NavPathStatus.Invalid || path.CornerCount < 2)
        {
            return false;
        }
        if (plannedVersion == grid.Version || path.Status == NavPathStatus.Partial)
        {
            return true;
        }
        if (!RemainingPathIsOpen(grid))
        {
            return false;
        }
        plannedVersion = grid.Version;
        return true;
    }

    /// <summary>
    /// A target that moved within the cell of the old one (a chased hero, every frame) only moves the
    /// path's end, as long as the last leg stays in the open. A partial path already ends at the reachable
    /// place nearest that cell, so it stays as it is.
    /// </summary>
    private bool TryRetarget(NavGrid grid, Vector3 target)
    {
        if (!grid.TryGetCell(target, out int cell) || !grid.TryGetCell(destination, out int previous) || cell != previous)
        {
            return false;
        }
        if (path.Status == NavPathStatus.Partial)
        {
            return true;
        }
        if (!grid.IsOpen(cell))
        {
            return false;
        }
        int last = path.CornerCount - 1;
        Vector3 legStart = nextCorner >= last ? Transform.Position : path.GetCorner(last - 1);
        var end = new Vector3(target.X, grid.HeightAt(target), target.Z);
        if (!grid.HasLineOfSight(legStart, end))
        {
            return false;
        }
        path.MoveLastCorner(end);
        nextCorner = Math.Min(nextCorner, last);
        return true;
    }

    private bool RemainingPathIsOpen(NavGrid grid)
    {
        if (nextCorner >= path.CornerCount)
        {
            return true;
        }
        if (!grid.HasLineOfSight(Transform.Position, path.GetCorner(nextCorner)))
        {
            return false;
        }
        for (int i = nextCorner + 1; i < path.CornerCount; i++)
        {
            if (!grid.HasLineOfSight(path.GetCorner(i - 1), path.GetCorner(i)))
            {
                return false;
            }
        }
        return true;
    }

    private void Walk(NavGrid grid, float deltaTime)
    {
        float slack = RemainingDistance - StoppingDistance;
        if (slack <= 1e-4f)
        {
            currentSpeed = 0f;
            Velocity = Vector3.Zero;
            return;
        }
        if (Acceleration > 0f)
        {
            // Brake so the agent comes to rest at the stopping distance instead of overshooting it.
            float desired = MathF.Min(Speed, MathF.Sqrt(2f * Acceleration * slack));
            currentSpeed = Mathf.MoveTowards(currentSpeed, desired, Acceleration * deltaTime);
        }
        else
        {
            currentSpeed = Speed;
        }
        float travel = MathF.Min(MathF.Max(currentSpeed, 0f) * deltaTime, slack);
        Vector3 at = Transform.Position;
        Vector3 heading = Vector3.Zero;
        while (travel > 0f && nextCorner < path.CornerCount)
        {
            Vector3 corner = path.GetCorner(nextCorner);
            var toCorner = new Vector3(corner.X - at.X, 0f, corner.Z - at.Z);
            float distance = toCorner.Length();
            if (distance > 1e-6f)
            {
                heading = toCorner / distance;
            }
            if (distance <= travel)
            {
                at = new Vector3(corner.X, at.Y, corner.Z);
                travel -= distance;
                nextCorner++;
            }
            else
            {
                at += heading * travel;
                travel = 0f;
            }
        }
        at.Y = grid.HeightAt(at);
        Transform.Position = at;
        Velocity = heading * currentSpeed;
        if (UpdateRotation && heading != Vector3.Zero)
        {
            Transform.Rotation = Mathf.RotateTowards(Transform.Rotation, Mathf.LookRotation(heading), AngularSpeed * deltaTime);
        }
    }

    private static float FlatDistance(Vector3 a, Vector3 b)
    {
        float dx = b.X - a.X;
        float dz = b.Z - a.Z;
        return MathF.Sqrt(dx * dx + dz * dz);
    }
}
