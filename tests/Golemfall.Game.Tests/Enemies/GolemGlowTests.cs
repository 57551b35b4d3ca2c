/*
 * Compares the emission of the golem's crystal and crack materials with that of its eyes, using
 * the green channel. Taking ratios to the eyes cancels any change of brightness that the materials
 * share.
 */
using Golemfall.Engine;
using Golemfall.Game.Content.Enemies;

namespace Golemfall.Game.Tests.Enemies;

/// <summary>The golem's glow: its crystals breathe, swelling and ebbing, while its eyes hold steady; its cracks light up as it weakens.</summary>
public sealed class GolemGlowTests : GolemRosterTest
{
    [Fact]
    public void The_crystals_pulse_against_the_steady_eyes()
    {
        Load(GolemKind.Golem1);
        GolemGlow glow = Boss.GetComponent<GolemGlow>()!;
        Material eyes = glow.glowing[0];
        Material crystals = glow.pulsing!;
        Run(2f);

        float least = float.MaxValue, most = 0f;
        // Samples 180 frames and keeps the extremes, so the test needs no knowledge of where in
        // its pulse the glow starts.
        for (int i = 0; i < 60 * 3; i++)
        {
            Runtime.Step(Frame);
            float ratio = crystals.EmissionColor.G / eyes.EmissionColor.G;
            least = Math.Min(least, ratio);
            most = Math.Max(most, ratio);
        }
        Assert.True(most - least > 0.4f, $"the crystals' glow only runs from {least:F2} to {most:F2} of the eyes'");
        Assert.True(least > 0.5f, $"the crystals dim to {least:F2} of the eyes' glow");
    }

    [Fact]
    public void The_cracks_glow_faintly_until_half_health_and_brightly_below()
    {
        Load(GolemKind.Golem1);
        GolemGlow glow = Boss.GetComponent<GolemGlow>()!;
        Material eyes = glow.glowing[0];
        Run(2f);
        // strong and weak describe the golem, not the glow: the cracks' ratio is expected below
        // 0.3 while it is strong and above 1 when it is weak.
        float strong = glow.cracks!.EmissionColor.G / eyes.EmissionColor.G;

        // Integer division rounds down, so an odd maximum still lands at or below half. The glow
        // has a single frame to respond.
        Boss.Health = (ushort)(Boss.maxHealth / 2);
        Runtime.Step(Frame);
        float weak = glow.cracks.EmissionColor.G / eyes.EmissionColor.G;

        Assert.True(strong < 0.3f, $"the cracks already glow at {strong:F2} of the eyes at full health");
        Assert.True(weak > 1f, $"the cracks glow only {weak:F2} of the eyes at half health");
    }
}
