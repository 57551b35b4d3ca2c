/*
 * Checks buying coin packs against the local store, from the press of the button to the credited
 * coins. A ShopSession runs the shop on a data folder; the first Step brings the store's answer to
 * its start, and Buy then goes through payment, consumption and delivery. The folder also holds
 * the order ledger, so a paid order that was not consumed is still there when another session
 * opens on it. Several tests use this, writing orders beforehand or ending one session and
 * starting a second. Events, window text, coin count and log lines are what they compare.
 */
using Golemfall.Engine;
using Golemfall.Game.Shop;
using Golemfall.Game.Shop.LocalStore;

namespace Golemfall.Game.Tests.Shop;

public sealed class CoinPurchaseTests : IDisposable
{
    private readonly DataFolders folders = new();

    /// <summary>
    /// Spanish and French expect the English text, and the three Chinese values share one text.
    /// </summary>
    public static TheoryData<int, SystemLanguage, string> Purchases => new()
    {
        { 1000, SystemLanguage.English, "You have received 1000 coins" },
        { 5000, SystemLanguage.English, "You have received 5000 coins" },
        { 5000, SystemLanguage.Spanish, "You have received 5000 coins" },
        { 10000, SystemLanguage.French, "You have received 10000 coins" },
        { 5000, SystemLanguage.ChineseTraditional, "您已收到 5000 个硬币" },
        { 1000, SystemLanguage.ChineseSimplified, "您已收到 1000 个硬币" },
        { 10000, SystemLanguage.Chinese, "您已收到 10000 个硬币" },
    };

    [Theory]
    [MemberData(nameof(Purchases))]
    public void A_bought_pack_sends_its_events_shows_its_window_credits_its_coins_and_sounds(int coins, SystemLanguage language, string window)
    {
        CoinPack pack = CoinPack.All.Single(p => p.Coins == coins);
        using var run = new ShopSession(folders.New(), language: language);
        // The store answers its start during this frame; a purchase made earlier would not reach
        // payment.
        run.Step();

        run.Buy(pack);

        // The names are compared exactly, including the space at the end of the second, as is the
        // parameter key "Value " below.
        Assert.Equal(["Purchase intent", "Purchase successful "], run.EventNames);
        Assert.Equal(coins, run.Events.Events[0].Parameters["Value"]);
        Assert.Equal(coins, run.Events.Events[1].Parameters["Value "]);
        Assert.Equal(window, run.WindowText);
        Assert.Equal((uint)coins, run.Coins);
        Assert.True(run.Shop.confirm!.IsPlaying, "the confirm sound plays");
        string[] steps = ["onPaid", "onConsumed", $"entregar {coins} monedas", "Consume success, deliver one hundred gold to player!"];
        // Only the 1000 pack logs a "Comprar" line before the shared steps. The filter keeps any
        // line starting with that word, so one appearing for another pack would fail the
        // comparison.
        Assert.Equal(coins == 1000 ? ["Comprar 1000 monedas", .. steps] : steps,
            run.Log.Lines.Where(line => line.StartsWith("Comprar", StringComparison.Ordinal) || steps.Contains(line)));
    }

    [Fact]
    public void Two_pending_purchases_are_delivered_in_order_at_start_up()
    {
        string folder = folders.New();
        // The orders are written before the session exists, so the shop finds them paid but
        // unconsumed at its start.
        var ledger = new OrderLedgerOnDisk(folder);
        ledger.Paid(CoinPack.Pack1000.ProductId);
        ledger.Paid(CoinPack.Pack10000.ProductId);

        using var run = new ShopSession(folder);
        run.Step();

        // No "Purchase intent" is expected, because nothing was bought in this run; the order of
        // the values below shows that the older order came first.
        Assert.Equal(["Purchase successful ", "Purchase successful "], run.EventNames);
        Assert.Equal([1000, 10000], run.Events.Events.Select(e => e.Parameters["Value "]));
        Assert.Equal(11000u, run.Coins);
        Assert.Equal(2, run.Log.Lines.Count(line => line == "[AfterQuery] Consume success, deliver one gold to player!"));
        Assert.Empty(ledger.Unconsumed());
    }

    [Fact]
    public void A_pending_purchase_of_a_product_the_game_does_not_sell_is_left_with_the_store()
    {
        string folder = folders.New();
        var ledger = new OrderLedgerOnDisk(folder);
        // The unknown product is put first, so the test also shows that it does not hold up the
        // known pack behind it.
        ledger.Paid("gems_99");
        ledger.Paid(CoinPack.Pack5000.ProductId);

        using var run = new ShopSession(folder);
        run.Step();

        Assert.Equal(5000u, run.Coins);
        // The order stays unconsumed in the ledger: it is neither credited nor dropped.
        Assert.Equal(["gems_99"], ledger.Unconsumed().Select(order => order.ProductId));
        Assert.Contains("Order \"local-1\" of \"gems_99\" is not a coin pack this game sells; left with the store", run.Log.Lines);
    }

