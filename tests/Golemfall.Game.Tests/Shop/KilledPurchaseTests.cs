using Golemfall.Game.Shop;

namespace Golemfall.Game.Tests.Shop;

/// <summary>
/// A purchase stopped at every step (before and after each call to the store and each answer, so before and
/// after each of the shop's saves), then the game started again, and stopped again at every step of that
/// start's delivery: each order's coins are credited once and only once.
/// </summary>
public sealed class KilledPurchaseTests : IDisposable
{
    private readonly DataFolders folders = new();

    [Fact]
    public void A_purchase_killed_at_any_step_is_credited_once_and_only_once()
    {
        string live = folders.New();
        List<(string Step, string Folder)> kills = RunKilledAtEveryStep(live, run => run.Buy(CoinPack.Pack5000), 5000u);
        Assert.Superset(new HashSet<string> { "after onPaid", "before ConsumePurchase", "after ConsumePurchase", "before onConsumed", "after onConsumed" },
            kills.Select(kill => kill.Step).ToHashSet());

        foreach ((string step, string folder) in kills)
        {
            uint paid = new OrderLedgerOnDisk(folder).Count == 1 ? 5000u : 0u;
            foreach (string stopped in StoppedAgainWhileDelivering(folder, paid).Append(folder).Append(TornSave(folder)))
            {
                using var restart = new ShopSession(stopped);
                restart.Step();
                Assert.True(restart.Coins == paid, $"killed {step}, restarted from {stopped}: {restart.Coins} coins for {paid} paid");
            }
        }
    }

    public void Dispose() => folders.Dispose();

    // Every moment of a run on the folder as a copy of its files.
    private List<(string Step, string Folder)> RunKilledAtEveryStep(string folder, Action<ShopSession> play, uint expected)
    {
        var kills = new List<(string, string)>();
        using var run = new ShopSession(folder, wrap: sdk => new StepRecordingSdk(sdk, step => kills.Add((step, folders.Snapshot(folder)))));
        run.Step();
        play(run);
        Assert.Equal(expected, run.Coins);
        return kills;
    }

    // The start after the kill, itself killed at every step of its delivery.
    private IEnumerable<string> StoppedAgainWhileDelivering(string folder, uint paid) =>
        RunKilledAtEveryStep(folders.Snapshot(folder), _ => { }, paid).Select(kill => kill.Folder);

    // A save stopped half-way: its temp file is cut short.
    private string TornSave(string folder)
    {
        string copy = folders.Snapshot(folder);
        string prefs = Path.Combine(copy, "prefs.json");
        if (File.Exists(prefs))
        {
            byte[] bytes = File.ReadAllBytes(prefs);
            File.WriteAllBytes(prefs + ".tmp", bytes[..(bytes.Length / 2)]);
        }
        return copy;
    }
}
