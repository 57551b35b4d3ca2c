using Golemfall.Engine;

namespace Golemfall.Game.Level;

/// <summary>Which of the three outcome titles the system language picks: 0 English, 1 Spanish, 2 Chinese.</summary>
public static class OutcomeLanguage
{
    public static readonly string[] VictoryTitles = { "VICTORY", "¡VICTORIA!", "胜利" };

    public static readonly string[] DefeatTitles = { "DEFEAT", "DERROTA", "失败" };

    // Button captions of the outcome and pause panels, in the same order.
    public static readonly string[] Retry = { "RETRY", "REINTENTAR", "重试" };
    public static readonly string[] Menu = { "MENU", "MENÚ", "菜单" };
    public static readonly string[] Resume = { "RESUME", "CONTINUAR", "继续" };
    public static readonly string[] Restart = { "RESTART", "REINICIAR", "重新开始" };
    public static readonly string[] Paused = { "PAUSED", "PAUSA", "暂停" };

    /// <summary>The entry of a three-language table for the system language.</summary>
    public static string Pick(string[] texts) => texts[Index(Input.SystemLanguage)];

    public static int Index(SystemLanguage language) => language switch
    {
        SystemLanguage.Chinese or SystemLanguage.ChineseSimplified or SystemLanguage.ChineseTraditional => 2,
        SystemLanguage.Spanish => 1,
        _ => 0,
    };

    public static bool IsChinese(SystemLanguage language) => Index(language) == 2;
}
