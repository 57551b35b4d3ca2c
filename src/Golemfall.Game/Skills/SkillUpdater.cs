using Golemfall.Game.Audio;
using System.Globalization;
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Data;
using Golemfall.Game.Inventory;
using Golemfall.Game.Locale;

namespace Golemfall.Game.Skills;

/// <summary>
/// The upgrade button under an owned-skill slot: a tap spends experience to take seconds off the stored
/// cooldown of the skill in that slot, while the cooldown is 7 s or more. The spells read the new value
/// when the next level starts.
/// </summary>
public sealed class SkillUpdater : Behaviour
{
    /// <summary>Below this a cooldown can no longer be upgraded.</summary>
    public const int LowestUpgradable = 7;

    public int expAmoun = 250;

    public int amount = 5;

    /// <summary>The slot's place in the owned-skills container.</summary>
    public int index;

    /// <summary>The cooldown key of the skill last found in the slot; "" when the slot's item has none.</summary>
    public string playerPrefName = string.Empty;

    /// <summary>Shows the slot's current cooldown; optional.</summary>
    public Text? cooldownText;

    private string shownItem = string.Empty;
    private int shownCooldown = -1;

    protected override void Start()
    {
        if (GetComponent<Button>() is { } button)
        {
            button.OnClick.AddListener(GetBetter);
        }
    }

    public void GetBetter()
    {
        string message = Attempt();
        Notifier.Show(message);
    }

    private string Attempt()
    {
        GameObject? held = SlotItem();
        if (held == null)
        {
            return StringTable.Get(TextId.SlotEmpty, LanguageRule.ThreeWay);
        }
        // A name with no cooldown key must not upgrade whatever the slot held before.
        playerPrefName = CooldownKey(held.Name) ?? string.Empty;
        if (playerPrefName.Length == 0)
        {
            Log.Info($"{held.Name} has no cooldown to upgrade");
            return StringTable.Get(TextId.NotUpgradable, LanguageRule.ThreeWay);
        }
        int cooldown = Prefs.GetInt(playerPrefName);
        if (cooldown < LowestUpgradable)
        {
            return StringTable.Get(TextId.MaximumUpgrade, LanguageRule.ThreeWay);
        }
        PlayerData? data = PlayerData.instance;
        if (data == null || expAmoun < 0 || data.Exp < (uint)expAmoun)
        {
            return StringTable.Get(TextId.NotEnoughExperience, LanguageRule.ThreeWay);
        }
        data.Exp -= (uint)expAmoun;
        InventoryUILogic.instance?.UI_EXP_Update();
        Prefs.SetInt(playerPrefName, cooldown - amount);
        Log.Info($"{playerPrefName} upgraded to {Prefs.GetInt(playerPrefName)}");
        SoundMenuManager.instance?.Upgrade();
        return StringTable.Get(TextId.skillUpdated, LanguageRule.ThreeWay);
    }

    /// <summary>The cooldown key of a skill name ("MagicBall" → "ppMagicBall"), or null.</summary>
    public static string? CooldownKey(string skillName)
    {
        for (int number = 1; number < GameConstants.PowerNames.Length; number++)
        {
            if (GameConstants.PowerNames[number] == skillName)
            {
                return GameConstants.PowersPP[number];
            }
        }
        return null;
    }

    private GameObject? SlotItem()
    {
        List<Slot>? slots = InventoryUILogic.instance?.skillsCointainer?.slots;
        return slots != null && index >= 0 && index < slots.Count ? slots[index].item : null;
    }

    // The label follows the slot: another skill dragged in, or an upgrade, rewrites it.
    protected override void Update()
    {
        if (cooldownText == null)
        {
            return;
        }
        GameObject? held = SlotItem();
        string itemName = held?.Name ?? string.Empty;
        string? key = held == null ? null : CooldownKey(itemName);
        int cooldown = key == null ? -1 : Prefs.GetInt(key);
        if (itemName == shownItem && cooldown == shownCooldown)
        {
            return;
        }
        shownItem = itemName;
        shownCooldown = cooldown;
        cooldownText.Content = cooldown < 0 ? string.Empty
            : cooldown.ToString(CultureInfo.InvariantCulture) + " s";
    }
}
