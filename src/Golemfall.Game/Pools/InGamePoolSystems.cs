/*
 * Awake registers the first instance and fills the coin pool under the "PickUp" object, and
 * OnDestroy gives the registration up. Without a coin template coinsPool keeps its value, normally
 * null, so callers must check it.
 */
using Golemfall.Engine;

namespace Golemfall.Game.Pools;

/// <summary>The level's coin pool, hung under the scene object "PickUp".</summary>
public sealed class InGamePoolSystems : Behaviour
{
    public const string PickUpName = "PickUp";

    private static readonly RuntimeStatic<InGamePoolSystems?> Current = new();

    public static InGamePoolSystems? instance { get => Current.Value; set => Current.Value = value; }

    public PoolSystem? coinsPool;

    /// <summary>The coin template (level data).</summary>
    public Template? coins;

    public byte amount = 20;

    protected override void Awake()
    {
        if (instance == null)
        {
            instance = this;
        }
        else if (instance != this)
        {
            Destroy(GameObject);
        }
        if (coins == null)
        {
            Log.Info("InGamePoolSystems has no coin template; no coins will drop");
            return;
        }
        GameObject? pickUp = GameObject.Find(PickUpName);
        if (pickUp == null)
        {
            Log.Info($"No scene object named {PickUpName}; coins hang at the scene root");
        }
        // The constructor makes all the copies here, so the cost falls at load. A null parent
        // leaves them at the scene root.
        coinsPool = new PoolSystem(coins, amount, pickUp?.Transform);
    }

    protected override void OnDestroy()
    {
        // Only the registered object clears the reference, so destroying a duplicate leaves the
        // live one reachable.
        if (instance == this)
        {
            instance = null;
        }
    }
}
