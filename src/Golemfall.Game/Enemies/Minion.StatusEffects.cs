using Golemfall.Engine;

namespace Golemfall.Game.Enemies;

/// <summary>
/// The area spells' status effects. Each application runs on its own: a second one does not extend the
/// first, and each end restores the normal values on its own schedule.
/// </summary>
public partial class Minion
{
    private const float BurnDamage = 5f;

    // Delayed calls rather than routines: a blast catching a crowd allocates nothing, and each
    // application keeps its own end.
    public void Freeze(ushort time)
    {
        ShowLook(frozen, frozenParticles);
        SetPace(0f, 0f);
        Invoke(nameof(Thaw), time);
    }

    /// <summary>The weapon took its damage when the life began, so each change reaches it too; bolts are scaled at launch.</summary>
    public void Weaken(ushort time)
    {
        ShowLook(weakened, weakenParticles);
        weakenings++;
        damage = (ushort)(damage * 0.5f);
        ArmWeapon();
        Invoke(nameof(Strengthen), time);
    }

    public void Burn(ushort time)
    {
        ShowLook(burning, burningParticles);
        Invoke(nameof(BurnOut), time);
    }

    private void Thaw()
    {
        EndLook(frozenParticles);
        // The speed of level data: the random offset of this life is not restored.
        SetPace(speedMovement, 1f);
    }

    private void Strengthen()
    {
        EndLook(weakenParticles);
        weakenings--;
        damage = (ushort)(damage * 2);
        ArmWeapon();
    }

    private void BurnOut()
    {
        EndLook(burningParticles);
        SetHealth(BurnDamage);
    }

    private void SetPace(float agentSpeed, float animationSpeed)
    {
        if (nav != null)
        {
            nav.Speed = agentSpeed;
        }
        if (anim != null)
        {
            anim.Speed = animationSpeed;
        }
        timeAttack = Time.GameTime;
    }

    private void EndLook(GameObject? effect)
    {
        Wear(normal);
        effect?.SetActive(false);
    }
}
