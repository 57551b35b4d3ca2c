using Golemfall.Engine;

namespace Golemfall.Game.Data;

/// <summary>
/// Coins and experience. The preferences store is their only holder, so every read and write
/// goes straight to it; the change events let screens refresh their displays.
/// </summary>
public sealed class PlayerData : PersistentSingleton<PlayerData>
{
    public delegate void DataEvent();

    /// <summary>Raised after every set of <see cref="Coins"/>, even to the same value.</summary>
    public event DataEvent? onCoinnsValueChanged;

    /// <summary>Raised after every set of <see cref="Exp"/>, even to the same value.</summary>
    public event DataEvent? onEXPValueChanged;

    // The store holds signed ints; the bits are kept as they are so values past int.MaxValue survive.
    public uint Coins
    {
        get => unchecked((uint)Prefs.GetInt(GameConstants.PrefsKeys.Coins));
        set
        {
            Prefs.SetInt(GameConstants.PrefsKeys.Coins, unchecked((int)value));
            onCoinnsValueChanged?.Invoke();
        }
    }

    public uint Exp
    {
        get => unchecked((uint)Prefs.GetInt(GameConstants.PrefsKeys.Exp));
        set
        {
            Prefs.SetInt(GameConstants.PrefsKeys.Exp, unchecked((int)value));
            onEXPValueChanged?.Invoke();
        }
    }

    /// <summary>Set by the main menu on its first visit of a run; never stored.</summary>
    public bool GameStarted { get; set; }
}
