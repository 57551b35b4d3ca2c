/*
 * Records contact callbacks in the order they arrive, as short texts in Events. Tests add it to an
 * object, cause contacts and compare the texts; controller hits and collisions are also kept
 * whole, for checks on normals and points.
 */
namespace Golemfall.Engine.Tests.Physics;

/// <summary>Writes down every contact callback its object receives.</summary>
internal sealed class ContactLog : Behaviour
{
    public List<string> Events { get; } = new();

    public List<ControllerColliderHit> Hits { get; } = new();

    public List<Collision> Collisions { get; } = new();

    protected internal override void OnTriggerEnter(Collider other) => Events.Add($"enter {other.Name}");

    protected internal override void OnTriggerStay(Collider other) => Events.Add($"stay {other.Name}");

    protected internal override void OnTriggerExit(Collider other) => Events.Add($"exit {other.Name}");

    protected internal override void OnCollisionEnter(Collision collision)
    {
        Events.Add($"collision {collision.Collider.Name}");
        Collisions.Add(collision);
    }

    protected internal override void OnControllerColliderHit(ControllerColliderHit hit)
    {
        Events.Add($"hit {hit.Collider.Name}");
        Hits.Add(hit);
    }

    /// <summary>
    /// Returns the texts since the last call and clears them, so a test can check step by step.
    /// Hits and Collisions are not cleared and keep growing.
    /// </summary>
    public string[] Take()
    {
        string[] taken = Events.ToArray();
        Events.Clear();
        return taken;
    }
}
