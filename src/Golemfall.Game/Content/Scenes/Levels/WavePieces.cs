using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Content.Art;
using Golemfall.Game.Content.Skills;
using Golemfall.Game.Data;
using Golemfall.Game.Level;
using Golemfall.Game.Pools;

namespace Golemfall.Game.Content.Scenes.Levels;

/// <summary>The pooled pieces of a wave level: the mark where an enemy is about to appear and the coin it drops.</summary>
public static class WavePieces
{
    private static readonly Color Gold = Color.FromHex("#F2C230");
    private static readonly Color Rim = Color.FromHex("#FFE98A");

    /// <summary>A glowing ring on the ground with a burst of sparks rising from it.</summary>
    public static Template SpawnMark(Color accent) => new("SpawnMark", () =>
    {
        var go = new GameObject("SpawnMark");
        ModelBuilder.Piece(go.Transform, "Ring", PrimitiveShape.Cylinder, new Vector3(0f, -1.95f, 0f), new Vector3(1.6f, 0.02f, 1.6f), accent, accent * 0.8f);
        var sparks = new GameObject("Sparks");
        sparks.Transform.SetParent(go.Transform, worldPositionStays: false);
        sparks.Transform.LocalPosition = new Vector3(0f, -1.9f, 0f);
        sparks.Transform.LocalEulerAngles = new Vector3(-90f, 0f, 0f);
        ParticleSystem particles = sparks.AddComponent<ParticleSystem>();
        particles.RateOverTime = 30f;
        particles.Duration = 1f;
        particles.StartLifetime = new FloatRange(0.6f, 1f);
        particles.StartSpeed = new FloatRange(1.5f, 3f);
        particles.StartSize = 0.15f;
        particles.SizeAtDeath = 0.1f;
        particles.ShapeRadius = 0.7f;
        particles.ColourAtBirth = new Vector4(accent.R, accent.G, accent.B, 1f);
        particles.ColourAtDeath = new Vector4(accent.R, accent.G, accent.B, 0f);
        particles.AdditiveBlend = true;
        go.AddComponent<SpawnParticles>();
        return go;
    });

    /// <summary>A spinning gold coin carrying the coins it pays; it hops out of the body that drops it.</summary>
    public static Template Coin() => new("Coin", () =>
    {
        GameObject go = CoinBody(1f);
        Rigidbody body = go.AddComponent<Rigidbody>();
        // Light, so the one-step push at the drop reads as a hop.
        body.Mass = 0.2f;
        return go;
    });

    /// <summary>The coin's look, pick-up volume and behaviour, <paramref name="size"/> times the dropped coin's size.</summary>
    public static GameObject CoinBody(float size)
    {
        var go = new GameObject("Coin") { Tag = GameConstants.Tags.coin };
        ModelBuilder.Piece(go.Transform, "Face", PrimitiveShape.Cylinder, Vector3.Zero, new Vector3(0.5f, 0.04f, 0.5f) * size, Gold, Gold * 0.5f,
            new Vector3(90f, 0f, 0f));
        ModelBuilder.Piece(go.Transform, "Rim", PrimitiveShape.Cylinder, Vector3.Zero, new Vector3(0.36f, 0.05f, 0.36f) * size, Rim, Rim * 0.4f,
            new Vector3(90f, 0f, 0f));
        SphereCollider pickup = go.AddComponent<SphereCollider>();
        pickup.IsTrigger = true;
        pickup.Radius = 1.6f;
        go.AddComponent<Coin>();
        return go;
    }

    /// <summary>"CoinFX100": the shower of gold over the hero when the boss pays out.</summary>
    public static void CoinBurst()
    {
        var go = new GameObject(GameConstants.LevelReferences.coinFX100);
        var gold = new Vector4(Gold.R, Gold.G, Gold.B, 1f);
        EffectBuilder.Emitter(go, new EmitterLook(0f, 100, new FloatRange(0.9f, 1.6f), new FloatRange(4f, 8f), 0.3f, gold,
            new Vector4(Gold.R, Gold.G, Gold.B, 0f), ParticleShape.Sphere, 0.5f, Gravity: 9f, Loop: false, SizeAtDeath: 0.6f, MaxParticles: 128));
    }
}
