using Golemfall.Engine;

namespace Golemfall.Game.Tests.Inventory;

public sealed class StatBarTests : InventoryFixture
{
    public static TheoryData<string, float, float, float> Equipment => new()
    {
        // Equipped codes, then the force, magic and defence bars' widths.
        { "AF", 0f, 11f / 17f, 0f },          // SaberTooth 0.2 less MagicBoot's 0.1
        { "A", 0f, 12f / 17f, 0f },           // SaberTooth alone
        { "F", 0f, 0f, 0f },                  // MagicBoot with no magic booster
        { "H9", 10.5f / 17f, 0f, 1f },         // FireSword 0.05; KnightShield fills the defence bar
        { "L6C", 17f / 17f, 17f / 17f, 0.25f }, // IronFist 0.7, LookoutEye 0.7, BasicShield 0.25
    };

    [Theory]
    [MemberData(nameof(Equipment))]
    public void The_bars_show_the_table_strength_of_the_equipped_boosters(string equipped, float force, float magic, float defence)
    {
        Seed(equippedBoosters: equipped);
        Open();
        Assert.Equal(force, Screen.forceBar!.LocalScale.X, 3);
        Assert.Equal(magic, Screen.margicBar!.LocalScale.X, 3);
        Assert.Equal(defence, Screen.defenceBar!.LocalScale.X, 3);
    }
}
