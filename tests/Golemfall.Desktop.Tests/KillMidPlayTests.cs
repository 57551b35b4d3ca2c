using System.Diagnostics;
using Golemfall.Engine;

namespace Golemfall.Desktop.Tests;

public sealed class KillMidPlayTests
{
    /// <summary>Moments into a bot's level, in milliseconds: the start, the waves' saves of experience and coins, the victory's.</summary>
    private static readonly int[] KillAfter = { 700, 1800, 3000, 4200, 5500 };

    [Fact]
    public void A_game_killed_at_any_moment_of_play_keeps_every_coin_and_point_it_had()
    {
        using var temp = new TempFolder();
        string prefs = temp.File("prefs.json");
        File.WriteAllText(prefs, """{"version":1,"ints":{"coins":900,"exp":5000},"strings":{}}""");
        int coins = 900, exp = 5000;

        foreach (int delay in KillAfter)
        {
            using Process game = GameProcess.Start("--scene", "Level1", "--autoplay", "--headless", "--data-dir", temp.Path);
            _ = game.StandardOutput.ReadToEndAsync();
            _ = game.StandardError.ReadToEndAsync();
            Thread.Sleep(delay);
            game.Kill();
            game.WaitForExit();

            PreferencesStore store = PreferencesStore.Open(prefs);
            Assert.True(store.GetInt("coins") >= coins, $"killed after {delay} ms: coins {store.GetInt("coins")} < {coins}");
            Assert.True(store.GetInt("exp") >= exp, $"killed after {delay} ms: exp {store.GetInt("exp")} < {exp}");
            (coins, exp) = (store.GetInt("coins"), store.GetInt("exp"));
        }
        // The kills landed among saves, not only before the first one.
        Assert.True(exp > 5000, "no run lived long enough to save what it earned");
    }
}
