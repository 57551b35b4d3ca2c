namespace Golemfall.Engine;

/// <summary>A storyboard text in the game's three languages; the system language picks one when the video plays.</summary>
public sealed record VideoCaption(string Spanish, string English, string Chinese)
{
    /// <summary>Spanish for Spanish, Chinese for any Chinese, English for every other language.</summary>
    public string For(SystemLanguage language) => language switch
    {
        SystemLanguage.Spanish => Spanish,
        _ when language.IsChinese() => Chinese,
        _ => English,
    };
}
