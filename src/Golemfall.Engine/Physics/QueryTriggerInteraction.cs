namespace Golemfall.Engine;

/// <summary>Whether a query sees trigger colliders. Queries see them unless told to ignore them.</summary>
public enum QueryTriggerInteraction
{
    Collide,
    Ignore,
}
