/*
 * Draws one level button from saved state and handles its click. Awake finds the child objects,
 * Start sets the lock, label and done mark once from the level's prefs, and Update compares the
 * saved choice with this level's key every frame. Choose hands a level with a saved state to
 * MainMenuLogic, which writes the choice to the prefs, and the new look follows from Update. The
 * buttons therefore need no link to each other: choosing one level drops the chosen look of the
 * last.
 */
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Data;
using Golemfall.Game.Locale;

namespace Golemfall.Game.Menus;

/// <summary>
/// One level's button on the map: its lock, its done mark, its look while chosen, and its description.
/// </summary>
public sealed class Level : Behaviour
{
    private static readonly Color OpenLabel = new(255f / 255f, 235f / 255f, 84f / 255f, 1f);

    /// <summary>
    /// Names the pref that holds this level's state, and is also the value stored under chosedLevel
    /// when the level is chosen.
    /// </summary>
    public string playerPrefKey = "";
    public string doneKey = "";
    public string descriptionSP = "";
    public string descriptionEN = "";
    public string descriptionCH = "";
    public Sprite? on;
    public Sprite? off;
    public Sprite? Unlock;
    public GameObject? messaje;

    private Image? button;
    private Animator? animator;
    private Text? label;
    private GameObject? lockIcon;
    private GameObject? doneMark;
    private string description = "";
    private string lockedMsg = "";

    public bool ShowsLock => lockIcon != null && lockIcon.ActiveSelf;

    public bool ShowsDone => doneMark != null && doneMark.ActiveSelf;

    public Image? ButtonImage => button;

    protected override void Awake()
    {
        // A child that is missing leaves its field null, and later steps pass over it.
        button = Transform.Find("Button")?.GameObject.GetComponent<Image>();
        animator = button?.GameObject.GetComponent<Animator>();
        label = Transform.Find("Text (TMP)")?.GameObject.GetComponent<Text>();
        lockIcon = Transform.Find("lock")?.GameObject;
        doneMark = Transform.Find("done")?.GameObject;
    }

    protected override void Start()
    {
        TextLanguage language = LanguageRule.ThreeWay.Choose(Input.SystemLanguage);
        description = language switch
        {
            TextLanguage.Chinese => descriptionCH,
            TextLanguage.Spanish => descriptionSP,
            _ => descriptionEN,
        };
        lockedMsg = StringTable.Get(TextId.LevelComingSoon, LanguageRule.ThreeWay);
        bool finished = false;
        // lvl6 keeps its lock and the label colour it was built with even when its pref is open.
        if (MenuPrefs.IsOpen(playerPrefKey) && playerPrefKey != GameConstants.LevelState.lvl6)
        {
            lockIcon?.SetActive(false);
            if (button != null)
            {
                button.Color = Color.White;
            }
            if (label != null)
            {
                label.Color = OpenLabel;
            }
            finished = Prefs.GetString(doneKey) == MenuPrefs.Done;
            if (finished)
            {
                // Update draws off whenever the level is not chosen, so swapping it here gives a
                // finished level its own idle picture.
                off = Unlock;
            }
        }
        doneMark?.SetActive(finished);
    }

    protected override void Update()
    {
        if (button == null)
        {
            return;
        }
        bool chosen = Prefs.GetString(GameConstants.PrefsKeys.chosedLevel) == playerPrefKey;
        button.Sprite = chosen ? on : off;
        // The state test keeps Play from restarting DoNothing every frame.
        if (!chosen && animator != null && !animator.IsInState("DoNothing"))
        {
            animator.Play("DoNothing");
        }
    }

    /// <summary>
    /// The button's click: a level never reached yet says it comes soon; any other goes to the menu's choice,
    /// which refuses a locked one, and an open one shows its description.
    /// </summary>
    public void Choose(MainMenuLogic menu)
    {
        // An empty pref means the state was never written; ResetLevelsState writes only levels 1
        // to 5.
        if (Prefs.GetString(playerPrefKey).Length == 0)
        {
            ShowLockedMessage();
            return;
        }
        menu.SaveLevelSelected(playerPrefKey);
        ShowDescription(true);
    }

    public void ShowDescription(bool show)
    {
        // A locked level stops here, after SaveLevelSelected has already shown its refusal.
        if (!show || Prefs.GetString(playerPrefKey) == GameConstants.General.locked)
        {
            return;
        }
        Show(description);
        animator?.Play("Animate");
    }

    public void ShowLockedMessage()
    {
        Show(lockedMsg);
        // Drops an earlier choice too, so LoadGame then asks for a level instead of going on with
        // the one picked before.
        Prefs.SetString(GameConstants.PrefsKeys.chosedLevel, MenuPrefs.Empty);
    }

    private void Show(string text)
    {
        if (messaje == null)
        {
            return;
        }
        if (messaje.Transform.Find("Text")?.GameObject.GetComponent<Text>() is { } box)
        {
            box.Content = text;
        }
        messaje.SetActive(true);
    }
}
