using Golemfall.Engine;
using Golemfall.Game.Shop.LocalStore;

namespace Golemfall.Game.Tests.Shop;

/// <summary>The local store's order file of a data folder, read and written outside any game run.</summary>
internal sealed class OrderLedgerOnDisk(string folder)
{
    public void Paid(string productId) => With(ledger => ledger.AddPaid(productId));

    public List<(string OrderId, string ProductId)> Unconsumed() => With(ledger => ledger.Unconsumed());

    public int Count => With(ledger => ledger.Count);

    private T With<T>(Func<OrderLedger, T> use)
    {
        Runtime? previous = Runtime.CurrentOrNull;
        var runtime = new Runtime();
        try
        {
            return use(new OrderLedger(folder));
        }
        finally
        {
            runtime.Dispose();
            previous?.MakeCurrent();
        }
    }
}
