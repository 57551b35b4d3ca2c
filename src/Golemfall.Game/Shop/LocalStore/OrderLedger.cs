using System.Globalization;
using Golemfall.Engine;

namespace Golemfall.Game.Shop.LocalStore;

/// <summary>
/// The local store's own record of orders, as a real store keeps on its servers: each order's product and
/// whether it was consumed. It lives in its own file of the data folder, saved atomically at every change
/// (the preferences store's file handling), so a kill at any moment leaves a whole record.
/// </summary>
public sealed class OrderLedger
{
    public const string FileName = "store-orders.json";
    public const string OrderIdPrefix = "local-";

    private const string CountKey = "orders";
    private readonly PreferencesStore file;

    public OrderLedger(string? dataFolder)
    {
        file = dataFolder == null ? new PreferencesStore() : PreferencesStore.Open(Path.Combine(dataFolder, FileName));
    }

    public int Count => file.GetInt(CountKey);

    /// <summary>Records a paid order and saves; returns its id.</summary>
    public string AddPaid(string productId)
    {
        int number = Count + 1;
        file.SetString(ProductKey(number), productId);
        file.SetInt(CountKey, number);
        file.Flush();
        return OrderId(number);
    }

    /// <summary>The order's product, or null for an id this store never gave.</summary>
    public string? ProductOf(string cpOrderId)
    {
        int number = NumberOf(cpOrderId);
        return number == 0 ? null : file.GetString(ProductKey(number));
    }

    public bool IsConsumed(string cpOrderId)
    {
        int number = NumberOf(cpOrderId);
        return number != 0 && file.GetInt(ConsumedKey(number)) == 1;
    }

    public void MarkConsumed(string cpOrderId)
    {
        file.SetInt(ConsumedKey(NumberOf(cpOrderId)), 1);
        file.Flush();
    }

    /// <summary>Orders paid and not consumed, oldest first.</summary>
    public List<(string OrderId, string ProductId)> Unconsumed()
    {
        var list = new List<(string, string)>();
        for (int number = 1; number <= Count; number++)
        {
            if (file.GetInt(ConsumedKey(number)) != 1)
            {
                list.Add((OrderId(number), file.GetString(ProductKey(number))));
            }
        }
        return list;
    }

    private static string OrderId(int number) => OrderIdPrefix + number.ToString(CultureInfo.InvariantCulture);

    private static string ProductKey(int number) => "order" + number.ToString(CultureInfo.InvariantCulture) + ".product";

    private static string ConsumedKey(int number) => "order" + number.ToString(CultureInfo.InvariantCulture) + ".consumed";

    // 0 for anything that is not one of this ledger's ids.
    private int NumberOf(string cpOrderId)
    {
        if (!cpOrderId.StartsWith(OrderIdPrefix, StringComparison.Ordinal)
            || !int.TryParse(cpOrderId.AsSpan(OrderIdPrefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out int number)
            || number < 1 || number > Count)
        {
            return 0;
        }
        return number;
    }
}
