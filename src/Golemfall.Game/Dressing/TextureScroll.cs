using Golemfall.Engine;

namespace Golemfall.Game.Dressing;

/// <summary>
/// What the texture scrollers share: the renderer's material, made the object's own so one scroll moves one object
/// (and the object's glow pulses the copy).
/// </summary>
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
        Material shared = renderer.Material;
        renderer.Material = new Material(shared);
        // A glow pulsing the shared material would pulse one nobody draws any more.
        if (owner.GetComponent<Radiancy>() is { } glow)
        {
            for (int i = 0; i < glow.materials.Length; i++)
            {
                if (ReferenceEquals(glow.materials[i], shared))
                {
                    glow.materials[i] = renderer.Material;
                }
            }
        }
        return renderer.Material;
    }
}
