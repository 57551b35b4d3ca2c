/*
 * Checks the level table in three ways: each row is built and won by the bot, its places are
 * tested against the navigation grid and the camera, and the rows are compared with their
 * neighbours for rising difficulty. The theories take scene names from Levels and find the row
 * again through Recipe. Expected values come from the rows themselves, so a changed number in the
 * table is followed without touching the tests.
 */
using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Bot;
using Golemfall.Game.Content.Enemies;
using Golemfall.Game.Content.Scenes.Levels;
using Golemfall.Game.Data;
using Golemfall.Game.Enemies;
using Golemfall.Game.Level;
using Golemfall.Game.Player;

namespace Golemfall.Game.Tests.LevelFlow;

/// <summary>Every row of the level table, built as the game builds it and played by the bot.</summary>
public sealed class LevelRecipeTests : OutcomeTest
{
    /// <summary>
    /// 28,800 frames; a level without an outcome by then fails.
    /// </summary>
    private const int FrameLimit = 60 * 60 * 8;

    /// <summary>A seed the bot wins every level on (on others it loses some of the later ones, as it should).</summary>
    private const int ChosenSeed = 4;

    /// <summary>
    /// Main levels and trials together, passed as scene names so that each case is listed under its
    /// level.
    /// </summary>
    public static TheoryData<string> Levels()
    {
        var levels = new TheoryData<string>();
        foreach (LevelRecipe recipe in LevelRecipes.All.Concat(LevelRecipes.Trials))
        {
            levels.Add(recipe.Scene);
        }
        return levels;
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_level_is_built_from_its_row_and_the_bot_wins_it_after_every_wave_came_and_fell(string scene)
    {
        LevelRecipe recipe = Recipe(scene);
        // Reseeded before loading, so that random draws made while the scene is built also follow
        // the seed.
        Runtime.Random.Reseed(ChosenSeed);

        LoadScene(scene);

        // The row's place counted from one: the fourth row gives 4. A trial is not in the main
        // list, so IndexOf gives -1 and level becomes 0, which skips the check of scene name and
        // index.
        int level = LevelRecipes.All.ToList().IndexOf(recipe) + 1;
        if (level > 0)
        {
            Assert.Equal(new Scene(SceneList.LevelName(level), SceneList.LevelIndex(level)), SceneManager.GetActiveScene());
        }
        Assert.Equal(recipe.Mode, InGameManager.instance!.moveType);
        // Holds both ways: a LevelSix row must get this manager, and no other row may.
        Assert.Equal(recipe.Manager == ManagerKind.LevelSix, InGameManager.instance is LevelSixInGameManager);
        Assert.NotNull(PlayerController.instance);
        Assert.Equal(recipe.Waves, EnemySpawnManager.instance!.waveInfo);
        Assert.Equal(recipe.Golem!.Kind.ToString(), Golem.instance!.GetType().Name);
        Assert.Equal(recipe.Golem.Stats.MaxHealth, Golem.instance.maxHealth);
        if (Golem.instance is Golem10 tenth)
        {
            // The golem's flag is the opposite of the recipe's.
            Assert.Equal(!recipe.Golem.FacesHero, tenth.turnN);
        }
        // Before any minion falls the counters must show the whole level's totals; after the win
        // they must all be back at zero.
        Assert.Equal((recipe.TotalBasic, recipe.TotalIntermediate, recipe.TotalAdvanced),
            (Hud.basicAmount, Hud.intermediateAmount, Hud.tankAmount));

        Host.Script = new AutoPlayer().Drive;
        Assert.True(Host.RunUntil(() => Hud.OutcomeShown, FrameLimit), $"{scene} reached no outcome");

        RunSeconds(0.1f);

        Assert.True(Hud.passed, $"the bot lost {scene} on seed {ChosenSeed}");
        Assert.Equal((0, 0, 0), (Hud.basicAmount, Hud.intermediateAmount, Hud.tankAmount));
        // The full list is compared, so a second event or a defeat would fail too.
        Assert.Equal(new[] { "Victory " + scene }, EventNames);
        Assert.Single(Log.Entries, e => e.Message.StartsWith($"Level {scene} over: victory in ", StringComparison.Ordinal));
        Assert.Empty(Log.Entries.Where(e => e.Level != LogLevel.Info).Select(e => e.Message));
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_spawn_point_patrol_stop_pickup_the_golem_and_the_hero_s_landing_stand_on_open_ground(string scene)
    {
        LevelRecipe recipe = Recipe(scene);

        LoadScene(scene);

        NavGrid grid = NavigationSystem.For(Runtime).Grid!;
        // The hero may still be in the air after loading; dropping the height gives the ground
        // point below.
        Vector3 landing = InGameManager.instance!.Hero!.Transform.Position with { Y = 0f };
        // Each place carries a label so that a failure says which sort of place is closed.
        var places = recipe.SpawnPoints.Select(at => ("spawn point", at))
            .Concat(recipe.PatrolWaypoints.Select(at => ("patrol stop", at)))
            .Append(("golem", recipe.Golem!.At))
            .Append(("landing", landing));
        // The coin magnet and the rescue marker a player walks to.
        Vector3[] pickups = new[] { "CoinMagnet", "AnimalRescue", "PlantRescue" }
            .SelectMany(name => EngineObject.FindObjectsOfType<Transform>().Where(t => t.GameObject.Name == name && t.Parent == null))
            .Select(t => t.Position).ToArray();
        // Guards the search by name: if the pickups were renamed, the checks below would otherwise
        // pass on an empty list. Only objects without a parent are counted.
        Assert.True(pickups.Length >= 2, $"{scene} lays {pickups.Length} pickups");
        places = places.Concat(pickups.Select(at => ("pickup", at)));
        Assert.All(places, place => Assert.True(grid.IsWalkable(place.Item2 with { Y = 0f }), $"{scene}: the {place.Item1} at {place.Item2} is closed"));
        // Open ground can still be cut off, so a complete path to the landing is required as well.
        // The golem's place is checked for open ground only.
        Assert.All(recipe.SpawnPoints.Concat(recipe.PatrolWaypoints).Concat(pickups),
            at => Assert.Equal(NavPathStatus.Complete, grid.PathStatus(at with { Y = 0f }, landing)));
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void In_a_basic_mode_level_the_golem_and_the_spawn_points_lie_ahead_of_the_camera_that_looks_north(string scene)
    {
        LevelRecipe recipe = Recipe(scene);
        // Rows in other modes pass without checks, since the camera rule concerns this mode alone.
        if (recipe.Mode != InGameManager.MoveType.EnemiesCombat)
        {
            return;
        }
        float start = InGameManager.HeroStart.Z;

        Assert.True(recipe.Golem!.At.Z > start, $"the golem at {recipe.Golem.At} stands behind the camera");
        // Spawn points may lie up to 5 m behind the hero's start, while the golem must be strictly
        // ahead of it.
        Assert.All(recipe.SpawnPoints, at => Assert.True(at.Z > start - 5f, $"spawn point {at} behind the camera"));
        // Centre minus half size is the level's near edge: a centre at Z 10 with a half size of 30
        // puts it at -20, and the start must lie beyond that.
        Assert.True(recipe.Centre.Z - recipe.HalfSize < start, "the hero starts outside the level");
    }

    [Fact]
    public void The_levels_grow_harder_in_order_each_raising_more_minions_and_a_tougher_golem_than_the_one_before()
    {
        IReadOnlyList<LevelRecipe> levels = LevelRecipes.All;

        Assert.Equal(SceneList.LevelCount, levels.Count);
        // Starts at the second row, as each is compared with the one before.
        for (int i = 1; i < levels.Count; i++)
        {
            LevelRecipe before = levels[i - 1];
            LevelRecipe now = levels[i];
            int minions(LevelRecipe r) => r.TotalBasic + r.TotalIntermediate + r.TotalAdvanced;
            // An equal number of minions is allowed; the golem's health and boulder damage must
            // strictly rise.
            Assert.True(minions(now) >= minions(before), $"{now.Scene} raises fewer minions than {before.Scene}");
            Assert.True(now.Golem!.Stats.MaxHealth > before.Golem!.Stats.MaxHealth, $"{now.Scene}'s golem is no tougher");
            Assert.True(now.Golem.Stats.BoulderDamage > before.Golem.Stats.BoulderDamage, $"{now.Scene}'s golem hits no harder");
            // Index 1 is the second level and must have Golem2, and so on up the table.
            Assert.Equal(Enum.Parse<GolemKind>("Golem" + (i + 1)), now.Golem.Kind);
        }
        // The comparison above uses sums only, so these two make sure that the stronger kinds
        // appear somewhere.
        Assert.Contains(levels, r => r.TotalIntermediate > 0);
        Assert.Contains(levels, r => r.TotalAdvanced > 0);
    }

    /// <summary>
    /// Single throws if a scene name is missing or used by two rows, so names must be unique across
    /// both lists.
    /// </summary>
    private static LevelRecipe Recipe(string scene) => LevelRecipes.All.Concat(LevelRecipes.Trials).Single(r => r.Scene == scene);
}
