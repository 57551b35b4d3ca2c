/*
 * Defines vital boosters that differ only in the pair of numbers their Strength override hands to
 * VitalBooster, from which they inherit everything else.
 */
namespace Golemfall.Game.Boosters;

public sealed class VitalHeart : VitalBooster
{
    /// <summary>
    /// Evaluated on each read, so a new BoosterStrength is built every time.
    /// </summary>
    protected override BoosterStrength Strength => new(0.02f, 2);
}

public sealed class VitalPotion : VitalBooster
{
    protected override BoosterStrength Strength => new(0.05f, 1);
}

public sealed class GreatVitalPotion : VitalBooster
{
    protected override BoosterStrength Strength => new(0.1f, 3);
}

public sealed class RestorativeChest : VitalBooster
{
    protected override BoosterStrength Strength => new(0.2f, 4);
}

public sealed class KingsBloodHeart : VitalBooster
{
    protected override BoosterStrength Strength => new(0.4f, 5);
}
