using System.Numerics;
using Golemfall.Engine;

namespace Golemfall.Game.Content.Art;

/// <summary>Small hunched figures with big heads and glowing eyes: basic (club), intermediate (spear), tank (armoured).</summary>
public static class MinionModels
{
    public enum Kind
    {
        Basic,
        Intermediate,
        Tank,
    }

    private static readonly HumanoidBuild[] Builds =
    {
        new(0.45f, 0.45f, 0.46f, 0.4f, 0.14f, 0.46f, 0.5f, 0.45f),
        new(0.5f, 0.48f, 0.42f, 0.36f, 0.13f, 0.42f, 0.55f, 0.5f),
        new(0.6f, 0.7f, 0.9f, 0.75f, 0.26f, 0.5f, 0.7f, 0.6f),
    };

    /// <summary>Builds a minion under the owner in the level's darker body colour.</summary>
    public static Humanoid.Rig Build(Transform owner, Kind kind, Color body)
    {
        HumanoidBuild b = Builds[(int)kind];
        Color dark = body * 0.7f;
        Humanoid.Rig rig = Humanoid.Build(owner, b, body, dark, dark, body * 1.15f);
        // Hunched: the torso leans forward and the head juts out.
        rig.Torso.LocalEulerAngles = new Vector3(18f, 0f, 0f);
        Eyes(rig.Head, b.HeadSize);
        switch (kind)
        {
            case Kind.Basic:
                Transform club = ModelBuilder.Joint(rig.HandR, "Weapon", Vector3.Zero, new Vector3(80f, 0f, 0f));
                ModelBuilder.Piece(club, "Club", PrimitiveShape.Capsule, new Vector3(0f, 0.3f, 0f), new Vector3(0.13f, 0.3f, 0.13f), Palette.Leather);
                break;
            case Kind.Intermediate:
                Transform spear = ModelBuilder.Joint(rig.HandR, "Weapon", Vector3.Zero, new Vector3(70f, 0f, 0f));
                ModelBuilder.Piece(spear, "Shaft", PrimitiveShape.Cylinder, new Vector3(0f, 0.35f, 0f), new Vector3(0.05f, 0.6f, 0.05f), Palette.Leather);
                ModelBuilder.Piece(spear, "Head", PrimitiveShape.Capsule, new Vector3(0f, 1f, 0f), new Vector3(0.08f, 0.12f, 0.08f), Palette.DarkSteel);
                break;
            default:
                Transform fist = ModelBuilder.Joint(rig.HandR, "Weapon", Vector3.Zero);
                ModelBuilder.Piece(fist, "Gauntlet", PrimitiveShape.Box, new Vector3(0f, -0.05f, 0f), new Vector3(0.34f, 0.3f, 0.34f), Palette.DarkSteel);
                foreach (Transform arm in new[] { rig.ArmL, rig.ArmR })
                {
                    ModelBuilder.Piece(arm, "Plate", PrimitiveShape.Box, new Vector3(0f, -0.05f, 0f), new Vector3(0.38f, 0.22f, 0.38f), Palette.DarkSteel);
                }
                ModelBuilder.Piece(rig.Torso, "Armour", PrimitiveShape.Box, new Vector3(0f, b.TorsoHeight * 0.6f, 0.04f),
                    new Vector3(b.ShoulderWidth * 1.05f, b.TorsoHeight * 0.5f, b.ShoulderWidth * 0.62f), Palette.DarkSteel);
                break;
        }
        return rig;
    }

    private static void Eyes(Transform head, float size)
    {
        foreach (float side in new[] { -1f, 1f })
        {
            ModelBuilder.Piece(head, side < 0 ? "EyeL" : "EyeR", PrimitiveShape.Sphere,
                new Vector3(side * size * 0.2f, size * 0.55f, size * 0.42f), new Vector3(size * 0.16f), Palette.MinionEyes,
                Palette.MinionEyes * 1.5f);
        }
    }
}
