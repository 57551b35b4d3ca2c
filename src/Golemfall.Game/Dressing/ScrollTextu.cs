using System.Numerics;
using Golemfall.Engine;

namespace Golemfall.Game.Dressing;

/// <summary>Scrolls the main texture of its renderer's material in both directions with game time (clouds, lava).</summary>
public sealed class ScrollTextu : Behaviour
{
    public float ScrollX = 0.5f;
    public float ScrollY = 0.5f;

    private Material? material;

    protected override void Start() => material = TextureScroll.OwnMaterial(this);

    protected override void Update()
    {
        if (material != null)
        {
            float now = Time.GameTime;
            material.MainTextureOffset = new Vector2(now * ScrollX, now * ScrollY);
        }
    }
}
