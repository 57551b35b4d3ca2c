using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Content.Scenes.Levels;
using Golemfall.Game.Data;
using Golemfall.Game.Enemies;
using Golemfall.Game.Level;
using Golemfall.Game.Player;
using Golemfall.Game.Pools;

namespace Golemfall.Game.Tests.LevelFlow;

/// <summary>Each level's golem awake and fighting the hero: its attacks and specials, sounds, glow, telegraphs and projectiles.</summary>
[Collection(AllocationCollection.Name)]
public sealed class GolemAllocationTests : Level1Test
{
    private const int Frames = 60 * 40;
    private const int WarmFrames = 60 * 40;

    public static TheoryData<string, bool> Golems()
    {
        var cases = new TheoryData<string, bool>();
        foreach (string scene in Enumerable.Range(1, SceneList.LevelCount).Select(SceneList.LevelName).Append(LevelRecipes.Level9N.Scene))
        {
            // Above half health and at it, where each golem's choice of attacks changes.
            cases.Add(scene, false);
            cases.Add(scene, true);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(Golems))]
    public void A_golem_fighting_the_hero_allocates_nothing_once_each_attack_has_come(string scene, bool hurt)
    {
        LoadScene(scene);
        Land();
        Spawner.StopAllCoroutines();
        Spawner.waveInfo = Array.Empty<WaveInfo>();
        foreach (PoolObject member in Spawner.basicEnemiesPool!.poolObjects)
        {
            member.Desactive();
        }
        PlayerController hero = PlayerController.instance!;
        var golem = (GolemFighter)Golem.instance!;
        // Awake and unbreakable (or held at half health), with the hero standing in its reach.
        golem.Revive();
        golem.minHealth = hurt ? (ushort)(golem.maxHealth / 2) : golem.maxHealth;
        hero.Transform.Position = golem.Transform.Position + golem.Transform.Forward * 6f + new Vector3(0f, 1f, 0f);
        Runtime.Log.RemoveSink(Log);
        int attacks = 0;
        bool wasAttacking = golem.attaking;
        void Fight(int frames)
        {
            for (int i = 0; i < frames; i++)
            {
                hero.minHealth = hero.maxHealth;
                // Its waking gives it full health back; a hurt golem stays at half.
                golem.Health = Math.Min(golem.Health, golem.minHealth);
                Host.Frame();
                attacks += golem.attaking && !wasAttacking ? 1 : 0;
                wasAttacking = golem.attaking;
            }
        }

        // Long enough for each kind of attack and special to have come once: what is made the first time is not measured.
        Fight(WarmFrames);
        attacks = 0;

        long before = GC.GetAllocatedBytesForCurrentThread();
        Fight(Frames);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(attacks >= 3, $"the golem attacked {attacks} times");
        Assert.True(allocated == 0, $"{allocated} bytes over {Frames} frames");
    }
}
