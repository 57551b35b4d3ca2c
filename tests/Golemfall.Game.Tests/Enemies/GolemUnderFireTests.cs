using Golemfall.Game.Content.Art;
using Golemfall.Game.Content.Enemies;

namespace Golemfall.Game.Tests.Enemies;

/// <summary>A golem struck again and again, as the hero's combo does, still fights back.</summary>
public sealed class GolemUnderFireTests : GolemRosterTest
{
    private const float Stretch = 60f;

    /// <summary>Quicker than the flinch clip, so a new hit always lands before the last flinch is over.</summary>
    private const float HitEvery = 0.3f;

    public static TheoryData<GolemKind> Kinds()
    {
        var kinds = new TheoryData<GolemKind>();
        foreach (GolemKind kind in Enum.GetValues<GolemKind>())
        {
            kinds.Add(kind);
        }
        return kinds;
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_golem_hit_every_few_frames_still_starts_the_attacks_it_chooses_and_flinches_between_them(GolemKind kind)
    {
        Load(kind);
        Boss.maxHealth = 60000;
        Boss.Health = Boss.maxHealth;
        // Its first attack is due now; the rest come by its own delays.
        Boss.timeDelay = 0f;

        int attacks = 0;
        int flinches = 0;
        string was = Boss.anim!.CurrentStateName;
        int frames = (int)(Stretch / Frame);
        int hitFrames = (int)MathF.Round(HitEvery / Frame);
        for (int frame = 0; frame < frames; frame++)
        {
            if (frame % hitFrames == 0)
            {
                Boss.SetHealth(1f);
            }
            Runtime.Step(Frame);
            string now = Boss.anim.CurrentStateName;
            if (now != was)
            {
                attacks += now.StartsWith("Attack", StringComparison.Ordinal) ? 1 : 0;
                flinches += now == GolemAnimator.GetHit ? 1 : 0;
                was = now;
            }
        }

        // The longest wait between attacks is 15 s, and no attack clip lasts 4 s: at least three in a minute.
        Assert.True(attacks >= 3, $"{kind} started {attacks} attacks in {Stretch} s under hits every {HitEvery} s");
        Assert.True(flinches > 0, $"{kind} never flinched");
        Assert.False(Boss.stunned);
    }
}
