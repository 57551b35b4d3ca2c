/*
 * Places the arena hero just short of the nearest dummy and holds an attack key for 180 frames.
 * The combo has to pass through all its indices from the one held key, and the blade has to land
 * at least one blow on that dummy.
 */
using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Enemies;
using Golemfall.Game.Content.Scenes.Arena;
using Golemfall.Game.Skills;

namespace Golemfall.Game.Tests.Skills;

public sealed class MeleeInArenaTests : CombatArenaTest
{
    [Theory]
    [InlineData(Key.J)]
    [InlineData(Key.GamepadWest)]
    public void Holding_the_attack_key_swings_the_combo_and_the_blade_hurts_the_dummy_in_front(Key key)
    {
        TrainingTarget dummy = EngineObject.FindObjectsOfType<TrainingTarget>()
            .OrderBy(t => Vector3.DistanceSquared(t.Transform.Position, Hero.Transform.Position)).First();
        Vector3 towards = Vector3.Normalize(dummy.Transform.Position - Hero.Transform.Position);
        // The controller is switched off while the position is written directly, so it takes no
        // part in the jump.
        Hero.GetComponent<CharacterController>()!.Enabled = false;
        Hero.Transform.Position = dummy.Transform.Position - towards * 1.3f;
        Hero.GetComponent<CharacterController>()!.Enabled = true;
        var seen = new HashSet<int>();

        Keys.SetKey(key, true);
        for (int i = 0; i < 60 * 3; i++)
        {
            Host.Frame();
            seen.Add(Melee.currentAttackIndex);
        }
        Keys.SetKey(key, false);

        // Sorted, the distinct indices must be 0 up to the last swing, with none skipped.
        Assert.Equal(Enumerable.Range(0, Melee.attacksInfo.Length), seen.Order());
        Assert.Same(dummy.Transform, Melee.closer);
        Assert.True(dummy.Hits > 0);
    }
}
