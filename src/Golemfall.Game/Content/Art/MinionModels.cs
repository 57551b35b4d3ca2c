/*
 * Builds a minion in two stages: Build makes the joints and poses them, then gathers coloured
 * pieces from Kit against joint paths and dresses the owner with them. The common body shape and
 * face come first, then the switch on kind adds that kind's gear. Piece positions are offsets from
 * their joint, with +Z as the front and -X as the left side. Sizes mostly scale from the build's
 * proportions, while weapons use fixed metres.
 */
using System.Globalization;
using System.Numerics;
using Golemfall.Engine;
using static Golemfall.Game.Content.Art.Humanoid;

namespace Golemfall.Game.Content.Art;

/// <summary>Small hunched figures with big heads and glowing eyes: basic (club), intermediate (spear), tank (armoured).</summary>
public static class MinionModels
{
    /// <summary>
    /// The numeric values index Builds, so members and rows must stay in the same order.
    /// </summary>
    public enum Kind
    {
        Basic,
        Intermediate,
        Tank,
    }

    /// <summary>Every minion's surfaces (the meshes carry the colours), with a fainter rim than the heroes'.</summary>
    public static readonly Material Look = new(Color.White) { Name = "Minion", RimLight = 0.35f };

    /// <summary>
    /// Handed to Dress beside Look, for the pieces added with glow set.
    /// </summary>
    private static readonly Material EyeGlow = new(Color.White, Palette.MinionEyes * 1.5f) { Name = "MinionEyes" };
    private static readonly Color Teeth = Color.FromHex("#E8DDC0");
    /// <summary>
    /// The last segment must match the joint name Build creates under the right hand.
    /// </summary>
    private const string Weapon = HandR + "/Weapon";

    /// <summary>
    /// One row per Kind, in HumanoidBuild's parameter order. Hip height equals leg length in each
    /// row, so a change to one should be matched in the other.
    /// </summary>
    private static readonly HumanoidBuild[] Builds =
    {
        new(0.45f, 0.45f, 0.46f, 0.4f, 0.14f, 0.46f, 0.5f, 0.45f),
        new(0.5f, 0.48f, 0.42f, 0.36f, 0.13f, 0.42f, 0.55f, 0.5f),
        new(0.6f, 0.7f, 0.9f, 0.75f, 0.26f, 0.5f, 0.7f, 0.6f),
    };

    /// <summary>Builds a minion under the owner in the level's darker body colour.</summary>
    public static Rig Build(Transform owner, Kind kind, Color body)
    {
        // A value outside the enum throws here, before any joint is made.
        HumanoidBuild b = Builds[(int)kind];
        Rig rig = CharacterBody.Joints(owner, b);
        // Hunched: the torso leans forward and the head juts out.
        rig.Torso.LocalEulerAngles = new Vector3(18f, 0f, 0f);
        // Shafts are modelled along Y, so 80 or 70 degrees about X points them forward from the
        // hand. The tank's gauntlet needs no turn.
        ModelBuilder.Joint(rig.HandR, "Weapon", Vector3.Zero, kind switch
        {
            Kind.Basic => new Vector3(80f, 0f, 0f),
            Kind.Intermediate => new Vector3(70f, 0f, 0f),
            _ => Vector3.Zero,
        });
        // The key covers what the shaping below depends on: kind, which also picks the build, and
        // the body's red, green and blue. Any new input that changes the pieces belongs here too.
        // Colours equal to three decimals share a key, and the invariant culture keeps its text
        // the same in every locale.
        string key = string.Create(CultureInfo.InvariantCulture, $"Minion{kind}/{body.R:F3}/{body.G:F3}/{body.B:F3}");
        BodyParts.Part[] parts = BodyParts.Shared(key, p =>
        {
            // Shades derive from the body colour: a red of 0.4 gives 0.28 here, 0.21 for the
            // darkest tone and 0.46 for the lightest.
            Color dark = body * 0.7f;
            CharacterBody.Shape(p, b, new BodyColors(body, dark, dark, dark, dark, dark * 0.75f, body * 1.15f));
            Face(p, b.HeadSize, body * 1.15f);
            switch (kind)
            {
                case Kind.Basic:
                    Club(p, b);
                    break;
                case Kind.Intermediate:
                    Spear(p, b, body);
                    break;
                default:
                    Armour(p, b);
                    break;
            }
        });
        BodyParts.Dress(owner, parts, Look, EyeGlow);
        // Found by name under the torso, so this string must agree with the code that creates that
        // child.
        owner.GameObject.AddComponent<SecondaryMotion>().chest = rig.Torso.Find("Chest");
        return rig;
    }

