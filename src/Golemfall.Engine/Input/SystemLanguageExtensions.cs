namespace Golemfall.Engine;

public static class SystemLanguageExtensions
{
    /// <summary>Chinese in any of its forms: the languages every Chinese text is shown in.</summary>
    public static bool IsChinese(this SystemLanguage language) =>
        language is SystemLanguage.Chinese or SystemLanguage.ChineseSimplified or SystemLanguage.ChineseTraditional;
}
