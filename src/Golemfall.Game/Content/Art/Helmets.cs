using System.Numerics;
using Golemfall.Engine;

namespace Golemfall.Game.Content.Art;

/// <summary>Nine helmets, three per hero: horns, crests, visors, hoods and crowns made of simple shapes.</summary>
public static class Helmets
{
    public const string Joint = "Helmet";

    /// <summary>Builds one helmet on a joint of its own over the head, named <paramref name="joint"/>; returns the joint.</summary>
    public static Transform Build(Transform head, int hero, int helmet, float headSize, Palette.HeroColors c, string joint = Joint)
    {
        Transform root = ModelBuilder.Joint(head, joint, new Vector3(0f, headSize * 0.55f, 0f));
        float s = headSize;
        switch ((hero, helmet))
        {
            case (0, 1): // horned cap
                Cap(root, s, c.Secondary);
                Horn(root, s, -1f, Color.FromHex("#EFE4CF"));
                Horn(root, s, 1f, Color.FromHex("#EFE4CF"));
                break;
            case (0, 2): // great helm with a visor slit
                ModelBuilder.Piece(root, "Helm", PrimitiveShape.Cylinder, new Vector3(0f, 0.02f, 0f), new Vector3(s * 1.02f, s * 0.5f, s * 1.02f), c.Secondary);
                ModelBuilder.Piece(root, "Slit", PrimitiveShape.Box, new Vector3(0f, 0.02f, s * 0.49f), new Vector3(s * 0.7f, s * 0.08f, 0.03f), Color.Black);
                break;
            case (0, 3): // war crown
                Crown(root, s, c.Secondary, c.Accent);
                break;
            case (1, 1): // ninja hood
                ModelBuilder.Piece(root, "Hood", PrimitiveShape.Sphere, new Vector3(0f, 0.02f, -0.02f), new Vector3(s * 1.06f), c.Primary);
                ModelBuilder.Piece(root, "Band", PrimitiveShape.Cylinder, new Vector3(0f, 0.05f, 0f), new Vector3(s * 1.08f, 0.03f, s * 1.08f), c.Secondary);
                break;
            case (1, 2): // crested helm
                Cap(root, s, c.Secondary);
                ModelBuilder.Piece(root, "Crest", PrimitiveShape.Box, new Vector3(0f, s * 0.32f, -0.02f), new Vector3(0.05f, s * 0.3f, s * 0.9f), c.Accent, c.Accent * 0.3f);
                break;
            case (1, 3): // visor band
                ModelBuilder.Piece(root, "Visor", PrimitiveShape.Box, new Vector3(0f, -s * 0.05f, s * 0.3f), new Vector3(s * 0.9f, s * 0.16f, s * 0.35f), c.Accent, c.Accent * 0.8f);
                break;
            case (2, 1): // sage's hood
                ModelBuilder.Piece(root, "Hood", PrimitiveShape.Sphere, new Vector3(0f, 0.03f, -0.04f), new Vector3(s * 1.1f, s * 1.1f, s * 1.15f), c.Secondary);
                break;
            case (2, 2): // tall hat
                ModelBuilder.Piece(root, "Brim", PrimitiveShape.Cylinder, new Vector3(0f, 0.02f, 0f), new Vector3(s * 1.5f, 0.02f, s * 1.5f), c.Secondary);
                ModelBuilder.Piece(root, "Cone", PrimitiveShape.Capsule, new Vector3(0f, s * 0.4f, 0f), new Vector3(s * 0.7f, s * 0.45f, s * 0.7f), c.Secondary);
                break;
            default: // jade crown
                Crown(root, s, c.Primary, c.Accent);
                break;
        }
        return root;
    }

    private static void Cap(Transform root, float s, Color color) =>
        ModelBuilder.Piece(root, "Cap", PrimitiveShape.Sphere, new Vector3(0f, 0f, 0f), new Vector3(s * 1.02f, s * 0.7f, s * 1.02f), color);

    private static void Horn(Transform root, float s, float side, Color color) =>
        ModelBuilder.Piece(root, side < 0 ? "HornL" : "HornR", PrimitiveShape.Capsule, new Vector3(side * s * 0.55f, s * 0.2f, 0f),
            new Vector3(0.07f, s * 0.3f, 0.07f), color, localEuler: new Vector3(0f, 0f, -side * 40f));

    private static void Crown(Transform root, float s, Color metal, Color gem)
    {
        ModelBuilder.Piece(root, "Ring", PrimitiveShape.Cylinder, new Vector3(0f, 0f, 0f), new Vector3(s * 0.95f, 0.06f, s * 0.95f), metal);
        for (int i = 0; i < 5; i++)
        {
            float angle = i * MathF.Tau / 5f;
            var at = new Vector3(MathF.Sin(angle) * s * 0.45f, s * 0.12f, MathF.Cos(angle) * s * 0.45f);
            ModelBuilder.Piece(root, $"Point{i}", PrimitiveShape.Box, at, new Vector3(0.06f, s * 0.25f, 0.06f), metal, localEuler: new Vector3(0f, angle * Euler.Rad2Deg, 0f));
        }
        ModelBuilder.Piece(root, "Gem", PrimitiveShape.Sphere, new Vector3(0f, s * 0.05f, s * 0.47f), new Vector3(0.09f), gem, gem * 1.2f);
    }
}
