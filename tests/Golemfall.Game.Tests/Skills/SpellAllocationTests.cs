using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Content.Enemies;
using Golemfall.Game.Content.Scenes.Levels;
using Golemfall.Game.Enemies;
using Golemfall.Game.Pools;
using Golemfall.Game.Skills;

namespace Golemfall.Game.Tests.Skills;

[Collection(AllocationCollection.Name)]
public sealed class SpellAllocationTests : CombatArenaTest
{
    private const int Crowd = 60;

    private static readonly Key[] Aimed = { Key.Alpha2, Key.Alpha4 };

    public SpellAllocationTests()
        : base(targets: 0)
    {
    }

    /// <summary>The shield, four waves, a storm and a frost blast, one after the other.</summary>
    private void CastRound()
    {
        Keys.SetPointer(UISystem.For(Runtime).ScreenSize * 0.5f);
        Tap(Key.Alpha3);
        Tap(Key.Alpha5);
        foreach (Key aimed in Aimed)
        {
            Tap(aimed);
            Run(0.3f);
            Keys.SetPointerButton(0, true);
            Host.Frame();
            Keys.SetPointerButton(0, false);
            Host.Frame();
        }
        Run(5.5f);
    }

    /// <summary>Frames for a span of game time, with no closure to allocate.</summary>
    private void Run(float seconds)
    {
        float end = Time.GameTime + seconds;
        while (Time.GameTime < end)
        {
            Host.Frame();
        }
    }

    [Fact]
    public void Storms_waves_and_frost_blasts_landing_among_60_minions_allocate_nothing_per_frame_after_warm_up()
    {
        var pool = new PoolSystem(MinionTemplates.Basic(Color.Gray, Color.White, LevelRecipes.Level1.Basic!), Crowd, null);
        Vector3 hero = Hero.Transform.Position;
        for (int i = 0; i < Crowd; i++)
        {
            // Rings in front of the hero, where the frost lands and the waves roll.
            float angle = i * MathF.Tau / 12f;
            float radius = 3f + i / 12 * 1.5f;
            // They stand and outlive every round: a crowd's chase, blows and deaths are measured with the minions.
            var minion = (Minion)pool.poolObjects[i];
            minion.maxHealth = ushort.MaxValue;
            minion.chaseDistance = 0;
            // Shoved on every hit and never walking back, they would drift into ground the physics grid has not binned yet.
            minion.GetComponent<HitReaction>()!.knockBack = 0f;
            pool.poolObjects[i].Active(hero + new Vector3(MathF.Sin(angle) * radius, 0f, 5f + MathF.Cos(angle) * radius), Quaternion.Identity);
        }
        GameObject.Find("Pointer")!.Transform.Position = hero + new Vector3(0f, 0f, 5f);
        Runtime.Log.RemoveSink(Log);
        int casts = 0;
        foreach (Skill spell in Hero.GetSkills)
        {
            spell.updateUIEvent += _ => casts++;
        }
        // Enough rounds for every list (contacts, delayed calls, particles) to reach the size the crowd needs.
        for (int round = 0; round < 4; round++)
        {
            CastRound();
        }
        int before = casts;

        long bytes = GC.GetAllocatedBytesForCurrentThread();
        CastRound();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - bytes;

        Assert.Equal(0, allocated);
        Assert.Equal(4, casts - before);
        Assert.Contains(pool.poolObjects, m => ((Minion)m).frozenParticles!.ActiveSelf || ((Minion)m).burningParticles!.ActiveSelf);
    }
}
