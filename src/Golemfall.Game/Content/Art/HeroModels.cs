using System.Numerics;
using Golemfall.Engine;

namespace Golemfall.Game.Content.Art;

/// <summary>The three heroes' bodies, colours, weapons and helmets, indexed by hero number.</summary>
public static class HeroModels
{
    public const int HelmetsPerHero = 3;

    private sealed record HeroLook(HumanoidBuild Build, Palette.HeroColors Colors, Action<Humanoid.Rig, Palette.HeroColors> Weapon);

    private static readonly HeroLook[] Looks =
    {
        // Mongo: broad and heavy, a big two-handed blade.
        new(new HumanoidBuild(0.95f, 0.78f, 0.78f, 0.6f, 0.24f, 0.36f, 0.72f, 0.9f),
            new Palette.HeroColors(Palette.MongoCrimson, Palette.MongoBronze, Color.FromHex("#FF7A3D")), GreatBlade),
        // Kato: slim and quick, a short blade in each hand.
        new(new HumanoidBuild(0.98f, 0.68f, 0.52f, 0.4f, 0.16f, 0.32f, 0.7f, 0.95f),
            new Palette.HeroColors(Palette.KatoBlue, Palette.KatoSilver, Color.FromHex("#7FD4FF")), TwinBlades),
        // Osun: tall and robed, a staff with a glowing tip.
        new(new HumanoidBuild(1.02f, 0.86f, 0.58f, 0.62f, 0.17f, 0.34f, 0.78f, 1f),
            new Palette.HeroColors(Palette.OsunGold, Palette.OsunJade, Palette.OsunGlow), GlowStaff),
    };

    public static int Count => Looks.Length;

    public static Palette.HeroColors ColorsOf(int hero) => Looks[Math.Clamp(hero, 0, Looks.Length - 1)].Colors;

    /// <summary>Builds hero <paramref name="hero"/> (0 Mongo, 1 Kato, 2 Osun) under the owner, with helmet 0 (none) to 3.</summary>
    public static Humanoid.Rig Build(Transform owner, int hero, int helmet = 0)
    {
        HeroLook look = Looks[Math.Clamp(hero, 0, Looks.Length - 1)];
        Palette.HeroColors c = look.Colors;
        Humanoid.Rig rig = Humanoid.Build(owner, look.Build, c.Primary, c.Secondary, c.Primary, Palette.Skin);
        Dress(rig, hero, look.Build, c);
        Eyes(rig.Head, look.Build.HeadSize);
        look.Weapon(rig, c);
        if (helmet is >= 1 and <= HelmetsPerHero)
        {
            Helmets.Build(rig.Head, hero, helmet, look.Build.HeadSize, c);
        }
        return rig;
    }

    /// <summary>
    /// All of the hero's helmets on its head, each on its own joint ("Helmet1" … "Helmet3") and hidden, for
    /// the model's helmet switch to show one of; index = helmet number − 1.
    /// </summary>
    public static GameObject[] BuildHelmets(Humanoid.Rig rig, int hero)
    {
        HeroLook look = Looks[Math.Clamp(hero, 0, Looks.Length - 1)];
        var helmets = new GameObject[HelmetsPerHero];
        for (int helmet = 1; helmet <= HelmetsPerHero; helmet++)
        {
            GameObject joint = Helmets.Build(rig.Head, hero, helmet, look.Build.HeadSize, look.Colors, Helmets.Joint + helmet).GameObject;
            joint.SetActive(false);
            helmets[helmet - 1] = joint;
        }
        return helmets;
    }

    /// <summary>Two dark eyes on the front of the head, so a hero facing the camera reads as facing it.</summary>
    private static void Eyes(Transform head, float s)
    {
        foreach (float side in new[] { -1f, 1f })
        {
            ModelBuilder.Piece(head, side < 0 ? "EyeL" : "EyeR", PrimitiveShape.Sphere, new Vector3(side * s * 0.2f, s * 0.55f, s * 0.4f),
                new Vector3(s * 0.14f, s * 0.18f, s * 0.1f), Color.FromHex("#1E1410"));
        }
    }

