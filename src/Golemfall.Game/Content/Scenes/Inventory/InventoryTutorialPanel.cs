/*
 * Assembles a guided tour out of inactive objects and hands the references to one
 * InventoryTutorial component, which owns the start panel, the steps and the finish panel. Build
 * is the only way in: it makes the layer, then the shop cover, then the steps, each of which gets
 * its object from StepObject and registers its visible pieces through Elements. The hands receive
 * delegates instead of fixed slots, so FirstHeld and FirstEmpty scan the containers whenever a
 * hand asks. The inventory's own elements must already exist under the root, because Find throws
 * on a missing path.
 */
using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Content.Art.Sprites;
using Golemfall.Game.Content.Hud;
using Golemfall.Game.Content.Sounds;
using Golemfall.Game.Data;
using Golemfall.Game.Inventory;
using Golemfall.Game.Locale;
using Golemfall.Game.Tutorials;
using static Golemfall.Game.Content.Scenes.Inventory.TutorialWindows;

namespace Golemfall.Game.Content.Scenes.Inventory;

/// <summary>
/// Builds the inventory tutorial over the inventory's canvas, inactive (the screen switches it on while the
/// tutorial is not done): the dimming image, the start panel, the steps (the hero card, a skill to equip, the
/// free booster, the shop) with their windows, highlights and hand, the shop button's cover and the finish panel.
/// </summary>
public static class InventoryTutorialPanel
{
    /// <summary>
    /// Shared by the start and the finish button, since ButtonWindow paints both.
    /// </summary>
    private static readonly Color StartColor = Color.FromHex("#3F7A43");

    /// <summary>
    /// Returns the layer still switched off. The skill containers in the logic must be set before
    /// this call, because SkillStep reads them once while building.
    /// </summary>
    public static GameObject Build(RectTransform root, InventoryUILogic logic)
    {
        RectTransform layer = HudKit.Fill("InventoryTutorial", root);
        // Switched off before any component is added, so the tutorial does not wake while its
        // fields are still being filled.
        layer.GameObject.SetActive(false);
        Image dim = layer.GameObject.AddComponent<Image>();
        // Alpha 0 leaves the layer clear at first, yet as a raycast target it still takes the
        // pointer over the whole canvas.
        dim.Color = new Color(0.01f, 0.02f, 0.04f, 0f);
        dim.RaycastTarget = true;
        InventoryTutorial tutorial = layer.GameObject.AddComponent<InventoryTutorial>();
        tutorial.rawImage = dim;

        // Made ahead of the steps because ShopStep needs it too: the tutorial and the last step
        // hold the same cover object.
        GameObject locker = ShopLocker(layer, Find(root, "TopBar/ShopButton"));
        tutorial.shopLocker = locker;

        // The click handler is a method of the component, so the component has to exist by now;
        // the button comes back through the out argument straight into its field.
        tutorial.startPanel = ButtonWindow("StartPanel", layer, TextId.TutorialWelcomeTitle, TextId.TutorialWelcomeBody, "StartButton",
            TextId.TutorialStart, tutorial.StartTutorial, out tutorial.startBtn);

        RectTransform steps = HudKit.Fill("Steps", layer);
        // The array order is the running order. The numbers in the class names are not indexes:
        // Step3 sits at index 1, Step4 at 2 and Step5 at 3.
        tutorial.tutorialSteps =
        [
            HeroStep(steps, root),
            SkillStep(steps, root, logic),
            GiftStep(steps, root, logic),
            ShopStep(steps, root, locker),
        ];

        tutorial.finishPanel = ButtonWindow("FinishPanel", layer, TextId.TutorialDoneTitle, TextId.TutorialDoneBody, "FinishButton",
            TextId.TutorialDoneButton, tutorial.Close, out tutorial.finishBtn);
        return layer.GameObject;
    }

