/*
 * Builds the inventory scene and ties its parts together through one InventoryUILogic on the
 * canvas root. The data objects come first; then each section creates its panel and stores its
 * container, bars or labels in the logic. Later steps read those fields, so the order in Build
 * matters: HeroCard before EquippedBoosters, and the containers before Mover and the shop.
 * Overlays follow the sections so that they cover them. Fill gives each container its key, slot
 * count and templates.
 */
using System.Globalization;
using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Content.Art.Sprites;
using Golemfall.Game.Content.Hud;
using Golemfall.Game.Content.Menus;
using Golemfall.Game.Content.Shop;
using Golemfall.Game.Content.Sounds;
using Golemfall.Game.Data;
using Golemfall.Game.Inventory;
using Golemfall.Game.Menus;
using Golemfall.Game.Content.Scenes.Menus;
using Golemfall.Game.Locale;
using Golemfall.Game.Skills;

namespace Golemfall.Game.Content.Scenes.Inventory;

/// <summary>
/// The "InventorySystem" scene: the hero card with the equipped skills and the stat bars, the owned skills
/// with their upgrade buttons, the equipped and owned boosters, the shop overlay, the message box.
/// </summary>
public static class InventoryScene
{
    /// <summary>
    /// Both passed to each SkillUpdater and printed under its button, so the shown price and the
    /// one in use cannot differ.
    /// </summary>
    public const int UpgradeCost = 250;
    public const int UpgradeSeconds = 5;

    /// <summary>Every booster a player can own has a slot.</summary>
    public static int OwnedBoosterSlots => GameConstants.boosterNames.Length - 1;

    /// <summary>
    /// Shared by the skill grid and by the cooldowns and upgrade buttons under it; they line up
    /// only while both use the same two values.
    /// </summary>
    private const float Cell = 100f;
    private const float Gap = 14f;

    private static readonly Color Play = Color.FromHex("#3F7A43");
    private static readonly Color ShopColor = Color.FromHex("#8A6A2A");
    private static readonly Color Upgrade = Color.FromHex("#35507A");

    public static void Build()
    {
        // Runs before any UI is made, so the data objects already exist when the components that
        // work on them are added.
        Managers();
        BuildCamera();
        RectTransform root = RectTransform.Create("Canvas");
        root.GameObject.AddComponent<Canvas>();
        HudKit.Fill("Backdrop", root).GameObject.AddComponent<Image>().Color = Color.FromHex("#161C2B");
        // Added ahead of the sections so that each can store its parts in it. Its fields for
        // containers, bars and labels are only filled once the calls below have run.
        InventoryUILogic logic = root.GameObject.AddComponent<InventoryUILogic>();

        HeroCard(root, logic);
        OwnedSkills(root, logic);
        EquippedBoosters(root, logic);
        OwnedBoosters(root, logic);
        TopBar(root, logic);
        DevicePrompt.On(HudKit.Label(HudKit.Rect("MoveHint", root, new Vector2(0.5f, 0f), new Vector2(0f, 40f), new Vector2(1800f, 44f)),
            StringTable.Get(TextId.MoveHint, LanguageRule.ThreeWay), 26f, InventoryPieces.Muted), TextId.MoveHint, TextId.MoveHintPad);

        // Needs the four containers in the logic, so it follows all the sections. Its cursor
        // becomes a later child than they are and is drawn over their slots.
        Mover(root, logic);
        RectTransform shopLayer = HudKit.Fill("Shop", root);
        // Also needs the booster containers, which it is passed directly. Built before them, the
        // shop would be given nulls.
        ShopPanel.Build(shopLayer, logic.bosterCointainer, logic.equipedbosterCointainer, logic.CloseShop);
        logic.shop = shopLayer.GameObject;
        // Switched off only after the panel has been built into it; from then on the logic holds
        // the layer in its shop field.
        shopLayer.GameObject.SetActive(false);
        logic.tutorial = InventoryTutorialPanel.Build(root, logic);
        // Added after the shop and the tutorial, so a message shows on top of either. The loading
        // overlay comes later still and covers everything on this canvas.
        MessageBox(root);
        logic.preGame = PreGame();
        logic.loadPanel = LoadingOverlay.Build(root).GameObject;
    }