    /// <summary>Glowing eyes, pointed ears, a row of teeth.</summary>
    private static void Face(BodyParts p, float h, Color skin)
    {
        // The side factor mirrors each piece across X; negating it in the Z angle tips both ears
        // outward.
        foreach (float side in new[] { -1f, 1f })
        {
            p.Add(Head, Kit.Block(new Vector3(h * 0.2f, h * 0.14f, h * 0.06f), Palette.MinionEyes, 0.3f), new Vector3(side * h * 0.2f, h * 0.58f, h * 0.43f), glow: true);
            p.Add(Head, Kit.Spike(h * 0.2f, h * 0.08f, h * 0.42f, skin), new Vector3(side * h * 0.56f, h * 0.66f, -h * 0.02f), new Vector3(0f, 0f, -side * 68f));
        }
        p.Add(Head, Kit.Block(new Vector3(h * 0.56f, h * 0.1f, h * 0.08f), Teeth, 0.3f), new Vector3(0f, h * 0.24f, h * 0.42f));
        // Reaches 0.53 of the head size forward, past the eyes and teeth at 0.46, so it stands out
        // between them.
        p.Add(Head, Kit.Block(new Vector3(h * 0.18f, h * 0.2f, h * 0.14f), skin * 0.9f, 0.3f), new Vector3(0f, h * 0.42f, h * 0.46f));
    }

    private static void Club(BodyParts p, HumanoidBuild b)
    {
        // A thin flap in front of the waist, reaching from 0.18 below the torso joint to 0.06
        // above it.
        p.Add(Torso, Kit.Taper(new Vector2(b.WaistWidth * 0.5f, 0.04f), new Vector2(b.WaistWidth * 0.56f, 0.04f), 0.24f, Palette.Leather),
            new Vector3(0f, -0.06f, b.WaistWidth * 0.32f));
        p.Add(Weapon, Kit.Rod(0.035f, 0.045f, 0.36f, Palette.Leather), new Vector3(0f, 0.12f, 0f));
        // Spans 0.28 to 0.62 along the club, overlapping the handle's end at 0.30 so no gap shows.
        p.Add(Weapon, Kit.Rod(0.08f, 0.12f, 0.34f, Palette.Leather * 1.2f), new Vector3(0f, 0.45f, 0f));
        foreach (float side in new[] { -1f, 1f })
        {
            // A quarter turn lays the spikes sideways, with their bases sunk inside the club's
            // head.
            p.Add(Weapon, Kit.Spike(0.05f, 0.05f, 0.1f, Palette.DarkSteel), new Vector3(side * 0.12f, 0.5f, 0f), new Vector3(0f, 0f, -side * 90f));
        }
    }