    private static InventoryTutorialStep HeroStep(RectTransform steps, RectTransform root)
    {
        Step1 step = StepObject<Step1>("HeroStep", steps);
        RectTransform window = Window("Window", step.GetComponent<RectTransform>()!, new Vector2(0.5f, 0.5f), new Vector2(330f, 0f),
            new Vector2(900f, 380f), T(TextId.TutorialHeroTitle), T(TextId.TutorialHeroBody));
        ContinueHints(window);
        // No hand here: this step has nothing to drag, only the hero card to look at.
        Elements(step, window.GameObject, Highlight("HeroHighlight", Rect(step), Find(root, "PlayerInfo"), 6f));
        return step;
    }

    private static InventoryTutorialStep SkillStep(RectTransform steps, RectTransform root, InventoryUILogic logic)
    {
        Step3 step = StepObject<Step3>("SkillStep", steps);
        RectTransform window = Window("Window", Rect(step), new Vector2(1f, 0f), new Vector2(-640f, 330f), new Vector2(1100f, 360f),
            T(TextId.TutorialSkillTitle), T(TextId.TutorialSkillBody));
        MoveHints(window);
        // The container references are captured once, but their slots are scanned again on each
        // request, so the hand moves on as skills are equipped. A null container gives the hand no
        // place to point at.
        SkillItemContainer? owned = logic.skillsCointainer;
        SkillItemContainer? equipped = logic.equipedSkillsCointainer;
        Elements(step, window.GameObject,
            Highlight("OwnedHighlight", Rect(step), Find(root, "SkillsPanel/OwnedSkills")),
            Highlight("EquippedHighlight", Rect(step), Find(root, "PlayerInfo/PlayerInfoImg/EquipedItems")),
            Hand("Hand", Rect(step), () => FirstHeld(owned, null), () => FirstEmpty(equipped)));
        return step;
    }

    private static InventoryTutorialStep GiftStep(RectTransform steps, RectTransform root, InventoryUILogic logic)
    {
        Step4 step = StepObject<Step4>("GiftStep", steps);
        // The localized name, for the window's text only; the slots are searched with the name
        // from GameConstants below. Both come from the same booster index, so changing
        // Step4.FreeBooster changes them together.
        string gift = StringTable.Get(TextId.BoosterName(Step4.FreeBooster), LanguageRule.ChineseOrNot);
        // The body goes through string.Format, so a literal brace in any translation of it must be
        // doubled or the call throws.
        RectTransform window = Window("Window", Rect(step), new Vector2(0f, 1f), new Vector2(970f, -340f), new Vector2(640f, 420f),
            T(TextId.TutorialGiftTitle), string.Format(System.Globalization.CultureInfo.InvariantCulture, T(TextId.TutorialGiftBody), gift));
        MoveHints(window);
        string giftName = GameConstants.boosterNames[Step4.FreeBooster];
        Elements(step, window.GameObject,
            Highlight("OwnedHighlight", Rect(step), Find(root, "OwnedBoostersPanel/OwnedBoosters")),
            Highlight("EquippedHighlight", Rect(step), Find(root, Slot.OneOfAKindContainer)),
            // The owned containers are rebuilt by the gift and by purchases: the hand asks them afresh each time.
            Hand("Hand", Rect(step), () => FirstHeld(logic.bosterCointainer, giftName), () => FirstEmpty(logic.equipedbosterCointainer)));
        return step;
    }