    /// <summary>The screen before the level, on a canvas of its own over the inventory, shown once PLAY has handed over the equipment.</summary>
    private static GameObject PreGame()
    {
        MenuKit kit = MenuKit.Screen("PreGameCanvas", MenuStyle.Board, out RectTransform canvas);
        PreGameUI screen = PreGameScreen.Build(kit, canvas);
        // The condition is a lambda so that it is read afresh each time it is asked: it is true
        // while the pre-game screen is hidden. Both objects are listed because the exit question
        // lies over the screen.
        kit.Walk(new[] { screen.GameObject, screen.exitPanel! }, () => !screen.GameObject.ActiveSelf);
        // Hidden until PLAY, the exit question with it (the screen's own start would hide it only once shown).
        screen.exitPanel!.SetActive(false);
        screen.GameObject.SetActive(false);
        return screen.GameObject;
    }

    private static void Managers()
    {
        // Each data object is made only when no instance exists. One brought along from an earlier
        // scene is kept with what it holds, and a second one is not created beside it.
        if (PlayerData.instance == null)
        {
            new GameObject("PlayerData").AddComponent<PlayerData>();
        }
        if (EquipedData.instance == null)
        {
            new GameObject("EquipedData").AddComponent<EquipedData>();
        }
        MenuSounds.Build();
    }

    private static void BuildCamera()
    {
        var go = new GameObject("Main Camera") { Tag = "MainCamera" };
        go.AddComponent<Camera>().BackgroundColor = Color.FromHex("#141A28");
    }

    private static void HeroCard(RectTransform root, InventoryUILogic logic)
    {
        RectTransform info = HudKit.Rect("PlayerInfo", root, new Vector2(0f, 0.5f), new Vector2(340f, -10f), new Vector2(600f, 860f));
        RectTransform card = HudKit.Fill("PlayerInfoImg", info);
        HudKit.Picture(card, GameSprites.PartPath("Panel"), InventoryPieces.PanelColor).Type = ImageType.Sliced;
        RectTransform portrait = HudKit.Rect("Portrait", card, new Vector2(0.5f, 1f), new Vector2(0f, -180f), new Vector2(280f, 280f));
        logic.characterImage = portrait.GameObject.AddComponent<Image>();
        logic.characterImage.PreserveAspect = true;
        logic.characterImage.RaycastTarget = false;
        // The sprites follow the order of playerNames, so a hero's index there is also the index
        // of the portrait here.
        logic.characterSprites = GameConstants.playerNames.Select(hero => Resources.Load<Sprite>(GameSprites.HeroPath(hero))).ToArray();
        logic.characterName = HudKit.Label(HudKit.Rect("HeroName", card, new Vector2(0.5f, 1f), new Vector2(0f, -360f), new Vector2(520f, 70f)),
            string.Empty, 56f, HudKit.Gold);
        logic.characterName.FontStyle = FontStyle.Bold;

        // The three bars start empty and are only stored here. EquippedBoosters later passes them
        // on to the StatsUpdater, so the card has to be built before that section.
        logic.forceBar = InventoryPieces.StatBar("ForceBar", card, new Vector2(0f, -440f), StringTable.Get(TextId.ForceStat, LanguageRule.ThreeWay),
            BoosterIcons.KindColor('f'));
        logic.margicBar = InventoryPieces.StatBar("MagicBar", card, new Vector2(0f, -490f), StringTable.Get(TextId.MagicStat, LanguageRule.ThreeWay),
            BoosterIcons.KindColor('m'));
        logic.defenceBar = InventoryPieces.StatBar("DefenceBar", card, new Vector2(0f, -540f), StringTable.Get(TextId.DefenceStat, LanguageRule.ThreeWay),
            BoosterIcons.KindColor('x'));

        HudKit.Label(HudKit.Rect("EquippedTitle", card, new Vector2(0.5f, 0f), new Vector2(0f, 220f), new Vector2(520f, 56f)),
            StringTable.Get(TextId.EquippedSkillsTitle, LanguageRule.ThreeWay), 40f, InventoryPieces.Title).FontStyle = FontStyle.Bold;
        // The equipped skills are sized by the booster constant as well, so changing
        // EquipedData.BoosterSlots resizes both equipped rows. The grid and the container below
        // must be given the same count.
        RectTransform equipped = InventoryPieces.SlotGrid("EquipedItems", card, new Vector2(0.5f, 0f), new Vector2(0f, 120f), EquipedData.BoosterSlots, 1, 96f, 10f);
        logic.equipedSkillsCointainer = SkillContainer(equipped, InventoryKeys.EquippedSkills, EquipedData.BoosterSlots);
    }

