using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Audio;
using Golemfall.Game.Boosters;
using Golemfall.Game.Content.Art;
using Golemfall.Game.Content.Enemies;
using Golemfall.Game.Content.Hud;
using Golemfall.Game.Content.Skills;
using Golemfall.Game.Content.Sounds;
using Golemfall.Game.Data;
using Golemfall.Game.Enemies;
using Golemfall.Game.Level;
using Golemfall.Game.Player;
using Golemfall.Game.Pools;

namespace Golemfall.Game.Content.Scenes.Levels;

/// <summary>
/// Builds a level from its recipe. The order is fixed here and nowhere else: scene objects wake in
/// creation order, and each step's objects look up those of the steps before it on creation.
/// </summary>
public static class LevelScene
{
    /// <summary>Minions of each kind a spawner keeps ready at least; a level whose waves keep more out at once keeps more.</summary>
    private const int EnemyPoolSize = 10;

    /// <summary>Coins beyond one per minion, for the golem's burst.</summary>
    private const int SpareCoins = 5;

    public static void Build(LevelRecipe recipe)
    {
        // The stage: light, ground and blockers, the walkable grid, then the rig that looks at it.
        Light(recipe.Look);
        var blockers = new List<NavBlocker>();
        using (LevelShapes.PlacedAt(recipe.Centre))
        {
            recipe.Layout(blockers);
        }
        BakeGrid(recipe.Centre, recipe.HalfSize, blockers);
        Cam rig = LevelCamera.Build(recipe.Mode, recipe.Look.Horizon);

        // The player's data before the HUD, whose outcome panel notes the experience at the start.
        Managers(recipe.Scene);
        // The HUD before the hero, who takes its controls on its first frame.
        // A golem needs the boss bar and the outcome panel even without waves.
        RectTransform hud = recipe.Waves.Length > 0 || recipe.Golem != null
            ? LevelHud.Build((byte)recipe.TotalBasic, (byte)recipe.TotalIntermediate, (byte)recipe.TotalAdvanced, recipe.StoryAfterVictory)
            : PlayHud.BuildCanvas(out _);
        GameObject cinematic = CinematicCamera(recipe);

        // Before the hero, whose skills look these up on creation; also the holders of bolts and coins.
        Combat();
        CoinPool(recipe.TotalBasic + recipe.TotalIntermediate + recipe.TotalAdvanced + SpareCoins);
        Pickups.Build(hud);
        // The golem looks up the coin burst and its own effects on creation.
        WavePieces.CoinBurst();
        if (recipe.Golem is { } golem)
        {
            Golem(golem, recipe.Look);
        }
        if (recipe.Waves.Length > 0)
        {
            Spawner(recipe);
        }
        recipe.Extras?.Invoke(new LevelSite(rig, hud));

        // The manager makes the hero when it wakes, so everything the hero looks up exists by now.
        InGameManager manager = Manager(recipe.Manager, recipe.Mode);
        if (recipe.Unlock is { } unlock)
        {
            manager.lvlToUnclock = unlock.NextLevelKey;
            manager.doneKey = unlock.DoneKey;
            manager.lvlToUnclockValue = unlock.UnlockedLevel;
        }

        // After the HUD and the hero, whose numbers it reads from its first frame.
        new GameObject("LevelTally").AddComponent<LevelTally>();

        if (recipe.CinematicShots)
        {
            // After the hero: the hero finds the player camera's shake before the player camera is switched off.
            CameraController cameras = new GameObject("CameraController").AddComponent<CameraController>();
            cameras.cinematicCamera = cinematic;
            cameras.playerCamera = rig.GameObject;
        }
    }

    /// <summary>Bakes the walkable grid of a square level round its centre.</summary>
    public static void BakeGrid(Vector3 centre, float halfSize, List<NavBlocker> blockers) =>
        NavigationSystem.For(Runtime.Current).Grid = NavGrid.Bake(new NavBakeSettings
        {
            BoundsMin = new Vector2(centre.X - halfSize, centre.Z - halfSize),
            BoundsMax = new Vector2(centre.X + halfSize, centre.Z + halfSize),
        }, blockers);

    private static void Light(LevelLook look)
    {
        RenderSettings settings = RenderSettings.Current;
        settings.AmbientSkyColor = look.Sky;
        settings.AmbientGroundColor = look.Ground;
        settings.Fog = true;
        settings.FogStart = look.FogStart;
        settings.FogEnd = look.FogEnd;

        var go = new GameObject("Sun");
        // From behind the basic camera, which looks north: the faces it sees are lit.
        go.Transform.EulerAngles = new Vector3(50f, 325f, 0f);
        Light light = go.AddComponent<Light>();
        light.Color = look.Sun;
        light.Intensity = look.SunIntensity;
    }

