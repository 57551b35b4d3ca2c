using Golemfall.Engine;
using Golemfall.Game.Enemies;

namespace Golemfall.Game.Content.Enemies;

/// <summary>
/// Lights the golem's eyes, core and crystals while it fights; they fade while it is stunned and flare
/// white-hot for a moment when a special winds up. The crystals breathe: their glow swells and ebbs slowly; the
/// cracks light up once the golem is down to half its health.
/// </summary>
public sealed class GolemGlow : Behaviour
{
    private const float FadeSpeed = 1.5f;
    private const float FlareFade = 1.2f;
    private const float FlareStrength = 2.5f;
    private const float PulseDepth = 0.35f;
    private const float PulseSpeed = 2.2f;
    private const float CracksFaint = 0.15f;
    private const float CracksBright = 1.3f;

    public Golem? golem;

    public Material[] glowing = Array.Empty<Material>();

    public Color lit = Color.White;

    /// <summary>The one of <see cref="glowing"/> that pulses (the crystals), when there is one.</summary>
    public Material? pulsing;

    /// <summary>The cracks: a faint glow while the golem is strong, bright once it is down to half its health.</summary>
    public Material? cracks;

    private float level;

    private float flare;

    /// <summary>How far the last flare has still to fade, 1 at its start.</summary>
    public float FlareLeft => flare;

    public void Flare() => flare = 1f;

    protected override void Update()
    {
        if (golem == null)
        {
            return;
        }
        float target = golem.stunned ? 0.1f : 1f;
        level += Math.Clamp(target - level, -FadeSpeed * Time.DeltaTime, FadeSpeed * Time.DeltaTime);
        flare = golem.stunned ? 0f : Math.Max(0f, flare - FlareFade * Time.DeltaTime);
        Color emission = lit * (level + flare * FlareStrength);
        float pulse = 1f + PulseDepth * MathF.Sin(Time.GameTime * PulseSpeed);
        foreach (Material material in glowing)
        {
            material.EmissionColor = material == pulsing ? emission * pulse : emission;
        }
        if (cracks != null)
        {
            bool weak = golem.Health * 2 <= golem.maxHealth;
            cracks.EmissionColor = lit * level * (weak ? CracksBright : CracksFaint);
        }
    }
}
