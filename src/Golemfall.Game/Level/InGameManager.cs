using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Data;
using Golemfall.Game.Enemies;
using Golemfall.Game.Player;

namespace Golemfall.Game.Level;

/// <summary>
/// The level's manager: creates the chosen hero, holds the movement mode and the pause state, and
/// records a victory in the preferences store. A defeat writes nothing.
/// </summary>
public class InGameManager : LevelSingleton<InGameManager>
{
    public enum MoveType
    {
        EnemiesCombat = 0,
        BossCombat = 1,
    }

    public static readonly Vector3 HeroStart = new(2.08f, 20f, 18f);

    public MoveType moveType = MoveType.BossCombat;

    /// <summary>One hero template per hero number.</summary>
    public Template?[] character = Array.Empty<Template?>();

    /// <summary>Preferences key of the level a victory unlocks; empty when it unlocks none.</summary>
    public string lvlToUnclock = "";

    public string doneKey = "";

    public int lvlToUnclockValue;

    public bool paused;

    /// <summary>Target of the developer switches.</summary>
    public PlayerController? playerController;

    private Golem? golem;

    public bool Paused => paused;

    /// <summary>The hero made on creation; null when its template is missing.</summary>
    public GameObject? Hero { get; private set; }

    /// <summary>High above the ground, for the opening fall.</summary>
    protected virtual Vector3 HeroStartPosition => HeroStart;

    public void TooglePuse()
    {
        paused = !paused;
        Time.TimeScale = paused ? 0f : 1f;
    }

    public void GotoMaster() => playerController?.Master();

    public void GotoNoob() => playerController?.Noob();

    protected override void OnBecameInstance()
    {
        int hero = Prefs.GetInt(GameConstants.PrefsKeys.chosedPlayer);
        if (hero < 0 || hero >= character.Length)
        {
            Log.Info($"Unknown hero number {hero} under \"{GameConstants.PrefsKeys.chosedPlayer}\"; the level uses hero 0");
            hero = 0;
        }
        Template? template = hero < character.Length ? character[hero] : null;
        if (template == null)
        {
            Log.Info($"No hero template for hero number {hero}; the level has no hero");
            return;
        }
        Hero = Instantiate(template, HeroStartPosition, Euler.ToQuaternion(0f, 180f, 0f));
        // The developer switches look the hero up by this name.
        Hero.Name = "PlayerController";
    }

    protected override void Start()
    {
        Time.TimeScale = 1f;
        golem = Golem.instance;
        if (golem != null)
        {
            golem.onDeadEvent.Add(LevelPart.Manager, OnEndLevel);
        }
    }

    protected override void OnDestroy()
    {
        // Left while paused (menu, restart): the next scene starts at normal speed.
        if (paused)
        {
            Time.TimeScale = 1f;
        }
        if (golem != null)
        {
            golem.onDeadEvent.Remove(OnEndLevel);
        }
        base.OnDestroy();
    }

    private void OnEndLevel()
    {
        if (!string.IsNullOrEmpty(lvlToUnclock))
        {
            Prefs.SetString(lvlToUnclock, GameConstants.General.unlocked);
        }
        // A level off the map (the tutorial, an arena trial) has no done key: its victory writes no level keys.
        if (!string.IsNullOrEmpty(doneKey))
        {
            Prefs.SetString(doneKey, "done");
        }
        if (Prefs.GetInt(GameConstants.PrefsKeys.UnlockedLevel) < lvlToUnclockValue)
        {
            Prefs.SetInt(GameConstants.PrefsKeys.UnlockedLevel, lvlToUnclockValue);
        }
        if (golem != null)
        {
            golem.onDeadEvent.Remove(OnEndLevel);
        }
        if (PlayerData.instance != null && InGameCanvasController.instance != null)
        {
            // Only the count's low byte: the level's coins were already paid as they were picked up.
            PlayerData.instance.Coins += (byte)InGameCanvasController.instance.coins;
        }
    }
}
