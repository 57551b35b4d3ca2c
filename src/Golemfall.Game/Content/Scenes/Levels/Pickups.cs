using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Audio;
using Golemfall.Game.Content.Art;
using Golemfall.Game.Content.Hud;
using Golemfall.Game.Content.Skills;
using Golemfall.Game.Content.Sounds;
using Golemfall.Game.Data;
using Golemfall.Game.Level;

namespace Golemfall.Game.Content.Scenes.Levels;

/// <summary>
/// A level's pickups: the pieces every level has (the coin sparkles and chime, the banner and the streak
/// label), and the ones a layout lays about with <see cref="Place"/>.
/// </summary>
public static class Pickups
{
    private const float MagnetRadius = 7f;
    private const float MagnetSpeed = 9f;
    private const byte MagnetReward = 25;
    private const float CoinHeight = 1.1f;
    private const float RescueRadius = 2.5f;

    private static readonly Color Gold = Color.FromHex("#F2C230");
    private static readonly Color Wood = Color.FromHex("#7A5232");
    private static readonly Color Fur = Color.FromHex("#F1EBDD");
    private static readonly Color PawPink = Color.FromHex("#FF9EC4");
    private static readonly Color Sprout = Color.FromHex("#7BF06A");
    private static readonly Color Withered = Color.FromHex("#8A7A4A");

    /// <summary>What every level with coins needs; the HUD must be built, the coin pool may come later in the build.</summary>
    public static void Build(RectTransform hud)
    {
        FeedbackHud.Build(hud);
        CoinSparkles();
    }

    /// <summary>Lays a pickup at <paramref name="position"/>, given round the layout's centre while a layout is built.</summary>
    public static GameObject Place(PickupKind kind, Vector3 position) => kind switch
    {
        PickupKind.CoinMagnet => CoinMagnet(LevelShapes.InLayout(position)),
        PickupKind.AnimalRescue => Rescue("AnimalRescue", LevelShapes.InLayout(position), Cage, AnimalMarker()),
        _ => Rescue("PlantRescue", LevelShapes.InLayout(position), WiltedSapling, PlantMarker()),
    };

    /// <summary>"CoinFX" at every pick-up; the value sparkles grow with the coin: 5 (and any other value), 10, 20.</summary>
    private static void CoinSparkles()
    {
        Sparkle(GameConstants.LevelReferences.coinFX, 14, 0.18f, new FloatRange(1f, 2f), 0.3f);
        Sparkle(GameConstants.LevelReferences.coinFX5, 10, 0.2f, new FloatRange(1.5f, 2.5f), 0.2f);
        Sparkle(GameConstants.LevelReferences.coinFX10, 22, 0.28f, new FloatRange(2f, 3.5f), 0.35f);
        Sparkle(GameConstants.LevelReferences.coinFX20, 40, 0.38f, new FloatRange(2.5f, 5f), 0.5f);
    }

    private static void Sparkle(string name, int burst, float size, FloatRange speed, float radius)
    {
        var go = new GameObject(name);
        var birth = new Vector4(1f, 0.93f, 0.5f, 1f);
        EffectBuilder.Emitter(go, new EmitterLook(0f, burst, new FloatRange(0.35f, 0.7f), speed, size, birth,
            new Vector4(1f, 0.75f, 0.2f, 0f), ParticleShape.Sphere, radius, Gravity: -0.3f, Loop: false, SizeAtDeath: 0.3f, MaxParticles: 64));
    }

