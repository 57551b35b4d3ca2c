/*
 * Puts a helmet on a hero's head, built from simple blocks, rods and spikes. Build turns the hero
 * and helmet numbers into one index from 0 to 8, Shape adds that index's pieces to a BodyParts,
 * and BodyParts.Dress hangs them on a new joint over the head. Cap and Crown hold the pieces that
 * two helmets share. Nearly all sizes and offsets are fractions of the head size, so a helmet
 * scales with the head that wears it.
 */
using System.Numerics;
using Golemfall.Engine;

namespace Golemfall.Game.Content.Art;

/// <summary>Nine helmets, three per hero: horns, crests, visors, hoods and crowns on the mesh kit, each one mesh.</summary>
public static class Helmets
{
    public const string Joint = "Helmet";

    private const string Here = "";
    private static readonly Color Ivory = Color.FromHex("#EFE4CF");

    /// <summary>
    /// In index order, three to a hero, and in step with the cases in Shape: entry 4 names what
    /// case 4 builds.
    /// </summary>
    private static readonly string[] Names =
    {
        "HornedCap", "GreatHelm", "WarCrown", "NinjaHood", "CrestedHelm", "VisorBand", "SageHood", "TallHat", "JadeCrown",
    };

    /// <summary>Builds one helmet on a joint of its own over the head, named <paramref name="joint"/>; returns the joint.</summary>
    public static Transform Build(Transform head, int hero, int helmet, float headSize, Palette.HeroColors c, string joint = Joint)
    {
        Transform root = ModelBuilder.Joint(head, joint, new Vector3(0f, headSize * 0.55f, 0f));
        // Both numbers are clamped, so the index stays within 0 to 8: hero 1 with helmet 2 gives 1
        // * 3 + 2 - 1 = 4. Helmet 0 would count as 1, so a caller that wants a bare head must skip
        // this call.
        int index = Math.Clamp(hero, 0, 2) * HeroModels.HelmetsPerHero + Math.Clamp(helmet, 1, HeroModels.HelmetsPerHero) - 1;
        // The key holds the index alone, without head size or colours; HeroModels passes the same
        // ones for a given hero each time.
        BodyParts.Part[] parts = BodyParts.Shared("Helmet" + index, p => Shape(p, index, headSize, c));
        BodyParts.Dress(root, parts, HeroModels.Look, HeroModels.GlowOf(c.Accent), Names[index]);
        return root;
    }

