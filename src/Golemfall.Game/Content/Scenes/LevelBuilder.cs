using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Audio;
using Golemfall.Game.Content.Skills;
using Golemfall.Game.Content.Sounds;
using Golemfall.Game.Data;
using Golemfall.Game.Level;

namespace Golemfall.Game.Content.Scenes;

/// <summary>The pieces every level scene is made of: light, walkable grid, the level's managers and the chosen hero.</summary>
public static class LevelBuilder
{
    public static void Light(Color sky, Color ground, float fogStart = 35f, float fogEnd = 95f)
    {
        RenderSettings settings = RenderSettings.Current;
        settings.AmbientSkyColor = sky;
        settings.AmbientGroundColor = ground;
        settings.Fog = true;
        settings.FogStart = fogStart;
        settings.FogEnd = fogEnd;

        var go = new GameObject("Sun");
        // From behind the basic camera, which looks north: the faces it sees are lit.
        go.Transform.EulerAngles = new Vector3(50f, 325f, 0f);
        Light light = go.AddComponent<Light>();
        light.Color = Color.FromHex("#FFE2B8");
        light.Intensity = 1.1f;
    }

    /// <summary>Bakes the walkable grid of a square level centred on the origin.</summary>
    public static void BakeGrid(float halfSize, List<NavBlocker> blockers) =>
        NavigationSystem.For(Runtime.Current).Grid = NavGrid.Bake(new NavBakeSettings
        {
            BoundsMin = new Vector2(-halfSize, -halfSize),
            BoundsMax = new Vector2(halfSize, halfSize),
        }, blockers);

    /// <summary>The cinematic sequencer and the level's sound manager; the player's data when no menu came first.</summary>
    public static void Managers()
    {
        if (PlayerData.instance == null)
        {
            new GameObject("PlayerData").AddComponent<PlayerData>();
        }
        new GameObject("CinemaMaker").AddComponent<CinemaMaker>();

        var sounds = new GameObject("SoundManager");
        AudioSource voice = sounds.AddComponent<AudioSource>();
        voice.PlayOnAwake = false;
        SoundManager sound = sounds.AddComponent<SoundManager>();
        sound.playerHurt = voice;
        sound.playerDie = SoundBank.Death;
        sound.hurt = SoundBank.Hurt;
        sound.golemVoice = voice;
        sound.golemDie = SoundBank.Explosion;
        sound.golemHurt = SoundBank.Hit;
    }

    /// <summary>
    /// Built after the managers and before the hero, whose skills look these up on creation: the skills'
    /// level objects, the swing sound, and a magic ball in the first slot when no inventory has equipped the hero.
    /// </summary>
    public static void Combat()
    {
        CombatScenery.Build();
        if (SoundManager.instance is { } sounds)
        {
            sounds.playerAttack = EffectBuilder.Sound(sounds.GameObject, SoundBank.Swing);
            sounds.attack = SoundBank.Swing;
        }
        if (EquipedData.instance != null)
        {
            return;
        }
        EquipedData lent = new GameObject("EquipedData").AddComponent<EquipedData>();
        lent.skills["Slot1"] = GameConstants.PowerNames[1];
    }

    /// <summary>A marker the cinematic camera can take the place of; never under the camera, which would carry it along.</summary>
    public static Transform Marker(string name, Vector3 at)
    {
        var marker = new GameObject(name);
        marker.Transform.Position = at;
        return marker.Transform;
    }

    /// <summary>
    /// The level manager, which makes the hero chosen under "chosedPlayer" when it wakes. Built after the
    /// HUD and the combat pieces: scene objects wake in creation order and the hero looks those up.
    /// </summary>
    public static T Manager<T>(InGameManager.MoveType moveType) where T : InGameManager, new()
    {
        T manager = new GameObject(GameConstants.LevelReferences.inGameManager).AddComponent<T>();
        manager.moveType = moveType;
        manager.character = new Template?[GameConstants.playerNames.Length];
        for (int hero = 0; hero < manager.character.Length; hero++)
        {
            manager.character[hero] = Resources.Load<Template>(HeroTemplates.PathOf(hero));
        }
        return manager;
    }
}
