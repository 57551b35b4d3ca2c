using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Data;

namespace Golemfall.Game.Menus;

/// <summary>The screen before a level: the music switch, the exit question, play and the way back to the inventory.</summary>
public sealed class PreGameUI : Behaviour
{
    public GameObject? loadPanel;
    public Image? musicButtonImage;
    public Sprite? musicOnSprite;
    public Sprite? musicOffSprite;
    public GameObject? exitPanel;

    private SceneLoading Loader
    {
        get
        {
            SceneLoading loader = GetComponent<SceneLoading>() ?? GameObject.AddComponent<SceneLoading>();
            loader.panel ??= loadPanel;
            return loader;
        }
    }

    protected override void Start()
    {
        exitPanel?.SetActive(false);
        MusicSwitch.Show(MenuPrefs.MusicOn, musicButtonImage, musicOnSprite, musicOffSprite);
    }

    public void ToggleMusicButton() => MusicSwitch.Show(MusicSwitch.Flip(), musicButtonImage, musicOnSprite, musicOffSprite);

    public void VisibleExitPanel(bool active) => exitPanel?.SetActive(active);

    /// <summary>Plays the chosen level; with no open level chosen, the highest open one, or the map when none is open.</summary>
    public void LoadGame()
    {
        if (Loader.Busy)
        {
            return;
        }
        Loader.Begin(LevelToPlay());
    }

    public void LoadInventory()
    {
        if (Loader.Busy)
        {
            return;
        }
        Analytics.CustomEvent("Inventory Button");
        Loader.Begin(SceneList.InventorySystem);
    }

    public void ExitApp()
    {
        Prefs.Save();
        Application.Quit();
    }

    /// <summary>The scene the play button loads, never one that is not an open level.</summary>
    public static string LevelToPlay()
    {
        string chosen = Prefs.GetString(GameConstants.PrefsKeys.chosedLevel);
        if (MenuPrefs.LevelNumber(chosen) > 0 && MenuPrefs.IsOpen(chosen))
        {
            return chosen;
        }
        int highest = MenuPrefs.HighestOpenLevel();
        string instead = highest > 0 ? SceneList.LevelName(highest) : SceneList.MainMenu;
        Log.Info($"No open level chosen (\"{chosen}\"); playing {instead}");
        return instead;
    }
}
