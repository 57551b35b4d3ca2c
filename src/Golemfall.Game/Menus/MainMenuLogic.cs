/*
 * Runs the menu scene, from the logo and story to the load of the next scene. On a run's first
 * visit Start plays the logo, whose end or skip starts CinematicSequence, and EndVideo then brings
 * up the menu; later visits go to EndVideo directly. The prefs carry state between scenes: the
 * chosen level, level locks, tutorial progress and the win flag that makes the credits roll.
 * OnBecameInstance fills them for a new save and must do so before Start reads them. Loads of
 * other scenes go through BeginLoad and one SceneLoading component.
 */
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Data;
using Golemfall.Game.Locale;

namespace Golemfall.Game.Menus;

/// <summary>
/// The menu hub: the logo and the story on the first visit of a run, then the menu with its panels (map, shop,
/// credits, settings, exit), the music switch, level choice and the scene loads that leave the menu.
/// </summary>
public sealed class MainMenuLogic : LevelSingleton<MainMenuLogic>
{
    public VideoPlayer? videoPlayer;
    public VideoClip? falzorIntro;
    public GameObject? menu;
    public GameObject? mapPanel;
    public GameObject? shopPanel;
    public GameObject? creditsPanel;
    public GameObject? loadPanel;
    public GameObject? settingsPanel;
    public GameObject? exitPanel;
    public GameObject? messaje;
    public GameObject? devConfirmPanel;
    public Image? musicButtonImage;
    public Sprite? musicOnSprite;
    public Sprite? musicOffSprite;
    public VideoClip? cinematicEs;
    public VideoClip? cinematicEn;
    public IMenuMusic? music;

    /// <summary>How long the story sequence waits before it shows the menu, whatever the clip's length.</summary>
    public float cinematicWait = 91f;

    /// <summary>
    /// True once the story has begun; Update uses it to tell a skip of the logo from a skip of the
    /// story.
    /// </summary>
    private bool cine;
    /// <summary>
    /// Set together with cine and read by CheckVideoIsOver, so the logo's end starts the story and
    /// the story's end shows the menu.
    /// </summary>
    private bool storyPlayed;
    private float tSkip;
    private Action? pendingDeveloperAction;

    public bool VideoShowing => videoPlayer != null && videoPlayer.GameObject.ActiveSelf;

    /// <summary>
    /// Reads the component without adding one, so having no SceneLoading yet counts as not loading.
    /// </summary>
    public bool Loading => GetComponent<SceneLoading>()?.Busy ?? false;

    protected override void OnBecameInstance()
    {
        SetActive(mapPanel, false);
        SetActive(shopPanel, false);
        SetActive(creditsPanel, false);
        SetActive(exitPanel, false);
        SetActive(devConfirmPanel, false);
        SetActive(menu, true);
        // An empty lvl1 entry marks a new or wiped save, since ResetLevelsState fills it.
        if (Prefs.GetString(GameConstants.LevelState.lvl1).Length == 0)
        {
            ResetLevelsState();
        }
    }

    protected override void Start()
    {
        Prefs.SetString(GameConstants.PrefsKeys.chosedLevel, MenuPrefs.Empty);
        VisibleMapPanel(true);
        PlayerData? data = PlayerData.instance;
        // Without PlayerData a first visit cannot be told from a later one, so the menu shows at
        // once.
        if (data == null || data.GameStarted)
        {
            EndVideo();
            // Read before VisibleCreditsPanel, which sets the flag to 0 when given false. A flag
            // of 1 opens the credits in place of the map.
            bool roll = Prefs.GetInt(MenuPrefs.Win) == 1;
            VisibleCreditsPanel(roll);
            VisibleMapPanel(!roll);
        }
        else
        {
            // Set before the logo plays, so returning to the menu later in the run skips logo and
            // story.
            data.GameStarted = true;
            PlayLogo();
        }
        Log.Info("Level :" + Prefs.GetInt(GameConstants.PrefsKeys.UnlockedLevel));
        SetMusic(MenuPrefs.MusicOn);
    }

    protected override void Update()
    {
        // IsPlaying limits skips to a running clip; the same taps and keys on the menu do nothing
        // here.
        if (videoPlayer == null || !videoPlayer.IsPlaying || !SkipAsked())
        {
            return;
        }
        if (!cine)
        {
            Analytics.CustomEvent("Logo Skipped");
            StartCoroutine(CinematicSequence());
        }
        else
        {
            // tSkip is when the story began, so a story begun at 12 s and skipped at 20 s reports
            // 8.
            Analytics.CustomEvent("Cinematic Skipped", new Dictionary<string, object?> { ["Time"] = Time.GameTime - tSkip });
            EndVideo();
        }
    }

