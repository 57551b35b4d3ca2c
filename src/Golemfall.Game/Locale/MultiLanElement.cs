using Golemfall.Engine.UI;

namespace Golemfall.Game.Locale;

/// <summary>One fixed label of a scene in the three languages, and the label it fills.</summary>
public sealed class MultiLanElement
{
    /// <summary>True: <see cref="nText"/>, a plain label, is filled; false: <see cref="text"/>, a rich-text label.</summary>
    public bool normalText;

    public string SP = "";

    public string EN = "";

    public string CH = "";

    public Text? text;

    public Text? nText;

    /// <summary>A scene label filled from a string table entry.</summary>
    public static MultiLanElement For(Text label, string id)
    {
        LocalizedText entry = StringTable.Find(id);
        return new MultiLanElement { normalText = !label.RichText, SP = entry.Spanish, EN = entry.English, CH = entry.Chinese, text = label, nText = label };
    }
}
