using Golemfall.Engine;

namespace Golemfall.Game.Enemies;

/// <summary>
/// The area spells' status effects. Each application runs on its own: a second one does not extend the
/// first, and each end restores the normal values on its own schedule.
/// </summary>
public partial class Minion
{
    private const float BurnDamage = 5f;

    public void Freeze(ushort time) => StartCoroutine(Frozen(time));

    public void Weaken(ushort time) => StartCoroutine(Weakened(time));

    public void Burn(ushort time) => StartCoroutine(Burning(time));

    private IEnumerator<Wait> Frozen(ushort time)
    {
        ShowLook(frozen, frozenParticles);
        SetPace(0f, 0f);
        yield return Wait.Seconds(time);
        EndLook(frozenParticles);
        // The speed of level data: the random offset of this life is not restored.
        SetPace(speedMovement, 1f);
    }

    /// <summary>The weapon took its damage when the life began, so each change reaches it too; bolts are scaled at launch.</summary>
    private IEnumerator<Wait> Weakened(ushort time)
    {
        ShowLook(weakened, weakenParticles);
        weakenings++;
        damage = (ushort)(damage * 0.5f);
        ArmWeapon();
        yield return Wait.Seconds(time);
        EndLook(weakenParticles);
        weakenings--;
        damage = (ushort)(damage * 2);
        ArmWeapon();
    }

    private IEnumerator<Wait> Burning(ushort time)
    {
        ShowLook(burning, burningParticles);
        yield return Wait.Seconds(time);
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
        if (mesh != null && normal != null)
        {
            mesh.Material = normal;
        }
        effect?.SetActive(false);
    }
}