    // A tap, a click, or the confirm and back keys and buttons.
    private static bool SkipAsked() =>
        Input.GetPointerButtonDown(0) || Input.GetActionDown(InputAction.Confirm) || Input.GetActionDown(InputAction.Back);

    /// <summary>
    /// Shows or hides the map only once the tutorial is done. Until then either value of active
    /// starts the inventory scene, and the Loading test keeps a repeat call, which Start can make,
    /// from beginning another load while one runs.
    /// </summary>
    public void VisibleMapPanel(bool active)
    {
        Analytics.CustomEvent("Play");
        if (Prefs.GetInt(MenuPrefs.TutorialDone) == 1)
        {
            SetActive(mapPanel, active);
        }
        else if (!Loading)
        {
            BeginLoad(SceneList.InventorySystem);
        }
    }

    public void VisibleShopPanel(bool active)
    {
        Analytics.CustomEvent("Store Button", new Dictionary<string, object?> { ["Active"] = active });
        SetActive(shopPanel, active);
    }

    public void VisibleCreditsPanel(bool active)
    {
        // Closing clears the win flag, so the credits do not roll again on the next visit.
        // Credits.Update closes the panel through here too.
        if (!active)
        {
            Prefs.SetInt(MenuPrefs.Win, 0);
        }
        Analytics.CustomEvent("Credits", new Dictionary<string, object?> { ["Active"] = active });
        SetActive(creditsPanel, active);
    }

    public void VisibleSettingsPanel(bool active) => SetActive(settingsPanel, active);

    public void VisibleExitPanel(bool active) => SetActive(exitPanel, active);

    public void VisibleMessage(bool active) => SetActive(messaje, active);

    public void ToggleMusicButton() => SetMusic(MusicSwitch.Flip());

    /// <summary>A map button's choice: an open level is chosen (a second tap lets it go); any other is refused.</summary>
    public void SaveLevelSelected(string name)
    {
        if (!MenuPrefs.IsOpen(name))
        {
            // An empty key counts as shut too, so a level never reached cannot be played.
            PrintMessage(StringTable.Get(TextId.lockedLevel, LanguageRule.ThreeWay));
            return;
        }
        // Tapping lvl2 twice leaves nothing chosen; tapping lvl2 and then lvl3 leaves lvl3.
        if (name == Prefs.GetString(GameConstants.PrefsKeys.chosedLevel))
        {
            Prefs.SetString(GameConstants.PrefsKeys.chosedLevel, MenuPrefs.Empty);
            VisibleMessage(false);
        }
        else
        {
            Prefs.SetString(GameConstants.PrefsKeys.chosedLevel, name);
        }
    }

    /// <summary>The training ground: off the map, open to every player.</summary>
    public void LoadTraining() => BeginLoad(SceneList.TutorialLevel);

    /// <summary>
    /// Goes to hero selection, not to the level; the level's key stays in the prefs under
    /// chosedLevel.
    /// </summary>
    public void LoadGame()
    {
        if (Prefs.GetString(GameConstants.PrefsKeys.chosedLevel) != MenuPrefs.Empty)
        {
            BeginLoad(SceneList.PlayerSelector);
        }
        else
        {
            PrintMessage(StringTable.Get(TextId.withoutlvlchosed, LanguageRule.ThreeWay));
        }
    }

    /// <summary>Saves everything and closes the game.</summary>
    public void ExitApp()
    {
        Analytics.CustomEvent("Quit Button");
        Prefs.Save();
        Application.Quit();
    }

    /// <summary>The end of a clip: the logo leads to the story, which plays once; after it the menu shows.</summary>
    public void CheckVideoIsOver(VideoPlayer player)
    {
        if (!storyPlayed)
        {
            StartCoroutine(CinematicSequence());
        }
        else
        {
            EndVideo();
        }
    }

    /// <summary>
    /// Writes the state of a new save: level 1 open, levels 2 to 5 locked, and the tutorial not
    /// done, which sends the next VisibleMapPanel call to the inventory scene. Later levels get no
    /// entry, and Level.Choose treats an empty one as coming soon.
    /// </summary>
    public void ResetLevelsState()
    {
        Prefs.SetString(GameConstants.LevelState.lvl1, GameConstants.General.unlocked);
        for (int level = 2; level <= 5; level++)
        {
            Prefs.SetString(SceneList.LevelName(level), GameConstants.General.locked);
        }
        Prefs.SetString(MenuPrefs.DoneKey(1), MenuPrefs.Done);
        for (int level = 2; level <= 5; level++)
        {
            Prefs.SetString(MenuPrefs.DoneKey(level), MenuPrefs.NotDone);
        }
        Prefs.SetString(GameConstants.PrefsKeys.chosedLevel, MenuPrefs.Empty);
        Prefs.SetInt(GameConstants.PrefsKeys.chosedPlayer, 0);
        Prefs.SetInt(GameConstants.PrefsKeys.UnlockedLevel, 1);
        Prefs.SetInt(MenuPrefs.Sound, 1);
        Prefs.SetInt(MenuPrefs.Win, 0);
        Prefs.SetInt(MenuPrefs.TutorialDone, 0);
    }

