using System.Globalization;
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Data;
using Golemfall.Game.Locale;
using Golemfall.Game.Tutorials;

namespace Golemfall.Game.Inventory;

/// <summary>
/// The inventory screen: the chosen hero, coins and experience, the four containers, the shop panel and the
/// way into the level. A first visit (the shop's offers never written) sets the inventory up and opens again.
/// </summary>
public sealed class InventoryUILogic : LevelSingleton<InventoryUILogic>
{
    public GameObject? loadPanel;
    public GameObject? shop;
    public GameObject? tutorial;

    public Image? characterImage;
    public Text? characterName;
    public Text? coinsAmount;
    public Text? expAmunt;

    public SkillItemContainer? equipedSkillsCointainer;
    public SkillItemContainer? skillsCointainer;
    public BoostItemsContainer? bosterCointainer;
    public BoostItemsContainer? equipedbosterCointainer;

    public Transform? forceBar;
    public Transform? defenceBar;
    public Transform? margicBar;

    /// <summary>Hero portraits by hero number.</summary>
    public Sprite?[] characterSprites = [];

    public SceneLoadOperation? operation;

    private static readonly RuntimeStatic<Action?> ShopClosed = new();

    // Whole seconds by skill number, as in the cooldown keys.
    private static readonly int[] NewCooldowns = [0, 60, 60, 30, 60, 30];

    private PlayerData? subscribed;

    /// <summary>Raised when the player closes the shop panel; the inventory tutorial listens to it.</summary>
    public static event Action? onShopClosed
    {
        add => ShopClosed.Value += value;
        remove => ShopClosed.Value -= value;
    }

    /// <summary>Whether the shop panel is up (the keyboard mover stands still meanwhile).</summary>
    public bool ShopOpen => shop != null && shop.ActiveSelf;

    protected override void OnBecameInstance()
    {
        // Only a key never written is a first visit: an empty offer string is a sold-out shop.
        if (!Prefs.HasKey(InventoryKeys.ShopOffers))
        {
            ResetInventoryInfo();
            LoadScene(SceneList.InventorySystem);
            Log.Info("Shop offers now " + Prefs.GetString(InventoryKeys.ShopOffers));
        }
        if (Prefs.GetInt(InventoryKeys.TutorialDone) != 1)
        {
            tutorial?.SetActive(true);
        }
    }

    protected override void Start()
    {
        UICoinsUpdate();
        UI_EXP_Update();
        int hero = Prefs.GetInt(GameConstants.PrefsKeys.chosedPlayer);
        if (hero < 0 || hero >= GameConstants.playerNames.Length)
        {
            Log.Info($"Chosen hero {hero} is not a hero; showing {GameConstants.playerNames[0]}");
            hero = 0;
        }
        if (characterImage != null && hero < characterSprites.Length)
        {
            characterImage.Sprite = characterSprites[hero];
        }
        if (characterName != null)
        {
            characterName.Content = GameConstants.playerNames[hero];
        }
        subscribed = PlayerData.instance;
        if (subscribed != null)
        {
            subscribed.onCoinnsValueChanged += UICoinsUpdate;
            subscribed.onEXPValueChanged += UI_EXP_Update;
        }
    }