    private static void OwnedSkills(RectTransform root, InventoryUILogic logic)
    {
        RectTransform panel = InventoryPieces.TitledPanel("SkillsPanel", root, new Vector2(0f, 1f), new Vector2(970f, -340f), new Vector2(620f, 420f),
            StringTable.Get(TextId.OwnedSkillsTitle, LanguageRule.ThreeWay));
        // As with the boosters, one entry of PowerNames gets no slot. The same count drives the
        // slots and the upgrade buttons, so each slot has its own button.
        int count = GameConstants.PowerNames.Length - 1;
        RectTransform grid = InventoryPieces.SlotGrid("OwnedSkills", panel, new Vector2(0.5f, 1f), new Vector2(0f, -150f), count, 1, Cell, Gap);
        logic.skillsCointainer = SkillContainer(grid, InventoryKeys.OwnedSkills, count);
        string caption = StringTable.Get(TextId.UpgradeButton, LanguageRule.ThreeWay);
        for (int i = 0; i < count; i++)
        {
            // Offset of column i from the panel's middle, matching the centred grid above. With
            // four columns the step of 114 gives -171, -57, 57 and 171; dividing by 2f keeps the
            // half step that an even count needs.
            float x = (i - (count - 1) / 2f) * (Cell + Gap);
            Text cooldown = HudKit.Label(HudKit.Rect("Cooldown" + (i + 1), panel, new Vector2(0.5f, 1f), new Vector2(x, -228f), new Vector2(Cell, 36f)),
                string.Empty, 28f, InventoryPieces.Muted);
            // The button is created with an empty action; the skill's index, cost and time go to
            // the SkillUpdater added to the same object below.
            Button button = HudKit.Button("Upgrade" + (i + 1), panel, new Vector2(0.5f, 1f), new Vector2(x, -290f), new Vector2(Cell + 6f, 64f), Upgrade,
                caption, static () => { });
            // Relies on HudKit.Button naming its text child "Caption"; under another name the
            // lookup would give null and the build would stop here. The smaller size suits a
            // button only 106 wide.
            button.Transform.Find("Caption")!.GameObject.GetComponent<Text>()!.FontSize = 24f;
            HudKit.Label(HudKit.Rect("Cost", button.GetComponent<RectTransform>()!, new Vector2(0.5f, 0f), new Vector2(0f, -22f), new Vector2(Cell + 20f, 30f)),
                UpgradeCost.ToString(CultureInfo.InvariantCulture) + " Exp", 24f, HudKit.Sky);
            SkillUpdater updater = button.GameObject.AddComponent<SkillUpdater>();
            // Zero-based, like the slots, whereas the object names count from 1.
            updater.index = i;
            updater.expAmoun = UpgradeCost;
            updater.amount = UpgradeSeconds;
            updater.cooldownText = cooldown;
        }
    }

