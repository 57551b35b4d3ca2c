using Golemfall.Engine;
using Golemfall.Game.Data;

namespace Golemfall.Game.Skills;

/// <summary>Shows its explosion when the hero touches it; the explosion stays hidden until then.</summary>
public sealed class HitExplosion : Behaviour
{
    public GameObject? explotion;

    protected override void Start() => Hide();

    protected override void OnEnable() => Hide();

    protected override void OnTriggerEnter(Collider other)
    {
        if (explotion == null || other.GameObject.Tag != GameConstants.Tags.player)
        {
            return;
        }
        explotion.SetActive(true);
        explotion.GetComponent<ParticleSystem>()?.Play();
    }

    private void Hide() => explotion?.SetActive(false);
}
