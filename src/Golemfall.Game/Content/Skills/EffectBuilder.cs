using System.Numerics;
using Golemfall.Engine;

namespace Golemfall.Game.Content.Skills;

/// <summary>
/// How one particle emitter looks: rate or burst, life, speed, size, colours and shape. Glows add their light;
/// coloured stuff (ice, gloom) blends over what is behind it, or it would turn white over a bright ground.
/// </summary>
public sealed record EmitterLook(
    float Rate,
    int Burst,
    FloatRange Lifetime,
    FloatRange Speed,
    float Size,
    Vector4 Birth,
    Vector4 Death,
    ParticleShape Shape = ParticleShape.Sphere,
    float ShapeRadius = 0.1f,
    float Gravity = 0f,
    bool Loop = true,
    float SizeAtDeath = 0.2f,
    ParticleSimulationSpace Space = ParticleSimulationSpace.World,
    int MaxParticles = 64,
    bool Additive = true);

/// <summary>Puts particle emitters on objects: looping ones play on demand, bursts fire once per Play.</summary>
public static class EffectBuilder
{
    public static ParticleSystem Emitter(GameObject go, EmitterLook look, bool playOnAwake = false)
    {
        ParticleSystem effect = go.AddComponent<ParticleSystem>();
        effect.PlayOnAwake = playOnAwake;
        effect.Loop = look.Loop;
        effect.Duration = look.Loop ? 1f : 0.1f;
        effect.RateOverTime = look.Rate;
        if (look.Burst > 0)
        {
            effect.AddBurst(0f, look.Burst);
        }
        effect.StartLifetime = look.Lifetime;
        effect.StartSpeed = look.Speed;
        effect.StartSize = look.Size;
        effect.SizeAtBirth = 1f;
        effect.SizeAtDeath = look.SizeAtDeath;
        effect.ColourAtBirth = look.Birth;
        effect.ColourAtDeath = look.Death;
        effect.Shape = look.Shape;
        effect.ShapeRadius = look.ShapeRadius;
        effect.GravityModifier = look.Gravity;
        effect.SimulationSpace = look.Space;
        effect.AdditiveBlend = look.Additive;
        effect.MaxParticles = look.MaxParticles;
        return effect;
    }

    /// <summary>A child object at a local position carrying one emitter.</summary>
    public static ParticleSystem ChildEmitter(Transform parent, string name, Vector3 localPosition, EmitterLook look)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent, worldPositionStays: false);
        go.Transform.LocalPosition = localPosition;
        return Emitter(go, look);
    }

    /// <summary>A one-shot sound source on the object, silent until played.</summary>
    public static AudioSource Sound(GameObject go, AudioClip clip, float volume = 1f)
    {
        AudioSource source = go.AddComponent<AudioSource>();
        source.PlayOnAwake = false;
        source.Clip = clip;
        source.Volume = volume;
        return source;
    }
}
