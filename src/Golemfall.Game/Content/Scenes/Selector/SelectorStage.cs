/*
 * Builds the selector's scenery under one "Stage" object from coloured primitives. Build lays out
 * the room, then a plinth, rim and banner for each hero, then the torches. The sideways offsets
 * scale with spacing and the plinths rise to plinthTop, so heroes must be placed with the same two
 * values to stand on them.
 */
using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Content.Art;

namespace Golemfall.Game.Content.Scenes.Selector;

/// <summary>The selector's set: a stone hall floor, a stepped podium with a plinth per hero, a banner in each hero's colours and two torches.</summary>
public static class SelectorStage
{
    private static readonly Color Stone = Color.FromHex("#6B6258");
    private static readonly Color DarkStone = Color.FromHex("#4A433D");
    private static readonly Color Wall = Color.FromHex("#3A3440");

    public static void Build(float spacing, float plinthTop)
    {
        var stage = new GameObject("Stage");
        Transform root = stage.Transform;
        ModelBuilder.Piece(root, "Floor", PrimitiveShape.Plane, Vector3.Zero, new Vector3(6f, 1f, 6f), DarkStone);
        ModelBuilder.Piece(root, "Step", PrimitiveShape.Box, new Vector3(0f, 0.1f, 0.3f), new Vector3(spacing * 3.4f, 0.2f, 3.6f), Stone);
        ModelBuilder.Piece(root, "BackWall", PrimitiveShape.Box, new Vector3(0f, 4.5f, 4.2f), new Vector3(40f, 9f, 0.4f), Wall);
        for (int hero = 0; hero < HeroModels.Count; hero++)
        {
            // Hero 1 takes the middle: with a spacing of 2 the plinths land at x -2, 0 and 2. The
            // row is centred only for three heroes.
            float x = (hero - 1) * spacing;
            Palette.HeroColors colors = HeroModels.ColorsOf(hero);
            ModelBuilder.Piece(root, "Plinth", PrimitiveShape.Cylinder, new Vector3(x, plinthTop * 0.5f, 0f),
                new Vector3(1.9f, plinthTop * 0.5f, 1.9f), Stone);
            ModelBuilder.Piece(root, "Rim", PrimitiveShape.Cylinder, new Vector3(x, plinthTop + 0.005f, 0f),
                new Vector3(1.7f, 0.01f, 1.7f), colors.Accent, colors.Accent * 0.6f);
            // The wall's front face is at z 4.0 and the banner's back at 3.98; the small gap keeps
            // the two from flickering into each other.
            ModelBuilder.Piece(root, "Banner", PrimitiveShape.Box, new Vector3(x, 3.1f, 3.95f), new Vector3(1.5f, 3.4f, 0.06f),
                colors.Primary, colors.Primary * 0.15f);
            ModelBuilder.Piece(root, "BannerTrim", PrimitiveShape.Box, new Vector3(x, 1.35f, 3.9f), new Vector3(1.5f, 0.2f, 0.08f),
                colors.Secondary);
        }
        foreach (float side in new[] { -1f, 1f })
        {
            // Just outside the step, whose half width is 1.7 spacings: at a spacing of 2 the posts
            // stand at 3.5 and the step ends at 3.4.
            float x = side * spacing * 1.75f;
            ModelBuilder.Piece(root, "TorchPost", PrimitiveShape.Cylinder, new Vector3(x, 0.9f, 1.6f), new Vector3(0.16f, 0.9f, 0.16f), Palette.Leather);
            ModelBuilder.Piece(root, "TorchBowl", PrimitiveShape.Cylinder, new Vector3(x, 1.85f, 1.6f), new Vector3(0.4f, 0.08f, 0.4f), DarkStone);
            var flame = new GameObject("TorchFlame");
            flame.Transform.SetParent(root, worldPositionStays: false);
            flame.Transform.LocalPosition = new Vector3(x, 1.95f, 1.6f);
            EffectPresets.Fire(flame);
        }
    }
}
