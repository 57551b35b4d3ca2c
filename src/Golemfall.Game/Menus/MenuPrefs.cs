using Golemfall.Engine;
using Golemfall.Game.Data;

namespace Golemfall.Game.Menus;

/// <summary>The stored keys the menus read and write, and the rules they share.</summary>
public static class MenuPrefs
{
    public const string Empty = "empty";
    public const string Sound = "Sound";
    public const string Win = GameConstants.PrefsKeys.win;
    public const string TutorialDone = "TutorialDone";
    public const string Done = "done";
    public const string NotDone = "notdone";

    /// <summary>The done key of a level: "lvl1" … "lvl10".</summary>
    public static string DoneKey(int level) => "lvl" + level;

    /// <summary>Only a level stored as "unlocked" is open; "locked", an empty or a missing key is shut.</summary>
    public static bool IsOpen(string levelKey) => Prefs.GetString(levelKey) == GameConstants.General.unlocked;

    public static bool MusicOn => Prefs.GetInt(Sound) == 1;

    /// <summary>The highest level stored as open, or 0 when none is.</summary>
    public static int HighestOpenLevel()
    {
        for (int level = SceneList.LevelCount; level >= 1; level--)
        {
            if (IsOpen(SceneList.LevelName(level)))
            {
                return level;
            }
        }
        return 0;
    }

    /// <summary>The level number of a key "Level1" … "Level10", or 0 for anything else.</summary>
    public static int LevelNumber(string levelKey)
    {
        for (int level = 1; level <= SceneList.LevelCount; level++)
        {
            if (levelKey == SceneList.LevelName(level))
            {
                return level;
            }
        }
        return 0;
    }
}