    private static void EquippedBoosters(RectTransform root, InventoryUILogic logic)
    {
        // The returned panel is not needed as a parent here. It is only created first, so that the
        // grid, its later sibling, is drawn over it.
        InventoryPieces.TitledPanel("EquippedBoostersPanel", root, new Vector2(1f, 1f), new Vector2(-340f, -340f),
            new Vector2(600f, 420f), StringTable.Get(TextId.EquippedBoostersTitle, LanguageRule.ThreeWay));
        // The container hangs straight under the canvas (the equipment holder finds it there), over its panel.
        RectTransform grid = InventoryPieces.SlotGrid(Slot.OneOfAKindContainer, root, new Vector2(1f, 1f), new Vector2(-340f, -360f),
            EquipedData.BoosterSlots, 1, Cell, 10f);
        BoostItemsContainer container = BoostContainer(grid, InventoryKeys.EquippedBoosters, EquipedData.BoosterSlots);
        logic.equipedbosterCointainer = container;
        // Sits beside the container it reads and gets the bars from the hero card, which links a
        // change of equipped boosters to the stats shown there.
        StatsUpdater stats = grid.GameObject.AddComponent<StatsUpdater>();
        stats.container = container;
        stats.forceBar = logic.forceBar;
        stats.margicBar = logic.margicBar;
        stats.defenceBar = logic.defenceBar;
    }

    private static void OwnedBoosters(RectTransform root, InventoryUILogic logic)
    {
        const int columns = 11;
        // Whole-number division rounded up: 22 slots give 32 / 11 = 2 rows and 23 give 33 / 11 =
        // 3. Three rows are 316 high and fit the panel of 400, but a fourth would make it 424.
        int rows = (OwnedBoosterSlots + columns - 1) / columns;
        RectTransform panel = InventoryPieces.TitledPanel("OwnedBoostersPanel", root, new Vector2(1f, 0f), new Vector2(-640f, 330f),
            new Vector2(1220f, 400f), StringTable.Get(TextId.OwnedBoostersTitle, LanguageRule.ThreeWay));
        RectTransform grid = InventoryPieces.SlotGrid("OwnedBoosters", panel, new Vector2(0.5f, 0.5f), new Vector2(0f, -30f), columns, rows, Cell, 8f);
        logic.bosterCointainer = BoostContainer(grid, InventoryKeys.OwnedBoosters, OwnedBoosterSlots);
    }

    private static void TopBar(RectTransform root, InventoryUILogic logic)
    {
        RectTransform bar = HudKit.Rect("TopBar", root, new Vector2(0.5f, 1f), new Vector2(330f, -66f), new Vector2(1220f, 104f));
        HudKit.Picture(bar, GameSprites.PartPath("Panel"), InventoryPieces.PanelColor).Type = ImageType.Sliced;
        HudKit.Picture(HudKit.Rect("CoinIcon", bar, new Vector2(0f, 0.5f), new Vector2(60f, 0f), new Vector2(64f, 64f)), GameSprites.PartPath("Coin"), HudKit.Gold);
        // Coins and experience start as empty labels. The logic receives the references and no
        // amount is written here.
        logic.coinsAmount = HudKit.Label(HudKit.Rect("Coins", bar, new Vector2(0f, 0.5f), new Vector2(260f, 0f), new Vector2(320f, 60f)),
            string.Empty, 40f, HudKit.Gold, TextAnchor.MiddleLeft);
        HudKit.Picture(HudKit.Rect("ExpIcon", bar, new Vector2(0f, 0.5f), new Vector2(470f, 0f), new Vector2(64f, 64f)), GameSprites.PartPath("Experience"), HudKit.Sky);
        logic.expAmunt = HudKit.Label(HudKit.Rect("Exp", bar, new Vector2(0f, 0.5f), new Vector2(660f, 0f), new Vector2(300f, 60f)),
            string.Empty, 40f, HudKit.Sky, TextAnchor.MiddleLeft);
        // Hangs on the canvas and not on the bar, so it keeps to the screen's left corner while
        // the bar lies to the right of it.
        HudKit.Button("MenuButton", root, new Vector2(0f, 1f), new Vector2(150f, -66f), new Vector2(220f, 80f), Upgrade,
            StringTable.Get(TextId.Back, LanguageRule.ThreeWay), logic.BackToMenu);
        HudKit.Button("ShopButton", bar, new Vector2(1f, 0.5f), new Vector2(-380f, 0f), new Vector2(200f, 80f), ShopColor,
            StringTable.Get(TextId.ShopButton, LanguageRule.ThreeWay), () => logic.ShowShop(true));
        HudKit.Button("PlayButton", bar, new Vector2(1f, 0.5f), new Vector2(-140f, 0f), new Vector2(220f, 80f), Play,
            StringTable.Get(TextId.PlayButton, LanguageRule.ThreeWay), logic.Play);
    }

