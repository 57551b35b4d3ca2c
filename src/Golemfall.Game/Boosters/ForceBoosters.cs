namespace Golemfall.Game.Boosters;

/// <summary>Much harder blows for two fifths of the hero's maximum health.</summary>
public sealed class FireSword : ForceBooster
{
    protected override BoosterStrength Strength => new(0.7f, 4);

    public override void DoWork() => CostHealthThenScale(-0.4f);
}

/// <summary>Harder blows for a tenth of the hero's maximum health.</summary>
public sealed class FuryGlove : ForceBooster
{
    protected override BoosterStrength Strength => new(0.2f, 3);

    public override void DoWork() => CostHealthThenScale(-0.1f);
}

public sealed class GreyWolf : ForceBooster
{
    protected override BoosterStrength Strength => new(0.15f, 3);
}

public sealed class HookFury : ForceBooster
{
    protected override BoosterStrength Strength => new(0.1f, 2);
}

public sealed class IronFist : ForceBooster
{
    protected override BoosterStrength Strength => new(0.05f, 2);
}
