using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Audio;
using Golemfall.Game.Content.Sounds;
using Golemfall.Game.Data;
using Golemfall.Game.Level;

namespace Golemfall.Game.Content.Scenes.Arena;

/// <summary>
/// A development arena: the level-sized ground with walls and obstacles, the camera rig, a small HUD,
/// the level's managers and the chosen hero dropping in from above.
/// </summary>
public static class ArenaScene
{
    public const string Name = "Arena";

    public static readonly Vector3 HeroStart = new(2.08f, 20f, 18f);

    /// <summary>The movement mode the arena opens in (the launcher's "--mode" sets it).</summary>
    public static InGameManager.MoveType StartMode { get; set; } = InGameManager.MoveType.EnemiesCombat;

    public static void Build()
    {
        RenderSettings settings = RenderSettings.Current;
        settings.AmbientSkyColor = Color.FromHex("#50688F");
        settings.AmbientGroundColor = Color.FromHex("#4A3C2C");
        settings.Fog = true;
        settings.FogStart = 35f;
        settings.FogEnd = 95f;

        BuildSun();
        var blockers = new List<NavBlocker>();
        ArenaLayout.Build(blockers);
        NavigationSystem.For(Runtime.Current).Grid = NavGrid.Bake(new NavBakeSettings
        {
            BoundsMin = new Vector2(-ArenaLayout.HalfSize, -ArenaLayout.HalfSize),
            BoundsMax = new Vector2(ArenaLayout.HalfSize, ArenaLayout.HalfSize),
        }, blockers);

        ArenaCamera.Build();
        // The HUD comes before the hero: the hero takes its controls on its first frame.
        var modeSwitch = new GameObject("MoveModeSwitch").AddComponent<MoveModeSwitch>();
        modeSwitch.readout = ArenaHud.Build();
        BuildLevelManagers();
        ArenaCombat.Build();
        SpawnHero();
    }

    private static void BuildSun()
    {
        var go = new GameObject("Sun");
        go.Transform.EulerAngles = new Vector3(50f, 145f, 0f);
        Light light = go.AddComponent<Light>();
        light.Color = Color.FromHex("#FFE2B8");
        light.Intensity = 1.1f;
    }

    private static void BuildLevelManagers()
    {
        new GameObject(GameConstants.LevelReferences.inGameManager).AddComponent<InGameManager>().moveType = StartMode;

        new GameObject("CinemaMaker").AddComponent<CinemaMaker>();
        var cinematic = new GameObject("CinematicCamera");
        var opening = new GameObject("StartPosition");
        opening.Transform.SetParent(cinematic.Transform, worldPositionStays: false);
        opening.Transform.Position = new Vector3(12f, 9f, 30f);
        cinematic.AddComponent<CinematicCamera>().startPosition = opening.Transform;

        var sounds = new GameObject("SoundManager");
        AudioSource voice = sounds.AddComponent<AudioSource>();
        voice.PlayOnAwake = false;
        SoundManager manager = sounds.AddComponent<SoundManager>();
        manager.playerHurt = voice;
        manager.playerDie = SoundBank.Death;
    }

    private static void SpawnHero()
    {
        int hero = Prefs.GetInt(GameConstants.PrefsKeys.chosedPlayer);
        if (hero < 0 || hero >= GameConstants.playerNames.Length)
        {
            Log.Info($"Unknown hero number {hero} under \"{GameConstants.PrefsKeys.chosedPlayer}\"; the arena uses hero 0");
            hero = 0;
        }
        Template? template = Resources.Load<Template>(HeroTemplates.PathOf(hero));
        if (template == null)
        {
            Log.Info($"No hero template at {HeroTemplates.PathOf(hero)}; the arena has no hero");
            return;
        }
        GameObject player = EngineObject.Instantiate(template, HeroStart, Euler.ToQuaternion(0f, 180f, 0f));
        // The developer switches look the hero up by this name.
        player.Name = "PlayerController";
    }
}
