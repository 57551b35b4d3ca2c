using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Content.Art;
using static Golemfall.Game.Content.Scenes.Levels.LevelShapes;

namespace Golemfall.Game.Content.Scenes.Levels;

/// <summary>The colours of a level's small props: grass tufts, pebbles and two kinds of flower.</summary>
public readonly record struct PropColors(Color Grass, Color Pebble, Color Flower, Color OtherFlower);

/// <summary>
/// Grass tufts, pebbles and flowers scattered over a level's ground, merged into one mesh per quarter of the
/// ground (four objects, not one per prop), built once per level and shared by every later visit. Nothing has a
/// collider; a spot the level keeps clear (cover, water, lava) gets none.
/// </summary>
public static class GroundProps
{
    private const int Tufts = 170;
    private const int Pebbles = 50;
    private const int FlowerPatches = 16;

    /// <summary>How far inside the rim props keep, so none pokes out of a wall.</summary>
    private const float RimMargin = 2.5f;

    // Only the faces the camera can see: no caps under a blade or a stem, a bloom is its open top.
    private static readonly Mesh Blade = Spike(0.06f);
    private static readonly Mesh Stem = Spike(0.03f);
    private static readonly Mesh Bloom = Disc(0.13f, 5);

    private static readonly Dictionary<object, Mesh[]> Built = new(ReferenceEqualityComparer.Instance);

    /// <summary>
    /// The props of the level <paramref name="key"/> names (the same key, the same meshes): drawn from seed
    /// <paramref name="seed"/> over a ground of half side <paramref name="halfSize"/>, wherever <paramref name="clear"/> allows.
    /// </summary>
    public static void Scatter(object key, int seed, float halfSize, PropColors colors, Func<Vector2, bool> clear)
    {
        Mesh[] quarters;
        lock (Built)
        {
            if (!Built.TryGetValue(key, out quarters!))
            {
                quarters = Build(Woods.Stream(seed), halfSize - RimMargin, colors, clear);
                Built[key] = quarters;
            }
        }
        for (int i = 0; i < quarters.Length; i++)
        {
            GameObject props = Decor("Ground Props", PrimitiveShape.Box, Vector3.Zero, Vector3.One, Color.White);
            props.GetComponent<MeshRenderer>()!.Mesh = quarters[i];
        }
    }

    private static Mesh[] Build(GameRandom draw, float reach, PropColors colors, Func<Vector2, bool> clear)
    {
        var quarters = new MeshBuilder[4];
        for (int i = 0; i < quarters.Length; i++)
        {
            quarters[i] = new MeshBuilder();
        }
        MeshBuilder QuarterOf(Vector2 spot) => quarters[(spot.X < 0f ? 0 : 1) + (spot.Y < 0f ? 0 : 2)];
        for (int i = 0; i < Tufts; i++)
        {
            Vector2 spot = Spot(draw, reach);
            if (clear(spot))
            {
                Tuft(QuarterOf(spot), spot, draw, colors.Grass * draw.Range(0.85f, 1.1f));
            }
        }
        for (int i = 0; i < Pebbles; i++)
        {
            Vector2 spot = Spot(draw, reach);
            if (clear(spot))
            {
                float size = draw.Range(0.12f, 0.38f);
                MeshMerge.Add(QuarterOf(spot), RockShapes.Rock(i), MeshMerge.Place(new Vector3(spot.X, size * 0.3f, spot.Y),
                    new Vector3(size, size * draw.Range(0.5f, 0.8f), size * draw.Range(0.7f, 1f)), new Vector3(0f, draw.Range(0f, 360f), 0f)),
                    colors.Pebble * draw.Range(0.8f, 1.1f));
            }
        }
        for (int i = 0; i < FlowerPatches; i++)
        {
            Vector2 middle = Spot(draw, reach);
            Color bloom = i % 3 == 0 ? colors.OtherFlower : colors.Flower;
            int count = draw.Range(3, 7);
            for (int f = 0; f < count; f++)
            {
                Vector2 spot = middle + new Vector2(draw.Range(-0.8f, 0.8f), draw.Range(-0.8f, 0.8f));
                if (clear(spot))
                {
                    Flower(QuarterOf(spot), spot, draw, colors.Grass * 0.8f, bloom);
                }
            }
        }
        return Array.ConvertAll(quarters, q => q.Build());
    }

    /// <summary>The three sides of a unit-tall pyramid, centred on its middle, over a triangle of <paramref name="radius"/>.</summary>
    private static Mesh Spike(float radius)
    {
        var builder = new MeshBuilder();
        Span<Vector3> foot = stackalloc Vector3[3];
        for (int i = 0; i < 3; i++)
        {
            float angle = MathF.Tau * i / 3f;
            foot[i] = new Vector3(MathF.Cos(angle) * radius, -0.5f, MathF.Sin(angle) * radius);
        }
        var tip = new Vector3(0f, 0.5f, 0f);
        for (int i = 0; i < 3; i++)
        {
            builder.ConvexFace(Vector3.Zero, Color.White, foot[i], foot[(i + 1) % 3], tip);
        }
        return builder.Build();
    }

    /// <summary>A flat, upward face of <paramref name="sides"/> corners.</summary>
    private static Mesh Disc(float radius, int sides)
    {
        var builder = new MeshBuilder();
        Span<Vector3> rim = stackalloc Vector3[sides];
        for (int i = 0; i < sides; i++)
        {
            float angle = MathF.Tau * i / sides;
            rim[i] = new Vector3(MathF.Cos(angle) * radius, 0f, MathF.Sin(angle) * radius);
        }
        builder.ConvexFace(new Vector3(0f, -1f, 0f), Color.White, rim);
        return builder.Build();
    }

    private static Vector2 Spot(GameRandom draw, float reach) => new(draw.Range(-reach, reach), draw.Range(-reach, reach));

    /// <summary>Three or four blades leaning out from one spot.</summary>
    private static void Tuft(MeshBuilder batch, Vector2 spot, GameRandom draw, Color grass)
    {
        int blades = draw.Range(3, 5);
        float turn = draw.Range(0f, 360f);
        for (int i = 0; i < blades; i++)
        {
            float height = draw.Range(0.3f, 0.55f);
            float yaw = turn + i * 360f / blades;
            // Lean out, the blade's middle half its height up, its foot at the spot.
            float lean = draw.Range(14f, 30f);
            float rad = yaw * MathF.PI / 180f;
            float reachOut = MathF.Sin(lean * MathF.PI / 180f) * height * 0.5f;
            var middle = new Vector3(spot.X + MathF.Sin(rad) * reachOut, height * 0.5f * MathF.Cos(lean * MathF.PI / 180f), spot.Y + MathF.Cos(rad) * reachOut);
            MeshMerge.Add(batch, Blade, MeshMerge.Place(middle, new Vector3(1f, height, 1f), new Vector3(lean, yaw, 0f)), grass);
        }
    }

    private static void Flower(MeshBuilder batch, Vector2 spot, GameRandom draw, Color stem, Color bloom)
    {
        float height = draw.Range(0.22f, 0.4f);
        MeshMerge.Add(batch, Stem, MeshMerge.Place(new Vector3(spot.X, height * 0.5f, spot.Y), new Vector3(1f, height, 1f)), stem);
        MeshMerge.Add(batch, Bloom, MeshMerge.Place(new Vector3(spot.X, height, spot.Y), Vector3.One, new Vector3(draw.Range(-15f, 15f), draw.Range(0f, 72f), 0f)),
            bloom * draw.Range(0.9f, 1.1f));
    }
}
