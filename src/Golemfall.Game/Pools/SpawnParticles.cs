using Golemfall.Engine;

namespace Golemfall.Game.Pools;

/// <summary>The mark where an enemy is about to appear; it gives itself back 3 s after each activation.</summary>
public sealed class SpawnParticles : PoolObject
{
    private const float Lifetime = 3f;

    protected override void OnEnable() => StartCoroutine(ExpireLater());

    private IEnumerator<Wait> ExpireLater()
    {
        yield return Wait.Seconds(Lifetime);
        Desactive();
    }
}
