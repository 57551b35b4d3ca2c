using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Content.Scenes.Levels;
using Golemfall.Game.Data;
using Golemfall.Game.Enemies;
using Golemfall.Game.Level;
using Golemfall.Game.Player;
using Golemfall.Game.Pools;

namespace Golemfall.Bench;

/// <summary>
/// Level1 after its opening with a crowd of basic minions raised round an invulnerable hero, who walks a
/// small circle: they chase, strike, shoot and stand as obstacles; one falls every quarter second and comes
/// back from its pool, one takes a status effect every third of a second, and the hero picks up the coins.
/// </summary>
public sealed class CrowdFight
{
    private const int KillEvery = 15;
    private const int EffectEvery = 20;
    private const int PickUpEvery = 60;
    private const float WalkRadius = 3f;
    private const float WalkPace = 0.5f;
    private const float Inside = Level1Layout.HalfSize - 3f;

    private readonly PoolSystem crowd;
    private readonly Vector3 centre;
    private int frame;

    private CrowdFight(HeadlessHost host, PoolSystem crowd, Vector3 centre)
    {
        Host = host;
        this.crowd = crowd;
        this.centre = centre;
    }

    public HeadlessHost Host { get; }

    public Runtime Runtime => Host.Runtime;

    public int Count => crowd.poolObjects.Length;

    /// <summary>A fight of this many minions, warmed up for <paramref name="warmSeconds"/> of play.</summary>
    public static CrowdFight Create(int minions, float warmSeconds = 10f)
    {
        HeadlessHost host = OpenedLevel.Open(GameConstants.LevelState.lvl1);
        // The waves stay out: the crowd is the only fight.
        EnemySpawnManager spawner = EnemySpawnManager.instance!;
        foreach (PoolObject member in spawner.basicEnemiesPool!.poolObjects)
        {
            member.Desactive();
        }
        var crowd = new PoolSystem(spawner.enemyMeele!, (ushort)minions, spawner.Transform);
        // Round the middle of the clearing, where the hero walks its circle.
        var fight = new CrowdFight(host, crowd, LevelRecipes.Level1.Centre);
        foreach (PoolObject member in crowd.poolObjects)
        {
            fight.Raise(member);
        }
        host.RunSeconds(0f);
        for (int i = 0; i < warmSeconds * 60f; i++)
        {
            fight.Frame();
        }
        return fight;
    }

    /// <summary>One frame of the fight.</summary>
    public void Frame()
    {
        frame++;
        PlayerController? hero = PlayerController.instance;
        if (hero != null)
        {
            float angle = frame / 60f * WalkPace;
            hero.Transform.Position = centre + new Vector3(MathF.Cos(angle) * WalkRadius, 0f, MathF.Sin(angle) * WalkRadius);
        }
        PoolObject[] members = crowd.poolObjects;
        if (frame % KillEvery == 0 && members[frame / KillEvery % members.Length] is Minion doomed && !doomed.dead)
        {
            doomed.SetHealth(10_000f);
        }
        if (frame % EffectEvery == 0 && members[frame / EffectEvery * 7 % members.Length] is Minion struck)
        {
            switch (frame / EffectEvery % 3)
            {
                case 0: struck.Freeze(1); break;
                case 1: struck.Weaken(2); break;
                default: struck.Burn(2); break;
            }
        }
        if (frame % PickUpEvery == 0)
        {
            PickUpCoins();
        }
        foreach (PoolObject member in members)
        {
            if (!member.GameObject.ActiveSelf)
            {
                Raise(member);
            }
        }
        Host.Frame();
    }

    /// <summary>Back into the fight at its own spot 8 to 20 m from the hero's walk, kept inside the hedges.</summary>
    private void Raise(PoolObject member)
    {
        int index = Array.IndexOf(crowd.poolObjects, member);
        float angle = index * 2.39996f;
        float radius = 8f + index % 13;
        Vector3 middle = LevelRecipes.Level1.Centre;
        float x = Math.Clamp(centre.X + MathF.Cos(angle) * radius, middle.X - Inside, middle.X + Inside);
        float z = Math.Clamp(centre.Z + MathF.Sin(angle) * radius, middle.Z - Inside, middle.Z + Inside);
        member.Active(new Vector3(x, centre.Y, z), Quaternion.Identity);
    }

    private static void PickUpCoins()
    {
        PoolSystem? coins = InGamePoolSystems.instance?.coinsPool;
        if (coins == null)
        {
            return;
        }
        foreach (PoolObject coin in coins.poolObjects)
        {
            if (coin.GameObject.ActiveSelf)
            {
                coin.Desactive();
            }
        }
    }
}
