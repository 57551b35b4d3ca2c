/*
 * Sets the magic boosters' strengths; the inherited first frame scales magic skills' damage, by
 * 1.2 for SaberTooth.
 */
namespace Golemfall.Game.Boosters;

public sealed class SaberTooth : MagicBooster
{
    protected override BoosterStrength Strength => new(0.2f, 3);
}

public sealed class FastRay : MagicBooster
{
    protected override BoosterStrength Strength => new(0.7f, 4);
}

public sealed class LookoutEye : MagicBooster
{
    protected override BoosterStrength Strength => new(0.4f, 7);
}
