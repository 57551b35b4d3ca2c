using Golemfall.Engine;
using Golemfall.Game.Bot;
using Golemfall.Game.Content.Scenes.Levels;
using Golemfall.Game.Data;
using Golemfall.Game.Enemies;
using Golemfall.Game.Level;
using Golemfall.Game.Player;

namespace Golemfall.Game.Tests.LevelFlow;

/// <summary>Every row of the level table, built as the game builds it and played by the bot.</summary>
public sealed class LevelRecipeTests : OutcomeTest
{
    private const int FrameLimit = 60 * 60 * 5;

    public static TheoryData<string> Levels()
    {
        var levels = new TheoryData<string>();
        foreach (LevelRecipe recipe in LevelRecipes.All)
        {
            levels.Add(recipe.Scene);
        }
        return levels;
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_level_is_built_from_its_row_at_its_place_in_the_scene_list_and_the_bot_brings_it_to_an_outcome(string scene)
    {
        LevelRecipe recipe = LevelRecipes.All.Single(r => r.Scene == scene);
        int level = LevelRecipes.All.ToList().IndexOf(recipe) + 1;

        LoadScene(scene);

        Assert.Equal(new Scene(SceneList.LevelName(level), SceneList.LevelIndex(level)), SceneManager.GetActiveScene());
        Assert.Equal(recipe.Mode, InGameManager.instance!.moveType);
        Assert.NotNull(PlayerController.instance);
        Assert.Equal(recipe.Waves, EnemySpawnManager.instance!.waveInfo);
        Assert.Equal(recipe.Golem!.Stats.MaxHealth, Golem.instance!.maxHealth);
        Assert.Equal(recipe.TotalBasic, InGameCanvasController.instance!.basicAmount);

        Host.Script = new AutoPlayer().Drive;
        Assert.True(Host.RunUntil(() => Hud.OutcomeShown, FrameLimit), $"{scene} reached no outcome");
        Assert.Empty(Log.Entries.Where(e => e.Level != LogLevel.Info).Select(e => e.Message));
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void In_a_basic_mode_level_the_golem_and_the_spawn_points_lie_ahead_of_the_camera_that_looks_north(string scene)
    {
        LevelRecipe recipe = LevelRecipes.All.Single(r => r.Scene == scene);
        if (recipe.Mode != InGameManager.MoveType.EnemiesCombat)
        {
            return;
        }
        float start = InGameManager.HeroStart.Z;

        Assert.True(recipe.Golem!.At.Z > start, $"the golem at {recipe.Golem.At} stands behind the camera");
        Assert.All(recipe.SpawnPoints, at => Assert.True(at.Z > start - 5f, $"spawn point {at} behind the camera"));
        Assert.True(recipe.Centre.Z - recipe.HalfSize < start, "the hero starts outside the level");
    }
}
