/*
 * Pins the game's constant tables, which are read by number: their lengths, the empty entry at
 * zero, the form of each booster's data and the exact wording of chosen texts. The tables for
 * names, prices, levels, strengths and descriptions run in parallel, so one booster number must
 * mean the same booster in all of them. Two theories take their rows from static properties, and
 * the facts read GameConstants directly.
 */
using System.Collections.Immutable;
using Golemfall.Game.Data;

namespace Golemfall.Game.Tests.Data;

public class GameConstantsTests
{
    /// <summary>
    /// The expected length is one more than the highest number: 6 entries serve powers 1 to 5, and
    /// 22 serve boosters 1 to 21. The table's name is passed along only to make a failure readable.
    /// </summary>
    public static TheoryData<string, int, int> TableLengths => new()
    {
        { nameof(GameConstants.PowerNames), GameConstants.PowerNames.Length, 6 },
        { nameof(GameConstants.PowersPP), GameConstants.PowersPP.Length, 6 },
        { nameof(GameConstants.boosterNames), GameConstants.boosterNames.Length, 22 },
        { nameof(GameConstants.boosterNamesCH), GameConstants.boosterNamesCH.Length, 22 },
        { nameof(GameConstants.boosterDescriptionsEN), GameConstants.boosterDescriptionsEN.Length, 22 },
        { nameof(GameConstants.boosterDescriptionsSP), GameConstants.boosterDescriptionsSP.Length, 22 },
        { nameof(GameConstants.boosterDescriptionsCH), GameConstants.boosterDescriptionsCH.Length, 22 },
        { nameof(GameConstants.boosterPercent), GameConstants.boosterPercent.Length, 22 },
        { nameof(GameConstants.boosterLevels), GameConstants.boosterLevels.Length, 22 },
        { nameof(GameConstants.boosterPrices), GameConstants.boosterPrices.Length, 22 },
    };

    [Theory]
    [MemberData(nameof(TableLengths))]
    public void Tables_HaveOneEntryPerNumberPlusNothingAtZero(string table, int length, int expected)
    {
        Assert.True(expected == length, $"{table} has {length} entries");
    }

    [Fact]
    public void PlayerNames_AreIndexedByHeroNumber()
    {
        // Hero numbers start at 0, so this table has no empty first entry, unlike the power and
        // booster tables.
        Assert.Equal(new[] { "Mongo", "Kato", "Osun" }, GameConstants.playerNames);
    }

    [Fact]
    public void NumberZero_NamesNothing()
    {
        // Prices belong among the string tables because they are stored as text; the two numeric
        // tables are checked apart, with 0 as their empty value.
        ImmutableArray<string>[] stringTables =
        [
            GameConstants.PowerNames, GameConstants.PowersPP, GameConstants.boosterNames,
            GameConstants.boosterNamesCH, GameConstants.boosterDescriptionsEN, GameConstants.boosterDescriptionsSP,
            GameConstants.boosterDescriptionsCH, GameConstants.boosterPrices,
        ];
        Assert.All(stringTables, table => Assert.Equal("", table[0]));
        Assert.Equal(0f, GameConstants.boosterPercent[0]);
        Assert.Equal(0, GameConstants.boosterLevels[0]);
    }

    [Fact]
    public void EveryBooster_IsComplete()
    {
        // Starts at 1 because entry 0 is the empty one, and name[0] would throw on it.
        for (int number = 1; number < GameConstants.boosterNames.Length; number++)
        {
            string name = GameConstants.boosterNames[number];
            // The first letter of the name is the booster's kind, and only these five are allowed.
            Assert.Contains(name[0], "vxmsf");
            Assert.True(name.Length > 1, $"booster {number} has no resource name");
            // A display strips the kind letter from both names alike.
            Assert.Equal(name[0], GameConstants.boosterNamesCH[number][0]);
            // Parsing as an unsigned number rejects empty text, a minus sign on a price and
            // decimals, so a price such as 999 can be read as a whole number.
            Assert.True(uint.TryParse(GameConstants.boosterPrices[number], out _), $"price of booster {number}");
            Assert.InRange(GameConstants.boosterLevels[number], 1, 5);
            // Strengths are fractions, not percentages: 0.02 stands for 2%, and 1 is the upper
            // limit.
            Assert.InRange(GameConstants.boosterPercent[number], 0.01f, 1f);
            Assert.NotEmpty(GameConstants.boosterDescriptionsEN[number]);
            Assert.NotEmpty(GameConstants.boosterDescriptionsSP[number]);
            Assert.NotEmpty(GameConstants.boosterDescriptionsCH[number]);
        }
    }

