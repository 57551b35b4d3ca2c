using Golemfall.Engine;
using Golemfall.Game.Bot;
using Golemfall.Game.Content;
using Golemfall.Game.Content.Scenes.Arena;
using Golemfall.Game.Content.Skills;

namespace Golemfall.Bench;

/// <summary>
/// The arena with 50 training dummies and the bot at the controls: the hero swings its combo at the
/// nearest dummy and casts the magic ball at one further off, with pooled fireballs, explosions and hit sparks.
/// </summary>
public static class ArenaFight
{
    public const int Targets = 50;

    /// <summary>A host whose every frame the bot plays; warmed up past the opening and the first casts.</summary>
    public static HeadlessHost Create(int targets = Targets)
    {
        var runtime = new Runtime(seed: 7);
        GameScenes.Register(runtime.Scenes);
        HeroTemplates.Register(runtime.Resources);
        SkillResources.Register(runtime.Resources);
        ArenaCombat.TargetCount = targets;
        runtime.Scenes.LoadNow(ArenaScene.Name);
        ArenaCombat.TargetCount = 6;
        var host = new HeadlessHost(runtime) { Script = new AutoPlayer().Drive };
        host.RunFrames(60 * 45);
        return host;
    }
}