    private static InventoryTutorialStep ShopStep(RectTransform steps, RectTransform root, GameObject locker)
    {
        // Made when it becomes current: the shop's close counts from then on.
        Step5 step = StepObject<Step5>("ShopStep", steps);
        // The same cover the tutorial holds, passed on before the step first wakes.
        step.shoptButtonLocker = locker;
        RectTransform shopButton = Find(root, "TopBar/ShopButton");
        RectTransform closeButton = Find(root, "Shop/ShopPanel/Box/CloseButton");

        // One parent for the window, highlight and hand of the closed shop, so that switching a
        // single object shows or hides them together; WhileOpen does the same for the open shop.
        RectTransform closed = HudKit.Fill("WhileClosed", Rect(step));
        RectTransform window = Window("Window", closed, new Vector2(1f, 0f), new Vector2(-640f, 330f), new Vector2(1100f, 360f),
            T(TextId.TutorialShopTitle), T(TextId.TutorialShopBody));
        Hints(window, 44f, HintPart.Cap(T(TextId.KeyClick)), HintPart.Say(T(TextId.TutorialOr)), HintPart.Glyphs(InputAction.SwitchMode, InputAction.Slot1));
        Highlight("ShopHighlight", closed, shopButton, 10f);
        // Without a destination the hand shows a tap on the button instead of a drag.
        Hand("Hand", closed, () => shopButton, null);

        RectTransform open = HudKit.Fill("WhileOpen", Rect(step));
        RectTransform banner = HudKit.Rect("Banner", open, new Vector2(0.5f, 0f), new Vector2(0f, 52f), new Vector2(1180f, 92f));
        HudKit.Picture(banner, GameSprites.PartPath("Panel"), WindowColor).Type = ImageType.Sliced;
        banner.GameObject.GetComponent<Image>()!.RaycastTarget = false;
        HudKit.Label(HudKit.Rect("Text", banner, new Vector2(0f, 0.5f), new Vector2(430f, 0f), new Vector2(800f, 80f)),
            T(TextId.TutorialShopClose), 32f, Color.White);
        // Hints builds a centred line near the bottom; Place then moves it to the banner's right
        // side, beside the text.
        Hints(banner, 22f, HintPart.Glyphs(InputAction.Back)).Place(new Vector2(1f, 0.5f), new Vector2(-170f, 0f), new Vector2(0f, InputGlyphs.Height));
        Highlight("CloseHighlight", open, closeButton, 10f);
        Hand("Hand", open, () => closeButton, null);

        step.whileClosed = closed.GameObject;
        step.whileOpen = open.GameObject;
        // Only the two parents are registered. Their children stay active in themselves and appear
        // as soon as the parent does.
        Elements(step, closed.GameObject, open.GameObject);
        return step;
    }

    // A window in the middle with one button, which a click, Enter or the pad's A presses.
    private static GameObject ButtonWindow(string name, RectTransform layer, string title, string body, string buttonName, string caption,
        Action onClick, out Button? button)
    {
        // The footer of 200 makes the body 460 - 110 - 200 = 150 tall. With the default 96 it
        // would be 254 tall and run down into the button.
        RectTransform window = Window(name, layer, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(940f, 460f), T(title), T(body), 200f);
        button = HudKit.Button(buttonName, window, new Vector2(0.5f, 0f), new Vector2(0f, 130f), new Vector2(280f, 84f), StartColor, T(caption), onClick);
        MenuSounds.Clicks(button);
        Hints(window, 46f, HintPart.Cap(T(TextId.KeyClick)), HintPart.Say(T(TextId.TutorialOr)), HintPart.Glyphs(InputAction.Confirm));
        return window.GameObject;
    }

    // A cover over the shop button until the shop's step: dark, with a lock, taking the pointer.
    private static GameObject ShopLocker(RectTransform layer, RectTransform shopButton)
    {
        // Created without a size of its own: FollowRect keeps it on the shop button with a margin
        // of 2, wherever the layout puts that button.
        RectTransform cover = RectTransform.Create("ShopLocker", layer);
        Image face = HudKit.Panel(cover, Color.FromHex("#0B0E14D8"), catchesPointer: true);
        face.RaycastTarget = true;
        FollowRect follow = cover.GameObject.AddComponent<FollowRect>();
        follow.target = shopButton;
        follow.padding = 2f;
        // The lock is only a picture and lets the pointer through to the cover behind it, which
        // does the blocking.
        HudKit.Picture(HudKit.Rect("Lock", cover, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(60f, 60f)), GameSprites.PartPath("Lock"), Accent)
            .RaycastTarget = false;
        return cover.GameObject;
    }