    // The root sits a little over the middle of the head: the crown is 0.41 of a head above it, the face 0.43 ahead.
    private static void Shape(BodyParts p, int index, float s, Palette.HeroColors c)
    {
        switch (index)
        {
            case 0:
                Cap(p, s, c.Secondary);
                foreach (float side in new[] { -1f, 1f })
                {
                    // The side flips both the offset and the tilt, so the horns mirror each other
                    // and lean outward.
                    p.Add(Here, Kit.Spike(s * 0.17f, s * 0.17f, s * 0.6f, Ivory), new Vector3(side * s * 0.64f, s * 0.38f, 0f), new Vector3(0f, 0f, -side * 50f));
                }
                break;
            case 1:
                p.Add(Here, Kit.Block(new Vector3(s * 1.04f, s * 0.98f, s * 1.04f), c.Secondary, 0.22f), new Vector3(0f, -s * 0.06f, 0f));
                // Centred on the shell's front face (half of 1.04 is 0.52), so half the slit's
                // depth stands out and stays visible.
                p.Add(Here, Kit.Block(new Vector3(s * 0.72f, s * 0.08f, 0.04f), Color.FromHex("#140C08"), 0.2f), new Vector3(0f, -s * 0.02f, s * 0.52f));
                p.Add(Here, Kit.Block(new Vector3(s * 0.12f, s * 0.16f, s * 0.96f), c.Primary, 0.3f), new Vector3(0f, s * 0.47f, 0f));
                break;
            case 2:
                Crown(p, s, c.Secondary, c.Accent);
                break;
            case 3:
                p.Add(Here, Kit.Block(new Vector3(s * 1f, s * 0.62f, s * 1f), c.Primary, 0.4f), new Vector3(0f, s * 0.15f, -s * 0.02f));
                // Covers only the back half and reaches lower than the block above, which leaves
                // the face open.
                p.Add(Here, Kit.Block(new Vector3(s * 1f, s * 0.92f, s * 0.5f), c.Primary, 0.4f), new Vector3(0f, -s * 0.08f, -s * 0.26f));
                p.Add(Here, Kit.Rod(s * 0.52f, s * 0.52f, s * 0.1f, c.Secondary, 8), new Vector3(0f, s * 0.02f, 0f));
                p.Add(Here, Kit.Taper(new Vector2(0.07f, 0.02f), new Vector2(0.06f, 0.02f), s * 0.7f, c.Secondary), new Vector3(s * 0.12f, -s * 0.3f, -s * 0.52f),
                    new Vector3(18f, 0f, -10f));
                break;
            case 4:
                Cap(p, s, c.Secondary);
                // Its underside, at 0.41, lies below the cap's top at 0.46, so no gap shows.
                p.Add(Here, Kit.Block(new Vector3(s * 0.1f, s * 0.3f, s * 0.92f), c.Accent, 0.3f), new Vector3(0f, s * 0.56f, -s * 0.02f), glow: true);
                foreach (float side in new[] { -1f, 1f })
                {
                    p.Add(Here, Kit.Block(new Vector3(s * 0.08f, s * 0.42f, s * 0.42f), c.Secondary, 0.3f), new Vector3(side * s * 0.47f, -s * 0.12f, s * 0.08f));
                }
                break;
            case 5:
                p.Add(Here, Kit.Block(new Vector3(s * 0.96f, s * 0.18f, s * 0.3f), c.Accent, 0.3f), new Vector3(0f, -s * 0.02f, s * 0.32f), glow: true);
                p.Add(Here, Kit.Rod(s * 0.47f, s * 0.47f, s * 0.1f, c.Secondary, 8), new Vector3(0f, -s * 0.02f, 0f));
                break;
            case 6:
                p.Add(Here, Kit.Block(new Vector3(s * 1.08f, s * 0.72f, s * 1.1f), c.Secondary, 0.4f), new Vector3(0f, s * 0.14f, -s * 0.05f));
                p.Add(Here, Kit.Block(new Vector3(s * 0.98f, s * 0.9f, s * 0.42f), c.Secondary, 0.4f), new Vector3(0f, -s * 0.22f, -s * 0.32f));
                p.Add(Here, Kit.Spike(s * 0.3f, s * 0.3f, s * 0.4f, c.Secondary), new Vector3(0f, s * 0.52f, -s * 0.35f), new Vector3(-40f, 0f, 0f));
                p.Add(Here, Kit.Block(new Vector3(s * 1.1f, s * 0.08f, s * 0.1f), c.Primary, 0.3f), new Vector3(0f, -s * 0.16f, s * 0.46f));
                break;
            case 7:
                p.Add(Here, Kit.Rod(s * 0.8f, s * 0.8f, s * 0.05f, c.Secondary, 10), new Vector3(0f, s * 0.3f, 0f));
                // Spans 0.3 to 1.2, from the brim up to the glowing knob that covers its tip.
                p.Add(Here, Kit.Rod(s * 0.46f, s * 0.12f, s * 0.9f, c.Secondary, 8), new Vector3(0f, s * 0.75f, 0f));
                p.Add(Here, Kit.Rod(s * 0.47f, s * 0.44f, s * 0.1f, c.Primary, 8), new Vector3(0f, s * 0.37f, 0f));
                p.Add(Here, Kit.Knob(s * 0.2f, c.Accent), new Vector3(0f, s * 1.22f, 0f), glow: true);
                break;
            // Index 8, the last one the clamps in Build allow: the same crown as case 2, in the
            // primary colour.
            default:
                Crown(p, s, c.Primary, c.Accent);
                break;
        }
    }

    private static void Cap(BodyParts p, float s, Color color)
    {
        p.Add(Here, Kit.Block(new Vector3(s * 0.98f, s * 0.52f, s * 0.98f), color, 0.4f), new Vector3(0f, s * 0.2f, 0f));
        // A darker rim, slightly wider than the block, wrapped round its lower edge at -0.06.
        p.Add(Here, Kit.Rod(s * 0.53f, s * 0.52f, s * 0.1f, color * 0.85f, 8), new Vector3(0f, -s * 0.02f, 0f));
    }

    private static void Crown(BodyParts p, float s, Color metal, Color gem)
    {
        p.Add(Here, Kit.Rod(s * 0.5f, s * 0.52f, s * 0.16f, metal, 10), new Vector3(0f, s * 0.36f, 0f));
        for (int i = 0; i < 5; i++)
        {
            // Steps of 72 degrees, in radians. Sine drives x and cosine z, so spike 0 stands at
            // the front, over the gem.
            float angle = i * MathF.Tau / 5f;
            // Turned by its own angle, in degrees, so that each spike's broad side faces outward.
            // Its foot at 0.43 sinks just under the ring's top at 0.44.
            p.Add(Here, Kit.Spike(s * 0.16f, s * 0.08f, s * 0.3f, metal), new Vector3(MathF.Sin(angle) * s * 0.46f, s * 0.58f, MathF.Cos(angle) * s * 0.46f),
                new Vector3(0f, angle * Euler.Rad2Deg, 0f));
        }
        p.Add(Here, Kit.Knob(s * 0.16f, gem), new Vector3(0f, s * 0.36f, s * 0.52f), glow: true);
    }
}