    /// <summary>
    /// In the last row the payment has succeeded and only consumption is refused, so its text
    /// promises a later delivery instead of saying nothing was charged.
    /// </summary>
    public static TheoryData<StoreFailures, bool, string, string> Failures => new()
    {
        // What the store refuses, whether the player pays in the dialog, the window's text, the reason sent.
        { StoreFailures.Init, true, "The store is not ready yet. Try again in a moment.", "The store is not ready" },
        { StoreFailures.Pay, true, "The payment did not go through. Nothing was charged.", "Local store: payment refused (told to fail)" },
        { StoreFailures.None, false, "The payment did not go through. Nothing was charged.", "Local store: payment cancelled by the player" },
        {
            StoreFailures.Consume, true,
            "Payment received, but the coins could not be delivered yet. They will arrive the next time you start the game.",
            "Local store: consumption refused (told to fail)"
        },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_failed_purchase_tells_the_player_and_credits_nothing(StoreFailures failures, bool pay, string window, string reason)
    {
        using var run = new ShopSession(folders.New(), failures);
        run.Step();

        run.Buy(CoinPack.Pack5000, pay);

        // The intent is sent before the outcome is known, so it comes first in every failure, even
        // when the store never became ready.
        Assert.Equal(["Purchase intent", "Purchase failed"], run.EventNames);
        Assert.Equal(reason, run.Events.Events[1].Parameters["Reason"]);
        Assert.Equal(window, run.WindowText);
        Assert.Equal(0u, run.Coins);
    }

    [Fact]
    public void A_buy_before_the_store_has_answered_asks_for_no_payment()
    {
        // The recorder is wrapped around the store to list the calls made to it; its callback does
        // nothing here because Steps is enough.
        using var run = new ShopSession(folders.New(), wrap: sdk => new StepRecordingSdk(sdk, _ => { }));
        var sdk = (StepRecordingSdk)Game.Shop.Sdk.QuenloSDK.GetInstance();

        // The scene has just woken: the store's answer to the start comes with the first frame.
        run.Shop.Buy5000Coins();
        // The store becomes ready in this frame, yet the earlier press must not be taken up again:
        // no payment call and no dialog.
        run.Step();

        Assert.Equal("Purchase intent", run.EventNames.First());
        Assert.Equal(5000, run.Events.Events[0].Parameters["Value"]);
        Assert.DoesNotContain("Pay", sdk.Steps);
        Assert.False(run.PaymentDialogOpen);
        Assert.Equal(0u, run.Coins);
    }

    [Fact]
    public void A_purchase_whose_consumption_failed_is_delivered_after_a_restart()
    {
        string folder = folders.New();
        // The block ends the first session before the second opens the same folder, as a restart
        // would.
        using (var first = new ShopSession(folder, StoreFailures.Consume))
        {
            first.Step().Buy(CoinPack.Pack10000);
            Assert.Equal(0u, first.Coins);
            Assert.Contains("Failed to consume => Local store: consumption refused (told to fail)", first.Log.Lines);
        }

        // Opened without the failure, so the order left in the folder can now be consumed.
        using var second = new ShopSession(folder);
        second.Step();

        Assert.Equal(10000u, second.Coins);
        // The coins come from the pending order, so there is a success event without a new intent.
        Assert.Equal(["Purchase successful "], second.EventNames);
        Assert.Contains("[AfterQuery] Consume success, deliver one gold to player!", second.Log.Lines);
    }

    [Fact]
    public void An_order_whose_record_cannot_be_saved_is_not_consumed_and_arrives_once_saves_work()
    {
        string folder = folders.New();
        // A path below an ordinary file cannot be created, which makes each save fail without
        // touching the session's own folder.
        string blocker = Path.Combine(folders.New(), "a-file");
        File.WriteAllText(blocker, "not a folder");
        using (var run = new ShopSession(folder))
        {
            // The preferences now live under a file, so every save fails.
            run.Runtime.Prefs = PreferencesStore.Open(Path.Combine(blocker, "prefs.json"));
            run.Step().Buy(CoinPack.Pack5000);

            Assert.Equal(0u, run.Coins);
            Assert.Equal(
                "Payment received, but the coins could not be delivered yet. They will arrive the next time you start the game.",
                run.WindowText);
        }
        // The order must still be unconsumed. Had it been consumed before the failed save, neither
        // the ledger nor the preferences would hold it and the coins would be lost.
        Assert.Single(new OrderLedgerOnDisk(folder).Unconsumed());

        // This session uses the preferences in its own folder again, so saving works and the
        // pending order is delivered.
        using var restart = new ShopSession(folder);
        restart.Step();
        Assert.Equal(5000u, restart.Coins);
    }

    [Fact]
    public void The_shop_scene_loaded_again_delivers_what_is_pending_once_and_keeps_one_shop()
    {
        using var run = new ShopSession(folders.New(), StoreFailures.Consume);
        run.Step().Buy(CoinPack.Pack1000);
        QuenloShop first = run.Shop;
        // Fresh settings replace those that made consumption fail, so the order left pending above
        // can go through after the reload.
        Game.Shop.ShopSettings.Current = new Game.Shop.ShopSettings();

        // Twice before any answer: both copies find the same order pending and both ask to consume it.
        run.Runtime.Scenes.LoadNow(Game.Content.Scenes.CoinShop.CoinShopScene.Name);
        run.Runtime.Scenes.LoadNow(Game.Content.Scenes.CoinShop.CoinShopScene.Name);
        run.Step();

        Assert.Same(first, run.Shop);
        // Inactive copies are counted too, so a duplicate that was merely switched off would be
        // found.
        Assert.Single(EngineObject.FindObjectsOfType<QuenloShop>(includeInactive: true));
        // Two requests were made for one order, and the total must be 1000, not 2000.
        Assert.Equal(1000u, run.Coins);
    }

    /// <summary>
    /// xUnit makes a new instance of the class for each test case and disposes it, so no case sees
    /// another's folders.
    /// </summary>
    public void Dispose() => folders.Dispose();
}
