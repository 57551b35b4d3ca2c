using System.Text;
using Golemfall.Engine;

namespace Golemfall.Game.Shop;

/// <summary>
/// The game's own record of the coin orders it delivers, kept in the preferences store under one key: an
/// order is "to credit" from just before its consumption until its coins are credited, then "credited"
/// for good. A stop between the store's consumption and the save of the coins leaves it "to credit",
/// and the next start credits it; an order credited once is never credited again.
/// </summary>
public static class CoinOrderBook
{
    public const string Key = "coinOrders";
    private const string ToCreditState = "to credit";
    private const string CreditedState = "credited";

    public enum State
    {
        Unknown,
        ToCredit,
        Credited,
    }

    /// <summary>Ids that would break the record's lines are refused; the store keeps such an order.</summary>
    public static bool CanRecord(string orderId, string productId) =>
        orderId.Length > 0 && orderId.IndexOfAny(['\t', '\n', '\r']) < 0 && productId.IndexOfAny(['\t', '\n', '\r']) < 0;

    public static State StateOf(string orderId)
    {
        foreach ((string id, _, State state) in Read())
        {
            if (id == orderId)
            {
                return state;
            }
        }
        return State.Unknown;
    }

    /// <summary>Orders whose consumption was asked for and whose coins are not credited yet, oldest first.</summary>
    public static List<(string OrderId, string ProductId)> ToCredit()
    {
        var list = new List<(string, string)>();
        foreach ((string id, string product, State state) in Read())
        {
            if (state == State.ToCredit)
            {
                list.Add((id, product));
            }
        }
        return list;
    }

    /// <summary>
    /// Records the order "to credit" and saves at once, before its consumption is asked for; false when the
    /// record is not on disk (the save failed), so the order must not be consumed yet.
    /// </summary>
    public static bool MarkToCredit(string orderId, string productId)
    {
        if (StateOf(orderId) == State.Unknown)
        {
            Write(orderId, productId, State.ToCredit);
        }
        // Saved even when recorded before: that record may still be waiting for a save that failed.
        Prefs.Save();
        PreferencesStore store = Runtime.Current.Prefs;
        return store.FilePath == null || !store.HasUnsavedChanges;
    }

    /// <summary>Marks the order credited; the caller saves it with the coins in one save.</summary>
    public static void MarkCredited(string orderId, string productId) => Write(orderId, productId, State.Credited);

    private static void Write(string orderId, string productId, State state)
    {
        var text = new StringBuilder();
        bool found = false;
        foreach ((string id, string product, State old) in Read())
        {
            bool same = id == orderId;
            found |= same;
            Append(text, id, same ? productId : product, same ? state : old);
        }
        if (!found)
        {
            Append(text, orderId, productId, state);
        }
        Prefs.SetString(Key, text.ToString());
    }

    private static void Append(StringBuilder text, string id, string product, State state) =>
        text.Append(id).Append('\t').Append(product).Append('\t').Append(state == State.Credited ? CreditedState : ToCreditState).Append('\n');

    private static List<(string Id, string Product, State State)> Read()
    {
        var orders = new List<(string, string, State)>();
        foreach (string line in Prefs.GetString(Key).Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            string[] fields = line.Split('\t');
            State state = fields.Length != 3 ? State.Unknown
                : fields[2] == CreditedState ? State.Credited
                : fields[2] == ToCreditState ? State.ToCredit
                : State.Unknown;
            if (state == State.Unknown || fields[0].Length == 0)
            {
                Log.Info($"Coin orders: skipped a line that is not an order: \"{line}\"");
                continue;
            }
            orders.Add((fields[0], fields[1], state));
        }
        return orders;
    }
}
