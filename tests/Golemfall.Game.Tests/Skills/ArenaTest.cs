using Golemfall.Engine;
using Golemfall.Game.Content;
using Golemfall.Game.Content.Scenes.Arena;
using Golemfall.Game.Content.Skills;
using Golemfall.Game.Level;
using Golemfall.Game.Player;
using Golemfall.Game.Skills;

namespace Golemfall.Game.Tests.Skills;

/// <summary>The development arena with its chosen hero landed and the opening over, driven frame by frame.</summary>
public abstract class ArenaTest : RuntimeTest
{
    protected ArenaTest(int targets = 6)
    {
        CinemaMaker.onEvent = false;
        ArenaCombat.TargetCount = targets;
        HeroTemplates.Register(Runtime.Resources);
        SkillResources.Register(Runtime.Resources);
        RegisterScene(ArenaScene.Name, ArenaScene.Build);
        LoadScene(ArenaScene.Name);
        Host = new HeadlessHost(Runtime, Frame);
        Assert.True(Host.RunUntil(() => !CinemaMaker.onEvent && Hero.inAbility == false && Time.GameTime > 1f, 600));
        ArenaCombat.TargetCount = 6;
    }

    protected HeadlessHost Host { get; }

    protected InputState Keys => Runtime.Input;

    protected static PlayerController Hero => PlayerController.instance!;

    protected static MagicBall Ball => Hero.GetComponent<MagicBall>()!;

    protected static MeeleAttack Melee => Hero.GetComponent<MeeleAttack>()!;

    /// <summary>One frame with the key held for it, then released.</summary>
    protected void Tap(Key key)
    {
        Keys.SetKey(key, true);
        Host.Frame();
        Keys.SetKey(key, false);
        Host.Frame();
    }

    /// <summary>Presses the pointer for one frame and releases it on the next.</summary>
    protected void Click()
    {
        Keys.SetPointerButton(0, true);
        Host.Frame();
        Keys.SetPointerButton(0, false);
        Host.Frame();
    }

    /// <summary>Runs frames until this much game time has passed (slow motion makes frames shorter).</summary>
    protected void RunGameSeconds(float seconds)
    {
        float end = Time.GameTime + seconds;
        Assert.True(Host.RunUntil(() => Time.GameTime >= end, 100_000));
    }
}
