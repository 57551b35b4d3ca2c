using Golemfall.Engine;

namespace Golemfall.Game.Level;

/// <summary>Which of the three outcome titles the system language picks: 0 English, 1 Spanish, 2 Chinese.</summary>
public static class OutcomeLanguage
{
    public static readonly string[] VictoryTitles = { "VICTORY", "¡VICTORIA!", "胜利" };

    public static readonly string[] DefeatTitles = { "DEFEAT", "DERROTA", "失败" };

    public static int Index(SystemLanguage language) => language switch
    {
        SystemLanguage.Chinese or SystemLanguage.ChineseSimplified or SystemLanguage.ChineseTraditional => 2,
        SystemLanguage.Spanish => 1,
        _ => 0,
    };

    public static bool IsChinese(SystemLanguage language) => Index(language) == 2;
}
