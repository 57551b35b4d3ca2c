/*
 * Walks the inventory tutorial to a chosen step and checks which actions end it and which leave it
 * standing. Tests store a profile with Seed, reach the step with OpenAt, act through drags, clicks
 * or keys, then run game time and read ShownStep. Running time matters because a step does not
 * give way at once: a check made straight after the action would still see the old step, whatever
 * the outcome. Seed strings hold one code per slot, with 0 for an empty one.
 */
using Golemfall.Engine;
using Golemfall.Game.Audio;
using Golemfall.Game.Inventory;
using Golemfall.Game.Tutorials;

namespace Golemfall.Game.Tests.Tutorials;

/// <summary>The tutorial's steps: what completes each, what does not, and when.</summary>
public sealed class InventoryTutorialStepTests : InventoryTutorialFixture
{
    [Fact]
    public void A_held_press_ends_the_hero_card_once_half_a_second_after_it_began()
    {
        Seed();
        OpenAt(HeroStep);
        Runtime.Input.SetPointer(new System.Numerics.Vector2(1500f, 1000f));
        Runtime.Input.SetPointerButton(0, true);
        // The card is still up at 0.45 s and gone by 0.55 s, which places the change about half a
        // second after the press began, with the button still down.
        Host.RunSeconds(0.45f);
        Assert.Equal(HeroStep, ShownStep);
        Host.RunSeconds(0.1f);
        Assert.Equal(SkillStep, ShownStep);
        // The same press goes on into the skill step and is let go there. Neither the hold nor the
        // release may end a second step.
        Host.RunSeconds(0.5f);
        Runtime.Input.SetPointerButton(0, false);
        Host.RunSeconds(1f);
        Assert.Equal(SkillStep, ShownStep);
        Assert.True(Shown("InventoryTutorial/Steps/SkillStep/Window"));
        Assert.False(Shown("InventoryTutorial/Steps/HeroStep/Window"));
    }

    [Fact]
    public void A_press_held_from_before_the_hero_card_counts_only_once_let_go()
    {
        Seed();
        Open();
        Runtime.Input.SetPointer(new System.Numerics.Vector2(1500f, 1000f));
        Runtime.Input.SetPointerButton(0, true);
        // The pointer button is already down, so the tutorial is started by key instead of by
        // clicking the start button.
        Press(Key.Enter);
        // Twice the usual half second, so a press that wrongly counted would have ended the card
        // by now.
        Host.RunSeconds(1f);
        Assert.Equal(HeroStep, ShownStep);
        Runtime.Input.SetPointerButton(0, false);
        // A frame with the button up makes the tap that follows a new press.
        Host.Frame();
        Tap();
        Host.RunSeconds(0.6f);
        Assert.Equal(SkillStep, ShownStep);
    }

    [Fact]
    public void The_inventory_below_takes_no_pointer_until_a_skill_is_asked_for()
    {
        Seed();
        OpenAt(HeroStep);
        // Under the hero card this drag must move nothing, yet its press still counts as the tap
        // that ends the card.
        Drag(SlotOf(Screen.skillsCointainer!, 0).GameObject, SlotOf(Screen.equipedSkillsCointainer!, 0).GameObject);
        Assert.Equal("MagicBall", Contents(Screen.skillsCointainer!)[0]);
        Host.RunSeconds(0.6f);
        // The drag's press was the tap that ended the hero card; now drags go through.
        Assert.Equal(SkillStep, ShownStep);
        Drag(SlotOf(Screen.skillsCointainer!, 0).GameObject, SlotOf(Screen.equipedSkillsCointainer!, 0).GameObject);
        Assert.Equal("MagicBall", Contents(Screen.equipedSkillsCointainer!)[0]);
    }

    /// <summary>
    /// Each drag starts at slot 0. Owned slot 4 is the free one, and equipped slot 0 is taken by
    /// the seeded skill, so slot 1 is the first empty one there.
    /// </summary>
    public static TheoryData<string, string, int, bool> SkillStepDrops => new()
    {
        // From (container, slot) to (container, slot); does the step end.
        { "owned skills", "owned skills", 4, false },
        { "owned skills", "equipped skills", 1, true },
        // A swap onto an equipped skill lands on a full slot.
        { "owned skills", "equipped skills", 0, false },
        { "owned boosters", "equipped boosters", 0, false },
    };

