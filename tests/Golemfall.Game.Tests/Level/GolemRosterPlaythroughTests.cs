/*
 * Plays a short trial level once for each golem kind, with the bot at the controls, until the
 * outcome panel shows. Each case registers its own recipe as a scene, loads it, and hands the bot
 * to the host as its script. The hero must win, and nothing but information may be logged on the
 * way.
 */
using Golemfall.Engine;
using Golemfall.Game.Bot;
using Golemfall.Game.Content.Enemies;
using Golemfall.Game.Content.Scenes.Levels;
using Golemfall.Game.Enemies;
using Golemfall.Game.Level;
using Golemfall.Game.Player;

namespace Golemfall.Game.Tests.LevelFlow;

/// <summary>Each golem class as the boss of the first level's clearing after a single minion, fought by the bot.</summary>
public sealed class GolemRosterPlaythroughTests : Level1Test
{
    /// <summary>
    /// 21,600 frames; a fight still undecided by then makes RunUntil return false.
    /// </summary>
    private const int FrameLimit = 60 * 60 * 6;

    public static TheoryData<GolemKind> Kinds() => new(Enum.GetValues<GolemKind>());

    [Theory]
    [MemberData(nameof(Kinds))]
    public void The_bot_fights_every_golem_class_to_its_knock_out(GolemKind kind)
    {
        // The with expressions copy the records, so the first level's shared recipe keeps its own
        // golem and waves.
        LevelRecipe recipe = LevelRecipes.Level1 with
        {
            Scene = "Trial",
            Waves = new WaveInfo[] { new(1, 0, 0, 1) },
            Golem = LevelRecipes.Level1.Golem! with { Kind = kind },
        };
        RegisterScene(recipe.Scene, () => LevelScene.Build(recipe));
        LoadScene(recipe.Scene);
        // Relies on each enum name matching its golem's class name.
        Assert.Equal(kind.ToString(), Golem.instance!.GetType().Name);
        Host.Script = new AutoPlayer().Drive;

        bool over = Host.RunUntil(() => InGameCanvasController.instance!.OutcomeShown, FrameLimit);

        Assert.True(over, $"{kind}: golem health {Golem.instance.Health}, hero health {PlayerController.instance!.Health}");
        Assert.True(InGameCanvasController.instance!.passed, $"{kind} felled the hero");
        Assert.Empty(Log.Entries.Where(e => e.Level != LogLevel.Info).Select(e => e.Message));
    }
}
