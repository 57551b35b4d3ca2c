/*
 * Measures what each booster does to the hero's health, speed, resistance and skill damage. The
 * constructor records the plain values, LoadWith reloads the arena with chosen names equipped, and
 * the tests compare the new hero with the record as factors. The expected numbers therefore hold
 * whatever the hero's own values are, except in the shield test, which works in health points.
 */
using Golemfall.Game.Boosters;
using Golemfall.Game.Data;
using Golemfall.Game.Skills;
using Golemfall.Game.Tests.Player;
using static Golemfall.Game.Level.InGameManager.MoveType;

namespace Golemfall.Game.Tests.Boosters;

/// <summary>
/// The arena loaded once bare, for the hero's own numbers, then again with boosters in the equipped list,
/// the way a level gets them from the inventory.
/// </summary>
public sealed class BoosterEffectTests : ArenaTest
{
    /// <summary>
    /// Read once per test, as xUnit builds a new instance for each case. They are copied out as
    /// plain numbers because the next load replaces the hero they came from.
    /// </summary>
    private readonly float bareMaxHealth;
    private readonly float bareRunSpeed;
    private readonly Dictionary<string, float> bareDamage;

    public BoosterEffectTests()
    {
        LoadArenaAndLand(EnemiesCombat);
        bareMaxHealth = Hero.maxHealth;
        bareRunSpeed = Hero.runSpeed;
        // The key is the skill's class name, so a hero with two skills of one class would make
        // ToDictionary throw.
        bareDamage = Hero.GetSkills.ToDictionary(s => s.GetType().Name, s => s.damage);
    }

    /// <summary>
    /// Each slot is emptied first, so nothing equipped earlier leaks in. The names then fill the
    /// slots from the first, and the load must come last because boosters are attached while the
    /// level starts. More names than slots would make CopyTo throw.
    /// </summary>
    private void LoadWith(params string[] boosters)
    {
        EquipedData equipment = EquipedData.instance!;
        Array.Fill(equipment.boosters, string.Empty);
        boosters.CopyTo(equipment.boosters, 0);
        LoadArenaAndLand(EnemiesCombat);
    }

    private void AssertSkillsScaled(float physic, float magic)
    {
        // Without a skill of both kinds the loop below could pass while leaving one factor
        // unchecked.
        Assert.Contains(Hero.GetSkills, s => s.skillType == Skill.SkillType.Physic);
        Assert.Contains(Hero.GetSkills, s => s.skillType == Skill.SkillType.Magic);
        foreach (Skill skill in Hero.GetSkills)
        {
            float factor = skill.skillType == Skill.SkillType.Physic ? physic : magic;
            Assert.Equal(bareDamage[skill.GetType().Name] * factor, skill.damage, 3);
        }
    }

