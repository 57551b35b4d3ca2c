using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Content.Scenes.Levels;
using Golemfall.Game.Enemies;
using Golemfall.Game.Level;
using Golemfall.Game.Pools;

namespace Golemfall.Bench;

/// <summary>
/// The tenth level after its opening with its golem awake: every projectile of the golem's pools in the air
/// (each launched again as soon as it is back), the fire rain falling again whenever the last ball has
/// landed, and ten minions of each kind round an invulnerable hero, one felled every half second and raised again.
/// </summary>
public sealed class FireRainFight
{
    public const int MinionsOfEachKind = 10;

    private const int KillEvery = 30;

    private readonly PoolSystem[] kinds;
    private readonly Golem10 golem;
    private readonly Vector3 centre;
    private int frame;

    private FireRainFight(HeadlessHost host, PoolSystem[] kinds, Golem10 golem, Vector3 centre)
    {
        Host = host;
        this.kinds = kinds;
        this.golem = golem;
        this.centre = centre;
    }

    public HeadlessHost Host { get; }

    /// <summary>Minions felled by the fight so far.</summary>
    public int Felled { get; private set; }

    public Runtime Runtime => Host.Runtime;

    /// <summary>The fight, warmed up until each projectile pool and minion kind has been in play.</summary>
    public static FireRainFight Create(float warmSeconds = 10f)
    {
        HeadlessHost host = OpenedLevel.Open(LevelRecipes.Level10.Scene);
        EnemySpawnManager spawner = EnemySpawnManager.instance!;
        var golem = (Golem10)Golem.instance!;
        golem.Revive();
        host.RunSeconds(5.1f);
        // The golem's own choices stay out: the bench launches everything itself, every frame it can.
        golem.timeDelay = 1e9f;
        var fight = new FireRainFight(host,
            new[] { spawner.basicEnemiesPool!, spawner.intermediateEnemiesPool!, spawner.advancedEnemiesPool! }, golem,
            LevelRecipes.Level10.Centre);
        for (int i = 0; i < warmSeconds * 60f; i++)
        {
            fight.Frame();
        }
        return fight;
    }

    public void Frame()
    {
        frame++;
        for (int id = 0; id < golem.attacks.Length; id++)
        {
            while (golem.attacks[id] is { } pool && FreeIn(pool))
            {
                golem.DoAttack(id);
            }
        }
        if (golem.fireRain is { } rain && !AnyFalling(rain))
        {
            rain.Juntar();
            rain.Fire();
        }
        for (int k = 0; k < kinds.Length; k++)
        {
            PoolObject[] members = kinds[k].poolObjects;
            for (int i = 0; i < MinionsOfEachKind && i < members.Length; i++)
            {
                if (!members[i].GameObject.ActiveSelf)
                {
                    float angle = (k * MinionsOfEachKind + i) * 2.39996f;
                    members[i].Active(centre + new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle)) * (8f + i), Quaternion.Identity);
                }
            }
        }
        if (frame % KillEvery == 0 && kinds[frame / KillEvery % kinds.Length].poolObjects[frame / KillEvery % MinionsOfEachKind] is Minion { dead: false } doomed)
        {
            doomed.SetHealth(10_000f);
            Felled++;
        }
        Host.Frame();
    }

    private static bool FreeIn(PoolSystem pool)
    {
        foreach (PoolObject member in pool.poolObjects)
        {
            if (!member.GameObject.ActiveSelf)
            {
                return true;
            }
        }
        return false;
    }

    private static bool AnyFalling(AttackFuegoGolem10 rain)
    {
        foreach (GameObject ball in rain.FireBalls)
        {
            if (ball.ActiveSelf)
            {
                return true;
            }
        }
        return false;
    }
}
