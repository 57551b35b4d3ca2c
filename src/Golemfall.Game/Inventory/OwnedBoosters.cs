using Golemfall.Engine;
using Golemfall.Game.Data;

namespace Golemfall.Game.Inventory;

/// <summary>
/// The stored owned boosters, as the shop and the tutorial's gift add to them: one code into the first free
/// slot, never over a booster already there, and never a booster the player holds owned or equipped.
/// </summary>
public static class OwnedBoosters
{
    /// <summary>Whether the stored owned or equipped boosters hold <paramref name="code"/>.</summary>
    public static bool Holds(char code) =>
        Prefs.GetString(InventoryKeys.OwnedBoosters).Contains(code) || Prefs.GetString(InventoryKeys.EquippedBoosters).Contains(code);

    /// <summary>Stores <paramref name="code"/> in the first free owned slot (or a new one at the end); returns the new string.</summary>
    public static string Add(char code)
    {
        string owned = Prefs.GetString(InventoryKeys.OwnedBoosters);
        int free = owned.IndexOf(ItemCode.None);
        owned = free >= 0 ? owned[..free] + code + owned[(free + 1)..] : owned + code;
        Prefs.SetString(InventoryKeys.OwnedBoosters, owned);
        return owned;
    }

    /// <summary>Stores what the two booster containers on screen hold, so an addition neither loses nor doubles a drag.</summary>
    public static void SaveScreen(BoostItemsContainer? owned, BoostItemsContainer? equipped)
    {
        equipped?.SaveData();
        owned?.SaveData();
    }
}
