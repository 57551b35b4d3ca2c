using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Content.Art;
using static Golemfall.Game.Content.Scenes.Levels.LevelShapes;

namespace Golemfall.Game.Content.Scenes.Levels;

/// <summary>
/// What stands round a level beyond its rim: rows of trees or spires of mixed shapes, drawn from a stream of the
/// level's own, never from the game's, so the scenery is the same every visit and a seeded fight never shifts.
/// </summary>
public static class Woods
{
    private const float Spacing = 7.5f;

    private const float Depth = 15f;

    /// <summary>
    /// Nothing stands south of this: the camera goes beyond the south rim when the hero backs into it, and it
    /// never looks south.
    /// </summary>
    private const float SouthEdge = -SiteLayout.HalfSize - 6f;

    /// <summary>The level's own stream of scenery draws, from a seed the level names.</summary>
    public static GameRandom Stream(int seed) => new(unchecked(seed * 486187739 + 11));

    /// <summary>Two rows of spots round the north, east and west, from <paramref name="from"/> out, set a little out of line.</summary>
    public static void Rows(float from, Action<Vector2> plant)
    {
        for (float row = 0f; row < Depth; row += Spacing)
        {
            float inner = from + row;
            float shift = row > 0f ? Spacing * 0.5f : 0f;
            for (float along = -from - Depth; along <= from + Depth; along += Spacing)
            {
                float at = along + shift;
                plant(new Vector2(at, inner));
                if (at >= SouthEdge && at < inner)
                {
                    plant(new Vector2(inner, at));
                    plant(new Vector2(-inner, at));
                }
            }
        }
    }

    /// <summary>A tree of a drawn shape, size and turn; its crown glows a little when <paramref name="glow"/> is given.</summary>
    public static GameObject Tree(Vector2 spot, GameRandom draw, Color bark, Color leaves, Color? glow = null)
    {
        int shape = draw.Range(0, TreeModels.TreeShapes);
        return Piece("Tree", spot, TreeModels.Tree(shape, bark, leaves), draw, glow);
    }

    /// <summary>A rock spire (a needle, a stepped or twin needle, a crag) of a drawn shape, size and turn.</summary>
    public static GameObject Spire(Vector2 spot, GameRandom draw, Color body, Color top, float height)
    {
        int shape = draw.Range(0, TreeModels.SpireShapes);
        return Piece("Backdrop", spot, TreeModels.Spire(shape, body, top, height), draw, null);
    }

    private static GameObject Piece(string name, Vector2 spot, Mesh mesh, GameRandom draw, Color? glow)
    {
        float size = draw.Range(0.8f, 1f);
        GameObject piece = Decor(name, PrimitiveShape.Box, new Vector3(spot.X, 0f, spot.Y), new Vector3(size), Color.White, glow);
        MeshRenderer renderer = piece.GetComponent<MeshRenderer>()!;
        renderer.Mesh = mesh;
        // A shade lighter or darker each, so neighbours of one shape still differ.
        renderer.Material.Color = Color.White * draw.Range(0.88f, 1.06f);
        piece.Transform.EulerAngles = new Vector3(0f, draw.Range(0f, 360f), 0f);
        return piece;
    }
}
