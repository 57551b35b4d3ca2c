using Golemfall.Engine;
using Golemfall.Game.Content.Art.Sprites;
using Golemfall.Game.Content.Skills;
using Golemfall.Game.Content.Sounds;

namespace Golemfall.Game.Content;

/// <summary>Everything a run needs registered before its first scene: the scene list, sprites and sounds.</summary>
public static class GameContent
{
    public static void Register(Runtime runtime)
    {
        GameScenes.Register(runtime.Scenes);
        HeroTemplates.Register(runtime.Resources);
        SkillResources.Register(runtime.Resources);
        GameSprites.Register(runtime.Resources);
        SoundBank.Register(runtime.Resources);
    }
}