    /// <summary>A big glittering coin over a gold glow; when the hero comes within the magnet's reach it streaks to the hero.</summary>
    private static GameObject CoinMagnet(Vector3 at)
    {
        var root = new GameObject("CoinMagnet");
        root.Transform.Position = at;
        SphereCollider reach = root.AddComponent<SphereCollider>();
        reach.IsTrigger = true;
        reach.Radius = MagnetRadius;
        CoinAttrack magnet = root.AddComponent<CoinAttrack>();
        magnet.AttrackSpeed = MagnetSpeed;

        GameObject coin = WavePieces.CoinBody(1.8f);
        coin.Name = "MagnetCoin";
        coin.Transform.SetParent(root.Transform, worldPositionStays: false);
        coin.Transform.LocalPosition = new Vector3(0f, CoinHeight, 0f);
        coin.GetComponent<Coin>()!.liveTime = 0f;
        coin.AddComponent<PlacedCoin>().reward = MagnetReward;
        EffectPresets.CoinSparkle(coin).Play();
        var gold = new Vector4(Gold.R, Gold.G, Gold.B, 0.9f);
        magnet.pullTrail = EffectBuilder.ChildEmitter(coin.Transform, "PullTrail", Vector3.Zero, new EmitterLook(140f, 0,
            new FloatRange(0.3f, 0.5f), new FloatRange(0f, 0.3f), 0.45f, gold, new Vector4(1f, 0.85f, 0.3f, 0f), ParticleShape.Sphere, 0.2f,
            SizeAtDeath: 0.1f, MaxParticles: 96));
        // On the coin, so it goes when the coin is picked up.
        ModelBuilder.Piece(coin.Transform, "MagnetGlow", PrimitiveShape.Cylinder, new Vector3(0f, 0.03f - CoinHeight, 0f), new Vector3(1.6f, 0.02f, 1.6f),
            Gold * 0.8f, Gold * 0.7f);
        return root;
    }

    private static GameObject Rescue(string name, Vector3 at, Func<Transform, GameObject?> dress, GameObject marker)
    {
        var root = new GameObject(name);
        root.Transform.Position = at;
        GameObject? hold = dress(root.Transform);
        SphereCollider reach = root.AddComponent<SphereCollider>();
        reach.IsTrigger = true;
        reach.Radius = RescueRadius;
        RescueSpot spot = root.AddComponent<RescueSpot>();
        spot.marker = marker.GetComponent<Pools.PoolObject>();
        spot.hold = hold;
        return root;
    }

    /// <summary>A little wooden cage with a white rabbit huddled inside; its bars and roof are what a rescue takes away.</summary>
    private static GameObject? Cage(Transform root)
    {
        var bars = new GameObject("CageBars");
        bars.Transform.SetParent(root, worldPositionStays: false);
        for (int i = 0; i < 4; i++)
        {
            float x = i % 2 == 0 ? -0.55f : 0.55f;
            float z = i < 2 ? -0.55f : 0.55f;
            ModelBuilder.Piece(bars.Transform, "Bar", PrimitiveShape.Box, new Vector3(x, 0.55f, z), new Vector3(0.1f, 1.1f, 0.1f), Wood);
        }
        ModelBuilder.Piece(bars.Transform, "Roof", PrimitiveShape.Box, new Vector3(0f, 1.15f, 0f), new Vector3(1.3f, 0.12f, 1.3f), Wood);
        ModelBuilder.Piece(root, "Floor", PrimitiveShape.Box, new Vector3(0f, 0.05f, 0f), new Vector3(1.3f, 0.1f, 1.3f), Wood * 0.8f);
        ModelBuilder.Piece(root, "Body", PrimitiveShape.Sphere, new Vector3(0f, 0.35f, 0f), new Vector3(0.5f, 0.45f, 0.6f), Fur);
        ModelBuilder.Piece(root, "Head", PrimitiveShape.Sphere, new Vector3(0f, 0.62f, 0.25f), new Vector3(0.32f, 0.3f, 0.32f), Fur);
        ModelBuilder.Piece(root, "EarL", PrimitiveShape.Box, new Vector3(-0.07f, 0.86f, 0.22f), new Vector3(0.06f, 0.28f, 0.04f), Fur);
        ModelBuilder.Piece(root, "EarR", PrimitiveShape.Box, new Vector3(0.07f, 0.86f, 0.22f), new Vector3(0.06f, 0.28f, 0.04f), Fur);
        return bars;
    }

