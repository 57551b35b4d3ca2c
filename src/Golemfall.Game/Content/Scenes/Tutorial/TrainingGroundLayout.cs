using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Content.Scenes.Levels;
using static Golemfall.Game.Content.Scenes.Levels.LevelShapes;

namespace Golemfall.Game.Content.Scenes.Tutorial;

/// <summary>
/// A training ground on a hilltop: a ring of packed earth inside a wooden palisade, chalk rings where the
/// dummies stand, straw bales, weapon racks and red banners, and meadow beyond.
/// </summary>
public static class TrainingGroundLayout
{
    public const float HalfSize = 36f;

    /// <summary>The palisade's radius round the centre.</summary>
    private const float FenceRadius = 31f;

    private const int FencePosts = 48;

    public static readonly Color Banner = Color.FromHex("#D9472F");

    private static readonly Color Earth = Color.FromHex("#B49566");
    private static readonly Color Meadow = Color.FromHex("#6F8F4A");
    private static readonly Color MeadowDark = Color.FromHex("#5A7A3C");
    private static readonly Color Wood = Color.FromHex("#7A5434");
    private static readonly Color WoodLight = Color.FromHex("#9C7048");
    private static readonly Color Straw = Color.FromHex("#DDBA5E");
    private static readonly Color Chalk = Color.FromHex("#E4DCC6");

    /// <summary>The earth inside the chalk rings, worn a little darker by the fighting.</summary>
    private static readonly Color TrodEarth = Color.FromHex("#A6895C");
    private static readonly Color Iron = Color.FromHex("#8C8F96");

    public static void Build(List<NavBlocker> blockers)
    {
        Ground(HalfSize, Meadow, MeadowDark);
        Decor("Yard", PrimitiveShape.Cylinder, new Vector3(0f, 0.01f, 0f), new Vector3(FenceRadius * 2f - 1f, 0.02f, FenceRadius * 2f - 1f), Earth);
        // Chalk rings: the golem's circle in the middle and the dummies' ring round it.
        Decor("Golem Ring", PrimitiveShape.Cylinder, new Vector3(0f, 0.02f, 0f), new Vector3(7f, 0.02f, 7f), Chalk);
        Decor("Golem Ring Inside", PrimitiveShape.Cylinder, new Vector3(0f, 0.03f, 0f), new Vector3(6.4f, 0.02f, 6.4f), TrodEarth);
        Decor("Centre Mark", PrimitiveShape.Cylinder, new Vector3(0f, 0.05f, 0f), new Vector3(1.4f, 0.02f, 1.4f), Banner, Banner * 0.5f);
        foreach (Vector2 spot in TutorialTargets.DummySpots)
        {
            Decor("Dummy Mark", PrimitiveShape.Cylinder, new Vector3(spot.X, 0.03f, spot.Y), new Vector3(2.2f, 0.02f, 2.2f), Chalk);
            Decor("Dummy Mark Inside", PrimitiveShape.Cylinder, new Vector3(spot.X, 0.04f, spot.Y), new Vector3(1.9f, 0.02f, 1.9f), TrodEarth);
        }
        Palisade(blockers);
        Bales(blockers);
        Racks(blockers);
        Banners();
    }

    /// <summary>Pointed posts round the yard with a rail between them; a gap to the south-east is the gate.</summary>
    private static void Palisade(List<NavBlocker> blockers)
    {
        for (int i = 0; i < FencePosts; i++)
        {
            float angle = i * MathF.Tau / FencePosts;
            var spot = new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * FenceRadius;
            float height = 2.2f + 0.3f * (i % 3);
            Column("Fence Post", spot, 0.35f, height, Wood, blockers);
            Decor("Post Tip", PrimitiveShape.Sphere, new Vector3(spot.X, height, spot.Y), new Vector3(0.7f, 0.5f, 0.7f), WoodLight);
            float railAngle = (i + 0.5f) * MathF.Tau / FencePosts;
            var railSpot = new Vector2(MathF.Sin(railAngle), MathF.Cos(railAngle)) * FenceRadius * 0.998f;
            float railLength = FenceRadius * MathF.Tau / FencePosts;
            Decor("Fence Rail", PrimitiveShape.Box, new Vector3(railSpot.X, 1.4f, railSpot.Y), new Vector3(railLength, 0.18f, 0.14f), WoodLight)
                .Transform.EulerAngles = new Vector3(0f, railAngle * Euler.Rad2Deg + 90f, 0f);
        }
    }

    private static void Bales(List<NavBlocker> blockers)
    {
        (Vector3 At, float Yaw)[] bales =
        {
            (new Vector3(-20f, 0f, 12f), 20f), (new Vector3(-19f, 0f, 14.2f), -10f), (new Vector3(21f, 0f, -11f), 35f),
            (new Vector3(-12f, 0f, -21f), 70f), (new Vector3(17f, 0f, 19f), -30f),
        };
        foreach ((Vector3 at, float yaw) in bales)
        {
            Box("Straw Bale", at + new Vector3(0f, 0.55f, 0f), new Vector3(1.8f, 1.1f, 1.1f), Straw, blockers, yaw);
            Decor("Bale Band", PrimitiveShape.Box, at + new Vector3(0f, 0.55f, 0f),
                new Vector3(0.12f, 1.14f, 1.14f), Wood).Transform.EulerAngles = new Vector3(0f, yaw, 0f);
        }
    }

    /// <summary>Racks of wooden practice swords along the west and east of the yard.</summary>
    private static void Racks(List<NavBlocker> blockers)
    {
        foreach (var (at, yaw) in new[] { (new Vector3(-24f, 0f, -5f), 90f), (new Vector3(24f, 0f, 5f), -90f) })
        {
            Box("Weapon Rack", at + new Vector3(0f, 0.9f, 0f), new Vector3(3f, 0.15f, 0.5f), Wood, blockers, yaw);
            Vector3 along = Vector3.Transform(Vector3.UnitX, Euler.ToQuaternion(0f, yaw, 0f));
            for (int i = -2; i <= 2; i++)
            {
                Decor("Practice Sword", PrimitiveShape.Box, at + along * (i * 0.55f) + new Vector3(0f, 1.05f, 0f), new Vector3(0.1f, 1.8f, 0.1f),
                    i % 2 == 0 ? Iron : WoodLight);
            }
        }
    }

    /// <summary>Tall poles with red banners round the palisade: they glow a little so they read from across the yard.</summary>
    private static void Banners()
    {
        for (int i = 0; i < 6; i++)
        {
            float angle = (i + 0.5f) * MathF.Tau / 6f;
            var spot = new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * (FenceRadius + 1.5f);
            Decor("Banner Pole", PrimitiveShape.Cylinder, new Vector3(spot.X, 2.5f, spot.Y), new Vector3(0.16f, 2.5f, 0.16f), Wood);
            Decor("Banner", PrimitiveShape.Box, new Vector3(spot.X, 3.9f, spot.Y), new Vector3(1.1f, 1.6f, 0.06f), Banner, Banner * 0.25f)
                .Transform.EulerAngles = new Vector3(0f, angle * Euler.Rad2Deg, 0f);
        }
    }
}
