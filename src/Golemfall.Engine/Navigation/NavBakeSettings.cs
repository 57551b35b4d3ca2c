using System.Numerics;

namespace Golemfall.Engine;

/// <summary>What a level's walkable grid is baked from. XZ vectors: <c>X</c> is world x, <c>Y</c> is world z.</summary>
public sealed record NavBakeSettings
{
    public Vector2 BoundsMin { get; init; }

    public Vector2 BoundsMax { get; init; }

    public float CellSize { get; init; } = 0.5f;

    /// <summary>Height of flat ground, used where <see cref="HeightAt"/> is not given.</summary>
    public float GroundHeight { get; init; }

    /// <summary>Ground height at (x, z), sampled once per cell at bake time.</summary>
    public Func<float, float, float>? HeightAt { get; init; }

    /// <summary>Blockers are grown by this much so an agent's body keeps clear of them.</summary>
    public float AgentRadius { get; init; } = 0.5f;

    /// <summary>How far a path start or an agent off the walkable cells may be moved onto them.</summary>
    public float SnapDistance { get; init; } = 2f;
}
