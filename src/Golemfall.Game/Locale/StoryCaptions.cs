using Golemfall.Engine;

namespace Golemfall.Game.Locale;

/// <summary>A string-table text as a storyboard caption: the video picks the form for the player's language as it plays.</summary>
public static class StoryCaptions
{
    public static VideoCaption Of(string id)
    {
        LocalizedText text = StringTable.Find(id);
        return new VideoCaption(text.Spanish, text.English, text.Chinese);
    }
}
