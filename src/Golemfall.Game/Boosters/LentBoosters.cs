using Golemfall.Engine;
using Golemfall.Game.Data;

namespace Golemfall.Game.Boosters;

/// <summary>
/// Boosters lent to a level opened without the inventory (the arena, a level started directly), so each
/// can be tried: names as stored without the kind letter, at most one of each kind.
/// </summary>
public static class LentBoosters
{
    private static readonly RuntimeStatic<string[]> Names = new(Array.Empty<string>());

    public static IReadOnlyList<string> Current => Names.Value;

    /// <summary>What is wrong with the list (an unknown name, a kind named twice, too many), or null.</summary>
    public static string? Problem(IReadOnlyList<string> names)
    {
        if (names.Count > EquipedData.BoosterSlots)
        {
            return $"At most {EquipedData.BoosterSlots} boosters, one of each kind";
        }
        var kinds = new HashSet<char>();
        foreach (string name in names)
        {
            int index = IndexOf(name);
            if (index < 0)
            {
                return $"No booster named {name}";
            }
            if (!kinds.Add(GameConstants.boosterNames[index][0]))
            {
                return $"{name} is a second booster of its kind; one of each kind can be equipped";
            }
        }
        return null;
    }

    /// <summary>Lends the boosters to the levels opened from now on; a faulty list is logged and lends nothing.</summary>
    public static void Lend(IReadOnlyList<string> names)
    {
        if (Problem(names) is { } problem)
        {
            Log.Info(problem + "; no boosters lent");
            Names.Value = Array.Empty<string>();
            return;
        }
        Names.Value = names.ToArray();
    }

    /// <summary>Fills the equipped list's slots in order; the rest stay empty.</summary>
    public static void CopyInto(string[] boosters)
    {
        string[] lent = Names.Value;
        for (int i = 0; i < boosters.Length && i < lent.Length; i++)
        {
            boosters[i] = lent[i];
        }
    }

    /// <summary>The booster's index in the name table, or -1.</summary>
    private static int IndexOf(string name)
    {
        for (int i = 1; i < GameConstants.boosterNames.Length; i++)
        {
            if (string.Equals(GameConstants.boosterNames[i][1..], name, StringComparison.Ordinal))
            {
                return i;
            }
        }
        return -1;
    }
}
