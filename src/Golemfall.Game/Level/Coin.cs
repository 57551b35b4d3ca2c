using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Audio;
using Golemfall.Game.Data;
using Golemfall.Game.Pools;

namespace Golemfall.Game.Level;

/// <summary>A dropped coin from the level's coin pool, carrying the coins it pays when the hero walks into it.</summary>
public sealed class Coin : PoolObject
{
    /// <summary>Coins paid when the hero picks it up.</summary>
    public byte reward;

    public void Active(Vector3 position, Quaternion rotation, byte reward)
    {
        this.reward = reward;
        Active(position, rotation);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Tag != GameConstants.Tags.player)
        {
            return;
        }
        if (PlayerData.instance != null)
        {
            PlayerData.instance.Coins += reward;
        }
        InGameCanvasController.instance?.UpdateCoinsInfo(reward);
        SoundManager.instance?.GetCoin();
        Desactive();
    }
}
