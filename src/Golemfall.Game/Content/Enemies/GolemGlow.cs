using Golemfall.Engine;
using Golemfall.Game.Enemies;

namespace Golemfall.Game.Content.Enemies;

/// <summary>Lights the golem's eyes, core and crystals while it fights; they fade while it is stunned.</summary>
public sealed class GolemGlow : Behaviour
{
    private const float FadeSpeed = 1.5f;

    public Golem? golem;

    public Material[] glowing = Array.Empty<Material>();

    public Color lit = Color.White;

    private float level;

    protected override void Update()
    {
        if (golem == null)
        {
            return;
        }
        float target = golem.stunned ? 0.1f : 1f;
        level += Math.Clamp(target - level, -FadeSpeed * Time.DeltaTime, FadeSpeed * Time.DeltaTime);
        Color emission = lit * level;
        foreach (Material material in glowing)
        {
            material.EmissionColor = emission;
        }
    }
}