    [Theory]
    [MemberData(nameof(SkillStepDrops))]
    public void Only_a_skill_dropped_into_an_empty_equipped_slot_ends_the_skill_step(string from, string to, int slot, bool ends)
    {
        // Owned: four skills and a free slot; equipped: the weaken wave; a shield to equip.
        Seed(ownedSkills: "12340", equippedSkills: "5", ownedBoosters: "6");
        OpenAt(SkillStep);
        Drag(SlotOf(Container(from), 0).GameObject, SlotOf(Container(to), slot).GameObject);
        // Even the drop that counts leaves the step up at 0.45 s. The further second lets the
        // change happen, or shows that none is coming.
        Host.RunSeconds(0.45f);
        Assert.Equal(SkillStep, ShownStep);
        Host.RunSeconds(1f);
        Assert.Equal(ends ? GiftStep : SkillStep, ShownStep);
        // A step done is heard; the drop alone makes only the pick-up sound.
        Assert.Equal(ends ? "Confirm" : "Pick", SoundMenuManager.instance!.source!.Clip!.Name);
    }

    /// <summary>
    /// The gift takes the first free owned slot: with "06" slot 0 is empty, so VitalHeart lands in
    /// front of the shield. With "01" equipped, it is already held in the second equipped slot.
    /// </summary>
    public static TheoryData<string, string, string[], string[]> FreeBoosters => new()
    {
        // Stored owned and equipped boosters; the owned and equipped ones shown once the gift step is up.
        { "", "", ["vVitalHeart", ""], ["", ""] },
        // A booster bought before is kept, and the gift goes beside it.
        { "6", "", ["xBasicShield", "vVitalHeart"], ["", ""] },
        { "06", "H", ["vVitalHeart", "xBasicShield"], ["fFireSword", ""] },
        // One held already, owned or equipped: none given.
        { "61", "", ["xBasicShield", "vVitalHeart"], ["", ""] },
        { "6", "01", ["xBasicShield", ""], ["", "vVitalHeart"] },
    };

    [Theory]
    [MemberData(nameof(FreeBoosters))]
    public void The_gift_step_adds_VitalHeart_beside_the_owned_boosters_unless_one_is_held(string owned, string equipped,
        string[] shownOwned, string[] shownEquipped)
    {
        Seed(ownedBoosters: owned, equippedBoosters: equipped);
        OpenAt(GiftStep);
        Host.RunSeconds(1f);
        Assert.Equal(shownOwned, Contents(Screen.bosterCointainer!)[..2]);
        Assert.Equal(shownEquipped, Contents(Screen.equipedbosterCointainer!)[..2]);
        // Searches every slot of both containers, so a second VitalHeart beyond the two slots
        // compared above is caught as well.
        Assert.Single(Contents(Screen.bosterCointainer!).Concat(Contents(Screen.equipedbosterCointainer!)), name => name == "vVitalHeart");
        // The saved string must hold as many non-empty codes as there are boosters shown, which
        // proves that the gift was stored and not only drawn.
        Assert.Equal(shownOwned.Count(name => name.Length > 0),
            Prefs.GetString(InventoryKeys.OwnedBoosters).Count(code => code != '0'));
    }

    [Fact]
    public void A_booster_equipped_on_screen_before_the_gift_is_neither_lost_nor_doubled()
    {
        Seed(ownedBoosters: "6");
        OpenAt(SkillStep);
        // The pointer reaches the inventory from the skill step on: the player equips the shield, unsaved.
        Drag(SlotOf(Screen.bosterCointainer!, 0).GameObject, SlotOf(Screen.equipedbosterCointainer!, 0).GameObject);
        // Ends the skill step and so brings on the gift, while the stored profile still lists the
        // shield as owned.
        Drag(SlotOf(Screen.skillsCointainer!, 0).GameObject, SlotOf(Screen.equipedSkillsCointainer!, 0).GameObject);
        Host.RunSeconds(0.6f);
        Assert.Equal(GiftStep, ShownStep);
        Host.Frame();
        // The shield's drag emptied owned slot 0, and the gift goes there. Rebuilding from the
        // stored profile alone would put the shield back among the owned boosters.
        Assert.Equal(["vVitalHeart", ""], Contents(Screen.bosterCointainer!)[..2]);
        Assert.Equal(["xBasicShield", ""], Contents(Screen.equipedbosterCointainer!)[..2]);
    }

