using Golemfall.Engine;
using Golemfall.Game.Inventory;

namespace Golemfall.Game.Tests.Inventory;

/// <summary>Moving items with the pointer under the kind and one-per-kind rules.</summary>
public sealed class InventoryDragTests : InventoryFixture
{
    private const string SameKind = "You cannot equip more than one skill of the same type";

    private readonly List<string> dropped = new();

    public InventoryDragTests()
    {
        Slot.onItemDragged += dropped.Add;
    }

    private GameObject Owned(int i) => SlotOf(Screen.bosterCointainer!, i).GameObject;

    private GameObject Equipped(int i) => SlotOf(Screen.equipedbosterCointainer!, i).GameObject;

    [Fact]
    public void A_second_force_booster_is_refused_in_an_empty_equipped_slot_and_swaps_with_the_first()
    {
        // Owned: IronFist ('L'); equipped: FireSword ('H') in the first slot.
        Seed(ownedBoosters: "L", equippedBoosters: "H");
        Open();
        Drag(Owned(0), Equipped(2));
        Assert.Equal(SameKind, ShownMessage);
        Assert.Equal("fIronFist", Contents(Screen.bosterCointainer!)[0]);
        Assert.Equal(["fFireSword", "", "", "", ""], Contents(Screen.equipedbosterCointainer!));
        Assert.Empty(dropped);

        Notifier.instance!.Hide();
        Drag(Owned(0), Equipped(0));
        Assert.Null(ShownMessage);
        Assert.Equal("fFireSword", Contents(Screen.bosterCointainer!)[0]);
        Assert.Equal(["fIronFist", "", "", "", ""], Contents(Screen.equipedbosterCointainer!));
        // A swap lands on a full slot: the tutorial's event is for empty ones.
        Assert.Empty(dropped);
    }

    [Fact]
    public void A_swap_that_would_bring_a_second_booster_of_a_kind_into_the_equipped_ones_is_refused()
    {
        // Equipped: FireSword, BasicShield. Owned: DragonShield. Dragging the equipped FireSword onto the owned
        // DragonShield would send a second shield into the equipped boosters.
        Seed(ownedBoosters: "8", equippedBoosters: "H6");
        Open();
        Drag(Equipped(0), Owned(0));
        Assert.Equal(SameKind, ShownMessage);
        Assert.Equal(["fFireSword", "xBasicShield", "", "", ""], Contents(Screen.equipedbosterCointainer!));
        Assert.Equal("xDragonShield", Contents(Screen.bosterCointainer!)[0]);

        // Dragging the equipped shield there is a fair swap.
        Drag(Equipped(1), Owned(0));
        Assert.Equal(["fFireSword", "xDragonShield", "", "", ""], Contents(Screen.equipedbosterCointainer!));
        Assert.Equal("xBasicShield", Contents(Screen.bosterCointainer!)[0]);
    }

    public static TheoryData<string, int, bool> SkillOntoBoosterSlot => new()
    {
        // Target: owned-booster slot 0 (empty or held), does it hold an item.
        { "", 0, false },
        { "6", 0, true },
    };

    [Theory]
    [MemberData(nameof(SkillOntoBoosterSlot))]
    public void A_skill_dropped_on_a_booster_slot_goes_back_without_a_word(string ownedBoosters, int target, bool held)
    {
        Seed(ownedBoosters: ownedBoosters);
        Open();
        Drag(SlotOf(Screen.skillsCointainer!, 0).GameObject, Owned(target));
        Assert.Null(ShownMessage);
        Assert.Equal("MagicBall", Contents(Screen.skillsCointainer!)[0]);
        Assert.Equal(held ? "xBasicShield" : "", Contents(Screen.bosterCointainer!)[target]);
        Assert.Null(DragHandler.itemBeginDragged);
    }

    [Fact]
    public void Equipping_into_an_empty_slot_names_the_container_and_fills_the_bars()
    {
        Seed(ownedBoosters: "A");
        Open();
        Assert.Equal(0f, Screen.margicBar!.LocalScale.X);
        Drag(Owned(0), Equipped(3));
        Assert.Equal(["EquippedBoosters"], dropped);
        Assert.Equal("mSaberTooth", Contents(Screen.equipedbosterCointainer!)[3]);
        Assert.Equal(12f / 17f, Screen.margicBar.LocalScale.X, 3);
        // Dragging only changes the screen until the containers are saved.
        Assert.Equal("A", Prefs.GetString(InventoryKeys.OwnedBoosters));
    }
}
