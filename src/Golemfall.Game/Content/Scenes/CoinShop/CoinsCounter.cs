/*
 * Listens to the player data's change event from Start to OnDestroy and rewrites the label with
 * the current coin count, grouped in thousands.
 */
using System.Globalization;
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Data;

namespace Golemfall.Game.Content.Scenes.CoinShop;

/// <summary>Shows the player's coins, refreshed when they change.</summary>
public sealed class CoinsCounter : Behaviour
{
    public Text? text;

    private PlayerData? data;

    protected override void Start()
    {
        data = PlayerData.instance;
        if (data != null)
        {
            data.onCoinnsValueChanged += Refresh;
        }
        Refresh();
    }

    protected override void OnDestroy()
    {
        if (data != null)
        {
            // Uses the instance kept in Start, so the handler leaves the same object it joined
            // even if PlayerData.instance has changed.
            data.onCoinnsValueChanged -= Refresh;
        }
    }

    private void Refresh()
    {
        if (text != null && data != null)
        {
            text.Content = data.Coins.ToString("N0", CultureInfo.InvariantCulture);
        }
    }
}