    [Fact]
    public void The_gift_step_ends_on_a_booster_dropped_into_an_empty_equipped_booster_slot_only()
    {
        Seed(ownedSkills: "12340");
        OpenAt(GiftStep);
        Drag(SlotOf(Screen.skillsCointainer!, 0).GameObject, SlotOf(Screen.skillsCointainer!, 4).GameObject);
        Drag(SlotOf(Screen.skillsCointainer!, 1).GameObject, SlotOf(Screen.equipedSkillsCointainer!, 1).GameObject);
        Drag(SlotOf(Screen.bosterCointainer!, 0).GameObject, SlotOf(Screen.bosterCointainer!, 5).GameObject);
        // Longer than a step takes to give way, so the drags above are proved not to count.
        Host.RunSeconds(1f);
        Assert.Equal(GiftStep, ShownStep);
        // The gift was moved to owned slot 5 above, so it is picked up from there. Equipped slot 2
        // shows that the target need not be the first empty slot.
        Drag(SlotOf(Screen.bosterCointainer!, 5).GameObject, SlotOf(Screen.equipedbosterCointainer!, 2).GameObject);
        Host.RunSeconds(0.6f);
        Assert.Equal(ShopStep, ShownStep);
    }

    public static TheoryData<bool, bool, bool> ShopCloses => new()
    {
        // Closed before the shop step, closed during it; is the tutorial done.
        { true, false, false },
        { false, true, true },
        { true, true, true },
        { false, false, false },
    };

    [Theory]
    [MemberData(nameof(ShopCloses))]
    public void Only_a_shop_closed_during_the_shop_step_finishes_the_tutorial(bool before, bool during, bool done)
    {
        Seed();
        OpenAt(GiftStep);
        if (before)
        {
            // Opened and closed through the screen's own methods, because the button and the key
            // are locked before the shop step.
            Screen.ShowShop(true);
            Screen.CloseShop();
        }
        Drag(SlotOf(Screen.bosterCointainer!, 0).GameObject, FirstEmpty(Screen.equipedbosterCointainer!));
        Host.RunSeconds(0.6f);
        Assert.Equal(ShopStep, ShownStep);
        Click(Part("TopBar/ShopButton"));
        Assert.True(Screen.ShopOpen);
        Assert.True(Shown("InventoryTutorial/Steps/ShopStep/WhileOpen"));
        if (during)
        {
            Click(Part("Shop/ShopPanel/Box/CloseButton"));
        }
        // The shop stays open through this wait when it is not closed, so opening it is shown not
        // to be enough.
        Host.RunSeconds(1f);
        Assert.Equal(done ? 1 : 0, Prefs.GetInt("TutorialDone"));
        Assert.Equal(done, Shown("InventoryTutorial/FinishPanel"));
        // No step is active once the finish panel is up, hence -1.
        Assert.Equal(done ? -1 : ShopStep, ShownStep);
    }

    [Fact]
    public void The_shop_stays_shut_to_the_pointer_and_the_key_until_its_step()
    {
        Seed();
        OpenAt(SkillStep);
        // Both ways in are tried, the button and the Tab key, before checking that the shop is
        // still closed.
        Click(Part("TopBar/ShopButton"));
        Press(Key.Tab);
        Assert.False(Screen.ShopOpen);
        Assert.True(Shown("InventoryTutorial/ShopLocker"));
    }

    public static TheoryData<int> MidSteps => new() { SkillStep, GiftStep, ShopStep };

    [Theory]
    [MemberData(nameof(MidSteps))]
    public void Leaving_the_inventory_mid_step_leaves_no_handler_on_the_class_wide_events(int step)
    {
        RegisterScene("Elsewhere", () => new GameObject("Nothing"));
        Seed();
        OpenAt(step);
        // Makes sure there is something to leave behind; without it the zero checks below could
        // pass on a step that never subscribed. The sum is used because a step may listen to
        // either event.
        Assert.True(Handlers(typeof(Slot), "ItemDragged") + Handlers(typeof(InventoryUILogic), "ShopClosed") > 0);
        LoadScene("Elsewhere");
        // These events are static and outlive the scene, so a handler left here would still be
        // called on later visits.
        Assert.Equal(0, Handlers(typeof(Slot), "ItemDragged"));
        Assert.Equal(0, Handlers(typeof(InventoryUILogic), "ShopClosed"));
    }

    /// <summary>
    /// Turns the names used in the drop rows into containers. Any name not listed gives the
    /// equipped boosters.
    /// </summary>
    private ItemContainer Container(string name) => name switch
    {
        "owned skills" => Screen.skillsCointainer!,
        "equipped skills" => Screen.equipedSkillsCointainer!,
        "owned boosters" => Screen.bosterCointainer!,
        _ => Screen.equipedbosterCointainer!,
    };
}
