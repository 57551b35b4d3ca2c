using System.Numerics;
using Golemfall.Game.Pools;

namespace Golemfall.Game.Level;

/// <summary>A rescue marker: each showing lasts ten seconds, counted afresh every time it is shown.</summary>
public abstract class RescueMarker : PoolObject
{
    public const float ShowTime = 10f;

    public override void Active(Vector3 position, Quaternion rotation)
    {
        bool shown = GameObject.ActiveInHierarchy;
        base.Active(position, rotation);
        if (shown)
        {
            // Already up: the enable handler will not run again, so the count starts over here.
            CancelInvoke();
            Invoke(nameof(Desactive), ShowTime);
        }
    }

    protected override void OnEnable() => Invoke(nameof(Desactive), ShowTime);
}

/// <summary>Marks an animal the hero set free.</summary>
public sealed class AnimalSaved : RescueMarker;

/// <summary>Marks a plant the hero brought back.</summary>
public sealed class PlantSaved : RescueMarker;
