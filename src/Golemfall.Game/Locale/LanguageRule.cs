using Golemfall.Engine;

namespace Golemfall.Game.Locale;

/// <summary>Which system languages a place tells apart; every other language gets the English form.</summary>
public enum LanguageRule
{
    /// <summary>Chinese (any form) gets Chinese, Spanish gets Spanish.</summary>
    ThreeWay,

    /// <summary>Chinese (any form) gets Chinese; Spanish gets English like the rest.</summary>
    ChineseOrNot,

    /// <summary>Spanish gets Spanish; Chinese gets English like the rest.</summary>
    SpanishOrNot,
}

public static class LanguageRules
{
    public static TextLanguage Choose(this LanguageRule rule, SystemLanguage language) => rule switch
    {
        LanguageRule.ThreeWay or LanguageRule.ChineseOrNot when language.IsChinese() => TextLanguage.Chinese,
        LanguageRule.ThreeWay or LanguageRule.SpanishOrNot when language == SystemLanguage.Spanish => TextLanguage.Spanish,
        _ => TextLanguage.English,
    };
}
