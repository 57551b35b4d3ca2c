using Golemfall.Engine;
using Golemfall.Game.Content.Scenes.Arena;
using Golemfall.Game.Content.Skills;
using Golemfall.Game.Level;
using Golemfall.Game.Skills;

namespace Golemfall.Game.Tests.Skills;

/// <summary>The arena with its skill assets and training dummies, the hero landed; input is written, then frames run.</summary>
public abstract class CombatArenaTest : Player.ArenaTest
{
    protected CombatArenaTest(int targets = 6)
    {
        SkillResources.Register(Runtime.Resources);
        ArenaCombat.TargetCount = targets;
        LoadArenaAndLand(InGameManager.MoveType.EnemiesCombat);
        Host = new HeadlessHost(Runtime, Frame);
    }

    protected HeadlessHost Host { get; }

    protected InputState Keys => Runtime.Input;

    protected MagicBall Ball => Hero.GetComponent<MagicBall>()!;

    protected MeeleAttack Melee => Hero.GetComponent<MeeleAttack>()!;

    /// <summary>Holds the key for one frame, then lets it go for the next.</summary>
    protected void Tap(Key key)
    {
        Keys.SetKey(key, true);
        Host.Frame();
        Keys.SetKey(key, false);
        Host.Frame();
    }

    /// <summary>Holds the pointer down for a span of game time, then releases it in the next frame.</summary>
    protected void PressPointerFor(float seconds)
    {
        Keys.SetPointerButton(0, true);
        Host.Frame();
        RunGameSeconds(seconds);
        Keys.SetPointerButton(0, false);
        Host.Frame();
    }

    /// <summary>Runs frames until this much game time has passed; slow motion makes them shorter.</summary>
    protected void RunGameSeconds(float seconds)
    {
        float end = Time.GameTime + seconds;
        Assert.True(Host.RunUntil(() => Time.GameTime >= end, 100_000));
    }
}
