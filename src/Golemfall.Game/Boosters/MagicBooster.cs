using Golemfall.Game.Skills;

namespace Golemfall.Game.Boosters;

/// <summary>Raises the damage of the hero's magic skills.</summary>
public abstract class MagicBooster : SkillBooster
{
    public override BoosterKind Kind => BoosterKind.Magic;

    protected override void FirstFrame()
    {
        skillType = Skill.SkillType.Magic;
        DoWork();
    }
}