    protected override void Update()
    {
        // Back closes the shop, as its close button does.
        if (ShopOpen && Input.GetActionDown(InputAction.Back))
        {
            CloseShop();
        }
        else if (!ShopOpen && ShopKeyDown() && InventoryTutorial.instance is not { ShopLocked: true })
        {
            ShowShop(true);
        }
        if (operation is { IsDone: true })
        {
            loadPanel?.SetActive(false);
            operation = null;
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // PlayerData outlives the scene; a handler left on it would write to dead texts.
        if (subscribed != null)
        {
            subscribed.onCoinnsValueChanged -= UICoinsUpdate;
            subscribed.onEXPValueChanged -= UI_EXP_Update;
            subscribed = null;
        }
    }

    /// <summary>
    /// A first visit's inventory: all five skills owned, nothing equipped, every booster but the first on sale,
    /// the skills' cooldowns as new. Coins and experience are left as stored (coins may have come before the visit).
    /// </summary>
    public void ResetInventoryInfo()
    {
        Log.Info("Reset inventory info :" + Prefs.GetString(InventoryKeys.ShopOffers));
        SetContainer(equipedSkillsCointainer, InventoryKeys.EquippedSkills, string.Empty);
        SetContainer(skillsCointainer, InventoryKeys.OwnedSkills, InventoryKeys.AllSkills);
        SetContainer(bosterCointainer, InventoryKeys.OwnedBoosters, string.Empty);
        SetContainer(equipedbosterCointainer, InventoryKeys.EquippedBoosters, string.Empty);
        Prefs.SetString(InventoryKeys.ShopOffers, InventoryKeys.FullOffer);
        for (int skill = 1; skill < GameConstants.PowersPP.Length; skill++)
        {
            Prefs.SetInt(GameConstants.PowersPP[skill], NewCooldowns[skill]);
        }
    }

    private static void SetContainer(ItemContainer? container, string key, string data)
    {
        if (container != null)
        {
            container.SetData(data);
        }
        else
        {
            Prefs.SetString(key, data);
        }
    }

    /// <summary>Stores what the four containers hold now.</summary>
    public void SaveContainers()
    {
        equipedSkillsCointainer?.SaveData();
        skillsCointainer?.SaveData();
        bosterCointainer?.SaveData();
        equipedbosterCointainer?.SaveData();
    }

    /// <summary>Hands the equipped skills and boosters to the equipment holder; run while this scene is still loaded.</summary>
    public void SaveAllData()
    {
        if (EquipedData.instance == null)
        {
            Log.Info("No equipment holder; the level will lend its own skills");
            return;
        }
        EquipedData.instance.SetData();
    }

    /// <summary>The screen before the level; PLAY shows it once the equipment is handed over.</summary>
    public GameObject? preGame;

    /// <summary>The play button: save, hand over the equipment, then the screen before the level (or the level itself without one).</summary>
    public void Play()
    {
        SaveContainers();
        SaveAllData();
        if (preGame != null)
        {
            preGame.SetActive(true);
            return;
        }
        LoadScene(ChosenLevel());
    }

    /// <summary>"chosedLevel" when it names a level, else the highest unlocked one.</summary>
    public static string ChosenLevel()
    {
        string chosen = Prefs.GetString(GameConstants.PrefsKeys.chosedLevel);
        for (int level = 1; level <= SceneList.LevelCount; level++)
        {
            if (chosen == SceneList.LevelName(level))
            {
                return chosen;
            }
        }
        int unlocked = Math.Clamp(Prefs.GetInt(GameConstants.PrefsKeys.UnlockedLevel), 1, SceneList.LevelCount);
        return SceneList.LevelName(unlocked);
    }

    public void LoadScene(string sceneName)
    {
        operation = SceneManager.LoadSceneAsync(sceneName);
        loadPanel?.SetActive(true);
    }

    public void ShowShop(bool factor)
    {
        shop?.SetActive(factor);
    }

    /// <summary>The shop's close button: hide it and tell whoever listens.</summary>
    public void CloseShop()
    {
        ShowShop(false);
        AlertShopWasClosed();
    }

    // Tab, or the pad's north button, opens the shop without the pointer.
    private static bool ShopKeyDown() => Input.GetActionDown(InputAction.SwitchMode) || Input.GetActionDown(InputAction.Slot1);

    public void AlertShopWasClosed() => ShopClosed.Value?.Invoke();

    public void UICoinsUpdate()
    {
        if (coinsAmount != null)
        {
            coinsAmount.Content = StringTable.Get(TextId.CoinsPrefix, LanguageRule.ThreeWay) + Coins().ToString(CultureInfo.InvariantCulture);
        }
    }

    public void UI_EXP_Update()
    {
        if (expAmunt != null)
        {
            expAmunt.Content = StringTable.Get(TextId.ExpPrefix, LanguageRule.ThreeWay) + Exp().ToString(CultureInfo.InvariantCulture);
        }
    }

    private static uint Coins() => PlayerData.instance?.Coins ?? 0u;

    private static uint Exp() => PlayerData.instance?.Exp ?? 0u;
}
