using System.Numerics;
using Golemfall.Engine;

namespace Golemfall.Game.Level;

/// <summary>A coin laid in the level rather than dropped: it comes into play where it lies on the first frame.</summary>
public sealed class PlacedCoin : Behaviour
{
    public byte reward = 25;

    protected override void Start() => GetComponent<Coin>()?.Active(Transform.Position, Quaternion.Identity, reward);
}
