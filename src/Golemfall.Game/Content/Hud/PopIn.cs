using System.Numerics;
using Golemfall.Engine;

namespace Golemfall.Game.Content.Hud;

/// <summary>Each time its object is shown it pops: a quick overshoot that settles to its own size.</summary>
public sealed class PopIn : Behaviour
{
    public float duration = 0.22f;

    public float overshoot = 0.7f;

    private float shownAt;

    protected override void OnEnable()
    {
        shownAt = Time.GameTime;
        Place();
    }

    protected override void Update() => Place();

    private void Place()
    {
        float t = Math.Clamp((Time.GameTime - shownAt) / duration, 0f, 1f);
        float scale = 1f + overshoot * (1f - t) * (1f - t);
        Transform.LocalScale = new Vector3(scale, scale, 1f);
    }
}
