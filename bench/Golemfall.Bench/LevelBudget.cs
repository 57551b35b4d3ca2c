using System.Diagnostics;
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Bot;
using Golemfall.Game.Content;
using Golemfall.Game.Data;
using Golemfall.Game.Enemies;

namespace Golemfall.Bench;

/// <summary>
/// The budgets of a whole level: a frame of the first level with the hero, 60 minions and the awake golem,
/// the hero fighting as the bot plays (swings, spells, their projectiles and particles) and the HUD, all in
/// the simulation; and the time each of the ten levels takes to load, from the call to the end of its first frame.
/// </summary>
public static class LevelBudget
{
    private const int Minions = 60;
    private const int Loads = 3;

    public static void Run()
    {
        Console.WriteLine(FullLevel());
        Console.WriteLine(LoadTimes());
    }

    public static string FullLevel()
    {
        CrowdFight fight = CrowdFight.Create(Minions, warmSeconds: 0f);
        Golem golem = Golem.instance!;
        // Awake and unbreakable, so it fights through every measured frame.
        golem.Revive();
        golem.minHealth = golem.maxHealth;
        fight.Host.Script = new AutoPlayer().Drive;
        for (int i = 0; i < 60 * 15; i++)
        {
            fight.Frame();
        }
        string line = FrameTimes.Measure($"Level1, hero, {Minions} minions, the golem, spells and HUD", fight.Frame);
        fight.Runtime.Dispose();
        return line;
    }

    /// <summary>Each level loaded from the menu: once to warm the shared caches, then the median of three loads.</summary>
    public static string LoadTimes()
    {
        var runtime = new Runtime(seed: 7);
        UISystem.For(runtime);
        GameContent.Register(runtime);
        var host = new HeadlessHost(runtime);
        var medians = new List<(string Level, double Ms)>();
        var times = new double[Loads];
        for (int level = 1; level <= SceneList.LevelCount; level++)
        {
            string name = SceneList.LevelName(level);
            Load(runtime, host, name);
            for (int i = 0; i < Loads; i++)
            {
                runtime.Scenes.LoadNow(SceneList.MainMenu);
                host.Frame();
                times[i] = Load(runtime, host, name);
            }
            Array.Sort(times);
            medians.Add((name, times[Loads / 2]));
        }
        runtime.Dispose();
        (string worst, double slowest) = medians.MaxBy(m => m.Ms);
        return "level load, median of 3: " + string.Join(", ", medians.Select(m => $"{m.Level} {m.Ms:0} ms")) +
               $"; slowest {worst} {slowest:0} ms";
    }

    private static double Load(Runtime runtime, HeadlessHost host, string name)
    {
        long start = Stopwatch.GetTimestamp();
        runtime.Scenes.LoadNow(name);
        host.Frame();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
