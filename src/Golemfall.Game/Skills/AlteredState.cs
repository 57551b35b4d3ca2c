using Golemfall.Engine;
using Golemfall.Game.Data;
using Golemfall.Game.Enemies;

namespace Golemfall.Game.Skills;

/// <summary>The status effects a spell's projectile leaves on the minions it touches; golems shrug them off.</summary>
public sealed class AlteredState : Behaviour
{
    /// <summary>Seconds each effect lasts.</summary>
    public const ushort Length = 5;

    public bool freeze;

    public bool weaken;

    public bool burning;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Tag != GameConstants.Tags.enemy || !other.TryGetComponent(out Minion minion))
        {
            return;
        }
        if (freeze)
        {
            minion.Freeze(Length);
        }
        if (weaken)
        {
            minion.Weaken(Length);
        }
        if (burning)
        {
            minion.Burn(Length);
        }
    }
}
