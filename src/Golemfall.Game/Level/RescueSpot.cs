using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Data;
using Golemfall.Game.Pools;

namespace Golemfall.Game.Level;

/// <summary>Where something waits to be rescued: the hero walking in shows the marker over it.</summary>
public sealed class RescueSpot : Behaviour
{
    public PoolObject? marker;

    /// <summary>What held the rescued one (a cage's bars), gone once the hero comes.</summary>
    public GameObject? hold;

    /// <summary>Where the marker shows, over the spot.</summary>
    public Vector3 markerOffset = new(0f, 2.2f, 0f);

    protected override void OnTriggerEnter(Collider other)
    {
        if (marker == null || other.GameObject.Tag != GameConstants.Tags.player)
        {
            return;
        }
        marker.Active(Transform.Position + markerOffset, Quaternion.Identity);
        hold?.SetActive(false);
    }
}
