/*
 * Sets out scenery from a fixed table plus one ring of clouds, called at the end of
 * `Level1Layout.Build`. It takes no blocker list, so none of it closes cells of the walkable grid.
 */
using System.Numerics;
using Golemfall.Game.Content.Dressing;
using static Golemfall.Game.Content.Scenes.Levels.LevelShapes;

namespace Golemfall.Game.Content.Scenes.Levels;

/// <summary>What makes the clearing live: glowing crystals at the boulders' feet and clouds drifting over the woods.</summary>
public static class Level1Dressing
{
    /// <summary>
    /// The first five sit within two units of a boulder in `Level1Layout.Boulders`, so move them
    /// together; the last two stand in the northern corners.
    /// </summary>
    private static readonly (Vector3 At, float Size)[] Crystals =
    {
        (new Vector3(-6.7f, 0f, 6.9f), 1.1f), (new Vector3(-7.2f, 0f, 4.9f), 0.7f), (new Vector3(10.5f, 0f, -5.1f), 1.2f),
        (new Vector3(21f, 0f, -2.9f), 0.9f), (new Vector3(-19f, 0f, 9.1f), 1f), (new Vector3(-26.5f, 0f, 26.5f), 1.4f),
        (new Vector3(26.5f, 0f, 26.3f), 1.3f),
    };

    public static void Build()
    {
        foreach ((Vector3 at, float size) in Crystals)
        {
            SceneDressing.Crystal(null, At(at), size: size);
        }
        SceneDressing.CloudRing(null, At(new Vector3(0f, 9.5f, 14f)), 34f, 9);
    }
}