    private static void ContinueHints(RectTransform window) =>
        Hints(window, 44f, HintPart.Cap(T(TextId.KeyClick)), HintPart.Say(T(TextId.TutorialOr)), HintPart.Glyphs(InputAction.Jump),
            HintPart.Say(T(TextId.ToContinue)));

    private static void MoveHints(RectTransform window) =>
        Hints(window, 44f, HintPart.Cap(T(TextId.KeyDrag)), HintPart.Say(T(TextId.TutorialOr)),
            HintPart.Glyphs(InputAction.MoveUp, InputAction.MoveLeft, InputAction.MoveDown, InputAction.MoveRight), HintPart.Say("+"),
            HintPart.Glyphs(InputAction.Confirm));

    /// <summary>
    /// Returns the concrete step type so the caller can set that step's own fields, as ShopStep
    /// does, while the object is still asleep.
    /// </summary>
    private static TStep StepObject<TStep>(string name, RectTransform steps) where TStep : InventoryTutorialStep, new()
    {
        RectTransform rect = HudKit.Fill(name, steps);
        // Asleep until it becomes current: it wakes, listens and prepares then.
        rect.GameObject.SetActive(false);
        return rect.GameObject.AddComponent<TStep>();
    }

    // The step shows these on its first frame and hides them when it is done.
    private static void Elements(InventoryTutorialStep step, params GameObject[] elements)
    {
        // Each element is hidden singly, so a step's object can become active before its pieces
        // are shown.
        foreach (GameObject element in elements)
        {
            element.SetActive(false);
        }
        step.uiElementsTut = elements;
    }

    /// <summary>
    /// The null-forgiving mark relies on StepObject, which puts every step on an object made by
    /// HudKit.Fill.
    /// </summary>
    private static RectTransform Rect(Behaviour step) => step.GetComponent<RectTransform>()!;

    /// <summary>
    /// Fails during building, with the path in the message, both when no object lies at the path
    /// and when the object has no RectTransform. Renaming an inventory element therefore means
    /// changing its path here.
    /// </summary>
    private static RectTransform Find(RectTransform root, string path) =>
        root.Transform.Find(path)?.GameObject.GetComponent<RectTransform>()
        ?? throw new InvalidOperationException("The inventory has no " + path + " for its tutorial");

    /// <summary>The slot holding <paramref name="itemName"/>, else the first holding anything; null when all are empty.</summary>
    private static RectTransform? FirstHeld(ItemContainer? container, string? itemName)
    {
        if (container == null)
        {
            return null;
        }
        RectTransform? first = null;
        foreach (Slot slot in container.slots)
        {
            GameObject? item = slot.item;
            // An item in mid-drag is passed over, so the hand does not point at what the player is
            // already holding.
            if (item == null || item == DragHandler.itemBeginDragged?.GameObject)
            {
                continue;
            }
            // A null name accepts the first held item at once.
            if (itemName == null || item.Name == itemName)
            {
                return slot.GetComponent<RectTransform>();
            }
            // Reached only when a name was asked for and this item is another. With slots empty,
            // A, gift, the slot of A is remembered and the gift's is returned; without the gift,
            // A's is the answer.
            first ??= slot.GetComponent<RectTransform>();
        }
        return first;
    }

    /// <summary>
    /// Goes by slot.item alone and takes the first free slot in container order. Null means there
    /// is no container or every slot is taken.
    /// </summary>
    private static RectTransform? FirstEmpty(ItemContainer? container)
    {
        if (container == null)
        {
            return null;
        }
        foreach (Slot slot in container.slots)
        {
            if (slot.item == null)
            {
                return slot.GetComponent<RectTransform>();
            }
        }
        return null;
    }
}
