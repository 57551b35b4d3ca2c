using System.Numerics;
using Golemfall.Engine;
using static Golemfall.Game.Content.Art.Humanoid;

namespace Golemfall.Game.Content.Art;

/// <summary>The colours of a body's parts: tunic, waist, sleeves, forearms, legs, boots and skin.</summary>
public readonly record struct BodyColors(Color Chest, Color Waist, Color Sleeves, Color Forearms, Color Legs, Color Boots, Color Skin);

/// <summary>
/// Heroes' and minions' bodies on the mesh kit, on the shared joint layout: tapered limbs that meet at rounded
/// joints, hands closing the forearms, the neck rising into the head and feet standing on the ground.
/// </summary>
public static class CharacterBody
{
    /// <summary>The empty joints of the layout, placed for this build; the shapes hang on them through <see cref="BodyParts"/>.</summary>
    public static Rig Joints(Transform owner, HumanoidBuild b)
    {
        Transform model = ModelBuilder.Joint(owner, ModelName, Vector3.Zero);
        Transform hips = ModelBuilder.Joint(model, "Hips", new Vector3(0f, b.HipHeight, 0f));
        Transform torso = ModelBuilder.Joint(hips, "Torso", Vector3.Zero);
        Transform head = ModelBuilder.Joint(torso, "Head", new Vector3(0f, NeckTop(b), 0f));
        Vector3 shoulder = Shoulder(b);
        Transform armL = ModelBuilder.Joint(torso, "ArmL", shoulder with { X = -shoulder.X });
        Transform armR = ModelBuilder.Joint(torso, "ArmR", shoulder);
        Transform handL = ModelBuilder.Joint(armL, "Hand", new Vector3(0f, -b.ArmLength, 0f));
        Transform handR = ModelBuilder.Joint(armR, "Hand", new Vector3(0f, -b.ArmLength, 0f));
        float legX = b.WaistWidth * 0.28f;
        Transform legL = ModelBuilder.Joint(hips, "LegL", new Vector3(-legX, 0f, 0f));
        Transform legR = ModelBuilder.Joint(hips, "LegR", new Vector3(legX, 0f, 0f));
        return new Rig(model, hips, torso, head, armL, armR, handL, handR, legL, legR);
    }

    /// <summary>The body's shapes: waist and tapering chest, neck, head, arms with elbows and hands, legs with knees and feet.</summary>
    public static void Shape(BodyParts parts, HumanoidBuild b, BodyColors c)
    {
        float t = b.TorsoHeight, s = b.ShoulderWidth, w = b.WaistWidth, h = b.HeadSize;
        parts.Add(Torso, Kit.Taper(new Vector2(w, w * 0.62f), new Vector2(w * 0.94f, w * 0.6f), t * 0.44f, c.Waist), new Vector3(0f, t * 0.2f, 0f));
        parts.Add(Torso, Kit.Taper(new Vector2(w * 0.96f, w * 0.6f), new Vector2(s, s * 0.56f), t * 0.58f, c.Chest), new Vector3(0f, t * 0.67f, 0f));
        // A rounded yoke over the chest's top, so the shoulders are not a knife edge.
        parts.Add(Torso, Kit.Block(new Vector3(s * 1.02f, t * 0.2f, s * 0.58f), c.Chest, 0.4f), new Vector3(0f, t * 0.92f, 0f));
        float neck = NeckTop(b) - t * 0.95f + h * 0.2f;
        parts.Add(Torso, Kit.Rod(h * 0.2f, h * 0.18f, neck, c.Skin), new Vector3(0f, t * 0.95f + neck * 0.5f, 0f));
        parts.Add(Head, Kit.Block(new Vector3(h * 0.86f, h * 0.92f, h * 0.86f), c.Skin, 0.3f), new Vector3(0f, h * 0.5f, 0f));

        foreach (string arm in new[] { ArmL, ArmR })
        {
            Arm(parts, arm, b, c);
        }
        foreach (string leg in new[] { LegL, LegR })
        {
            Leg(parts, leg, b, c);
        }
    }

    // The joints sit where they always have: the weapons' and blows' reach hangs on them, and the levels are
    // balanced against it.

    /// <summary>Where the neck ends and the head's joint sits, over the torso's origin.</summary>
    public static float NeckTop(HumanoidBuild b) => b.TorsoHeight + b.HeadSize * 0.1f;

    private static Vector3 Shoulder(HumanoidBuild b) =>
        new(b.ShoulderWidth * 0.5f + b.LimbThickness * 0.45f, b.TorsoHeight * 0.82f, 0f);

    private static void Arm(BodyParts parts, string arm, HumanoidBuild b, BodyColors c)
    {
        float l = b.LimbThickness, a = b.ArmLength;
        parts.Add(arm, Kit.Knob(l * 1.3f, c.Sleeves), new Vector3(0f, -l * 0.1f, 0f));
        parts.Add(arm, Kit.Rod(l * 0.42f, l * 0.52f, a * 0.48f, c.Sleeves), new Vector3(0f, -a * 0.26f, 0f));
        parts.Add(arm, Kit.Knob(l * 0.95f, c.Sleeves), new Vector3(0f, -a * 0.5f, 0f));
        parts.Add(arm, Kit.Rod(l * 0.36f, l * 0.44f, a * 0.44f, c.Forearms), new Vector3(0f, -a * 0.72f, 0f));
        // The fist sits on the hand's joint, where weapons are held, and closes over the forearm's end.
        parts.Add(arm, Kit.Block(new Vector3(l * 0.82f, l * 1.05f, l * 0.82f), c.Skin, 0.3f), new Vector3(0f, -a, 0f));
    }

    private static void Leg(BodyParts parts, string leg, HumanoidBuild b, BodyColors c)
    {
        float l = b.LimbThickness * 1.15f, g = b.HipHeight;
        parts.Add(leg, Kit.Rod(l * 0.44f, l * 0.56f, g * 0.52f, c.Legs), new Vector3(0f, -g * 0.26f, 0f));
        parts.Add(leg, Kit.Knob(l * 0.92f, c.Legs), new Vector3(0f, -g * 0.52f, 0f));
        parts.Add(leg, Kit.Rod(l * 0.4f, l * 0.46f, g * 0.42f, c.Boots), new Vector3(0f, -g * 0.73f, 0f));
        // The foot's sole is on the ground, its toe reaching forward.
        float foot = g * 0.12f;
        parts.Add(leg, Kit.Block(new Vector3(l * 0.95f, foot, l * 1.6f), c.Boots, 0.3f), new Vector3(0f, -g + foot * 0.5f, l * 0.3f));
    }
}