    /// <summary>
    /// Opens levels 1 to 5 and marks them done; tutorial progress stays as it was.
    /// </summary>
    public void UnlclockAll()
    {
        for (int level = 1; level <= 5; level++)
        {
            Prefs.SetString(SceneList.LevelName(level), GameConstants.General.unlocked);
            Prefs.SetString(MenuPrefs.DoneKey(level), MenuPrefs.Done);
        }
        Prefs.SetInt(GameConstants.PrefsKeys.UnlockedLevel, 5);
    }

    public void BotonTodo() => UnlclockAll();

    /// <summary>
    /// Also empties lvl1, so the next menu to load runs ResetLevelsState.
    /// </summary>
    public void Clean() => Prefs.DeleteAll();

    public void BpotonNada() => Clean();

    /// <summary>A developer button: asks first, and only in a developer run; the action runs on "yes".</summary>
    public void AskDeveloperAction(Action action)
    {
        if (!DeveloperMode.On)
        {
            Log.Info("Developer buttons need --dev; nothing changed");
            return;
        }
        // One action waits at a time; a later request replaces it.
        pendingDeveloperAction = action;
        SetActive(devConfirmPanel, true);
    }

    public void AnswerDeveloperAction(bool yes)
    {
        Action? action = pendingDeveloperAction;
        // Cleared before the action runs, so a second answer finds nothing to do.
        pendingDeveloperAction = null;
        SetActive(devConfirmPanel, false);
        if (yes && action != null)
        {
            action();
            // The map shows the new state at once: a fresh menu reads it again.
            SceneManager.LoadScene(SceneList.MainMenu);
        }
    }

    /// <summary>Puts a text into the message box and shows it.</summary>
    public void PrintMessage(string text)
    {
        if (messaje == null)
        {
            Log.Info(text);
            return;
        }
        // Without a Text child the box still opens, with whatever it held.
        if (messaje.Transform.Find("Text")?.GameObject.GetComponent<Text>() is { } label)
        {
            label.Content = text;
        }
        messaje.SetActive(true);
    }

    private void PlayLogo()
    {
        // With no player or no logo clip the story is passed over as well.
        if (videoPlayer == null || falzorIntro == null)
        {
            EndVideo();
            return;
        }
        VisibleVideoPlayer(true);
        videoPlayer.Clip = falzorIntro;
        videoPlayer.Play();
    }

    private IEnumerator<Wait> CinematicSequence()
    {
        tSkip = Time.GameTime;
        cine = true;
        storyPlayed = true;
        VisibleMenu(false);
        VisibleVideoPlayer(true);
        music?.StartMenu();
        music?.StopMenu();
        if (videoPlayer != null)
        {
            // There are two clips: Spanish gets its own, and every other language, Chinese
            // included, gets the English one.
            videoPlayer.Clip = Input.SystemLanguage == SystemLanguage.Spanish ? cinematicEs : cinematicEn;
            videoPlayer.Play();
        }
        yield return Wait.Seconds(cinematicWait);
        EndVideo();
    }

    /// <summary>
    /// The clip's end, a skip and the timed wait can each call this for one story. Repeating it
    /// sets the same states, and StartMenu leaves music that already plays alone.
    /// </summary>
    private void EndVideo()
    {
        VisibleMenu(true);
        VisibleVideoPlayer(false);
        music?.StartMenu();
    }

    /// <summary>
    /// Called from Start as well as from the button, so opening the menu also sends the Sound
    /// Button event.
    /// </summary>
    private void SetMusic(bool on)
    {
        Analytics.CustomEvent("Sound Button", new Dictionary<string, object?> { ["Activate"] = on });
        MusicSwitch.Show(on, musicButtonImage, musicOnSprite, musicOffSprite);
    }

    private void BeginLoad(string name)
    {
        Analytics.CustomEvent("BeginLoad", new Dictionary<string, object?> { ["LevelName"] = name });
        Loader.Begin(name);
    }

    private SceneLoading Loader
    {
        get
        {
            SceneLoading loader = GetComponent<SceneLoading>() ?? GameObject.AddComponent<SceneLoading>();
            // A panel already set on the component is kept; loadPanel only fills an empty one.
            loader.panel ??= loadPanel;
            return loader;
        }
    }

    private void VisibleMenu(bool active) => SetActive(menu, active);

    private void VisibleVideoPlayer(bool active)
    {
        if (videoPlayer != null)
        {
            videoPlayer.GameObject.SetActive(active);
        }
    }

    private static void SetActive(GameObject? target, bool active) => target?.SetActive(active);
}
