using Golemfall.Engine;

namespace Golemfall.Game.Data;

/// <summary>
/// The one-character item codes of the saved inventory and shop strings: '0' is none, '1'-'9',
/// then 'A' upwards for 10 upwards. Only numbers that name a booster (or skill) are valid, so a
/// damaged string can never index past the tables.
/// </summary>
public static class ItemCode
{
    public const char None = '0';

    // Char code minus this gives the number for letters: 'A' (65) is 10.
    private const int LetterOffset = 55;

    public static int MaxNumber => GameConstants.boosterNames.Length - 1;

    public static char ToChar(int number)
    {
        if (number < 0 || number > MaxNumber)
        {
            Log.Info($"Item number {number} has no item code, saved as none");
            return None;
        }
        return number < 10 ? (char)('0' + number) : (char)(number + LetterOffset);
    }

    public static int ToNumber(char code)
    {
        int number = code switch
        {
            >= '0' and <= '9' => code - '0',
            >= 'A' and <= 'Z' => code - LetterOffset,
            _ => -1,
        };
        if (number < 0 || number > MaxNumber)
        {
            Log.Info($"Unknown item code '{code}', read as none");
            return 0;
        }
        return number;
    }
}
