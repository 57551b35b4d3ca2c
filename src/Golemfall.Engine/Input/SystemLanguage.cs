namespace Golemfall.Engine;

/// <summary>The operating system's interface language, as far as the game cares.</summary>
public enum SystemLanguage
{
    Unknown,
    English,
    Spanish,
    Chinese,
    ChineseSimplified,
    ChineseTraditional,
    French,
    German,
    Italian,
    Portuguese,
    Russian,
    Japanese,
    Korean,
}
