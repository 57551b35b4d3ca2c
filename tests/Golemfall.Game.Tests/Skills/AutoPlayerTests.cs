using Golemfall.Engine;
using Golemfall.Game.Bot;
using Golemfall.Game.Content.Scenes.Arena;
using Golemfall.Game.Skills;

namespace Golemfall.Game.Tests.Skills;

public sealed class AutoPlayerTests : CombatArenaTest
{
    [Fact]
    public void The_bot_walks_swings_and_casts_at_the_training_dummies()
    {
        Host.Script = new AutoPlayer().Drive;
        var flying = new HashSet<Projectile>();
        int launches = 0;
        for (int i = 0; i < 60 * 40; i++)
        {
            Host.Frame();
            List<Projectile> now = EngineObject.FindObjectsOfType<Projectile>();
            launches += now.Count(p => !flying.Contains(p));
            flying = now.ToHashSet();
        }
        List<TrainingTarget> targets = EngineObject.FindObjectsOfType<TrainingTarget>();
        Assert.True(launches >= 3, $"{launches} fireballs flew");
        Assert.True(targets.Sum(t => t.Hits) > 20, $"{targets.Sum(t => t.Hits)} hits");
    }
}
