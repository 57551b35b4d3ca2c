using Golemfall.Engine;

namespace Golemfall.Game.Locale;

/// <summary>
/// Every text the game's code shows, by id, in Spanish, English and Chinese. A place asks for its text with
/// the language rule it follows; the system language is read at that moment.
/// </summary>
public static class StringTable
{
    private static readonly Dictionary<string, LocalizedText> ById = TextEntries.All.ToDictionary(entry => entry.Id);

    // Ids already reported missing in this runtime, so a text asked for every frame logs once.
    private static readonly RuntimeStatic<HashSet<string>?> ReportedMissing = new();

    /// <summary>The text for the system language, by the place's rule; an unknown id is logged and shown as it is.</summary>
    public static string Get(string id, LanguageRule rule) => Find(id).In(rule.Choose(Input.SystemLanguage));

    /// <summary>The entry itself, for a place that shows several forms or hands them on; an unknown id gives the id in every form.</summary>
    public static LocalizedText Find(string id)
    {
        if (ById.TryGetValue(id, out LocalizedText? entry))
        {
            return entry;
        }
        if ((ReportedMissing.Value ??= new HashSet<string>()).Add(id))
        {
            Log.Info($"The string table has no text \"{id}\"; showing the id instead");
        }
        return new LocalizedText(id, id, id, id);
    }
}
