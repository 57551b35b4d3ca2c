using Golemfall.Engine;
using Golemfall.Game.Inventory;

namespace Golemfall.Game.Tests.Inventory;

/// <summary>Moving items with the keyboard: the cursor walks the slots, Enter picks up and puts down, Esc puts back.</summary>
public sealed class ItemMoverTests : InventoryFixture
{
    private void Press(Key key)
    {
        Runtime.Input.SetKey(key, true);
        Host.Frame();
        Runtime.Input.SetKey(key, false);
        Host.Frame();
    }

    private void Keys(params Key[] keys)
    {
        foreach (Key key in keys)
        {
            Press(key);
        }
    }

    [Fact]
    public void Enter_picks_a_skill_up_and_puts_it_in_the_slot_under_the_cursor()
    {
        Seed();
        Open();
        // Start on the equipped skills; down to the owned ones, right to the shield, pick it up, back up, drop.
        Keys(Key.Down, Key.Right, Key.Right, Key.Enter, Key.Up, Key.Enter);
        Assert.Equal(["", "", "Shield", "", ""], Contents(Screen.equipedSkillsCointainer!));
        Assert.Equal("", Contents(Screen.skillsCointainer!)[2]);
        Assert.Null(DragHandler.itemBeginDragged);
    }

    [Fact]
    public void Esc_puts_the_held_item_back_and_a_refused_drop_keeps_it_where_it_was()
    {
        Seed(ownedBoosters: "L", equippedBoosters: "H");
        Open();
        Keys(Key.Down, Key.Down, Key.Down, Key.Enter, Key.Left);
        Assert.Equal("fIronFist", DragHandler.itemBeginDragged?.Name);
        Press(Key.Escape);
        Assert.Equal("fIronFist", Contents(Screen.bosterCointainer!)[0]);
        Assert.Null(DragHandler.itemBeginDragged);

        // Back right to the first slot (the cursor wraps), then up to the equipped boosters' third slot:
        // a second force booster is refused there.
        Keys(Key.Right, Key.Enter, Key.Up, Key.Right, Key.Right, Key.Enter);
        Assert.Equal("You cannot equip more than one skill of the same type", ShownMessage);
        Assert.Equal("fIronFist", Contents(Screen.bosterCointainer!)[0]);
        Assert.Equal(["fFireSword", "", "", "", ""], Contents(Screen.equipedbosterCointainer!));
    }

    [Fact]
    public void Opening_the_shop_puts_a_held_item_back_before_a_purchase_can_save_the_boosters()
    {
        Seed(ownedBoosters: "L");
        Open();
        Keys(Key.Down, Key.Down, Key.Down, Key.Enter);
        Assert.Equal("fIronFist", DragHandler.itemBeginDragged?.Name);
        Click(Find("Canvas/TopBar/ShopButton"));
        Assert.Null(DragHandler.itemBeginDragged);
        Assert.Equal("fIronFist", Contents(Screen.bosterCointainer!)[0]);
    }
}