    /// <summary>A drooping brown sapling in a ring of dry earth; nothing holds it.</summary>
    private static GameObject? WiltedSapling(Transform root)
    {
        ModelBuilder.Piece(root, "Earth", PrimitiveShape.Cylinder, new Vector3(0f, 0.03f, 0f), new Vector3(1.2f, 0.03f, 1.2f), Color.FromHex("#5C4630"));
        ModelBuilder.Piece(root, "Stem", PrimitiveShape.Cylinder, new Vector3(0f, 0.4f, 0f), new Vector3(0.08f, 0.4f, 0.08f), Withered);
        ModelBuilder.Piece(root, "Leaf", PrimitiveShape.Sphere, new Vector3(0.2f, 0.55f, 0f), new Vector3(0.35f, 0.06f, 0.18f), Withered, null,
            new Vector3(0f, 0f, -35f));
        return null;
    }

    /// <summary>"AnimalSaved": a glowing pink paw print over the freed animal, turned to the camera, bobbing, with hearts of light rising.</summary>
    private static GameObject AnimalMarker()
    {
        var marker = new GameObject("AnimalSaved");
        GameObject emblem = Emblem(marker, PawPink);
        ModelBuilder.Piece(emblem.Transform, "Pad", PrimitiveShape.Sphere, new Vector3(0f, -0.12f, 0f), new Vector3(0.55f, 0.45f, 0.12f), PawPink, PawPink * 0.3f);
        float[] toes = { -0.3f, -0.1f, 0.1f, 0.3f };
        foreach (float x in toes)
        {
            float y = MathF.Abs(x) > 0.2f ? 0.2f : 0.3f;
            ModelBuilder.Piece(emblem.Transform, "Toe", PrimitiveShape.Sphere, new Vector3(x, y, 0f), new Vector3(0.17f, 0.2f, 0.1f), PawPink, PawPink * 0.3f);
        }
        marker.AddComponent<AnimalSaved>();
        marker.SetActive(false);
        return marker;
    }

    /// <summary>"PlantSaved": a bright green sprout of two leaves, bobbing, with green motes rising.</summary>
    private static GameObject PlantMarker()
    {
        var marker = new GameObject("PlantSaved");
        GameObject emblem = Emblem(marker, Sprout);
        ModelBuilder.Piece(emblem.Transform, "Stem", PrimitiveShape.Cylinder, new Vector3(0f, -0.15f, 0f), new Vector3(0.07f, 0.3f, 0.07f), Sprout, Sprout * 0.6f);
        ModelBuilder.Piece(emblem.Transform, "LeafL", PrimitiveShape.Sphere, new Vector3(-0.22f, 0.15f, 0f), new Vector3(0.45f, 0.18f, 0.1f), Sprout, Sprout * 0.35f,
            new Vector3(0f, 0f, 30f));
        ModelBuilder.Piece(emblem.Transform, "LeafR", PrimitiveShape.Sphere, new Vector3(0.22f, 0.2f, 0f), new Vector3(0.45f, 0.18f, 0.1f), Sprout, Sprout * 0.35f,
            new Vector3(0f, 0f, -30f));
        marker.AddComponent<PlantSaved>();
        marker.SetActive(false);
        return marker;
    }

    /// <summary>The bobbing, camera-facing part of a marker, and its rising motes.</summary>
    private static GameObject Emblem(GameObject marker, Color glow)
    {
        var emblem = new GameObject("Emblem");
        emblem.Transform.SetParent(marker.Transform, worldPositionStays: false);
        emblem.AddComponent<FaceCamera>();
        FloatUp bob = emblem.AddComponent<FloatUp>();
        bob.range = 0.25f;
        bob.reactionDistance = 0.05f;
        bob.high = 0.006f;
        bob.smooth = 0.3f;
        EffectBuilder.Emitter(marker, new EmitterLook(10f, 0, new FloatRange(0.8f, 1.3f), new FloatRange(0.4f, 0.9f), 0.18f,
            new Vector4(glow.R, glow.G, glow.B, 1f), new Vector4(glow.R, glow.G, glow.B, 0f), ParticleShape.Sphere, 0.4f, Gravity: -0.2f,
            SizeAtDeath: 0.2f, MaxParticles: 32), playOnAwake: true);
        return emblem;
    }
}
