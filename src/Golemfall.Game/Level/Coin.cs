using System.Numerics;
using Golemfall.Game.Pools;

namespace Golemfall.Game.Level;

/// <summary>A dropped coin from the level's coin pool, carrying the coins it pays.</summary>
public sealed class Coin : PoolObject
{
    /// <summary>Coins paid when the hero picks it up.</summary>
    public byte reward;

    public void Active(Vector3 position, Quaternion rotation, byte reward)
    {
        this.reward = reward;
        Active(position, rotation);
    }
}
