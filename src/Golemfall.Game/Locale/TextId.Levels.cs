using System.Globalization;

namespace Golemfall.Game.Locale;

public static partial class TextId
{
    /// <summary>The outcome button that goes on to the story after a victory.</summary>

    /// <summary>A level's name on the map, by level number 1-10.</summary>
    public static string LevelName(int level) => "levelName" + level.ToString(CultureInfo.InvariantCulture);

    /// <summary>A level's one-line description on the map, by level number 1-10.</summary>
    public static string LevelDescription(int level) => "levelDescription" + level.ToString(CultureInfo.InvariantCulture);
}