    [Theory]
    // name, class attached, max health ×, run speed ×, resistance, physic damage ×, magic damage ×
    [InlineData("VitalHeart", "VitalHeart", 1f, 1f, 0f, 1f, 1f)]
    [InlineData("KingsBloodHeart", "KingsBloodHeart", 1f, 1f, 0f, 1f, 1f)]
    [InlineData("BasicShield", "BasicShield", 1f, 1f, 0.02f, 1f, 1f)]
    [InlineData("ProtectiveShield", "ProtectiveShiled", 1f, 1f, 0.05f, 1f, 1f)]
    [InlineData("DragonShield", "DragonShield", 1f, 1f, 0.1f, 1f, 1f)]
    [InlineData("KnightShield", "KnightShield", 1f, 1f, 0.3f, 1f, 1f)]
    [InlineData("SaberTooth", "SaberTooth", 1f, 1f, 0f, 1f, 1.2f)]
    [InlineData("FastRay", "FastRay", 1f, 1f, 0f, 1f, 1.7f)]
    [InlineData("LookoutEye", "LookoutEye", 1f, 1f, 0f, 1f, 1.4f)]
    [InlineData("Boots", "Boots", 1f, 1.05f, 0f, 1f, 1f)]
    [InlineData("FeetOfFire", "FeetOfFire", 1f, 1.1f, 0f, 1f, 1f)]
    [InlineData("MagicBoot", "MagicBoot", 1f, 1.2f, 0f, 1f, 0.9f)]
    [InlineData("FlyingBoot", "FlyingBoot", 1f, 1.3f, 0f, 1f, 1f)]
    [InlineData("FireSword", "FireSword", 0.6f, 1f, 0f, 1.7f, 1f)]
    [InlineData("FuryGlove", "FuryGlove", 0.9f, 1f, 0f, 1.2f, 1f)]
    [InlineData("GreyWolf", "GreyWolf", 1f, 1f, 0f, 1.15f, 1f)]
    [InlineData("HookFury", "HookFury", 1f, 1f, 0f, 1.1f, 1f)]
    [InlineData("IronFist", "IronFist", 1f, 1f, 0f, 1.05f, 1f)]
    public void Each_booster_changes_its_own_numbers_once(string name, string className, float maxHealth, float runSpeed,
        float resistance, float physic, float magic)
    {
        LoadWith(name);

        Booster booster = Assert.Single(Hero.GameObject.GetComponents<Booster>());
        // The equipped name and the class can differ: "ProtectiveShield" attaches
        // ProtectiveShiled, so the table lists both.
        Assert.Equal(className, booster.GetType().Name);
        Assert.Equal(bareMaxHealth * maxHealth, Hero.maxHealth, 3);
        // A booster such as FireSword lowers the maximum to 0.6, and the current health has to
        // come down with it.
        Assert.True(Hero.Health <= Hero.maxHealth, $"health {Hero.Health} over the maximum {Hero.maxHealth}");
        Assert.Equal(bareRunSpeed * runSpeed, Hero.runSpeed, 3);
        Assert.Equal(resistance, Hero.damageResistence, 4);
        AssertSkillsScaled(physic, magic);
        Assert.NotNull(Hero.Transform.Find(BoosterAura.AuraName + booster.Kind));
    }

    [Theory]
    [InlineData("MagicBoot", "FastRay")]
    [InlineData("FastRay", "MagicBoot")]
    public void A_magic_booster_and_the_magic_boot_multiply_in_either_order(string first, string second)
    {
        LoadWith(first, second);

        // 0.9 from the boot times 1.7 from the ray gives 1.53; adding the two changes instead
        // would give 1.6.
        AssertSkillsScaled(1f, 1.53f);
        Assert.Equal(bareRunSpeed * 1.2f, Hero.runSpeed, 3);
    }

    [Fact]
    public void Five_kinds_at_once_combine_and_an_unknown_name_is_skipped_with_a_line()
    {
        LoadWith("VitalPotion", "NoSuchThing", "KnightShield", "FastRay", "FireSword");

        // Five names go in and four boosters come out. VitalPotion alters none of the numbers
        // below, so the resistance is the shield's, the lower health and physic 1.7 the sword's,
        // and magic 1.7 the ray's.
        Assert.Equal(4, Hero.GameObject.GetComponents<Booster>().Count);
        Assert.Contains("No booster class for NoSuchThing; it is skipped", Log.Lines);
        Assert.Equal(0.3f, Hero.damageResistence, 4);
        Assert.Equal(bareMaxHealth * 0.6f, Hero.maxHealth, 3);
        AssertSkillsScaled(1.7f, 1.7f);
    }

    [Fact]
    public void An_empty_list_leaves_the_hero_as_it_is()
    {
        LoadWith();

        // Compared without tolerance, since with no booster nothing should have been multiplied.
        Assert.Empty(Hero.GameObject.GetComponents<Booster>());
        Assert.Equal(bareMaxHealth, Hero.maxHealth);
        Assert.Equal(bareRunSpeed, Hero.runSpeed);
        Assert.Equal(0f, Hero.damageResistence);
        AssertSkillsScaled(1f, 1f);
    }

    [Theory]
    // health before, amount (positive a hit, negative a heal), health after
    [InlineData(100f, 50f, 65f)]
    [InlineData(100f, 10f, 93f)]
    [InlineData(50f, -20f, 70f)]
    [InlineData(90f, -30f, 100f)]
    public void The_knight_shield_softens_hits_and_never_heals(float before, float amount, float after)
    {
        LoadWith("KnightShield");
        Hero.Health = before;

        // A resistance of 0.3 lets 0.7 of a hit through: 100 - 50 × 0.7 = 65. Heals skip it, so 50
        // gains the full 20, and 90 + 30 stops at the maximum of 100.
        Hero.SetHealth(amount);

        Assert.Equal(after, Hero.Health, 3);
    }
}
