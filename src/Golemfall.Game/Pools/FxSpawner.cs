using System.Numerics;
using Golemfall.Engine;

namespace Golemfall.Game.Pools;

/// <summary>Spawns the "FX" effect at its own place on every physics step.</summary>
public sealed class FxSpawner : Behaviour
{
    public const string FxTag = "FX";

    public ObjectPooler? objectPooler;

    protected override void Start() => objectPooler = ObjectPooler.Instance;

    protected override void FixedUpdate() => objectPooler?.SpawnFromPool(FxTag, Transform.Position, Quaternion.Identity);
}
