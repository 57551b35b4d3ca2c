/*
 * Checks the table of localized texts: complete entries, the form each language rule picks, a few
 * exact wordings, and the fallback for an unknown id. StringTable.Get takes an id and a rule and
 * reads the language from Runtime.Input.SystemLanguage, so a test sets that before it calls Get.
 * StringTable.Find ignores the language and hands back the three forms together, which lets a test
 * compare them directly.
 */
using Golemfall.Engine;
using Golemfall.Game.Data;
using Golemfall.Game.Locale;

namespace Golemfall.Game.Tests.Locale;

public sealed class StringTableTests : RuntimeTest
{
    [Fact]
    public void Every_entry_has_a_distinct_id_and_all_three_forms()
    {
        // Two entries sharing an id make the distinct count smaller than the full count, so a
        // duplicate fails here without being named.
        Assert.Equal(TextEntries.All.Count, TextEntries.All.Select(entry => entry.Id).Distinct().Count());
        Assert.All(TextEntries.All, entry =>
        {
            Assert.False(string.IsNullOrWhiteSpace(entry.Spanish), entry.Id + " has no Spanish form");
            Assert.False(string.IsNullOrWhiteSpace(entry.English), entry.Id + " has no English form");
            Assert.False(string.IsNullOrWhiteSpace(entry.Chinese), entry.Id + " has no Chinese form");
        });
    }

    /// <summary>
    /// Each row holds a rule, a system language and the form expected. The three Chinese values
    /// count as one language, and a language the rule has no form for, such as French, or Spanish
    /// under ChineseOrNot, falls back to English.
    /// </summary>
    public static TheoryData<LanguageRule, SystemLanguage, TextLanguage> Rules => new()
    {
        { LanguageRule.ThreeWay, SystemLanguage.English, TextLanguage.English },
        { LanguageRule.ThreeWay, SystemLanguage.Spanish, TextLanguage.Spanish },
        { LanguageRule.ThreeWay, SystemLanguage.Chinese, TextLanguage.Chinese },
        { LanguageRule.ThreeWay, SystemLanguage.ChineseSimplified, TextLanguage.Chinese },
        { LanguageRule.ThreeWay, SystemLanguage.ChineseTraditional, TextLanguage.Chinese },
        { LanguageRule.ThreeWay, SystemLanguage.French, TextLanguage.English },
        { LanguageRule.ChineseOrNot, SystemLanguage.English, TextLanguage.English },
        { LanguageRule.ChineseOrNot, SystemLanguage.Spanish, TextLanguage.English },
        { LanguageRule.ChineseOrNot, SystemLanguage.Chinese, TextLanguage.Chinese },
        { LanguageRule.ChineseOrNot, SystemLanguage.ChineseSimplified, TextLanguage.Chinese },
        { LanguageRule.ChineseOrNot, SystemLanguage.ChineseTraditional, TextLanguage.Chinese },
        { LanguageRule.ChineseOrNot, SystemLanguage.French, TextLanguage.English },
        { LanguageRule.SpanishOrNot, SystemLanguage.English, TextLanguage.English },
        { LanguageRule.SpanishOrNot, SystemLanguage.Spanish, TextLanguage.Spanish },
        { LanguageRule.SpanishOrNot, SystemLanguage.Chinese, TextLanguage.English },
        { LanguageRule.SpanishOrNot, SystemLanguage.ChineseSimplified, TextLanguage.English },
        { LanguageRule.SpanishOrNot, SystemLanguage.ChineseTraditional, TextLanguage.English },
        { LanguageRule.SpanishOrNot, SystemLanguage.French, TextLanguage.English },
    };

    /// <summary>The lookup reads the system language each time, so one id gives the form the rule picks for it.</summary>
    [Theory]
    [MemberData(nameof(Rules))]
    public void Each_rule_picks_its_form_for_the_system_language(LanguageRule rule, SystemLanguage language, TextLanguage form)
    {
        Runtime.Input.SystemLanguage = language;

        // The rule is checked alone first, then through the table, so a failure tells a wrong
        // choice from a wrong lookup. The forms of lockedLevel all differ, so a wrong form cannot
        // pass by accident.
        Assert.Equal(form, rule.Choose(language));
        Assert.Equal(StringTable.Find(TextId.lockedLevel).In(form), StringTable.Get(TextId.lockedLevel, rule));
    }

    [Fact]
    public void The_forms_are_the_texts_the_game_quotes()
    {
        LocalizedText locked = StringTable.Find(TextId.lockedLevel);
        Assert.Equal(("Debes desbloquear este nivel para jugarlo", "You must unlock this level to play it", "您必须解锁此关卡才能玩"),
            (locked.Spanish, locked.English, locked.Chinese));
        LocalizedText experience = StringTable.Find(TextId.ExperienceLabel);
        Assert.Equal(("Exp:", "Exp:", "经验:"), (experience.Spanish, experience.English, experience.Chinese));
        LocalizedText booster = StringTable.Find(TextId.BoosterName(1));
        Assert.Equal(("VitalHeart", "VitalHeart", "重要的心脏"), (booster.Spanish, booster.English, booster.Chinese));
        // The number in the id is the index into the constants array, with no offset: description
        // 21 is element 21.
        Assert.Equal(GameConstants.boosterDescriptionsCH[21], StringTable.Find(TextId.BoosterDescription(21)).Chinese);
    }

    [Fact]
    public void An_unknown_id_is_shown_as_it_is_and_logged_once()
    {
        Runtime.Input.SystemLanguage = SystemLanguage.Spanish;

        Assert.Equal("noSuchText", StringTable.Get("noSuchText", LanguageRule.ThreeWay));
        // The second lookup uses another rule on purpose: the log line below is expected once for
        // the id, not once for each rule.
        Assert.Equal("noSuchText", StringTable.Get("noSuchText", LanguageRule.ChineseOrNot));

        Assert.Equal(new[] { "The string table has no text \"noSuchText\"; showing the id instead" },
            Log.Lines.Where(line => line.Contains("noSuchText", StringComparison.Ordinal)));
    }
}
