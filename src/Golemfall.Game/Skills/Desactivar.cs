using Golemfall.Engine;

namespace Golemfall.Game.Skills;

/// <summary>Switches its object off a fixed time after the first frame it was on, again after every switch-on.</summary>
public sealed class Desactivar : Behaviour
{
    public float lifeTime = 1f;

    private bool armed;
    private float offAt;

    protected override void OnEnable() => armed = false;

    protected override void Update()
    {
        float now = Time.GameTime;
        if (!armed)
        {
            armed = true;
            offAt = now + lifeTime;
            return;
        }
        if (now >= offAt)
        {
            GameObject.SetActive(false);
        }
    }
}