    /// <summary>The cinematic sequencer and the level's sound manager; the player's data when no menu came first.</summary>
    private static void Managers(string scene)
    {
        if (PlayerData.instance == null)
        {
            new GameObject("PlayerData").AddComponent<PlayerData>();
        }
        new GameObject("CinemaMaker").AddComponent<CinemaMaker>();
        LevelSounds.Build(scene);
        FontSwitcher.Build();
    }

    /// <summary>The opening looks down on the landing hero from the player camera's side; the boss shot from in front of the golem.</summary>
    private static GameObject CinematicCamera(LevelRecipe recipe)
    {
        var go = new GameObject("CinematicCamera");
        if (recipe.CinematicShots)
        {
            Camera camera = go.AddComponent<Camera>();
            camera.FieldOfView = 55f;
            camera.BackgroundColor = recipe.Look.Backdrop;
            camera.FarClip = 200f;
        }
        CinematicCamera cinematic = go.AddComponent<CinematicCamera>();
        cinematic.startPosition = Marker("StartPosition", recipe.OpeningShot);
        if (recipe.Golem is { } golem)
        {
            cinematic.bossPressentationPosition = Marker("BossPresentationPosition", golem.At + golem.ShotOffset);
        }
        return go;
    }

    /// <summary>The skills' level objects and all five spells in their slots when no inventory has equipped the hero.</summary>
    private static void Combat()
    {
        CombatScenery.Build();
        if (EquipedData.instance != null)
        {
            return;
        }
        EquipedData lent = new GameObject("EquipedData").AddComponent<EquipedData>();
        LentBoosters.CopyInto(lent.boosters);
        for (int slot = 1; slot < GameConstants.PowerNames.Length; slot++)
        {
            lent.skills["Slot" + slot] = GameConstants.PowerNames[slot];
        }
    }

    private static void CoinPool(int coins)
    {
        InGamePoolSystems pools = new GameObject("InGamePoolSystems").AddComponent<InGamePoolSystems>();
        pools.coins = WavePieces.Coin();
        pools.amount = (byte)Math.Min(coins, byte.MaxValue);
    }

    private static void Golem(GolemRecipe golem, LevelLook look)
    {
        RockGolem.BuildRockBurst();
        GolemFighter built = RockGolem.Build(golem.Kind, golem.At, look.Rock, look.Accent, golem.Stats);
        built.Transform.EulerAngles = new Vector3(0f, golem.Yaw, 0f);
        if (built is Golem10 tenth)
        {
            tenth.turnN = !golem.FacesHero;
        }
    }

    private static void Spawner(LevelRecipe recipe)
    {
        EnemySpawnManager spawner = new GameObject("EnemySpawnManager").AddComponent<EnemySpawnManager>();
        spawner.enemiesAmount = (ushort)Math.Max(EnemyPoolSize, recipe.MostOut);
        if (recipe.Basic is { } basic)
        {
            spawner.enemyMeele = MinionTemplates.Basic(recipe.Look.MinionBody, recipe.Look.Accent, basic);
        }
        if (recipe.Intermediate is { } shooter)
        {
            spawner.enemyShooter = MinionTemplates.Intermediate(recipe.Look.MinionBody, recipe.Look.Accent, shooter, recipe.PatrolWaypoints);
        }
        if (recipe.Advanced is { } tank)
        {
            spawner.enemyTank = MinionTemplates.Tank(recipe.Look.MinionBody, recipe.Look.Accent, tank, recipe.TankRayHeight);
        }
        spawner.spawnParticle = WavePieces.SpawnMark(recipe.Look.Accent);
        spawner.waveInfo = recipe.Waves;
        spawner.spawnPoints = Array.ConvertAll(recipe.SpawnPoints, at => Marker("SpawnPoint", at));
    }

    /// <summary>A marker the cinematic camera can take the place of; never under the camera, which would carry it along.</summary>
    private static Transform Marker(string name, Vector3 at)
    {
        var marker = new GameObject(name);
        marker.Transform.Position = at;
        return marker.Transform;
    }

    /// <summary>The level manager, which makes the hero chosen under "chosedPlayer" when it wakes.</summary>
    private static InGameManager Manager(ManagerKind kind, InGameManager.MoveType moveType)
    {
        var go = new GameObject(GameConstants.LevelReferences.inGameManager);
        InGameManager manager = kind == ManagerKind.LevelSix ? go.AddComponent<LevelSixInGameManager>() : go.AddComponent<InGameManager>();
        manager.moveType = moveType;
        manager.character = new Template?[GameConstants.playerNames.Length];
        for (int hero = 0; hero < manager.character.Length; hero++)
        {
            manager.character[hero] = Resources.Load<Template>(HeroTemplates.PathOf(hero));
        }
        return manager;
    }
}
