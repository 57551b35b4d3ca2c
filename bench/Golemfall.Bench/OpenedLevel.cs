using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Content;
using Golemfall.Game.Content.Skills;
using Golemfall.Game.Level;
using Golemfall.Game.Player;

namespace Golemfall.Bench;

/// <summary>A level loaded in a runtime of its own and played past its opening, its hero invulnerable and its waves held back.</summary>
public static class OpenedLevel
{
    public static HeadlessHost Open(string scene)
    {
        var runtime = new Runtime(seed: 7);
        UISystem.For(runtime);
        GameScenes.Register(runtime.Scenes);
        HeroTemplates.Register(runtime.Resources);
        SkillResources.Register(runtime.Resources);
        runtime.Scenes.LoadNow(scene);
        var host = new HeadlessHost(runtime);
        // The first frame starts the opening; then it plays to its end.
        host.Frame();
        host.RunUntil(() => !CinemaMaker.onEvent, 60 * 30);

        PlayerController hero = PlayerController.instance!;
        hero.minHealth = hero.maxHealth;
        EnemySpawnManager spawner = EnemySpawnManager.instance!;
        spawner.StopAllCoroutines();
        spawner.waveInfo = Array.Empty<WaveInfo>();
        return host;
    }
}
