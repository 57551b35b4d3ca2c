using Golemfall.Engine;
using Golemfall.Game.Skills;

namespace Golemfall.Game.Boosters;

/// <summary>Raises the damage of every hero skill of one type by the booster's fraction.</summary>
public abstract class SkillBooster : Booster
{
    /// <summary>The skills the last <see cref="DoWork"/> changed.</summary>
    public List<Skill> skills = new();

    public Skill.SkillType skillType;

    public override void DoWork() => ScaleDamage(skills, skillType, percent, GetType().Name);

    /// <summary>Every hero skill of <paramref name="type"/>, in list order, gains <paramref name="fraction"/> of its damage.</summary>
    internal static void ScaleDamage(List<Skill> into, Skill.SkillType type, float fraction, string by)
    {
        into.Clear();
        if (Hero == null)
        {
            return;
        }
        foreach (Skill skill in Hero.GetSkills)
        {
            if (skill.skillType == type)
            {
                into.Add(skill);
                skill.damage += skill.damage * fraction;
            }
        }
        Log.Info($"{by}: {into.Count} {type} skills' damage x {1f + fraction:0.##}");
    }
}
