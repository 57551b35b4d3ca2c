using System.Globalization;
using Golemfall.Engine;
using Golemfall.Game.Data;

namespace Golemfall.Game.Bot;

/// <summary>
/// How far a playthrough has come: the levels won, the tries, the managed heap after each level (so a leak
/// across levels shows), one log line per level's outcome and one at the end.
/// </summary>
public sealed class PlaythroughLog
{
    private readonly List<float> heapAfterLevel = new();
    private int highestWon;
    private int tries;
    private int defeats;

    /// <summary>The level a person would play next: the one after the highest won.</summary>
    public int NextLevel => Math.Min(highestWon + 1, SceneList.LevelCount);

    public bool AllLevelsWon => highestWon >= SceneList.LevelCount;

    public bool FinaleSeen { get; set; }

    public int Defeats => defeats;

    /// <summary>Megabytes of managed heap after each level, in play order.</summary>
    public IReadOnlyList<float> HeapAfterLevel => heapAfterLevel;

    public void LevelEnded(string scene, bool victory, double seconds)
    {
        tries++;
        int level = Menus.MenuPrefs.LevelNumber(scene);
        if (victory && level == highestWon + 1)
        {
            highestWon = level;
        }
        defeats += victory ? 0 : 1;
        // Once a level: a full collection, so the figure is what stays alive and not what waits for the collector.
        float heap = GC.GetTotalMemory(forceFullCollection: true) / (1024f * 1024f);
        heapAfterLevel.Add(heap);
        Log.Info($"Playthrough: {scene} {(victory ? "victory" : "defeat")} in {Seconds(seconds)} s of game time, try {tries}; GC heap {Megabytes(heap)} MB");
    }

    public void Finished(double seconds, bool stuck, string where)
    {
        string heap = heapAfterLevel.Count == 0 ? "no level played"
            : $"GC heap after the first level {Megabytes(heapAfterLevel[0])} MB, after the last {Megabytes(heapAfterLevel[^1])} MB, at most {Megabytes(heapAfterLevel.Max())} MB";
        Log.Info(stuck
            ? $"Playthrough stuck in {where} with {highestWon} levels done after {Seconds(seconds)} s of game time; {heap}"
            : $"Playthrough: {highestWon} levels done in {Seconds(seconds)} s of game time, {tries} tries, {defeats} defeats, \"Final\" reached; {heap}");
    }

    private static string Seconds(double seconds) => seconds.ToString("F0", CultureInfo.InvariantCulture);

    private static string Megabytes(float value) => value.ToString("F1", CultureInfo.InvariantCulture);
}
