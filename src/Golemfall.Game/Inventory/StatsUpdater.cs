using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Data;

namespace Golemfall.Game.Inventory;

/// <summary>
/// On the equipped boosters: the force, magic and defence bars show what the equipped boosters give, as
/// the display percentages of the booster table (a full defence bar is the strongest shield).
/// </summary>
public sealed class StatsUpdater : Behaviour
{
    private const string MagicPenaltyBooster = "sMagicBoot";
    private const float MagicPenalty = 0.1f;

    public BoostItemsContainer? container;

    public Transform? forceBar;
    public Transform? defenceBar;
    public Transform? margicBar;

    protected override void Start() => UpdateStats();

    /// <summary>Redraws the bars of every stats display in the scene (after an accepted drop).</summary>
    public static void UpdateAll()
    {
        foreach (StatsUpdater stats in FindObjectsOfType<StatsUpdater>())
        {
            stats.UpdateStats();
        }
    }

    public void UpdateStats()
    {
        Apply(forceBar, 'f', bonusScale: true);
        Apply(margicBar, 'm', bonusScale: true);
        Apply(defenceBar, 'x', bonusScale: false);
    }

    private void Apply(Transform? bar, char kind, bool bonusScale)
    {
        if (!TryValue(kind, out float value))
        {
            return;
        }
        if (kind == 'm' && FirstOfKind('s') == MagicPenaltyBooster)
        {
            value -= MagicPenalty;
        }
        float factor = bonusScale ? BonusFactor(value) : MathF.Max(value, 0f);
        if (bar != null)
        {
            bar.LocalScale = new Vector3(factor, 1f, 1f);
        }
    }

    /// <summary>Force and magic: a tenth of the bar per 0.1 over a base of one, out of 1.7; nothing for none.</summary>
    public static float BonusFactor(float value) => value > 0f ? (value * 10f + 10f) / 17f : 0f;

    /// <summary>The table strength of the first equipped booster of a kind; false when its name is in no row.</summary>
    private bool TryValue(char kind, out float value)
    {
        value = 0f;
        string? name = FirstOfKind(kind);
        if (name == null)
        {
            return true;
        }
        for (int number = 1; number < GameConstants.boosterNames.Length; number++)
        {
            if (GameConstants.boosterNames[number] == name)
            {
                value = GameConstants.boosterPercent[number];
                return true;
            }
        }
        Log.Info($"Equipped booster {name} is in no row of the booster table; its bar stays as it was");
        return false;
    }

    private string? FirstOfKind(char kind)
    {
        if (container == null)
        {
            return null;
        }
        foreach (Slot slot in container.slots)
        {
            if (slot.item is { } held && held.Name.Length > 0 && held.Name[0] == kind)
            {
                return held.Name;
            }
        }
        return null;
    }
}
