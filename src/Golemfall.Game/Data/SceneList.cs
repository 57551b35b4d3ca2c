namespace Golemfall.Game.Data;

/// <summary>
/// The game's scenes in build order. Loaders that go by build index (the pause panel, the equipped data)
/// rely on these places, so the scene list is registered from this table and never by hand.
/// </summary>
public static class SceneList
{
    public const string MainMenu = "MainMenu";
    public const string PlayerSelector = "PlayerSelector";
    public const string InventorySystem = "InventorySystem";
    public const string TutorialLevel = "TutorialLevel";
    public const string VideoLvl5After = "VideoLvl5After";
    public const string Final = "Final";

    public const int MainMenuIndex = 0;
    public const int PlayerSelectorIndex = 1;
    public const int InventorySystemIndex = 2;
    public const int FirstLevelIndex = 3;

    public const int LevelCount = 10;

    /// <summary>The last level, whose victory leads to "Final".</summary>
    public static readonly string LastLevel = LevelName(LevelCount);

    /// <summary>Every production scene, index = build index; development scenes follow them.</summary>
    public static readonly IReadOnlyList<string> Production = BuildOrder();

    /// <summary>"Level1" … "Level10" for 1 … 10.</summary>
    public static string LevelName(int level) => "Level" + level;

    public static int LevelIndex(int level) => FirstLevelIndex + level - 1;

    private static string[] BuildOrder()
    {
        var names = new List<string> { MainMenu, PlayerSelector, InventorySystem };
        for (int level = 1; level <= LevelCount; level++)
        {
            names.Add(LevelName(level));
        }
        names.AddRange(new[] { TutorialLevel, VideoLvl5After, Final });
        return names.ToArray();
    }
}
