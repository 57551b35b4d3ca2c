using System.Numerics;

namespace Golemfall.Engine;

public enum NavPathStatus
{
    /// <summary>Reaches the target.</summary>
    Complete,

    /// <summary>The target cannot be reached; ends at the reachable place nearest to it.</summary>
    Partial,

    /// <summary>No path: the start is not on or near the walkable ground.</summary>
    Invalid,
}

/// <summary>A reusable path: the corners to walk through, start first. Keep one per user to avoid garbage.</summary>
public sealed class NavPath
{
    // Room for winding routes up front, so a path that turns more often than before makes no garbage.
    private readonly List<Vector3> corners = new(32);

    public NavPathStatus Status { get; private set; } = NavPathStatus.Invalid;

    public IReadOnlyList<Vector3> Corners => corners;

    public int CornerCount => corners.Count;

    public Vector3 GetCorner(int index) => corners[index];

    /// <summary>Length along the corners.</summary>
    public float Length
    {
        get
        {
            float total = 0f;
            for (int i = 1; i < corners.Count; i++)
            {
                total += Vector3.Distance(corners[i - 1], corners[i]);
            }
            return total;
        }
    }

    public void Clear()
    {
        corners.Clear();
        Status = NavPathStatus.Invalid;
    }

    internal void AddCorner(Vector3 corner) => corners.Add(corner);

    internal void MoveLastCorner(Vector3 corner) => corners[^1] = corner;

    internal void SetStatus(NavPathStatus status) => Status = status;
}
