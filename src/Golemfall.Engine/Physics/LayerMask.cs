namespace Golemfall.Engine;

/// <summary>Layer bit masks for physics queries: bit n stands for layer n.</summary>
public static class LayerMask
{
    public const int AllLayers = -1;

    /// <summary>Layer 2 is skipped by queries that are not given a mask.</summary>
    public const int IgnoreRaycastLayer = 2;

    public const int DefaultRaycastLayers = ~(1 << IgnoreRaycastLayer);

    public static int GetMask(params int[] layers)
    {
        int mask = 0;
        foreach (int layer in layers)
        {
            if (layer is >= 0 and <= 31)
            {
                mask |= 1 << layer;
            }
        }
        return mask;
    }

    public static bool Contains(int mask, int layer) => (mask & (1 << layer)) != 0;
}
