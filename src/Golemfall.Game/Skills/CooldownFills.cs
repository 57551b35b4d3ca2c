using Golemfall.Engine;

namespace Golemfall.Game.Skills;

/// <summary>
/// Steps the cooldown fills of the skills on its object. The fills belong to the object, not to the
/// skills' enabled flags: a dead hero's disabled skills still fill their slots. An inactive object's fills
/// wait; the fill is worked out from the time of use, so it is right again on reactivation.
/// </summary>
public sealed class CooldownFills : Behaviour
{
    private readonly List<Skill> skills = new();

    /// <summary>The object's stepper, added on first use.</summary>
    public static CooldownFills Of(GameObject owner) =>
        owner.GetComponent<CooldownFills>() ?? owner.AddComponent<CooldownFills>();

    public void Add(Skill skill)
    {
        if (!skills.Contains(skill))
        {
            skills.Add(skill);
        }
    }

    protected override void Update()
    {
        for (int i = skills.Count - 1; i >= 0; i--)
        {
            if (skills[i].IsDestroyed)
            {
                skills.RemoveAt(i);
            }
        }
        foreach (Skill skill in skills)
        {
            skill.StepFill();
        }
    }
}
