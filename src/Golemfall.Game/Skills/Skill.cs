using Golemfall.Engine;

namespace Golemfall.Game.Skills;

/// <summary>The base of the hero's abilities; the hero sets each one up on its first frame.</summary>
public abstract class Skill : Behaviour
{
    protected Animator? anim;

    public virtual void SetUp(Animator? anim) => this.anim = anim;
}
