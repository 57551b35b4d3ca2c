namespace Golemfall.Game.Locale;

/// <summary>One entry of the string table: a text's id and its three forms.</summary>
public sealed record LocalizedText(string Id, string Spanish, string English, string Chinese)
{
    public string In(TextLanguage language) => language switch
    {
        TextLanguage.Spanish => Spanish,
        TextLanguage.Chinese => Chinese,
        _ => English,
    };

    /// <summary>The three forms, for what needs every character the text may show.</summary>
    public IEnumerable<string> Forms => new[] { Spanish, English, Chinese };
}
