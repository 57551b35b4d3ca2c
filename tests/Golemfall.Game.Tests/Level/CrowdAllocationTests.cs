using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Content.Scenes.Levels;
using Golemfall.Game.Enemies;
using Golemfall.Game.Level;
using Golemfall.Game.Player;
using Golemfall.Game.Pools;

namespace Golemfall.Game.Tests.LevelFlow;

/// <summary>A steady crowd fight in Level1: sixty minions chasing, striking, dying and coming back from their pool.</summary>
[Collection(AllocationCollection.Name)]
public sealed class CrowdAllocationTests : Level1Test
{
    private const int Crowd = 60;

    // Left: now and then a pair of colliders overlapping for the first time still grows a list somewhere
    // (a few hundred bytes a minute); anything made per blow, death or return reads several bytes a frame.
    private const long Budget = 1200;

    [Fact]
    public void Sixty_minions_fighting_dying_and_coming_back_allocate_under_a_byte_a_frame()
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
        var crowd = new PoolSystem(Spawner.enemyMeele!, Crowd, Spawner.Transform);
        Vector3 centre = LevelRecipes.Level1.Centre;
        // The hero holds the middle of the clearing; the crowd closes in round it.
        hero.Transform.Position = centre;
        Runtime.Log.RemoveSink(Log);

        int frame = 0;
        int deaths = 0;
        void Fight(int frames)
        {
            for (int end = frame + frames; frame < end; frame++)
            {
                hero.minHealth = hero.maxHealth;
                PoolObject[] members = crowd.poolObjects;
                if (frame % 15 == 0 && members[frame / 15 % Crowd] is Minion doomed && doomed.GameObject.ActiveSelf && !doomed.dead)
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
                if (frame % 20 == 0 && members[frame / 20 * 7 % Crowd] is Minion struck)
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

        // Long enough for every pool, path buffer and list to reach the size the fight needs.
        Fight(60 * 40);
        int deathsBefore = deaths;
        long before = GC.GetAllocatedBytesForCurrentThread();
        Fight(60 * 20);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(deaths - deathsBefore > 50, $"only {deaths - deathsBefore} minions fell while measuring");
        Assert.True(allocated < Budget, $"{allocated} bytes over 1200 frames ({allocated / 1200.0:F1} a frame)");
    }
}
