using Golemfall.Engine;
using Golemfall.Game.Bot;
using Golemfall.Game.Content;
using Golemfall.Game.Data;
using Golemfall.Game.Menus;

namespace Golemfall.Game.Tests.Bot;

/// <summary>
/// The whole game from the main menu on a fresh profile, played by the screen driver through the pointer alone:
/// the map, the hero selection, the inventory, the ten levels, the story after the fifth, "Final" and the credits.
/// </summary>
// Alone, after the parallel tests: the heap it measures is the whole process's.
[Collection(AllocationCollection.Name)]
public sealed class PlaythroughTests : RuntimeTest
{
    /// <summary>Game time for the whole game with a few defeats on the way: two hours is far beyond it.</summary>
    private const int FrameLimit = 60 * 60 * 60 * 2;

    public PlaythroughTests()
    {
        GameContent.Register(Runtime);
    }

    [Fact]
    public void The_driver_plays_all_ten_levels_in_order_to_the_credits_with_flat_memory()
    {
        var driver = new ScreenDriver();
        var host = new HeadlessHost(Runtime, Frame) { Script = driver.Drive };
        var scenes = new List<string>();
        Runtime.Scenes.LoadNow(SceneList.MainMenu);

        bool over = host.RunUntil(() =>
        {
            string scene = SceneManager.GetActiveScene().Name;
            if (scenes.Count == 0 || scenes[^1] != scene)
            {
                scenes.Add(scene);
            }
            return driver.Finished;
        }, FrameLimit);

        string route = string.Join(" > ", scenes);
        Assert.True(over && !driver.Stuck, $"the driver did not get through: {route}\n" + string.Join("\n", Log.Lines.TakeLast(12)));
        Assert.True(driver.Progress.AllLevelsWon && driver.Progress.FinaleSeen, route);
        // The fresh profile is sent to the inventory and its tutorial, and plays the first level from there; then the training ground from the map,
        // once; every later level by the map, the hero selection and the inventory, in order; a defeat goes round again.
        var levels = scenes.Where(s => MenuPrefs.LevelNumber(s) > 0).Distinct().ToList();
        Assert.Equal(Enumerable.Range(1, SceneList.LevelCount).Select(SceneList.LevelName), levels);
        Assert.Equal(new[] { SceneList.MainMenu, SceneList.InventorySystem, SceneList.LevelName(1), SceneList.MainMenu, SceneList.TutorialLevel,
            SceneList.MainMenu, SceneList.PlayerSelector, SceneList.InventorySystem, SceneList.LevelName(2) }, scenes.Take(9));
        Assert.Single(scenes, s => s == SceneList.TutorialLevel);
        Assert.Contains("Inventory tutorial finished", Log.Lines);
        Assert.Equal(1, Runtime.Prefs.GetInt(MenuPrefs.TutorialDone));
        Assert.Equal(new[] { SceneList.LevelName(5), SceneList.VideoLvl5After, SceneList.MainMenu },
            scenes.SkipWhile(s => s != SceneList.VideoLvl5After).Prepend(SceneList.LevelName(5)).Take(3));
        Assert.Equal(new[] { SceneList.LastLevel, SceneList.Final, SceneList.MainMenu }, scenes.TakeLast(3));
        Assert.Equal(0, Runtime.Prefs.GetInt(MenuPrefs.Win));
        Assert.Contains(Log.Lines, line => line.StartsWith("Playthrough: 10 levels done in ", StringComparison.Ordinal));
        Assert.Empty(Log.Entries.Where(e => e.Level != LogLevel.Info).Select(e => e.Message));

        // What a level leaves behind is collected: after the first level the heap grows only by what each new land
        // caches once (about a megabyte), where keeping one level's dead objects alone costs about eight a level.
        IReadOnlyList<float> heap = driver.Progress.HeapAfterLevel;
        Assert.True(heap[^1] - heap[0] < 16f, "GC heap after each level, MB: " + string.Join(", ", heap.Select(mb => mb.ToString("F1"))));
    }
}
