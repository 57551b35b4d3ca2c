namespace Golemfall.Game.Skills;

/// <summary>Anything skills and enemy attacks can hurt.</summary>
public interface IDamageable
{
    /// <summary>Positive amounts damage, negative ones heal.</summary>
    void SetHealth(float amoun);

    void Dead();

    void Reset();
}