    private static void Dress(Humanoid.Rig rig, int hero, HumanoidBuild b, Palette.HeroColors c)
    {
        switch (hero)
        {
            case 0:
                // Pauldrons make the heavy shoulders.
                foreach (Transform arm in new[] { rig.ArmL, rig.ArmR })
                {
                    ModelBuilder.Piece(arm, "Pauldron", PrimitiveShape.Sphere, new Vector3(0f, 0.02f, 0f),
                        new Vector3(0.36f, 0.26f, 0.36f), c.Secondary);
                }
                ModelBuilder.Piece(rig.Torso, "Belt", PrimitiveShape.Box, new Vector3(0f, 0.05f, 0f),
                    new Vector3(b.WaistWidth + 0.04f, 0.1f, b.WaistWidth * 0.66f), c.Secondary);
                break;
            case 1:
                ModelBuilder.Piece(rig.Torso, "Sash", PrimitiveShape.Box, new Vector3(0f, b.TorsoHeight * 0.55f, 0f),
                    new Vector3(0.1f, b.TorsoHeight * 0.7f, b.ShoulderWidth * 0.58f), c.Secondary, localEuler: new Vector3(0f, 0f, 35f));
                ModelBuilder.Piece(rig.Head, "Scarf", PrimitiveShape.Cylinder, new Vector3(0f, 0.02f, 0f),
                    new Vector3(0.34f, 0.05f, 0.34f), c.Secondary);
                break;
            default:
                // A robe hangs from the hips to the ankles.
                ModelBuilder.Piece(rig.Hips, "Robe", PrimitiveShape.Cylinder, new Vector3(0f, -b.LegLength * 0.45f, 0f),
                    new Vector3(b.WaistWidth * 1.25f, b.LegLength * 0.5f, b.WaistWidth * 1.1f), c.Secondary);
                ModelBuilder.Piece(rig.Torso, "Collar", PrimitiveShape.Cylinder, new Vector3(0f, b.TorsoHeight * 0.9f, 0f),
                    new Vector3(b.ShoulderWidth * 0.8f, 0.04f, b.ShoulderWidth * 0.6f), c.Primary);
                break;
        }
    }

    private static void GreatBlade(Humanoid.Rig rig, Palette.HeroColors c)
    {
        Transform weapon = ModelBuilder.Joint(rig.HandR, "Weapon", Vector3.Zero, new Vector3(80f, 0f, 0f));
        ModelBuilder.Piece(weapon, "Grip", PrimitiveShape.Cylinder, new Vector3(0f, 0.05f, 0f), new Vector3(0.07f, 0.16f, 0.07f), Palette.Leather);
        ModelBuilder.Piece(weapon, "Guard", PrimitiveShape.Box, new Vector3(0f, 0.22f, 0f), new Vector3(0.42f, 0.07f, 0.1f), c.Secondary);
        ModelBuilder.Piece(weapon, "Blade", PrimitiveShape.Box, new Vector3(0f, 0.95f, 0f), new Vector3(0.2f, 1.4f, 0.05f), Palette.Steel);
    }

    private static void TwinBlades(Humanoid.Rig rig, Palette.HeroColors c)
    {
        foreach ((Transform hand, string name) in new[] { (rig.HandR, "Weapon"), (rig.HandL, "WeaponL") })
        {
            Transform weapon = ModelBuilder.Joint(hand, name, Vector3.Zero, new Vector3(80f, 0f, 0f));
            ModelBuilder.Piece(weapon, "Grip", PrimitiveShape.Cylinder, new Vector3(0f, 0.02f, 0f), new Vector3(0.05f, 0.08f, 0.05f), Palette.Leather);
            ModelBuilder.Piece(weapon, "Blade", PrimitiveShape.Box, new Vector3(0f, 0.38f, 0f), new Vector3(0.09f, 0.6f, 0.03f), c.Secondary,
                emission: c.Accent * 0.15f);
        }
    }

    private static void GlowStaff(Humanoid.Rig rig, Palette.HeroColors c)
    {
        Transform weapon = ModelBuilder.Joint(rig.HandR, "Weapon", Vector3.Zero);
        ModelBuilder.Piece(weapon, "Shaft", PrimitiveShape.Cylinder, new Vector3(0f, 0.25f, 0f), new Vector3(0.07f, 0.9f, 0.07f), Palette.Leather);
        ModelBuilder.Piece(weapon, "Cradle", PrimitiveShape.Box, new Vector3(0f, 1.15f, 0f), new Vector3(0.18f, 0.08f, 0.18f), c.Primary);
        ModelBuilder.Piece(weapon, "Tip", PrimitiveShape.Sphere, new Vector3(0f, 1.3f, 0f), new Vector3(0.22f), c.Accent, emission: c.Accent * 1.4f);
    }
}
