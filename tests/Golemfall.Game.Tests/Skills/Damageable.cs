using Golemfall.Engine;
using Golemfall.Game.Skills;

namespace Golemfall.Game.Tests.Skills;

/// <summary>Remembers every amount it was asked to take.</summary>
public sealed class Damageable : Behaviour, IDamageable
{
    public List<float> Taken { get; } = new();

    public void SetHealth(float amoun) => Taken.Add(amoun);

    public void Dead()
    {
    }

    public void Reset()
    {
    }

    /// <summary>A damageable box of the given tag on a layer, optionally behind a raised shield.</summary>
    public static Damageable At(System.Numerics.Vector3 position, string tag = "Enemy", bool shielded = false, int layer = 9)
    {
        var go = new GameObject("Target") { Tag = tag, Layer = layer };
        go.Transform.Position = position;
        go.AddComponent<BoxCollider>();
        if (shielded)
        {
            go.AddComponent<Shield>().isProtected = true;
        }
        return go.AddComponent<Damageable>();
    }
}
