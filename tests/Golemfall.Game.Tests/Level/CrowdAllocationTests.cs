using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Content.Scenes.Levels;
using Golemfall.Game.Enemies;
using Golemfall.Game.Level;
using Golemfall.Game.Player;
using Golemfall.Game.Pools;

namespace Golemfall.Game.Tests.LevelFlow;

/// <summary>A steady crowd fight in Level1: a crowd of minions chasing, striking, dying and coming back from their pool.</summary>
[Collection(AllocationCollection.Name)]
public sealed class CrowdAllocationTests : Level1Test
{
    private const int MeasuredFrames = 60 * 20;

    // Under a byte a frame: anything made per blow, death or return, or a cache growing with each
    // minion met, reads several bytes a frame.
    private const long Budget = MeasuredFrames;

    [Theory]
    [InlineData(60)]
    [InlineData(200)]
    public void A_crowd_fighting_dying_and_coming_back_allocates_under_a_byte_a_frame(int crowdSize)
    {
        LoadLevel();
        Land();
        PlayerController hero = PlayerController.instance!;
        Spawner.StopAllCoroutines();
        Spawner.waveInfo = Array.Empty<WaveInfo>();
        foreach (PoolObject member in Spawner.basicEnemiesPool!.poolObjects)
        {
            member.Desactive();
        }
        var crowd = new PoolSystem(Spawner.enemyMeele!, (ushort)crowdSize, Spawner.Transform);
        Vector3 centre = LevelRecipes.Level1.Centre;
        Runtime.Log.RemoveSink(Log);

        int frame = 0;
        int deaths = 0;
        void Fight(int frames)
        {
            for (int end = frame + frames; frame < end; frame++)
            {
                hero.minHealth = hero.maxHealth;
                // The hero walks a small circle in the middle of the clearing, as a player keeps moving, and
                // so keeps meeting minions it has not touched before; the crowd closes in round it.
                float walked = frame / 120f;
                hero.Transform.Position = centre + new Vector3(MathF.Cos(walked) * 3f, 0f, MathF.Sin(walked) * 3f);
                PoolObject[] members = crowd.poolObjects;
                if (frame % 15 == 0 && members[frame / 15 % crowdSize] is Minion doomed && doomed.GameObject.ActiveSelf && !doomed.dead)
                {
                    doomed.SetHealth(10_000f);
                    deaths++;
                }
                // The hero gathers the coins now and then, as a player does, so their pool never runs dry.
                if (frame % 60 == 0)
                {
                    foreach (PoolObject coin in InGamePoolSystems.instance!.coinsPool!.poolObjects)
                    {
                        if (coin.GameObject.ActiveSelf)
                        {
                            coin.Desactive();
                        }
                    }
                }
                if (frame % 20 == 0 && members[frame / 20 * 7 % crowdSize] is Minion struck)
                {
                    struck.Freeze(1);
                }
                for (int i = 0; i < members.Length; i++)
                {
                    if (!members[i].GameObject.ActiveSelf)
                    {
                        float at = i * 2.39996f;
                        float radius = 8f + i % 13;
                        members[i].Active(centre + new Vector3(MathF.Cos(at) * radius, 0f, MathF.Sin(at) * radius), Quaternion.Identity);
                    }
                }
                Host.Frame();
            }
        }

        // A few seconds only: what the fight needs is made with the level and the pool, so the crowd's first
        // closing in, first blows and first hurts fall inside the measure.
        Fight(60 * 5);
        int deathsBefore = deaths;
        long before = GC.GetAllocatedBytesForCurrentThread();
        Fight(MeasuredFrames);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(deaths - deathsBefore > 50, $"only {deaths - deathsBefore} minions fell while measuring");
        Assert.True(allocated < Budget, $"{allocated} bytes over {MeasuredFrames} frames ({(double)allocated / MeasuredFrames:F1} a frame)");
    }
}
