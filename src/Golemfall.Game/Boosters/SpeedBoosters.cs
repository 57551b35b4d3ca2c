/*
 * Sets each speed booster's strength for the inherited DoWork; MagicBoot alone overrides it to
 * charge a price first.
 */
using Golemfall.Game.Skills;

namespace Golemfall.Game.Boosters;

public sealed class Boots : SpeedBooster
{
    protected override BoosterStrength Strength => new(0.05f, 1);
}

public sealed class FeetOfFire : SpeedBooster
{
    protected override BoosterStrength Strength => new(0.1f, 2);
}

/// <summary>Faster feet for a tenth of the magic skills' damage.</summary>
public sealed class MagicBoot : SpeedBooster
{
    /// <summary>
    /// Negative, so the shared scaling lowers damage: 50 becomes 45.
    /// </summary>
    private const float MagicCost = -0.1f;

    public List<Skill> skills = new();

    public Skill.SkillType skillType = Skill.SkillType.Magic;

    protected override BoosterStrength Strength => new(0.2f, 4);

    public override void DoWork()
    {
        // Called statically because this class descends from SpeedBooster, whose DoWork changes
        // only run speed.
        SkillBooster.ScaleDamage(skills, skillType, MagicCost, nameof(MagicBoot));
        base.DoWork();
    }
}

public sealed class FlyingBoot : SpeedBooster
{
    protected override BoosterStrength Strength => new(0.3f, 5);
}
