using System.Globalization;
using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Data;

namespace Golemfall.Game.Level;

/// <summary>
/// The level's floating damage numbers: a fixed ring of them, the oldest reused when all are up, so a
/// hit never makes an object. The texts of the numbers hits deal are made once, before any level.
/// </summary>
public sealed class DamageNumbers : LevelSingleton<DamageNumbers>
{
    // Spells' fall-off deals any whole number, so all of them up to here are made at once rather than on first use mid-fight.
    private const int CachedTexts = 1_000;

    private static readonly string[] Texts = Enumerable.Range(0, CachedTexts).Select(n => n.ToString(CultureInfo.InvariantCulture)).ToArray();

    /// <summary>The ring, built with the level.</summary>
    public FloatingNumber[] numbers = Array.Empty<FloatingNumber>();

    private int next;

    private static readonly string[] HealTexts = Enumerable.Range(0, CachedTexts).Select(n => "+" + n.ToString(CultureInfo.InvariantCulture)).ToArray();

    private static readonly Color HealGreen = Color.FromHex("#7CFF8A");

    public void Show(Vector3 position, int amount)
    {
        if (Next() is { } number)
        {
            number.Show(position, TextOf(amount));
        }
    }

    /// <summary>A heal: "+n" in green.</summary>
    public void ShowHeal(Vector3 position, int amount)
    {
        if (Next() is { } number)
        {
            string text = amount >= 0 && amount < CachedTexts ? HealTexts[amount] : "+" + amount.ToString(CultureInfo.InvariantCulture);
            number.Show(position, text, HealGreen);
        }
    }

    private FloatingNumber? Next()
    {
        if (numbers.Length == 0)
        {
            return null;
        }
        FloatingNumber number = numbers[next];
        next = (next + 1) % numbers.Length;
        return number;
    }

    /// <summary>The decimal text of a whole number.</summary>
    public static string TextOf(int amount) =>
        amount >= 0 && amount < CachedTexts ? Texts[amount] : amount.ToString(CultureInfo.InvariantCulture);
}
