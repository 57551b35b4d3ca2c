/*
 * Runs the desktop store inside a whole game: each session test opens a ShopSession on a fresh
 * data folder, presses shop buttons or calls the store directly, and reads back dialog labels,
 * coins, log lines or the order file. Store answers arrive on later frames, so the run is stepped
 * before anything an answer changes is asserted. Orders that must exist before the game starts are
 * written to the same folder through OrderLedgerOnDisk.
 */
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Shop;
using Golemfall.Game.Shop.LocalStore;
using Golemfall.Game.Shop.Sdk;

namespace Golemfall.Game.Tests.Shop;

public sealed class LocalStoreTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so cases share no folder;
    /// Dispose cleans up after each one.
    /// </summary>
    private readonly DataFolders folders = new();

    public static TheoryData<SystemLanguage, string, string> PaymentDialogs => new()
    {
        { SystemLanguage.English, "Local test store", "5000 coins\n\nNo real money: this desktop store charges nothing." },
        { SystemLanguage.Spanish, "Tienda local de pruebas", "5000 monedas\n\nSin dinero real: esta tienda de escritorio no cobra nada." },
        { SystemLanguage.ChineseTraditional, "本地测试商店", "5000 个硬币\n\n不使用真实货币：此桌面商店不收取任何费用。" },
    };

    [Theory]
    [MemberData(nameof(PaymentDialogs))]
    public void The_payment_dialog_names_the_pack_and_says_no_real_money_is_charged(SystemLanguage language, string title, string text)
    {
        using var run = new ShopSession(folders.New(), language: language);
        run.Step();

        // Press invokes the click at once and runs no frame, so the dialog and its labels must
        // exist as soon as the click handler returns.
        run.Press(Game.Content.Shop.CoinPacksPanel.PackButtonName(CoinPack.Pack5000));

        Assert.Equal(title, ShopSession.Label(LocalQuenloStore.PaymentDialogName + "/Box/Title"));
        Assert.Equal(text, ShopSession.Label(LocalQuenloStore.PaymentDialogName + "/Box/Text"));
    }

    [Theory]
    [InlineData(Key.Enter, 5000u, "You have received 5000 coins")]
    [InlineData(Key.Escape, 0u, "The payment did not go through. Nothing was charged.")]
    public void Enter_pays_and_escape_cancels_the_payment_then_either_closes_the_result(Key key, uint coins, string window)
    {
        using var run = new ShopSession(folders.New());
        run.Step();
        run.Press(Game.Content.Shop.CoinPacksPanel.PackButtonName(CoinPack.Pack5000));

        // One frame passes with the dialog open before the key goes down. Press then holds the key
        // for one frame and runs four more, time enough for the result window to appear.
        run.Step(1).Press(key);

        Assert.False(run.PaymentDialogOpen);
        Assert.Equal((coins, window), (run.Coins, run.WindowText));
        // The same key now meets the result window instead of the payment dialog, and either key
        // must close it.
        run.Press(key);
        Assert.Null(run.WindowText);
    }

    [Fact]
    public void The_order_file_keeps_paid_orders_until_consumed_and_a_consumed_order_consumes_again()
    {
        string folder = folders.New();
        var ledger = new OrderLedgerOnDisk(folder);
        // Order ids count up from 1 in the order of payment: this one becomes local-1 and the
        // 10000 pack below becomes local-2.
        ledger.Paid(CoinPack.Pack1000.ProductId);
        ledger.Paid(CoinPack.Pack10000.ProductId);
        // With its start refused the shop does not pick up the two waiting orders itself, so they
        // are still there for the direct calls below.
        using var run = new ShopSession(folder, StoreFailures.Init);
        var store = (LocalQuenloStore)QuenloSDK.GetInstance();
        var answers = new List<string>();
        IConsumeListener listener = Listeners.Consume(() => answers.Add("consumed"), message => answers.Add(message));

        // The four calls cover a first consume, a repeat that must succeed again, an existing
        // order named with the wrong product, and an unknown order id.
        store.ConsumePurchase(CoinPack.Pack1000.ProductId, "local-1", listener);
        store.ConsumePurchase(CoinPack.Pack1000.ProductId, "local-1", listener);
        store.ConsumePurchase(CoinPack.Pack5000.ProductId, "local-2", listener);
        store.ConsumePurchase(CoinPack.Pack1000.ProductId, "local-9", listener);
        run.Step(1);

        Assert.Equal(["consumed", "consumed", "Local store: order \"local-2\" is not for \"5000_硬币\"", "Local store: no order \"local-9\""], answers);
        Assert.Equal([("local-2", CoinPack.Pack10000.ProductId)], ledger.Unconsumed());
    }

    public static TheoryData<StoreFailures, string> RefusedSteps => new()
    {
        { StoreFailures.Init, "Local store: initialisation refused (told to fail)" },
        { StoreFailures.Query, "Local store: inventory query refused (told to fail)" },
    };

    [Theory]
    [MemberData(nameof(RefusedSteps))]
    public void A_store_told_to_refuse_its_start_or_its_query_delivers_nothing_and_says_why(StoreFailures failures, string line)
    {
        string folder = folders.New();
        // A paid order is already waiting, so zero coins at the end shows that the refusal held
        // back a delivery, not that there was nothing to deliver.
        new OrderLedgerOnDisk(folder).Paid(CoinPack.Pack1000.ProductId);

        using var run = new ShopSession(folder, failures);
        run.Step();

        Assert.Contains(line, run.Log.Lines);
        Assert.Equal(0u, run.Coins);
        // A refused query comes after a successful start, so only the Init case leaves the shop
        // uninitialized.
        Assert.Equal(failures != StoreFailures.Init, run.Shop.initialized);
    }

    /// <summary>
    /// Names are separated by commas, and spaces and letter case do not matter. One unknown name
    /// rejects the whole text: "pay,sometimes" gives null, not Pay, while "none" is a valid answer
    /// distinct from null.
    /// </summary>
    [Theory]
    [InlineData("pay", StoreFailures.Pay)]
    [InlineData("init,consume", StoreFailures.Init | StoreFailures.Consume)]
    [InlineData(" Query , PAY ", StoreFailures.Query | StoreFailures.Pay)]
    [InlineData("none", StoreFailures.None)]
    [InlineData("pay,sometimes", null)]
    [InlineData("crash", null)]
    public void Failure_steps_are_read_from_their_names(string text, StoreFailures? expected) =>
        Assert.Equal(expected, StoreFailureNames.Parse(text));

    public void Dispose() => folders.Dispose();
}
