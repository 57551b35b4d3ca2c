using System.Globalization;
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Data;
using Golemfall.Game.Enemies;
using Golemfall.Game.Locale;
using Golemfall.Game.Player;

namespace Golemfall.Game.Level;

/// <summary>
/// The level's HUD: hands its controls and life bars to the hero and the golem, counts the coins and the
/// enemies left, switches the cinematic bars on the cinematic events and shows the first outcome.
/// </summary>
public sealed class InGameCanvasController : LevelSingleton<InGameCanvasController>, IStarCinema
{
    /// <summary>The melee attack button, read by the melee skill.</summary>
    public TouchButton? attackButton;

    /// <summary>A second attack button that no game logic reads.</summary>
    public TouchButton? attackButton1;

    public TouchButton? jumpButton;

    public Joystick? joystick;

    public Image? playerLifeBar;

    /// <summary>The golem's life bar; its parent is the bar's panel.</summary>
    public Image? enemyLifeBar;

    public Image? characterImage;

    /// <summary>One portrait per hero number.</summary>
    public Sprite?[] characterSprites = Array.Empty<Sprite?>();

    public Text? coinsAmount;

    public Text? basicCount;

    public Text? intermediateCount;

    public Text? tankCount;

    public Sprite?[] enemiesCounterSprites = Array.Empty<Sprite?>();

    public Image?[] enemiesCounterImages = Array.Empty<Image?>();

    /// <summary>Enemies of each kind in the level, counted down as they die.</summary>
    public byte basicAmount;

    public byte intermediateAmount;

    public byte tankAmount;

    /// <summary>The cinematic bars, with the triggers "In" and "Out".</summary>
    public GameObject? cinematicObject;

    /// <summary>The outcome panel, with the triggers "victory" and "defead".</summary>
    public GameObject? battleInfoObject;

    public Animator? cinematicObjectAnimator;

    public Animator? battleInfoObjectAnimator;

    public bool IsLvl5;

    public GameObject? BotonWin;

    public GameObject? BotonLose;

    public Mask? gampleayMask;

    /// <summary>Backdrop shown behind the outcome.</summary>
    public GameObject? background;

    /// <summary>The boss announcement; hidden at start, shown by the spawner.</summary>
    public GameObject? kuanchiText;

    /// <summary>Coins picked up in this level.</summary>
    public int coins;

    /// <summary>The level has been won.</summary>
    public bool passed;

    public float tLevel;

    public CoinAmountAnim? coinAnim;

    public Image? winLooseImg;

    /// <summary>The outcome title's words, in the language of the title image.</summary>
    public Text? winLooseText;

    /// <summary>Outcome titles: English, Spanish, Chinese.</summary>
    public Sprite?[] winImg = new Sprite?[3];

    public Sprite?[] looseImg = new Sprite?[3];

    private PlayerController? hero;
    private Golem? golem;

    /// <summary>The outcome shown, if any: the first of the hero's death and the golem's.</summary>
    public bool OutcomeShown { get; private set; }

    public void OnStartCinema()
    {
        if (gampleayMask != null)
        {
            gampleayMask.Enabled = true;
        }
        ToogleCinematicBars(true);
    }

    public void VisibleKuanchi(bool active) => kuanchiText?.SetActive(active);

    public void UpdateCoinsInfo(int amount)
    {
        coins += amount;
        if (coinsAmount != null)
        {
            coinsAmount.Content = ": " + coins.ToString(CultureInfo.InvariantCulture);
        }
        CoinAnim();
    }

    /// <summary>One enemy of a kind is down: 0 basic, 1 intermediate, 2 advanced; other kinds count nothing.</summary>
    public void UpdateEnemiesAmount(byte type)
    {
        switch (type)
        {
            case 2:
                CountDown(ref tankAmount, tankCount);
                break;
            case 1:
                CountDown(ref intermediateAmount, intermediateCount);
                break;
            case 0:
                CountDown(ref basicAmount, basicCount);
                break;
        }
        if (basicAmount == 0 && intermediateAmount == 0 && tankAmount == 0)
        {
            basicCount?.Transform.Parent?.Parent?.GameObject.SetActive(false);
        }
    }

    public void Pause() => InGameManager.instance?.TooglePuse();

    public void LoadMenu()
    {
        if (SceneManager.GetActiveScene().Name == SceneList.LastLevel && passed)
        {
            SceneManager.LoadScene(SceneList.Final);
            return;
        }
        SceneManager.LoadScene(SceneList.MainMenu);
    }

    public void LoadVideo(string sceneName) => SceneManager.LoadScene(sceneName);

