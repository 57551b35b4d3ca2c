using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Content.Art;
using Golemfall.Game.Content.Enemies;
using Golemfall.Game.Data;
using Golemfall.Game.Level;

namespace Golemfall.Game.Content.Scenes.Levels;

/// <summary>The level table: one recipe a level. Tuning a level is editing its row.</summary>
public static class LevelRecipes
{
    /// <summary>Level1's clearing lies north of the hero's start, so the whole fight is ahead of the camera.</summary>
    private static readonly Vector3 Level1Centre = new(0f, 0f, 40f);

    /// <summary>A mossy forest clearing: three growing waves of basic minions come out of the woods, then the rock golem at the far side.</summary>
    public static readonly LevelRecipe Level1 = new()
    {
        Scene = SceneList.LevelName(1),
        Look = new LevelLook(Color.FromHex("#5E7F6A"), Color.FromHex("#3B4A2A"), 30f, 80f, Level1Layout.Lime,
            Color.FromHex("#4A5A36"), Palette.Rock, Color.FromHex("#A9C8B0")),
        HalfSize = Level1Layout.HalfSize,
        Centre = Level1Centre,
        Layout = Level1Layout.Build,
        Mode = InGameManager.MoveType.EnemiesCombat,
        OpeningShot = new Vector3(9f, 7f, 7f),
        SpawnPoints = Array.ConvertAll(new Vector3[]
        {
            new(-22f, 2f, 12f), new(22f, 2f, 12f), new(-22f, 2f, -12f), new(22f, 2f, -12f), new(0f, 2f, 24f),
        }, at => Level1Centre + at),
        Waves = new WaveInfo[]
        {
            new(4, 0, 0, 4),
            new(7, 0, 0, 7),
            new(10, 0, 0, 10),
        },
        Basic = new MinionStats(MaxHealth: 60, Reward: 2, ExpReward: 10, Speed: 3.5f, ChaseDistance: 45, RateOfFire: 1.6f,
            MeleeDistance: 2, RangeDistance: 9, Bullets: 3, Damage: 8, BoltDamage: 6f),
        // At the far, north side, facing the hero's way in; the boss shot looks at its face from the south.
        Golem = new GolemRecipe(GolemKind.Golem1, Level1Centre + new Vector3(0f, 0f, 20f),
            new GolemStats(MaxHealth: 900, Reward: 100, ExpReward: 200, BoulderDamage: 15f, WhirlDamage: 10f),
            ShotOffset: new Vector3(5f, 4.5f, -11f), Yaw: 180f),
        Unlock = new LevelUnlock(GameConstants.LevelState.lvl2, "lvl1", 2),
    };

    /// <summary>
    /// A trial of the first level's clearing where one wave brings every kind: basic minions, patrollers
    /// walking a loop round the clearing and tanks sweeping their rays; then the golem.
    /// </summary>
    public static readonly LevelRecipe MixedWaves = Level1 with
    {
        Scene = "MixedWaves",
        Waves = new WaveInfo[] { new(3, 2, 2, 7) },
        Intermediate = new MinionStats(MaxHealth: 80, Reward: 3, ExpReward: 15, Speed: 4.5f, ChaseDistance: 14, RateOfFire: 1.8f,
            MeleeDistance: 2, RangeDistance: 10, Bullets: 3, Damage: 9, BoltDamage: 7f),
        Advanced = new MinionStats(MaxHealth: 180, Reward: 5, ExpReward: 30, Speed: 2.5f, ChaseDistance: 40, RateOfFire: 15f,
            MeleeDistance: 3, RangeDistance: 16, Bullets: 2, Damage: 16, BoltDamage: 12f),
        PatrolWaypoints = new Vector3[] { new(-12f, 0f, 10f), new(12f, 0f, 10f), new(12f, 0f, -6f), new(-12f, 0f, -6f) },
        TankRayHeight = 0.8f,
        Unlock = null,
    };

    /// <summary>Every level the game has built, in level order.</summary>
    public static readonly IReadOnlyList<LevelRecipe> All = new[] { Level1 };
}
