using System.Numerics;
using Golemfall.Engine;

namespace Golemfall.Game.Dressing;

/// <summary>Scrolls the "_MainText" texture of its renderer's material along its height with game time.</summary>
public sealed class MoveTexture : Behaviour
{
    public const string Property = "_MainText";

    public float scrollSpeed = 0.1f;

    private Material? material;

    protected override void Start() => material = TextureScroll.OwnMaterial(this);

    protected override void Update() =>
        material?.SetTextureOffset(Property, new Vector2(0f, Time.GameTime * scrollSpeed));
}
