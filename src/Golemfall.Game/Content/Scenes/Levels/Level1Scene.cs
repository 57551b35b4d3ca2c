using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Content.Art;
using Golemfall.Game.Content.Enemies;
using Golemfall.Game.Data;
using Golemfall.Game.Content.Scenes.Arena;
using Golemfall.Game.Enemies;
using Golemfall.Game.Level;
using Golemfall.Game.Player;
using Golemfall.Game.Pools;

namespace Golemfall.Game.Content.Scenes.Levels;

/// <summary>
/// The first level, a mossy forest clearing: the hero drops in, three growing waves of basic minions
/// come out of the woods, then the golem at the far side is presented.
/// </summary>
public static class Level1Scene
{
    public const string Name = "Level1";

    public static readonly WaveInfo[] Waves =
    {
        new(4, 0, 0, 4),
        new(7, 0, 0, 7),
        new(10, 0, 0, 10),
    };

    public static readonly Vector3 GolemAt = new(0f, 0f, -20f);

    private static readonly Color MinionBody = Color.FromHex("#4A5A36");

    private static readonly Vector3[] SpawnPoints =
    {
        new(-22f, 2f, 12f), new(22f, 2f, 12f), new(-22f, 2f, -12f), new(22f, 2f, -12f), new(0f, 2f, 24f),
    };

    public static void Build()
    {
        LevelBuilder.Light(Color.FromHex("#5E7F6A"), Color.FromHex("#3B4A2A"), 30f, 80f);
        var blockers = new List<NavBlocker>();
        Level1Layout.Build(blockers);
        LevelBuilder.BakeGrid(Level1Layout.HalfSize, blockers);

        Cam rig = ArenaCamera.Build(InGameManager.MoveType.EnemiesCombat);
        // The player's data before the HUD, whose outcome panel notes the experience at the start.
        LevelBuilder.Managers();
        // The HUD comes before the hero: the hero takes its controls on its first frame.
        LevelHud.Build(TotalBasic());
        GameObject cinematic = BuildCinematicCamera();
        // Also the "Proyectiles" and "PickUp" holders of the minions' bolts and the coins.
        LevelBuilder.Combat();
        BuildCoinPool();
        new GameObject("HitStrike").AddComponent<HitStrike>();
        // Before the golem, which looks both up on creation.
        WavePieces.CoinBurst();
        RockGolem.BuildRockBurst();
        RockGolem.Build(GolemAt, Palette.Rock, Level1Layout.Lime);
        BuildSpawner();
        InGameManager manager = LevelBuilder.Manager<InGameManager>(InGameManager.MoveType.EnemiesCombat);
        manager.lvlToUnclock = GameConstants.LevelState.lvl2;
        manager.doneKey = "lvl1";
        manager.lvlToUnclockValue = 2;

        // After the hero: the hero finds the player camera's shake before the player camera is switched off.
        CameraController cameras = new GameObject("CameraController").AddComponent<CameraController>();
        cameras.cinematicCamera = cinematic;
        cameras.playerCamera = rig.GameObject;
    }

    private static byte TotalBasic()
    {
        int total = 0;
        foreach (WaveInfo wave in Waves)
        {
            total += wave.basicEnemiesAmount;
        }
        return (byte)total;
    }

    /// <summary>The opening looks down on the landing hero from the south, the player camera's side; the boss shot from in front of the golem.</summary>
    private static GameObject BuildCinematicCamera()
    {
        var go = new GameObject("CinematicCamera");
        Camera camera = go.AddComponent<Camera>();
        camera.FieldOfView = 55f;
        camera.BackgroundColor = Color.FromHex("#A9C8B0");
        camera.FarClip = 200f;
        CinematicCamera cinematic = go.AddComponent<CinematicCamera>();
        cinematic.startPosition = LevelBuilder.Marker("StartPosition", new Vector3(9f, 7f, 7f));
        cinematic.bossPressentationPosition = LevelBuilder.Marker("BossPresentationPosition", GolemAt + new Vector3(5f, 4.5f, 11f));
        return go;
    }

    private static void BuildCoinPool()
    {
        InGamePoolSystems pools = new GameObject("InGamePoolSystems").AddComponent<InGamePoolSystems>();
        pools.coins = WavePieces.Coin();
        // A coin for every minion of the level: until pick-ups exist, dropped coins stay where they fell.
        pools.amount = (byte)(TotalBasic() + 5);
    }

    private static void BuildSpawner()
    {
        EnemySpawnManager spawner = new GameObject("EnemySpawnManager").AddComponent<EnemySpawnManager>();
        spawner.enemiesAmount = 10;
        spawner.enemyMeele = MinionTemplates.Basic(MinionBody, Level1Layout.Lime);
        spawner.spawnParticle = WavePieces.SpawnMark(Level1Layout.Lime);
        spawner.waveInfo = Waves;
        spawner.spawnPoints = Array.ConvertAll(SpawnPoints, at => LevelBuilder.Marker("SpawnPoint", at));
    }
}
