using Golemfall.Engine;

namespace Golemfall.Game.Bot;

/// <summary>
/// Notices when the bot gains neither ground on its target nor damage against it for a while: a body,
/// a wall or a swing that never lands can hold it in place with every key still pressed.
/// </summary>
internal sealed class ProgressWatch
{
    /// <summary>Game seconds without progress after which the bot counts as stuck.</summary>
    public const float Patience = 2f;

    /// <summary>Metres closer than the closest distance so far that count as ground gained.</summary>
    private const float Ground = 0.25f;

    /// <summary>A pause in the readings longer than this (a cinematic, a way out tried) starts the count afresh.</summary>
    private const float Break = 0.25f;

    private Transform? target;
    private float closest;
    private float wear;
    private float since;
    private float last = float.NegativeInfinity;

    /// <summary>
    /// Takes this frame's distance to the target and the damage it has taken so far (any measure that
    /// only grows with hits); true once <see cref="Patience"/> of unbroken readings has passed since the
    /// last progress.
    /// </summary>
    public bool Stuck(Transform target, float distance, float wear, float now)
    {
        bool resumed = now - last > Break;
        last = now;
        if (resumed || target != this.target || distance < closest - Ground || wear > this.wear)
        {
            this.target = target;
            closest = distance;
            this.wear = wear;
            since = now;
            return false;
        }
        // A target that healed keeps the count going; its next hit still counts.
        this.wear = wear;
        return now - since >= Patience;
    }
}
