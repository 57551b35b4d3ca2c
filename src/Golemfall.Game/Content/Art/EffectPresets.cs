using System.Numerics;
using Golemfall.Engine;

namespace Golemfall.Game.Content.Art;

/// <summary>
/// The game's particle looks, each set up on an object the caller places: hit sparks, fire, frost, a magic
/// trail and a coin sparkle. Spells and pickups reuse these rather than tuning their own.
/// </summary>
public static class EffectPresets
{
    /// <summary>A quick spray of hot sparks that fall; bursts once, or every half second when looping.</summary>
    public static ParticleSystem Sparks(GameObject host, bool loop = false)
    {
        ParticleSystem sparks = Add(host, additive: true);
        sparks.Loop = loop;
        sparks.Duration = 0.7f;
        sparks.RateOverTime = 0f;
        sparks.AddBurst(0f, 60);
        sparks.Shape = ParticleShape.Sphere;
        sparks.ShapeRadius = 0.1f;
        sparks.StartSpeed = new FloatRange(3f, 6f);
        sparks.StartLifetime = new FloatRange(0.35f, 0.6f);
        sparks.StartSize = 0.22f;
        sparks.SizeAtDeath = 0.3f;
        sparks.GravityModifier = 1.2f;
        sparks.ColourAtBirth = new Vector4(1f, 0.95f, 0.6f, 1f);
        sparks.ColourAtDeath = new Vector4(1f, 0.35f, 0.05f, 0f);
        return sparks;
    }

    /// <summary>Flames licking upward, from yellow at the base to red smoke-less tips.</summary>
    public static ParticleSystem Fire(GameObject host)
    {
        ParticleSystem fire = Add(host, additive: true);
        fire.RateOverTime = 70f;
        fire.Shape = ParticleShape.Sphere;
        fire.ShapeRadius = 0.25f;
        fire.StartSpeed = new FloatRange(0.2f, 0.6f);
        fire.StartLifetime = new FloatRange(0.6f, 1.1f);
        fire.StartSize = 0.7f;
        fire.SizeAtDeath = 0.2f;
        fire.GravityModifier = -0.35f;
        fire.ColourAtBirth = new Vector4(1f, 0.75f, 0.2f, 0.9f);
        fire.ColourAtDeath = new Vector4(0.9f, 0.15f, 0.02f, 0f);
        return fire;
    }

    /// <summary>Slow icy motes drifting down around a spot.</summary>
    public static ParticleSystem Frost(GameObject host)
    {
        ParticleSystem frost = Add(host, additive: false);
        frost.RateOverTime = 40f;
        frost.Shape = ParticleShape.Sphere;
        frost.ShapeRadius = 0.7f;
        frost.StartSpeed = new FloatRange(0.05f, 0.3f);
        frost.StartLifetime = new FloatRange(1.2f, 2f);
        frost.StartSize = 0.28f;
        frost.SizeAtBirth = 0.6f;
        frost.GravityModifier = 0.04f;
        frost.ColourAtBirth = new Vector4(0.85f, 0.97f, 1f, 0.95f);
        frost.ColourAtDeath = new Vector4(0.45f, 0.75f, 1f, 0f);
        return frost;
    }

    /// <summary>A glowing ribbon with motes shed behind it, for anything a spell throws.</summary>
    public static ParticleSystem MagicTrail(GameObject host, Color tint)
    {
        TrailRenderer trail = host.AddComponent<TrailRenderer>();
        trail.Time = 0.6f;
        trail.StartWidth = 0.35f;
        trail.EndWidth = 0f;
        trail.StartColor = tint;
        trail.EndColor = tint.WithAlpha(0f);
        ParticleSystem motes = Add(host, additive: true);
        motes.SimulationSpace = ParticleSimulationSpace.World;
        motes.RateOverTime = 50f;
        motes.Shape = ParticleShape.Sphere;
        motes.ShapeRadius = 0.1f;
        motes.StartSpeed = new FloatRange(0.1f, 0.4f);
        motes.StartLifetime = new FloatRange(0.4f, 0.8f);
        motes.StartSize = 0.22f;
        motes.SizeAtDeath = 0.1f;
        motes.ColourAtBirth = new Vector4(tint.R, tint.G, tint.B, 1f);
        motes.ColourAtDeath = new Vector4(tint.R, tint.G, tint.B, 0f);
        return motes;
    }

    /// <summary>Golden glints rising over a coin or a reward.</summary>
    public static ParticleSystem CoinSparkle(GameObject host)
    {
        ParticleSystem sparkle = Add(host, additive: true);
        sparkle.RateOverTime = 18f;
        sparkle.Shape = ParticleShape.Sphere;
        sparkle.ShapeRadius = 0.45f;
        sparkle.StartSpeed = new FloatRange(0.05f, 0.2f);
        sparkle.StartLifetime = new FloatRange(0.5f, 0.9f);
        sparkle.StartSize = 0.3f;
        sparkle.SizeAtBirth = 0.2f;
        sparkle.SizeAtDeath = 1f;
        sparkle.GravityModifier = -0.1f;
        sparkle.ColourAtBirth = new Vector4(1f, 0.92f, 0.45f, 1f);
        sparkle.ColourAtDeath = new Vector4(1f, 0.8f, 0.2f, 0f);
        return sparkle;
    }

    private static ParticleSystem Add(GameObject host, bool additive)
    {
        ParticleSystem system = host.AddComponent<ParticleSystem>();
        system.AdditiveBlend = additive;
        return system;
    }
}
