namespace Golemfall.Engine;

/// <summary>Base of every collision shape; a trigger reports overlaps instead of blocking.</summary>
public abstract class Collider : Behaviour
{
    public bool IsTrigger { get; set; }
}