    private static void Mover(RectTransform root, InventoryUILogic logic)
    {
        ItemMover mover = root.GameObject.AddComponent<ItemMover>();
        logic.mover = mover;
        // The exclamation marks only quiet the compiler. Called before the sections, this would
        // add nulls to the list. The order is equipped before owned, skills before boosters.
        mover.containers.Add(logic.equipedSkillsCointainer!);
        mover.containers.Add(logic.skillsCointainer!);
        mover.containers.Add(logic.equipedbosterCointainer!);
        mover.containers.Add(logic.bosterCointainer!);
        RectTransform cursor = RectTransform.Create("Cursor", root);
        // Nearly half transparent, so the item under the cursor stays visible.
        HudKit.Panel(cursor, HudKit.Gold.WithAlpha(0.45f));
        cursor.GameObject.SetActive(false);
        mover.cursor = cursor;
    }

    private static void MessageBox(RectTransform root)
    {
        RectTransform box = HudKit.Rect("Notifier", root, new Vector2(0.5f, 0f), new Vector2(0f, 170f), new Vector2(1100f, 150f));
        // The face must catch the pointer, because the whole box is a button: a press anywhere on
        // it hides the message.
        Image face = HudKit.Panel(box, Color.FromHex("#10131CF2"), catchesPointer: true);
        // Placed on the root and not on the box it shows, so switching the box off does not switch
        // off the component that has to bring it back.
        Notifier notifier = root.GameObject.AddComponent<Notifier>();
        Text text = HudKit.Label(HudKit.Fill("Message", box), string.Empty, 38f, Color.White);
        text.Wrap = true;
        Button close = box.GameObject.AddComponent<Button>();
        close.TargetGraphic = face;
        close.OnClick.AddListener(notifier.Hide);
        notifier.text = text;
        notifier.backgroundTransform = box.GameObject;
    }


    /// <summary>
    /// Pairs the container's slot type with the matching item type. The two are separate enums, so
    /// a mismatch would compile; BoostContainer does the same for boosters.
    /// </summary>
    private static SkillItemContainer SkillContainer(RectTransform grid, string key, int slots)
    {
        SkillItemContainer container = grid.GameObject.AddComponent<SkillItemContainer>();
        container.slotType = Slot.SlotType.skill;
        Fill(container, key, slots, Item.ItemType.skill);
        return container;
    }

    private static BoostItemsContainer BoostContainer(RectTransform grid, string key, int slots)
    {
        BoostItemsContainer container = grid.GameObject.AddComponent<BoostItemsContainer>();
        container.slotType = Slot.SlotType.booster;
        Fill(container, key, slots, Item.ItemType.booster);
        return container;
    }

    /// <summary>
    /// Only hands over settings and makes no slot or item itself; the container gets the templates
    /// to call. Each container needs a key of its own, or two of them would share one saved entry.
    /// </summary>
    private static void Fill(ItemContainer container, string key, int slots, Item.ItemType type)
    {
        container.PrefsKey = key;
        container.slotsAmount = slots;
        container.slot = InventoryPieces.Slot;
        // The lambda fixes the item type, so the container supplies just the slot, the name and
        // the sprite path, and its images all come out as that type.
        container.imagePrefab = (slot, itemName, sprite) => InventoryPieces.ItemImage(slot, itemName, sprite, type);
    }
}