    protected override void OnBecameInstance()
    {
        cinematicObjectAnimator = cinematicObject?.GetComponent<Animator>();
        battleInfoObjectAnimator = battleInfoObject?.GetComponent<Animator>();
        CinemaMaker.onStartEvent.Add(LevelPart.Hud, OnStartCinema);
        CinemaMaker.onStartFinished.Add(LevelPart.Hud, StartLevelFinished);
        CinemaMaker.onBossPresentation.Add(LevelPart.Hud, OnStartCinema);
        CinemaMaker.onBossPresentationFinished.Add(LevelPart.Hud, StartLevelFinished);
    }

    protected override void Start()
    {
        tLevel = Time.GameTime;
        passed = false;
        for (int i = 0; i < enemiesCounterImages.Length && i < enemiesCounterSprites.Length; i++)
        {
            if (enemiesCounterImages[i] is { } slot)
            {
                slot.Sprite = enemiesCounterSprites[i];
            }
        }
        hero = PlayerController.instance;
        if (hero != null)
        {
            hero.onDeadEvent.Add(LevelPart.Hud, DefeadAnimator);
        }
        golem = Golem.instance;
        if (golem != null)
        {
            golem.onDeadEvent.Add(LevelPart.Hud, VictoryAnimator);
        }
        int chosen = Prefs.GetInt(GameConstants.PrefsKeys.chosedPlayer);
        if (characterImage != null && chosen >= 0 && chosen < characterSprites.Length)
        {
            characterImage.Sprite = characterSprites[chosen];
        }
        Show(basicCount, basicAmount);
        Show(intermediateCount, intermediateAmount);
        Show(tankCount, tankAmount);
        kuanchiText?.SetActive(false);
        if (IsLvl5)
        {
            BotonLose?.SetActive(false);
            BotonWin?.SetActive(false);
        }
        coinAnim = CoinAmountAnim.Instance;
    }

    protected override void OnDestroy()
    {
        CleanAllMyShit();
        base.OnDestroy();
    }

    private void StartLevelFinished()
    {
        if (gampleayMask != null)
        {
            gampleayMask.Enabled = false;
        }
        ToogleCinematicBars(false);
    }

    private void ToogleCinematicBars(bool show) =>
        cinematicObjectAnimator?.SetTrigger(show ? GameConstants.UIAnimations.cinematicBarsIn : GameConstants.UIAnimations.cinematicBarsOut);

    private void VictoryAnimator()
    {
        Hide();
        passed = true;
        ShowOutcome("victory", winImg, TextId.VictoryTitle, "Victory ");
        if (IsLvl5)
        {
            BotonWin?.SetActive(true);
        }
        CleanAllMyShit();
    }

    private void DefeadAnimator()
    {
        passed = false;
        Hide();
        ShowOutcome("defead", looseImg, TextId.DefeatTitle, "Defeat ");
        if (IsLvl5)
        {
            BotonLose?.SetActive(true);
        }
        CleanAllMyShit();
    }

    private void ShowOutcome(string trigger, Sprite?[] titles, string title, string eventPrefix)
    {
        OutcomeShown = true;
        battleInfoObjectAnimator?.SetTrigger(trigger);
        TextLanguage language = LanguageRule.ThreeWay.Choose(Input.SystemLanguage);
        if (winLooseImg != null && (int)language < titles.Length)
        {
            winLooseImg.Sprite = titles[(int)language];
        }
        if (winLooseText != null)
        {
            winLooseText.Content = StringTable.Find(title).In(language);
        }
        Analytics.CustomEvent(eventPrefix + SceneManager.GetActiveScene().Name,
            new Dictionary<string, object?> { ["Time"] = Time.GameTime - tLevel });
    }

    private void Hide()
    {
        if (gampleayMask != null)
        {
            gampleayMask.Enabled = true;
        }
        background?.SetActive(true);
    }

    private void CleanAllMyShit()
    {
        CinemaMaker.onStartEvent.Remove(OnStartCinema);
        CinemaMaker.onStartFinished.Remove(StartLevelFinished);
        CinemaMaker.onBossPresentation.Remove(OnStartCinema);
        CinemaMaker.onBossPresentationFinished.Remove(StartLevelFinished);
        if (hero != null)
        {
            hero.onDeadEvent.Remove(DefeadAnimator);
        }
        if (golem != null)
        {
            golem.onDeadEvent.Remove(VictoryAnimator);
        }
    }

    private void CoinAnim()
    {
        if (coinAnim != null)
        {
            coinAnim.CoinAmount(coins);
        }
        else
        {
            Log.Info("No hay script de coin anim");
        }
    }

    /// <summary>Counts one down, never below zero: a stray death must not wrap the counter round to 255.</summary>
    private static void CountDown(ref byte amount, Text? label)
    {
        if (amount > 0)
        {
            amount--;
        }
        Show(label, amount);
    }

    private static void Show(Text? label, byte amount)
    {
        if (label != null)
        {
            // The texts of small numbers are made before any level: a kill never builds one.
            label.Content = DamageNumbers.TextOf(amount);
        }
    }
}
