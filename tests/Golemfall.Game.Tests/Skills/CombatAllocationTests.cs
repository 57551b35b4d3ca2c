/*
 * Measures how many bytes the test's thread allocates while the scripted bot fights 50 dummies,
 * and expects zero. A long warm-up comes first, then the measured run, and the hit and cast counts
 * show that the fight really went on meanwhile.
 */
using Golemfall.Engine;
using Golemfall.Game.Enemies;
using Golemfall.Game.Bot;
using Golemfall.Game.Content.Scenes.Arena;
using Golemfall.Game.Skills;

namespace Golemfall.Game.Tests.Skills;

[Collection(AllocationCollection.Name)]
public sealed class CombatAllocationTests : CombatArenaTest
{
    public CombatAllocationTests()
        : base(targets: 50)
    {
    }

    [Fact]
    public void A_hero_swinging_and_casting_at_50_dummies_allocates_nothing_per_frame_after_warm_up()
    {
        // The captured log keeps every line; a steady game's log sinks do not.
        Runtime.Log.RemoveSink(Log);
        Host.Script = new AutoPlayer().Drive;
        // Long enough for the engine's lists to reach the sizes a crowded fight needs.
        Host.RunFrames(60 * 45);
        List<TrainingTarget> targets = EngineObject.FindObjectsOfType<TrainingTarget>();
        int hitsBefore = targets.Sum(t => t.Hits);
        int casts = 0;
        // Subscribing allocates, so the handlers are added before the first byte reading; after
        // that a cast just increments the counter.
        foreach (Skill spell in Hero.GetSkills.Where(s => s is not MeeleAttack))
        {
            spell.updateUIEvent += _ => casts++;
        }

        long before = GC.GetAllocatedBytesForCurrentThread();
        Host.RunFrames(60 * 20);
        // The second reading is taken before the asserts, whose sums and message strings allocate.
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal(50, targets.Count);
        Assert.True(casts >= 5, $"{casts} casts");
        Assert.True(targets.Sum(t => t.Hits) - hitsBefore > 20, $"{targets.Sum(t => t.Hits) - hitsBefore} hits");
    }
}
