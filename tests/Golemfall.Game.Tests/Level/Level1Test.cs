using Golemfall.Engine;
using Golemfall.Game.Data;
using Golemfall.Engine.UI;
using Golemfall.Game.Content;
using Golemfall.Game.Content.Scenes.Levels;
using Golemfall.Game.Content.Skills;
using Golemfall.Game.Enemies;
using Golemfall.Game.Level;
using Golemfall.Game.Pools;

namespace Golemfall.Game.Tests.LevelFlow;

/// <summary>
/// "Level1" as the game loads it, with a record of the cinematic events and the flag at each.
/// </summary>
public abstract class Level1Test : RuntimeTest
{
    private const int OpeningFrameLimit = 600;

    protected Level1Test()
    {
        UISystem.For(Runtime);
        GameScenes.Register(Runtime.Scenes);
        HeroTemplates.Register(Runtime.Resources);
        SkillResources.Register(Runtime.Resources);
        RegisterScene("Elsewhere", () => new GameObject("Nothing"));
        CinemaMaker.onStartEvent.Add(LevelPart.Other, OnStart);
        CinemaMaker.onStartFinished.Add(LevelPart.Other, OnStartFinished);
        CinemaMaker.onBossPresentation.Add(LevelPart.Other, OnBoss);
        CinemaMaker.onBossPresentationFinished.Add(LevelPart.Other, OnBossFinished);
        Host = new HeadlessHost(Runtime, Frame);
    }

    protected HeadlessHost Host { get; }

    /// <summary>Each cinematic event as it was raised, with the cinema flag at that moment.</summary>
    protected List<string> Events { get; } = new();

    protected EnemySpawnManager Spawner => EnemySpawnManager.instance!;

    protected IEnumerable<Minion> Out => Spawner.basicEnemiesPool!.poolObjects.OfType<Minion>()
        .Where(m => m.GameObject.ActiveSelf && !m.dead);

    protected void LoadLevel() => LoadScene(GameConstants.LevelState.lvl1);

    /// <summary>Plays the opening to its end: the hero has landed and the first wave has begun.</summary>
    protected void Land()
    {
        Assert.True(Host.RunUntil(() => !CinemaMaker.onEvent, OpeningFrameLimit), "the opening did not end");
    }

    protected void RunSeconds(float seconds) => Host.RunSeconds(seconds);

    /// <summary>Waits until this many minions are out, then kills them all.</summary>
    protected void KillWhenOut(int count)
    {
        Assert.True(Host.RunUntil(() => Out.Count() >= count, 60 * 30), $"{Out.Count()} of {count} minions came out");
        foreach (Minion minion in Out.ToList())
        {
            minion.SetHealth(10_000f);
        }
    }

    private void OnStart() => Events.Add($"onStartEvent {CinemaMaker.onEvent}");

    private void OnStartFinished() => Events.Add($"onStartFinished {CinemaMaker.onEvent}");

    private void OnBoss() => Events.Add($"onBossPresentation {CinemaMaker.onEvent}");

    private void OnBossFinished() => Events.Add($"onBossPresentationFinished {CinemaMaker.onEvent}");
}
