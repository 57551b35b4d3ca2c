namespace Golemfall.Game.Skills;

/// <summary>
/// Stand-in for the shield spell: only the flag that weapons and projectiles consult. The spell itself
/// (its bubble, timing and cooldown) comes with the shield's own work.
/// </summary>
public sealed class Shield : Skill
{
    /// <summary>While set, hits on the hero are ignored entirely.</summary>
    public bool isProtected;

    public override void Action()
    {
    }

    protected override void Update()
    {
    }
}
