using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Data;

namespace Golemfall.Game.Skills;

/// <summary>
/// Sits on the hero: when the hero is created it adds the equipped spells and boosters and binds each
/// spell to its HUD slot. A level started without the equipment holder keeps the template's skills only.
/// </summary>
public sealed class SkillsInitializer : Behaviour
{
    public const byte maxSkils = 5;

    private const string IconFolder = "UI/Skills/";

    /// <summary>Slot name → skill name; after set-up, the very map the equipment holder keeps.</summary>
    public Dictionary<string, string> skills = new();

    protected override void Awake()
    {
        if (EquipedData.instance == null)
        {
            return;
        }
        skills.Clear();
        SetSkills();
    }

    public void SetSkills()
    {
        EquipedData? equipment = EquipedData.instance;
        if (equipment == null)
        {
            return;
        }
        skills = equipment.skills;
        GameObject? container = GameObject.Find(GameConstants.LevelUIReferences.skillsContainer);
        if (container == null)
        {
            Log.Info($"No {GameConstants.LevelUIReferences.skillsContainer}; equipped skills have no HUD slots");
        }
        foreach (KeyValuePair<string, string> entry in skills)
        {
            Skill? skill = SkillCatalog.AddSkill(GameObject, entry.Value);
            if (skill == null)
            {
                continue;
            }
            BindSlot(skill, container?.Transform.Find(entry.Key)?.GetComponent<Image>(), entry.Value);
            skill.SetButton(entry.Key);
        }
        foreach (string booster in equipment.boosters)
        {
            if (!string.IsNullOrEmpty(booster))
            {
                SkillCatalog.AddBooster(GameObject, booster);
            }
        }
    }

    private static void BindSlot(Skill skill, Image? icon, string skillName)
    {
        Image? fill = icon != null && icon.Transform.ChildCount > 0 ? icon.Transform.GetChild(0).GetComponent<Image>() : null;
        Sprite? sprite = Resources.Load<Sprite>(IconFolder + skillName);
        if (sprite == null)
        {
            Log.Info("Missing sprite name: " + skillName);
        }
        else
        {
            if (icon != null)
            {
                icon.Sprite = sprite;
            }
            if (fill != null)
            {
                fill.Sprite = sprite;
            }
        }
        skill.skillIcon = icon;
        skill.skillFiledImage = fill;
    }
}
