using System.Numerics;
using Golemfall.Engine;
using static Golemfall.Game.Content.Art.Humanoid;

namespace Golemfall.Game.Content.Art;

/// <summary>The three heroes' bodies, colours, weapons and helmets, indexed by hero number.</summary>
public static class HeroModels
{
    public const int HelmetsPerHero = 3;

    /// <summary>Every hero's surfaces: white, as the meshes carry the colours, with a rim that lifts them off the ground.</summary>
    public static readonly Material Look = new(Color.White) { Name = "Hero", RimLight = 0.55f };

    private const string WeaponR = HandR + "/Weapon";
    private const string WeaponL = HandL + "/WeaponL";
    private const string Cape = Torso + "/Cape";
    private const string Tabard = Hips + "/Tabard";
    private const string Scarf = Torso + "/Scarf";
    private const string HairTail = Head + "/Hair";
    private const string Robe = Hips + "/Robe";
    private static readonly Color Hair = Color.FromHex("#3A2418");
    private static readonly Color Pupils = Color.FromHex("#1E1410");

    private sealed record HeroLook(HumanoidBuild Build, Palette.HeroColors Colors, BodyColors Body, Action<BodyParts, HumanoidBuild, Palette.HeroColors> Dress);

    private static readonly HeroLook[] Looks =
    {
        // Mongo: broad and heavy, a big two-handed blade.
        Make(new HumanoidBuild(0.95f, 0.78f, 0.78f, 0.6f, 0.24f, 0.36f, 0.72f, 0.9f),
            new Palette.HeroColors(Palette.MongoCrimson, Palette.MongoBronze, Color.FromHex("#FF7A3D")),
            c => new BodyColors(c.Primary, c.Primary * 0.8f, c.Primary, Palette.Skin, c.Primary * 0.7f, Palette.Leather, Palette.Skin), DressMongo),
        // Kato: slim and quick, a short blade in each hand.
        Make(new HumanoidBuild(0.98f, 0.68f, 0.52f, 0.4f, 0.16f, 0.32f, 0.7f, 0.95f),
            new Palette.HeroColors(Palette.KatoBlue, Palette.KatoSilver, Color.FromHex("#7FD4FF")),
            c => new BodyColors(c.Primary, c.Primary * 0.8f, c.Primary, c.Secondary * 0.85f, c.Primary * 0.85f, Palette.DarkSteel, Palette.Skin), DressKato),
        // Osun: tall and robed, a staff with a glowing tip.
        Make(new HumanoidBuild(1.02f, 0.86f, 0.58f, 0.62f, 0.17f, 0.34f, 0.78f, 1f),
            new Palette.HeroColors(Palette.OsunGold, Palette.OsunJade, Palette.OsunGlow),
            c => new BodyColors(c.Primary, c.Secondary, c.Primary, c.Secondary, c.Secondary * 0.8f, Palette.Leather, Palette.SkinDark), DressOsun),
    };

    public static int Count => Looks.Length;

    public static Palette.HeroColors ColorsOf(int hero) => Looks[Math.Clamp(hero, 0, Looks.Length - 1)].Colors;