    /// <summary>The patroller: a long spear (its head crackles while it strikes), a crest and a shoulder guard.</summary>
    private static void Spear(BodyParts p, HumanoidBuild b, Color body)
    {
        float h = b.HeadSize;
        p.Add(Weapon, Kit.Rod(0.025f, 0.025f, 1.2f, Palette.Leather), new Vector3(0f, 0.35f, 0f));
        // Hides the seam between the shaft's end at 0.95 and the point's base at 0.96.
        p.Add(Weapon, Kit.Knob(0.06f, Palette.DarkSteel), new Vector3(0f, 0.94f, 0f));
        p.Add(Weapon, Kit.Spike(0.09f, 0.03f, 0.24f, Palette.Steel), new Vector3(0f, 1.08f, 0f));
        for (int i = 0; i < 3; i++)
        {
            // Steps back along the head by 0.22 of its size, each spike leaning backward.
            p.Add(Head, Kit.Spike(h * 0.1f, h * 0.22f, h * 0.3f, body * 0.55f), new Vector3(0f, h * 0.98f, h * (0.2f - i * 0.22f)), new Vector3(-20f, 0f, 0f));
        }
        p.Add(ArmL, Kit.Block(new Vector3(0.22f, 0.12f, 0.24f), Palette.Leather, 0.35f), new Vector3(-0.02f, 0.03f, 0f), new Vector3(0f, 0f, 14f));
        // Narrow in X but deep in Z, so the tilt about Z makes it a slanting strap.
        p.Add(Torso, Kit.Block(new Vector3(0.06f, b.TorsoHeight * 0.75f, b.ShoulderWidth * 0.62f), Palette.Leather, 0.3f), new Vector3(0f, b.TorsoHeight * 0.6f, 0f),
            new Vector3(0f, 0f, -35f));
    }

    /// <summary>The tank: plates on chest, shoulders, knees and head, and an iron gauntlet for its blows.</summary>
    private static void Armour(BodyParts p, HumanoidBuild b)
    {
        float t = b.TorsoHeight, s = b.ShoulderWidth, h = b.HeadSize;
        p.Add(Torso, Kit.Block(new Vector3(s * 1.06f, t * 0.52f, s * 0.66f), Palette.DarkSteel, 0.25f), new Vector3(0f, t * 0.64f, 0.02f));
        // With the tank's 0.7 torso this spans about 0.20 to 0.30, overlapping the chest plate's
        // lower edge near 0.27.
        p.Add(Torso, Kit.Block(new Vector3(b.WaistWidth * 1.04f, 0.1f, b.WaistWidth * 0.7f), Palette.Leather, 0.3f), new Vector3(0f, t * 0.36f, 0f));
        p.Add(Head, Kit.Block(new Vector3(h * 0.96f, h * 0.42f, h * 0.96f), Palette.DarkSteel, 0.35f), new Vector3(0f, h * 0.82f, -h * 0.02f));
        foreach ((string arm, float side) in new[] { (ArmL, -1f), (ArmR, 1f) })
        {
            // The negated side slopes each plate down toward its outer edge.
            p.Add(arm, Kit.Block(new Vector3(0.42f, 0.22f, 0.42f), Palette.DarkSteel, 0.35f), new Vector3(side * 0.03f, 0.04f, 0f), new Vector3(0f, 0f, -side * 15f));
            p.Add(arm, Kit.Spike(0.1f, 0.1f, 0.18f, Palette.Steel), new Vector3(side * 0.1f, 0.2f, 0f), new Vector3(0f, 0f, -side * 25f));
        }
        foreach (string leg in new[] { LegL, LegR })
        {
            // Leg pieces hang below the hip joint, hence the negative Y: 0.6 * 0.52 puts the plate
            // about 0.31 down, near mid-leg.
            p.Add(leg, Kit.Block(new Vector3(0.24f, 0.2f, 0.12f), Palette.DarkSteel, 0.3f), new Vector3(0f, -b.HipHeight * 0.52f, 0.12f));
        }
        p.Add(Weapon, Kit.Block(new Vector3(0.36f, 0.32f, 0.36f), Palette.DarkSteel, 0.3f), new Vector3(0f, -0.05f, 0f));
        // Slightly wider than the gauntlet and 0.02 further forward, so the steel strip stays
        // visible.
        p.Add(Weapon, Kit.Block(new Vector3(0.38f, 0.08f, 0.12f), Palette.Steel, 0.3f), new Vector3(0f, -0.14f, 0.14f));
    }
}
