using Golemfall.Game.Skills;

namespace Golemfall.Game.Boosters;

/// <summary>Raises the damage of the hero's physic skills.</summary>
public abstract class ForceBooster : SkillBooster
{
    public override BoosterKind Kind => BoosterKind.Force;

    protected override void FirstFrame()
    {
        skillType = Skill.SkillType.Physic;
        DoWork();
    }

    /// <summary>Trades a share of the hero's maximum health (a negative fraction) for the damage rise.</summary>
    protected void CostHealthThenScale(float healthFraction)
    {
        if (Hero != null)
        {
            Hero.maxHealth += Hero.maxHealth * healthFraction;
            // Clamped at once, so the life bar never reads past full.
            Hero.SetHealth(0f);
        }
        base.DoWork();
    }
}
