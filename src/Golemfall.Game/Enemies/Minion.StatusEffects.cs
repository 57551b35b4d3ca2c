using Golemfall.Engine;

namespace Golemfall.Game.Enemies;

/// <summary>
/// The area spells' status effects. Each application runs on its own: a second one does not extend the
/// first, and each end restores the normal values on its own schedule.
/// </summary>
public partial class Minion
{
    private const float BurnDamage = 5f;

    // The effects' steps, made on first use, so an application allocates nothing.
    private Action? freezeStart;
    private Action? freezeEnd;
    private Action? weakenStart;
    private Action? weakenEnd;
    private Action? burnStart;
    private Action? burnEnd;

    public void Freeze(ushort time) => StartCoroutine(Steps.Timed(freezeStart ??= FreezeStart, time, freezeEnd ??= FreezeEnd));

    public void Weaken(ushort time) => StartCoroutine(Steps.Timed(weakenStart ??= WeakenStart, time, weakenEnd ??= WeakenEnd));

    public void Burn(ushort time) => StartCoroutine(Steps.Timed(burnStart ??= BurnStart, time, burnEnd ??= BurnEnd));

    private void FreezeStart()
    {
        ShowLook(frozen, frozenParticles);
        SetPace(0f, 0f);
    }

    private void FreezeEnd()
    {
        EndLook(frozenParticles);
        // The speed of level data: the random offset of this life is not restored.
        SetPace(speedMovement, 1f);
    }

    /// <summary>The weapon took its damage when the life began, so each change reaches it too; bolts are scaled at launch.</summary>
    private void WeakenStart()
    {
        ShowLook(weakened, weakenParticles);
        weakenings++;
        damage = (ushort)(damage * 0.5f);
        ArmWeapon();
    }

    private void WeakenEnd()
    {
        EndLook(weakenParticles);
        weakenings--;
        damage = (ushort)(damage * 2);
        ArmWeapon();
    }

    private void BurnStart() => ShowLook(burning, burningParticles);

    private void BurnEnd()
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
        if (mesh != null && normal != null)
        {
            mesh.Material = normal;
        }
        effect?.SetActive(false);
    }
}
