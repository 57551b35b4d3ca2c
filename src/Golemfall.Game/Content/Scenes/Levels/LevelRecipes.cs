using System.Globalization;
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

    /// <summary>The first level's minion; later levels make theirs from it.</summary>
    private static readonly MinionStats Grunt = new(MaxHealth: 60, Reward: 2, ExpReward: 10, Speed: 3.5f, ChaseDistance: 45, RateOfFire: 1.6f,
        MeleeDistance: 2, RangeDistance: 9, Bullets: 3, Damage: 8, BoltDamage: 6f);

    /// <summary>The first patroller, walking its loop and throwing spears.</summary>
    private static readonly MinionStats Patroller = new(MaxHealth: 80, Reward: 3, ExpReward: 15, Speed: 4.5f, ChaseDistance: 14, RateOfFire: 1.8f,
        MeleeDistance: 2, RangeDistance: 10, Bullets: 3, Damage: 9, BoltDamage: 7f);

    /// <summary>The first tank, armoured, sweeping its ray.</summary>
    private static readonly MinionStats Tank = new(MaxHealth: 180, Reward: 5, ExpReward: 30, Speed: 2.5f, ChaseDistance: 40, RateOfFire: 15f,
        MeleeDistance: 3, RangeDistance: 16, Bullets: 2, Damage: 16, BoltDamage: 12f);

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
        Basic = Grunt,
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
        Intermediate = Patroller,
        Advanced = Tank,
        PatrolWaypoints = Loop(new(-12f, 10f), new(12f, 10f), new(12f, -6f), new(-12f, -6f)),
        TankRayHeight = 0.8f,
        Unlock = null,
    };

    /// <summary>A river ford: the first patrollers walk the banks of the stream.</summary>
    public static readonly LevelRecipe Level2 = Level(2, LevelSites.Ford,
        new LevelLook(Color.FromHex("#6E94A0"), Color.FromHex("#3C5634"), 32f, 85f, Color.FromHex("#5FE6FF"),
            Color.FromHex("#3E5A5E"), Color.FromHex("#7A8486"), Color.FromHex("#A8CCD8"))) with
    {
        SpawnPoints = Spawns(new(-22f, 16f), new(22f, 16f), new(-22f, -6f), new(22f, -6f), new(0f, 25f)),
        Waves = new WaveInfo[] { new(6, 0, 0, 4), new(6, 2, 0, 8), new(7, 3, 0, 12) },
        Basic = Grunt.Scaled(2f, 1.5f, speed: 1.35f),
        Intermediate = Patroller.Scaled(1.6f, 1.5f),
        PatrolWaypoints = Loop(new(-16f, 6f), new(16f, 6f), new(16f, -6f), new(-16f, -6f)),
        Golem = Boss(GolemKind.Golem2, 1300, 20f, 5f, specialReach: 1.5f),
    };

    /// <summary>A sand quarry: more patrollers among the blocks, and the first tank in the last wave.</summary>
    public static readonly LevelRecipe Level3 = Level(3, LevelSites.Quarry,
        new LevelLook(Color.FromHex("#C8A27A"), Color.FromHex("#6A4A28"), 30f, 80f, Color.FromHex("#FFB030"),
            Color.FromHex("#6A4A30"), Color.FromHex("#9C7A56"), Color.FromHex("#E6C89A")) { Sun = Color.FromHex("#FFD89A"), SunIntensity = 1f }) with
    {
        SpawnPoints = Spawns(new(-24f, 14f), new(24f, 12f), new(-24f, -2f), new(24f, -4f), new(-8f, 24f), new(8f, 24f)),
        Waves = new WaveInfo[] { new(5, 2, 0, 7), new(6, 3, 0, 9), new(6, 3, 1, 10) },
        Basic = Grunt.Scaled(1.1f, 1.35f),
        Intermediate = Patroller.Scaled(1.05f, 1.35f),
        Advanced = Tank,
        PatrolWaypoints = Loop(new(-11f, 14f), new(11f, 14f), new(13f, -8f), new(-12f, -2f)),
        Golem = Boss(GolemKind.Golem3, 1500, 23f, 27f),
    };

    /// <summary>A frozen lake: mixed waves that come before the last one is cleared.</summary>
    public static readonly LevelRecipe Level4 = Level(4, LevelSites.FrozenLake,
        new LevelLook(Color.FromHex("#A8C4D8"), Color.FromHex("#6C7E8C"), 28f, 78f, Color.FromHex("#7FD8FF"),
            Color.FromHex("#3C4E66"), Color.FromHex("#8FA4B4"), Color.FromHex("#CFE0EC")) { Sun = Color.FromHex("#F4F8FF"), SunIntensity = 1f }) with
    {
        SpawnPoints = Spawns(new(-24f, 12f), new(24f, 14f), new(-24f, -6f), new(24f, -8f), new(0f, 25f), new(-12f, 24f)),
        Waves = new WaveInfo[] { new(6, 2, 0, 6), new(6, 3, 1, 10), new(7, 3, 1, 13) },
        Basic = Grunt.Scaled(1.15f, 1.5f, speed: 1.1f),
        Intermediate = Patroller.Scaled(1.1f, 1.5f),
        Advanced = Tank,
        PatrolWaypoints = Loop(new(-14f, 12f), new(14f, 14f), new(16f, -4f), new(-15f, -2f)),
        Golem = Boss(GolemKind.Golem4, 1700, 26f, 12f),
    };

    /// <summary>Ancient ruins at dusk: mixed waves among the columns; the victory goes on to the story.</summary>
    public static readonly LevelRecipe Level5 = Level(5, LevelSites.Ruins,
        new LevelLook(Color.FromHex("#7A6494"), Color.FromHex("#3E3244"), 26f, 75f, Color.FromHex("#B46CFF"),
            Color.FromHex("#463A52"), Color.FromHex("#8A8092"), Color.FromHex("#8E6E9E")) { Sun = Color.FromHex("#FFA070"), SunIntensity = 0.95f }) with
    {
        SpawnPoints = Spawns(new(-24f, 8f), new(24f, 8f), new(-16f, 24f), new(16f, 24f), new(-24f, -14f), new(24f, -14f)),
        Waves = new WaveInfo[] { new(6, 3, 1, 10), new(7, 3, 1, 11), new(7, 4, 2, 13) },
        Basic = Grunt.Scaled(1.2f, 1.65f),
        Intermediate = Patroller.Scaled(1.1f, 1.65f),
        Advanced = Tank.Scaled(1.05f, 1.65f),
        PatrolWaypoints = Loop(new(-16f, 12f), new(16f, 12f), new(16f, -10f), new(-16f, -10f)),
        Golem = Boss(GolemKind.Golem5, 1800, 28f, 11f),
        StoryAfterVictory = true,
    };

    /// <summary>A canyon bridge: bigger waves with more tanks; its own manager starts the hero further back.</summary>
    public static readonly LevelRecipe Level6 = Level(6, LevelSites.Canyon,
        new LevelLook(Color.FromHex("#C08060"), Color.FromHex("#5A2A1C"), 30f, 85f, Color.FromHex("#FF8A2A"),
            Color.FromHex("#5A2C22"), Color.FromHex("#9A5A44"), Color.FromHex("#E8A878")) { Sun = Color.FromHex("#FFC890"), SunIntensity = 1.2f }) with
    {
        Manager = ManagerKind.LevelSix,
        SpawnPoints = Spawns(new(-24f, 16f), new(24f, 16f), new(-24f, 0f), new(24f, 0f), new(-6f, 25f), new(6f, 25f)),
        Waves = new WaveInfo[] { new(7, 3, 2, 12), new(8, 3, 2, 13), new(8, 4, 3, 15) },
        Basic = Grunt.Scaled(1.25f, 1.6f),
        Intermediate = Patroller.Scaled(1.15f, 1.6f),
        Advanced = Tank.Scaled(1.1f, 1.6f),
        PatrolWaypoints = Loop(new(-3f, 20f), new(3f, 20f), new(3f, -16f), new(-3f, -16f)),
        Golem = Boss(GolemKind.Golem6, 1850, 30f, 9f),
    };

    /// <summary>A mushroom swamp: waves heavy with spear throwers.</summary>
    public static readonly LevelRecipe Level7 = Level(7, LevelSites.Swamp,
        new LevelLook(Color.FromHex("#3E6A70"), Color.FromHex("#1A2E2C"), 24f, 70f, Color.FromHex("#FF4FD8"),
            Color.FromHex("#2A3A40"), Color.FromHex("#4E5E5A"), Color.FromHex("#2E5056")) { Sun = Color.FromHex("#E8D0FF"), SunIntensity = 0.9f }) with
    {
        SpawnPoints = Spawns(new(-24f, 12f), new(24f, 10f), new(-24f, -4f), new(24f, -6f), new(-6f, 25f), new(8f, 25f)),
        Waves = new WaveInfo[] { new(5, 5, 1, 11), new(6, 6, 1, 13), new(6, 7, 3, 16) },
        Basic = Grunt.Scaled(1.3f, 1.6f),
        Intermediate = Patroller.Scaled(1.2f, 1.6f),
        Advanced = Tank.Scaled(1.1f, 1.6f),
        PatrolWaypoints = Loop(new(-16f, 10f), new(0f, 18f), new(16f, 10f), new(14f, -8f), new(-14f, -8f)),
        Golem = Boss(GolemKind.Golem7, 1900, 32f, 10f),
    };

    /// <summary>A volcanic rim: tanks and spear throwers together.</summary>
    public static readonly LevelRecipe Level8 = Level(8, LevelSites.Volcano,
        new LevelLook(Color.FromHex("#8A4A3A"), Color.FromHex("#2A1814"), 22f, 68f, Color.FromHex("#FF3A1A"),
            Color.FromHex("#2E2426"), Color.FromHex("#4A4044"), Color.FromHex("#5A2A22")) { Sun = Color.FromHex("#FFB080"), SunIntensity = 1.05f }) with
    {
        SpawnPoints = Spawns(new(-24f, 14f), new(24f, 12f), new(-24f, 2f), new(24f, 0f), new(-8f, 25f), new(8f, 25f)),
        Waves = new WaveInfo[] { new(5, 4, 2, 11), new(6, 5, 3, 14), new(7, 6, 3, 16) },
        Basic = Grunt.Scaled(1.35f, 1.6f),
        Intermediate = Patroller.Scaled(1.25f, 1.6f),
        Advanced = Tank.Scaled(1.15f, 1.6f),
        PatrolWaypoints = Loop(new(-15f, 14f), new(15f, 14f), new(17f, -4f), new(-15f, -6f)),
        Golem = Boss(GolemKind.Golem8, 1950, 34f, 11f),
    };

    /// <summary>Crystal caverns: four long waves under the crystals.</summary>
    public static readonly LevelRecipe Level9 = Level(9, LevelSites.Caverns,
        new LevelLook(Color.FromHex("#4A4C8E"), Color.FromHex("#1A1836"), 22f, 66f, Color.FromHex("#CFE8FF"),
            Color.FromHex("#2A2A52"), Color.FromHex("#505898"), Color.FromHex("#1E1E40")) { Sun = Color.FromHex("#C8D8FF"), SunIntensity = 0.95f }) with
    {
        SpawnPoints = Spawns(new(-24f, 16f), new(24f, 12f), new(-24f, 0f), new(24f, -2f), new(-6f, 25f), new(6f, 25f)),
        Waves = new WaveInfo[] { new(6, 3, 1, 10), new(7, 3, 2, 12), new(7, 4, 2, 13), new(9, 4, 3, 16) },
        Basic = Grunt.Scaled(1.4f, 1.6f),
        Intermediate = Patroller.Scaled(1.3f, 1.6f),
        Advanced = Tank.Scaled(1.2f, 1.6f),
        PatrolWaypoints = Loop(new(-16f, 12f), new(16f, 10f), new(16f, -8f), new(-16f, -8f)),
        Golem = Boss(GolemKind.Golem9, 2000, 36f, 8f),
    };

    /// <summary>The crystal caverns with the ninth golem's other kind, the one that opens with a volley: a trial scene.</summary>
    public static readonly LevelRecipe Level9N = Level9 with
    {
        Scene = "Level9N",
        Golem = Boss(GolemKind.Golem9N, 2000, 36f, 8f),
        Unlock = null,
    };

    /// <summary>A storm-swept summit: the hardest waves, and the golem of the fire rain, who turns to face the hero.</summary>
    public static readonly LevelRecipe Level10 = Level(10, LevelSites.Summit,
        new LevelLook(Color.FromHex("#56606E"), Color.FromHex("#24282E"), 20f, 64f, Color.FromHex("#FFC83A"),
            Color.FromHex("#30343C"), Color.FromHex("#5C636C"), Color.FromHex("#3C4450")) { Sun = Color.FromHex("#DCE6F0"), SunIntensity = 1f }) with
    {
        SpawnPoints = Spawns(new(-24f, 14f), new(24f, 14f), new(-24f, -4f), new(24f, -6f), new(-8f, 25f), new(8f, 25f)),
        Waves = new WaveInfo[] { new(7, 3, 2, 9), new(7, 4, 2, 12), new(8, 4, 3, 15), new(8, 5, 3, 20) },
        Basic = Grunt.Scaled(1.6f, 1.1f, speed: 1.1f),
        Intermediate = Patroller.Scaled(1.4f, 1.1f),
        Advanced = Tank.Scaled(1.3f, 1.1f),
        PatrolWaypoints = Loop(new(-14f, 12f), new(14f, 12f), new(14f, -6f), new(-14f, -6f)),
        Golem = Boss(GolemKind.Golem10, 2600, 44f, 13f, rainReach: 3f) with { FacesHero = true },
    };

    /// <summary>Every level of the game, in level order.</summary>
    public static readonly IReadOnlyList<LevelRecipe> All = new[] { Level1, Level2, Level3, Level4, Level5, Level6, Level7, Level8, Level9, Level10 };

    /// <summary>Development scenes built from level rows: tried like the levels, never on the map.</summary>
    public static readonly IReadOnlyList<LevelRecipe> Trials = new[] { MixedWaves, Level9N };

    /// <summary>Level <paramref name="number"/>'s row without its fight: its place, ground, look and what its victory writes.</summary>
    private static LevelRecipe Level(int number, SiteLayout site, LevelLook look) => Level1 with
    {
        Scene = SceneList.LevelName(number),
        Look = look with { Horizon = look.Backdrop },
        HalfSize = SiteLayout.HalfSize,
        Layout = site.Build,
        Unlock = number < SceneList.LevelCount
            ? new LevelUnlock(SceneList.LevelName(number + 1), "lvl" + number.ToString(CultureInfo.InvariantCulture), number + 1)
            : new LevelUnlock("", "lvl" + number.ToString(CultureInfo.InvariantCulture), number),
    };

    /// <summary>A golem at the far, north side, facing the hero's way in, with the boss shot looking at its face.</summary>
    private static GolemRecipe Boss(GolemKind kind, ushort health, float boulderDamage, float whirlDamage, float specialReach = 1f, float rainReach = 14f) =>
        new(kind, Level1Centre + new Vector3(0f, 0f, 20f),
            new GolemStats(MaxHealth: health, Reward: (byte)Math.Min(255, health / 9), ExpReward: (byte)Math.Min(255, 100 + health / 10),
                BoulderDamage: boulderDamage, WhirlDamage: whirlDamage, SpecialReach: specialReach, RainReach: rainReach),
            ShotOffset: new Vector3(5f, 4.5f, -11f), Yaw: 180f);

    /// <summary>Spawn places written round the layout's centre, a little over the ground.</summary>
    private static Vector3[] Spawns(params Vector2[] at) => Array.ConvertAll(at, spot => Level1Centre + new Vector3(spot.X, 2f, spot.Y));

    /// <summary>A patrol loop written round the layout's centre.</summary>
    private static Vector3[] Loop(params Vector2[] at) => Array.ConvertAll(at, spot => Level1Centre + new Vector3(spot.X, 0f, spot.Y));
}
