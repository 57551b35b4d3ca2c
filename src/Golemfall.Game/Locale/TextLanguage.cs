namespace Golemfall.Game.Locale;

/// <summary>The form a text is shown in. The value is also the index of per-language arrays (the outcome title images).</summary>
public enum TextLanguage
{
    English = 0,
    Spanish = 1,
    Chinese = 2,
}
