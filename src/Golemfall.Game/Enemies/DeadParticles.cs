using Golemfall.Engine;

namespace Golemfall.Game.Enemies;

/// <summary>What a death clip calls: the death effect shown at its marker.</summary>
public sealed class DeadParticles : Behaviour
{
    public GameObject? DeadParticle;

    public Transform? DeadParPos;

    /// <summary>A new life shows no effect of the last one's death.</summary>
    protected override void OnEnable() => DeadParticle?.SetActive(false);

    public void FXDead()
    {
        if (DeadParticle == null || DeadParPos == null)
        {
            return;
        }
        DeadParticle.Transform.Position = DeadParPos.Position;
        DeadParticle.SetActive(true);
    }
}
