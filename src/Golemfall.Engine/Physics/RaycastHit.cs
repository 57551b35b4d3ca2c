using System.Numerics;

namespace Golemfall.Engine;

/// <summary>Where a ray or line first met a collider.</summary>
public struct RaycastHit
{
    public Vector3 Point { get; internal set; }

    /// <summary>Surface normal at the hit point, facing back toward the ray.</summary>
    public Vector3 Normal { get; internal set; }

    /// <summary>Distance from the ray's origin to the hit point.</summary>
    public float Distance { get; internal set; }

    public Collider? Collider { get; internal set; }

    public Transform? Transform => Collider?.Transform;

    public GameObject? GameObject => Collider?.GameObject;
}
