using Golemfall.Engine;

namespace Golemfall.Game.Dressing;

/// <summary>What the texture scrollers share: the renderer's material, made the object's own so one scroll moves one object.</summary>
public static class TextureScroll
{
    public static Material? OwnMaterial(Behaviour owner)
    {
        MeshRenderer? renderer = owner.GetComponent<MeshRenderer>();
        if (renderer == null)
        {
            Log.Info($"{owner.GetType().Name} on {owner.Name} has no mesh renderer to scroll");
            return null;
        }
        renderer.Material = new Material(renderer.Material);
        return renderer.Material;
    }
}
