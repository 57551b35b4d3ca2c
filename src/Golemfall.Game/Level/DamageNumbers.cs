using System.Globalization;
using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Data;

namespace Golemfall.Game.Level;

/// <summary>
/// The level's floating damage numbers: a fixed ring of them, the oldest reused when all are up, so a
/// hit never makes an object. The texts of small numbers are made once and kept.
/// </summary>
public sealed class DamageNumbers : LevelSingleton<DamageNumbers>
{
    private const int CachedTexts = 10_000;

    private static readonly string?[] Texts = new string?[CachedTexts];

    /// <summary>The ring, built with the level.</summary>
    public FloatingNumber[] numbers = Array.Empty<FloatingNumber>();

    private int next;

    public void Show(Vector3 position, int amount)
    {
        if (numbers.Length == 0)
        {
            return;
        }
        FloatingNumber number = numbers[next];
        next = (next + 1) % numbers.Length;
        number.Show(position, TextOf(amount));
    }

    /// <summary>The decimal text of a whole number, made on its first use.</summary>
    public static string TextOf(int amount)
    {
        if (amount < 0 || amount >= CachedTexts)
        {
            return amount.ToString(CultureInfo.InvariantCulture);
        }
        return Texts[amount] ??= amount.ToString(CultureInfo.InvariantCulture);
    }
}
