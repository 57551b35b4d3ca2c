using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Data;
using Golemfall.Game.Level;
using Golemfall.Game.Skills;

namespace Golemfall.Game.Content.Hud;

/// <summary>
/// The HUD's combat controls: "GamePlayElements/SkillsContainer" with the five slots "Slot1"…"Slot5"
/// (icon, cooldown fill as its first child, and a "touchButton" child) and the attack button.
/// </summary>
public static class SkillsHud
{
    public const string GamePlayElements = "GamePlayElements";
    public const string SkillsContainer = "SkillsContainer";
    public const string AttackButtonName = "AttackButton";

    private const float SlotSize = 80f;
    private const float SlotSpacing = 110f;

    private static readonly Color DimIcon = new(0.35f, 0.35f, 0.4f, 0.9f);
    private static readonly Color ReadyFill = Color.FromHex("#F2C75C");
    private static readonly Color AttackColour = Color.FromHex("#C8453A");

    /// <summary>The slots and the attack button, under the HUD's "GamePlayElements".</summary>
    public static void Build(RectTransform elements, InGameCanvasController hud)
    {
        BuildSlots(elements);
        hud.attackButton = BuildAttackButton(elements);
    }

    private static void BuildSlots(RectTransform elements)
    {
        RectTransform container = HudKit.Rect(SkillsContainer, elements, new Vector2(1f, 0f),
            new Vector2(-420f, 380f), new Vector2(SlotSpacing * SkillsInitializer.maxSkils, SlotSize));
        for (int i = 0; i < SkillsInitializer.maxSkils; i++)
        {
            float x = (i - (SkillsInitializer.maxSkils - 1) * 0.5f) * SlotSpacing;
            RectTransform slot = HudKit.Rect("Slot" + (i + 1), container, new Vector2(0.5f, 0.5f),
                new Vector2(x, 0f), new Vector2(SlotSize, SlotSize));
            Image icon = slot.GameObject.AddComponent<Image>();
            icon.RaycastTarget = false;

            // Sized, not stretched: a skill sets icon and fill to the same size, which a stretched fill would add to.
            RectTransform fillRect = HudKit.Rect("Fill", slot, new Vector2(0.5f, 0.5f), Vector2.Zero,
                new Vector2(SlotSize, SlotSize));
            Image fill = fillRect.GameObject.AddComponent<Image>();
            fill.Color = ReadyFill;
            fill.Type = ImageType.Filled;
            fill.FillMethod = FillMethod.Radial360;
            // Empty until a skill takes the slot; the skill's cooldown fill then runs it up to full.
            fill.FillAmount = 0f;
            fill.RaycastTarget = false;

            RectTransform touch = HudKit.Fill(Skill.touchButtonName, slot);
            // Seen through, but it must catch the finger.
            touch.GameObject.AddComponent<Image>().Color = new Color(1f, 1f, 1f, 0f);
            touch.GameObject.AddComponent<TouchButton>();
            // An empty slot shows its frame; a skill that takes it puts its own icon in.
            icon.Sprite = Resources.Load<Sprite>("UI/Parts/SlotFrame");
            icon.Color = icon.Sprite != null ? new Color(1f, 1f, 1f, 0.85f) : DimIcon;
        }
    }

    private static TouchButton BuildAttackButton(RectTransform elements)
    {
        RectTransform button = HudKit.Rect(AttackButtonName, elements, new Vector2(1f, 0f),
            new Vector2(-420f, 190f), new Vector2(200f, 200f));
        HudKit.Picture(button, "UI/Parts/Attack", AttackColour);
        return button.GameObject.AddComponent<TouchButton>();
    }


}
