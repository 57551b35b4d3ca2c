using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Content.Enemies;
using Golemfall.Game.Content.Scenes.Levels;
using Golemfall.Game.Enemies;
using Golemfall.Game.Level;

namespace Golemfall.Game.Content.Scenes.Arena;

/// <summary>
/// What the arena puts in front of the hero: the training dummies, one golem class in the rock and glow of
/// the level it rules, or waves of one minion kind. <see cref="Apply"/> turns the arena's recipe into that trial.
/// </summary>
public sealed record ArenaTrial(string Name, Func<LevelRecipe, LevelRecipe> Apply)
{
    /// <summary>
    /// For a golem the arena is moved so the hero lands just north of the worn circle in its middle, the broken
    /// wall far enough behind him to stay behind the camera too; the golem waits to the north beyond the two far
    /// pillars, facing him, so the camera looking north sees its sunlit face.
    /// </summary>
    private static readonly Vector3 GolemArena = new(0f, 0f, InGameManager.HeroStart.Z - 4f);

    private static readonly Vector3 GolemSpot = GolemArena + new Vector3(0f, 0f, 16f);

    private static readonly Vector3[] MinionSpawns =
    {
        new(-20f, 2f, 22f), new(20f, 2f, 22f), new(-22f, 2f, 6f), new(22f, 2f, 6f), new(0f, 2f, 26f),
    };

    private static readonly Vector3[] PatrolLoop = { new(-15f, 0f, 15f), new(15f, 0f, 15f), new(15f, 0f, -15f), new(-15f, 0f, -15f) };

    public static readonly ArenaTrial Dummies = new("dummies", recipe => recipe with { Extras = recipe.Extras + (_ => ArenaCombat.Build()) });

    /// <summary>Dummies first, then the golems in level order (the other ninth after the ninth), then the two minion kinds.</summary>
    public static readonly IReadOnlyList<ArenaTrial> All = BuildAll();

    /// <summary>The trial named by the launcher's "--golem": "1" … "10", "9N" (any case); null for any other text.</summary>
    public static ArenaTrial? ForGolem(string number)
    {
        foreach (ArenaTrial trial in All)
        {
            if (string.Equals(trial.Name, "golem " + number, StringComparison.OrdinalIgnoreCase))
            {
                return trial;
            }
        }
        return null;
    }

    /// <summary>The trial after this one, round to the dummies after the last.</summary>
    public ArenaTrial Next()
    {
        int index = 0;
        while (index < All.Count && !ReferenceEquals(All[index], this))
        {
            index++;
        }
        return All[(index + 1) % All.Count];
    }

    private static ArenaTrial[] BuildAll()
    {
        var trials = new List<ArenaTrial> { Dummies };
        foreach (GolemKind kind in Enum.GetValues<GolemKind>())
        {
            trials.Add(Golem(kind));
        }
        LevelRecipe mixed = LevelRecipes.MixedWaves;
        trials.Add(new ArenaTrial("patrollers", recipe => Minions(recipe, mixed) with
        {
            Waves = new WaveInfo[] { new(0, 3, 0, 3), new(0, 4, 0, 4) },
            Intermediate = mixed.Intermediate,
        }));
        trials.Add(new ArenaTrial("tanks", recipe => Minions(recipe, mixed) with
        {
            Waves = new WaveInfo[] { new(0, 0, 2, 2), new(0, 0, 3, 3) },
            Advanced = mixed.Advanced,
        }));
        return trials.ToArray();
    }

    /// <summary>A golem with the numbers, rock and accent of the level it rules, woken soon after the hero lands.</summary>
    private static ArenaTrial Golem(GolemKind kind)
    {
        string number = kind.ToString()["Golem".Length..];
        return new ArenaTrial("golem " + number, recipe =>
        {
            LevelRecipe home = HomeOf(kind);
            return recipe with
            {
                Look = recipe.Look with { Rock = home.Look.Rock, Accent = home.Look.Accent },
                Centre = GolemArena,
                Golem = home.Golem! with { At = GolemSpot, Yaw = 180f },
                Extras = recipe.Extras + (_ => new GameObject("ArenaGolemWaker").AddComponent<ArenaGolemWaker>()),
            };
        });
    }

    /// <summary>Waves of minions with no golem after them: the last wave down is the trial's victory.</summary>
    private static LevelRecipe Minions(LevelRecipe recipe, LevelRecipe stats) => recipe with
    {
        SpawnPoints = MinionSpawns,
        PatrolWaypoints = PatrolLoop,
        TankRayHeight = stats.TankRayHeight,
        Extras = recipe.Extras + (_ => new GameObject("WavesGoal").AddComponent<WavesGoal>()),
    };

    private static LevelRecipe HomeOf(GolemKind kind)
    {
        foreach (LevelRecipe level in LevelRecipes.All.Concat(LevelRecipes.Trials))
        {
            if (level.Golem?.Kind == kind)
            {
                return level;
            }
        }
        throw new InvalidOperationException($"No level has the golem {kind}");
    }
}
