/*
 * Checks the upgrade buttons under the owned skills: each successful tap lowers a stored cooldown
 * by 5 and takes the button's price from the experience. Tap clicks the button of a zero-based
 * slot, and the result is read from the message, the preferences and PlayerData. Slots are filled
 * through Seed, so the skill behind a button depends on the owned string and not on the button.
 * Refused taps must leave both cooldown and experience as they were.
 */
using Golemfall.Engine;
using Golemfall.Game.Data;
using Golemfall.Game.Skills;

namespace Golemfall.Game.Tests.Inventory;

public sealed class SkillUpgradeTests : InventoryFixture
{
    private const string Updated = "Skill Updated!";
    private const string Maximum = "You cannot upgrade this skill, as it already has its maximum upgrade.";
    private const string NoExperience = "You don't have enough experience to upgrade this item.";
    private const string Empty = "This slot is empty";

    /// <summary>
    /// Slots count from 0 but the buttons are named from 1, so slot 0 is Upgrade1.
    /// </summary>
    private SkillUpdater Button(int slot) => Find("Canvas/SkillsPanel/Upgrade" + (slot + 1)).GetComponent<SkillUpdater>()!;

    private void Tap(int slot) => Click(Button(slot).GameObject);

    /// <summary>
    /// An upgrade needs a cooldown of at least 7. From 60, eleven taps reach 5 and the twelfth is
    /// refused; 7 still drops to 2, while 6 is refused at once.
    /// </summary>
    public static TheoryData<string, int, int, int, string[]> Ladders => new()
    {
        // Skill key, stored cooldown, taps, cooldown after them, message after each tap.
        { "ppMagicBall", 60, 12, 5, [.. Enumerable.Repeat(Updated, 11), Maximum] },
        { "ppMagicBall", 7, 2, 2, [Updated, Maximum] },
        { "ppMagicBall", 6, 1, 6, [Maximum] },
    };

    [Theory]
    [MemberData(nameof(Ladders))]
    public void Each_tap_takes_five_seconds_off_until_the_cooldown_is_below_seven(string key, int cooldown, int taps, int after, string[] messages)
    {
        Seed();
        Prefs.SetInt(key, cooldown);
        Prefs.SetInt(GameConstants.PrefsKeys.Exp, 100_000);
        Open();
        var shown = new List<string?>();
        for (int i = 0; i < taps; i++)
        {
            Tap(0);
            shown.Add(ShownMessage);
        }
        Assert.Equal(messages, shown);
        Assert.Equal(after, Prefs.GetInt(key));
        int upgrades = messages.Count(m => m == Updated);
        // Only successful taps are charged, so the refused last tap of a row must not lower the
        // experience.
        Assert.Equal((uint)(100_000 - upgrades * Button(0).expAmoun), PlayerData.instance!.Exp);
        Assert.Equal("Exp: " + PlayerData.instance.Exp, Screen.expAmunt!.Content);
    }

    [Fact]
    public void Exactly_the_cost_in_experience_upgrades_to_zero_and_changes_only_that_skill()
    {
        Seed(ownedSkills: "2");
        Open();
        // The price is read from the button, which exists only once the screen is open, so this is
        // written after Open.
        Prefs.SetInt(GameConstants.PrefsKeys.Exp, Button(0).expAmoun);
        int[] before = GameConstants.PowersPP.Skip(1).Select(Prefs.GetInt).ToArray();
        Tap(0);
        Assert.Equal(Updated, ShownMessage);
        Assert.Equal(0u, PlayerData.instance!.Exp);
        int[] after = GameConstants.PowersPP.Skip(1).Select(Prefs.GetInt).ToArray();
        // Of the keys after the first, only ppMeteoroStorm changes, from 60 to 55, because it is
        // the skill in the tapped slot.
        Assert.Equal([60, 55, 30, 60, 30], after);
        Assert.Equal([60, 60, 30, 60, 30], before);
        Tap(0);
        Assert.Equal(NoExperience, ShownMessage);
        Assert.Equal(55, Prefs.GetInt("ppMeteoroStorm"));
    }

    [Fact]
    public void An_empty_slot_says_so_and_spends_nothing()
    {
        // The 0 leaves the second slot empty, and that is the one tapped.
        Seed(ownedSkills: "10");
        Prefs.SetInt(GameConstants.PrefsKeys.Exp, 1000);
        Open();
        Tap(1);
        Assert.Equal(Empty, ShownMessage);
        Assert.Equal(1000u, PlayerData.instance!.Exp);
    }

    [Fact]
    public void An_item_with_no_cooldown_never_upgrades_the_skill_found_in_an_earlier_tap()
    {
        Seed();
        Prefs.SetInt(GameConstants.PrefsKeys.Exp, 1000);
        Open();
        Tap(0);
        Assert.Equal(55, Prefs.GetInt("ppMagicBall"));
        // Something without a cooldown key lands in that slot.
        Screen.skillsCointainer!.slots[0].item!.Name = "Mystery";
        // A button still holding MagicBall from the first tap would lower it to 50 and charge
        // another 250, leaving 500.
        Tap(0);
        Assert.Equal("This item cannot be upgraded", ShownMessage);
        Assert.Equal(55, Prefs.GetInt("ppMagicBall"));
        Assert.Equal(750u, PlayerData.instance!.Exp);
    }
}
