/*
 * Compares the bot's first steps with and without a bolt coming at the hero. Waves are emptied and
 * one pooled minion is placed 20 units ahead, so the bot has a single goal along -z. The bot takes
 * over only after the scene is set, and the hero's shift over twelve frames shows whether it
 * dodged or walked on.
 */
using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Bot;
using Golemfall.Game.Enemies;
using Golemfall.Game.Player;

namespace Golemfall.Game.Tests.LevelFlow;

public sealed class BotDodgeTests : Level1Test
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_bot_steps_across_a_bolts_line_instead_of_walking_on_toward_its_minion(bool boltFlying)
    {
        LoadLevel();
        Land();
        Spawner.waveInfo = Array.Empty<Golemfall.Game.Level.WaveInfo>();
        Transform hero = PlayerController.instance!.Transform;
        Vector3 start = hero.Position;
        // A minion straight ahead along -z, beyond the bot's casting range, so it walks there.
        var shooter = (Minion)Spawner.basicEnemiesPool!.poolObjects[0];
        shooter.chaseDistance = 0;
        shooter.Active(start + new Vector3(0f, 0f, -20f), Quaternion.Identity);
        Host.RunFrames(2);
        if (boltFlying)
        {
            shooter.bullets!.poolObjects[0].Active(hero.Position + new Vector3(0f, 0f, -4.8f), Quaternion.Identity);
        }
        Host.Script = new AutoPlayer().Drive;

        Host.RunFrames(12);

        Vector3 moved = hero.Position - start;
        float across = MathF.Abs(moved.X);
        // A dodge must go more than 0.3 sideways and further sideways than along z; without a bolt
        // the hero must advance more than 0.3 and drift less than 0.1.
        Assert.True(boltFlying ? across > 0.3f && across > MathF.Abs(moved.Z) : moved.Z < -0.3f && across < 0.1f, $"moved {moved}");
    }
}