    /// <summary>Builds hero <paramref name="hero"/> (0 Mongo, 1 Kato, 2 Osun) under the owner, with helmet 0 (none) to 3.</summary>
    public static Rig Build(Transform owner, int hero, int helmet = 0)
    {
        hero = Math.Clamp(hero, 0, Looks.Length - 1);
        HeroLook look = Looks[hero];
        Palette.HeroColors c = look.Colors;
        Rig rig = CharacterBody.Joints(owner, look.Build);
        Transform[] cloth = ClothJoints(rig, hero, look.Build);
        ModelBuilder.Joint(rig.HandR, "Weapon", Vector3.Zero, hero == 2 ? null : new Vector3(80f, 0f, 0f));
        if (hero == 1)
        {
            ModelBuilder.Joint(rig.HandL, "WeaponL", Vector3.Zero, new Vector3(80f, 0f, 0f));
        }
        BodyParts.Part[] parts = BodyParts.Shared("Hero" + hero, p =>
        {
            CharacterBody.Shape(p, look.Build, look.Body);
            Eyes(p, look.Build.HeadSize);
            look.Dress(p, look.Build, c);
        });
        // Osun's tip pulses, so each copy lights its own.
        Material glow = hero == 2 ? new Material(Color.White, c.Accent * 1.4f) { Name = "StaffTip" } : GlowOf(c.Accent);
        BodyParts.Dress(owner, parts, Look, glow);

        SecondaryMotion motion = owner.GameObject.AddComponent<SecondaryMotion>();
        motion.joints = cloth;
        motion.chest = rig.Torso.Find("Chest");
        if (hero == 2)
        {
            (motion.pulse, motion.glow, motion.swing) = (glow, c.Accent * 1.4f, 2f);
        }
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
    public static GameObject[] BuildHelmets(Rig rig, int hero)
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

    /// <summary>The glow of a hero's accent, one material per colour.</summary>
    public static Material GlowOf(Color accent) => ModelBuilder.MaterialFor(Color.White, accent * 1.2f);

    private static HeroLook Make(HumanoidBuild build, Palette.HeroColors colors, Func<Palette.HeroColors, BodyColors> body,
        Action<BodyParts, HumanoidBuild, Palette.HeroColors> dress) => new(build, colors, body(colors), dress);

    /// <summary>The joints of what sways: Mongo's cape and tabard, Kato's scarf tail and hair, Osun's robe.</summary>
    private static Transform[] ClothJoints(Rig rig, int hero, HumanoidBuild b) => hero switch
    {
        0 => new[]
        {
            ModelBuilder.Joint(rig.Torso, "Cape", new Vector3(0f, b.TorsoHeight * 0.95f, -b.ShoulderWidth * 0.27f)),
            ModelBuilder.Joint(rig.Hips, "Tabard", new Vector3(0f, b.TorsoHeight * 0.34f, b.WaistWidth * 0.31f)),
        },
        1 => new[]
        {
            ModelBuilder.Joint(rig.Torso, "Scarf", new Vector3(b.ShoulderWidth * 0.12f, b.TorsoHeight * 0.98f, -b.ShoulderWidth * 0.24f)),
            ModelBuilder.Joint(rig.Head, "Hair", new Vector3(0f, b.HeadSize * 0.78f, -b.HeadSize * 0.4f)),
        },
        _ => new[] { ModelBuilder.Joint(rig.Hips, "Robe", new Vector3(0f, b.TorsoHeight * 0.3f, 0f)) },
    };

    /// <summary>Two dark eyes on the front of the face, so a hero facing the camera reads as facing it.</summary>
    private static void Eyes(BodyParts p, float h)
    {
        foreach (float side in new[] { -1f, 1f })
        {
            p.Add(Head, Kit.Block(new Vector3(h * 0.13f, h * 0.16f, h * 0.06f), Pupils, 0.3f), new Vector3(side * h * 0.19f, h * 0.56f, h * 0.43f));
        }
    }

    private static void DressMongo(BodyParts p, HumanoidBuild b, Palette.HeroColors c)
    {
        float t = b.TorsoHeight, h = b.HeadSize, w = b.WaistWidth, s = b.ShoulderWidth, l = b.LimbThickness;
        // Pauldrons make the heavy shoulders; bronze bracers and belt.
        foreach ((string arm, float side) in new[] { (ArmL, -1f), (ArmR, 1f) })
        {
            p.Add(arm, Kit.Block(new Vector3(0.4f, 0.2f, 0.4f), c.Secondary, 0.4f), new Vector3(side * 0.03f, 0.05f, 0f), new Vector3(0f, 0f, -side * 14f));
            p.Add(arm, Kit.Rod(l * 0.42f, l * 0.5f, b.ArmLength * 0.22f, c.Secondary), new Vector3(0f, -b.ArmLength * 0.8f, 0f));
        }
        p.Add(Torso, Kit.Block(new Vector3(w * 1.04f, 0.11f, w * 0.68f), c.Secondary, 0.3f), new Vector3(0f, t * 0.38f, 0f));
        p.Add(Torso, Kit.Block(new Vector3(0.14f, 0.12f, 0.05f), Palette.OsunGold, 0.3f), new Vector3(0f, t * 0.38f, w * 0.35f));
        p.Add(Torso, Kit.Block(new Vector3(s * 0.62f, t * 0.12f, 0.05f), c.Secondary, 0.3f), new Vector3(0f, t * 0.78f, s * 0.27f));
        // A dark beard under the face, a heavy brow and cropped hair.
        p.Add(Head, Kit.Block(new Vector3(h * 0.7f, h * 0.36f, h * 0.32f), Hair, 0.35f), new Vector3(0f, h * 0.18f, h * 0.32f));
        p.Add(Head, Kit.Block(new Vector3(h * 0.72f, h * 0.1f, h * 0.12f), Hair, 0.3f), new Vector3(0f, h * 0.7f, h * 0.41f));
        p.Add(Head, Kit.Block(new Vector3(h * 0.9f, h * 0.2f, h * 0.9f), Hair, 0.4f), new Vector3(0f, h * 0.9f, -h * 0.02f));
        p.Add(Cape, Kit.Taper(new Vector2(s * 0.95f, 0.05f), new Vector2(s * 0.78f, 0.05f), t * 0.92f, c.Primary * 0.65f),
            new Vector3(0f, -t * 0.44f, -0.02f));
        p.Add(Tabard, Kit.Taper(new Vector2(w * 0.5f, 0.05f), new Vector2(w * 0.42f, 0.05f), 0.44f, c.Primary * 0.9f), new Vector3(0f, -0.2f, 0f));
        p.Add(Tabard, Kit.Block(new Vector3(w * 0.52f, 0.06f, 0.07f), c.Secondary, 0.3f), new Vector3(0f, -0.42f, 0f));

        // The great blade: grip, guard and a long edge to a point, held forward.
        p.Add(WeaponR, Kit.Knob(0.09f, c.Secondary), new Vector3(0f, -0.16f, 0f));
        p.Add(WeaponR, Kit.Rod(0.035f, 0.035f, 0.34f, Palette.Leather), new Vector3(0f, 0.02f, 0f));
        p.Add(WeaponR, Kit.Block(new Vector3(0.44f, 0.07f, 0.11f), c.Secondary, 0.3f), new Vector3(0f, 0.2f, 0f));
        p.Add(WeaponR, Kit.Taper(new Vector2(0.2f, 0.05f), new Vector2(0.16f, 0.04f), 1.22f, Palette.Steel), new Vector3(0f, 0.84f, 0f));
        p.Add(WeaponR, Kit.Spike(0.16f, 0.04f, 0.22f, Palette.Steel), new Vector3(0f, 1.56f, 0f));
        p.Add(WeaponR, Kit.Block(new Vector3(0.04f, 1.1f, 0.055f), Palette.DarkSteel, 0.3f), new Vector3(0f, 0.82f, 0f));
    }

    private static void DressKato(BodyParts p, HumanoidBuild b, Palette.HeroColors c)
    {
        float t = b.TorsoHeight, h = b.HeadSize, s = b.ShoulderWidth;
        // A silver sash across the chest, a scarf at the neck, a mask over the lower face, a tail of hair.
        p.Add(Torso, Kit.Block(new Vector3(0.1f, t * 0.78f, s * 0.6f), c.Secondary, 0.3f), new Vector3(0f, t * 0.6f, 0f), new Vector3(0f, 0f, 35f));
        p.Add(Torso, Kit.Rod(h * 0.4f, h * 0.34f, h * 0.2f, c.Secondary, 8), new Vector3(0f, t * 0.99f, 0f));
        p.Add(Head, Kit.Block(new Vector3(h * 0.9f, h * 0.36f, h * 0.9f), c.Primary * 0.7f, 0.35f), new Vector3(0f, h * 0.26f, 0.01f));
        p.Add(Head, Kit.Block(new Vector3(h * 0.92f, h * 0.3f, h * 0.92f), Hair, 0.4f), new Vector3(0f, h * 0.86f, -h * 0.02f));
        p.Add(Scarf, Kit.Taper(new Vector2(0.1f, 0.025f), new Vector2(0.12f, 0.025f), 0.42f, c.Secondary), new Vector3(0f, -0.2f, 0f));
        p.Add(HairTail, Kit.Taper(new Vector2(0.05f, 0.05f), new Vector2(0.12f, 0.1f), 0.34f, Hair), new Vector3(0f, -0.15f, -0.02f));

        // Two short blades, each with an edge that glows.
        foreach (string weapon in new[] { WeaponR, WeaponL })
        {
            p.Add(weapon, Kit.Rod(0.028f, 0.028f, 0.16f, Palette.Leather), new Vector3(0f, 0f, 0f));
            p.Add(weapon, Kit.Block(new Vector3(0.14f, 0.035f, 0.06f), Palette.DarkSteel, 0.3f), new Vector3(0f, 0.09f, 0f));
            p.Add(weapon, Kit.Taper(new Vector2(0.08f, 0.025f), new Vector2(0.06f, 0.02f), 0.5f, c.Secondary), new Vector3(0f, 0.35f, 0f));
            p.Add(weapon, Kit.Spike(0.06f, 0.02f, 0.13f, c.Secondary), new Vector3(0f, 0.665f, 0f));
            p.Add(weapon, Kit.Block(new Vector3(0.016f, 0.5f, 0.03f), c.Accent, 0.2f), new Vector3(0.036f, 0.37f, 0f), glow: true);
        }
    }

    private static void DressOsun(BodyParts p, HumanoidBuild b, Palette.HeroColors c)
    {
        float t = b.TorsoHeight, h = b.HeadSize, w = b.WaistWidth, s = b.ShoulderWidth, l = b.LimbThickness;
        // Wide sleeves, a gold collar, a white beard and a robe that hangs from the waist nearly to the ground.
        foreach (string arm in new[] { ArmL, ArmR })
        {
            p.Add(arm, Kit.Rod(l * 0.75f, l * 0.5f, b.ArmLength * 0.36f, c.Secondary, 8), new Vector3(0f, -b.ArmLength * 0.74f, 0f));
        }
        p.Add(Torso, Kit.Block(new Vector3(s * 0.86f, 0.07f, s * 0.62f), c.Primary * 1.1f, 0.3f), new Vector3(0f, t * 0.94f, 0f));
        p.Add(Torso, Kit.Block(new Vector3(0.12f, t * 0.6f, 0.04f), c.Secondary, 0.3f), new Vector3(0f, t * 0.62f, s * 0.27f));
        p.Add(Head, Kit.Spike(h * 0.56f, h * 0.26f, h * 0.62f, Palette.KatoSilver), new Vector3(0f, h * 0.04f, h * 0.32f), new Vector3(180f, 0f, 0f));
        p.Add(Head, Kit.Block(new Vector3(h * 0.92f, h * 0.24f, h * 0.92f), Palette.KatoSilver, 0.4f), new Vector3(0f, h * 0.88f, -h * 0.02f));
        float robe = b.HipHeight + t * 0.3f - 0.12f;
        p.Add(Robe, Kit.Rod(w * 0.8f, w * 0.5f, robe, c.Secondary, 8), new Vector3(0f, -robe * 0.5f, 0f));
        p.Add(Robe, Kit.Rod(w * 0.83f, w * 0.8f, 0.07f, c.Primary, 8), new Vector3(0f, -robe + 0.035f, 0f));

        // The staff: a long shaft, a gold cradle and a tip that glows.
        p.Add(WeaponR, Kit.Rod(0.035f, 0.038f, 1.4f, Palette.Leather), new Vector3(0f, 0.32f, 0f));
        p.Add(WeaponR, Kit.Rod(0.05f, 0.11f, 0.14f, c.Primary), new Vector3(0f, 1.07f, 0f));
        for (int i = 0; i < 3; i++)
        {
            float angle = i * 120f;
            p.Add(WeaponR, Kit.Spike(0.04f, 0.04f, 0.2f, c.Primary), new Vector3(MathF.Sin(angle * Euler.Deg2Rad) * 0.07f, 1.2f, MathF.Cos(angle * Euler.Deg2Rad) * 0.07f),
                new Vector3(MathF.Cos(angle * Euler.Deg2Rad) * 15f, 0f, -MathF.Sin(angle * Euler.Deg2Rad) * 15f));
        }
        p.Add(WeaponR, Kit.Knob(0.2f, c.Accent), new Vector3(0f, 1.25f, 0f), glow: true);
    }
}
