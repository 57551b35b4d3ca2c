namespace Golemfall.Game.Boosters;

// Shields leave their level at 0.
public sealed class BasicShield : ShieldBooster
{
    protected override BoosterStrength Strength => new(0.02f);
}

/// <summary>Stored as "ProtectiveShield"; the class keeps its own spelling.</summary>
public sealed class ProtectiveShiled : ShieldBooster
{
    protected override BoosterStrength Strength => new(0.05f);
}

public sealed class DragonShield : ShieldBooster
{
    protected override BoosterStrength Strength => new(0.1f);
}

public sealed class KnightShield : ShieldBooster
{
    protected override BoosterStrength Strength => new(0.3f);
}