    /// <summary>
    /// Rows pair a constant with its exact text, including doubled full stops, double spaces, a
    /// curly apostrophe and a Spanish word in an English line. Tidying such a text in the table
    /// breaks its row.
    /// </summary>
    public static TheoryData<string, string> StoredTexts => new()
    {
        { GameConstants.boosterDescriptionsEN[10], "Grants you 20% magic power (Level 3).." },
        { GameConstants.boosterDescriptionsEN[6], "Grants you 2% resistance to enemies\u2019 attacks (Level 1)." },
        { GameConstants.boosterDescriptionsEN[13], "Grants you 5% speed on your attacks and movements (Nivel 1)." },
        { GameConstants.boosterDescriptionsSP[1], "Genera un 2% de vitalidad por cada muerte de enemigo  (Nivel 1)" },
        { GameConstants.boosterDescriptionsSP[2], "Genera un 5% de vitalidad por cada muerte de enemigo  (Nivel 2)" },
        { GameConstants.boosterDescriptionsSP[11], "Genera un 40%. poder mágico (Nivel 4)." },
        { GameConstants.boosterDescriptionsCH[8], "使您对敌人的攻击有10%的抗性 (等级3)" },
        { GameConstants.boosterDescriptionsCH[20], "使您的攻击获得20%的额外伤害, 但降低10%的生命值 (3级)" },
        { GameConstants.boosterNames[21], "fIronFist" },
        { GameConstants.boosterNamesCH[1], "v重要的心脏" },
        { GameConstants.boosterPrices[1], "999" },
        { GameConstants.PowerNames[2], "MeteoroStorm" },
        { GameConstants.PowersPP[5], "ppWeakenWave" },
        { GameConstants.GolemAnimParameters.die, "death" },
        { GameConstants.EnemyAnimParameters.die, "die" },
        { GameConstants.PrefsKeys.shopBoosterData, "shopBoostersData" },
        { GameConstants.PrefsKeys.Coins, "coins" },
        { GameConstants.LevelUIReferences.mobileInputs, "Canvas/GamePlayElements/MovileInputs" },
        { GameConstants.ErrorMessagesSP.skillUpdated, "¡Habilidad Mejorada!" },
        { GameConstants.ErrorMessagesCH.withOutMoney, "钱不够" },
        { GameConstants.LevelState.lvl10, "Level10" },
    };

    [Theory]
    [MemberData(nameof(StoredTexts))]
    public void Texts_AreStoredExactly(string actual, string expected)
    {
        // The row holds the actual value first, so the arguments are swapped here to give
        // Assert.Equal the expected one first and keep its failure message right.
        Assert.Equal(expected, actual);
    }

    [Fact]
    public void BoosterStrength_IsNearestFloatToTheDecimal()
    {
        // The comparison has no tolerance: the table must hold the very float that the literal
        // rounds to, so a value reached by inexact arithmetic could fail.
        Assert.Equal(0.02f, GameConstants.boosterPercent[1]);
        Assert.Equal(0.25f, GameConstants.boosterPercent[6]);
        Assert.Equal(1f, GameConstants.boosterPercent[9]);
        Assert.Equal(0.7f, GameConstants.boosterPercent[21]);
    }

    [Fact]
    public void BoosterLevels_AreTheShopsEvenWhereDescriptionsDisagree()
    {
        // Booster 8 is level 4 here although its Chinese description says level 3, so a level must
        // be read from this table and not from the text.
        Assert.Equal(4, GameConstants.boosterLevels[8]);
        Assert.Equal(3, GameConstants.boosterLevels[19]);
    }
}
