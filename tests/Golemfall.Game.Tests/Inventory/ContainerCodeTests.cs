/*
 * Checks how item containers turn a stored string into slots and back. Each character is the code
 * of one slot: 0 is empty, digits come first and capital letters carry on from A = 10, so L is 21.
 * The tests store a string, let a container load it on waking, compare the item names in its
 * slots, then call SaveData and compare the string written.
 */
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Content.Scenes.Inventory;
using Golemfall.Game.Data;
using Golemfall.Game.Inventory;

namespace Golemfall.Game.Tests.Inventory;

public sealed class ContainerCodeTests : InventoryFixture
{
    [Fact]
    public void Equipped_boosters_0300_in_four_slots_show_the_great_potion_second_and_save_back_as_they_were()
    {
        // Stored before the container wakes, because that is when it reads its key.
        Prefs.SetString("fourSlots", "0300");
        RectTransform canvas = RectTransform.Create("Canvas");
        canvas.GameObject.AddComponent<Canvas>();
        GameObject holder = RectTransform.Create(Slot.OneOfAKindContainer, canvas).GameObject;
        // Off while it is filled in, so it loads on waking as a built one does.
        holder.SetActive(false);
        BoostItemsContainer four = holder.AddComponent<BoostItemsContainer>();
        four.PrefsKey = "fourSlots";
        four.slotsAmount = 4;
        four.slot = InventoryPieces.Slot;
        four.imagePrefab = (slot, name, sprite) => InventoryPieces.ItemImage(slot, name, sprite, Item.ItemType.booster);
        holder.SetActive(true);
        Assert.Equal(["", "vGreatVitalPotion", "", ""], Contents(four));
        // The test never sets the slot type; the container has to supply it itself.
        Assert.Equal(Slot.SlotType.booster, four.slotType);
        // The stored value is wiped first, so the last assert can pass only if SaveData really
        // writes.
        Prefs.SetString("fourSlots", "");
        four.SaveData();
        Assert.Equal("0300", Prefs.GetString("fourSlots"));
    }

    [Fact]
    public void Owned_boosters_ten_and_twenty_one_save_as_AL_then_zeros()
    {
        Seed(ownedBoosters: "AL");
        Open();
        BoostItemsContainer owned = Screen.bosterCointainer!;
        Assert.Equal(["mSaberTooth", "fIronFist"], Contents(owned)[..2]);
        owned.SaveData();
        // One character is saved per slot, so two items are followed by Count - 2 zeros.
        Assert.Equal("AL" + new string('0', owned.slots.Count - 2), Prefs.GetString(InventoryKeys.OwnedBoosters));
    }

    /// <summary>
    /// Damage costs only the slots it touches. In "1?3" the bad middle character leaves slot two
    /// empty while 1 and 3 load, and saving gives "10300". A valid digit with no skill behind it,
    /// such as 9, also leaves an empty slot; items beyond the five slots are dropped; and a
    /// lower-case a is not read as ten.
    /// </summary>
    public static TheoryData<string, string, string[], string> DamagedStrings => new()
    {
        // Stored owned skills, what the log must say, the slots shown, what saving writes back.
        { "1?3", "Unknown item code '?'", ["MagicBall", "", "Shield", "", ""], "10300" },
        { "19", "names nothing", ["MagicBall", "", "", "", ""], "10000" },
        { "1234512", "stores 7 items", ["MagicBall", "MeteoroStorm", "Shield", "FrostNova", "WeakenWave"], "12345" },
        { "a5", "Unknown item code 'a'", ["", "WeakenWave", "", "", ""], "05000" },
    };

    [Theory]
    [MemberData(nameof(DamagedStrings))]
    public void A_damaged_string_shows_empty_slots_where_it_is_damaged_and_says_so(string stored, string logged, string[] shown, string saved)
    {
        Seed(ownedSkills: stored);
        Open();
        SkillItemContainer skills = Screen.skillsCointainer!;
        Assert.Equal(shown, Contents(skills));
        Assert.Contains(Log.Lines, line => line.Contains(logged, StringComparison.Ordinal));
        // Saving writes what the slots hold, so the damaged characters come back as zeros and the
        // string is as long as the container.
        skills.SaveData();
        Assert.Equal(saved, Prefs.GetString(InventoryKeys.OwnedSkills));
    }

    [Fact]
    public void The_owned_booster_container_has_a_slot_for_every_booster()
    {
        Seed();
        Open();
        // One less than the number of names, because index 0 would be code 0, which marks an empty
        // slot.
        Assert.Equal(GameConstants.boosterNames.Length - 1, Screen.bosterCointainer!.slots.Count);
        Assert.Equal(["Slot1", "Slot2"], Screen.bosterCointainer.slots.Take(2).Select(s => s.Name));
    }
}
