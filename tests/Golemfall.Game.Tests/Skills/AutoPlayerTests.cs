using Golemfall.Engine;
using Golemfall.Game.Bot;
using Golemfall.Game.Content.Scenes.Arena;
using Golemfall.Game.Content.Skills;
using Golemfall.Game.Level;
using Golemfall.Game.Skills;
using static Golemfall.Game.Level.InGameManager.MoveType;

namespace Golemfall.Game.Tests.Skills;

public sealed class AutoPlayerTests : Player.ArenaTest
{
    [Theory]
    [InlineData(EnemiesCombat)]
    [InlineData(BossCombat)]
    public void The_bot_walks_swings_and_casts_at_the_training_dummies(InGameManager.MoveType mode)
    {
        SkillResources.Register(Runtime.Resources);
        LoadArenaAndLand(mode);
        var host = new HeadlessHost(Runtime, Frame) { Script = new AutoPlayer().Drive };
        int casts = 0;
        Hero.GetComponent<MagicBall>()!.updateUIEvent += _ => casts++;
        var flying = new HashSet<Projectile>();
        int launches = 0;

        for (int i = 0; i < 60 * 40; i++)
        {
            host.Frame();
            List<Projectile> now = EngineObject.FindObjectsOfType<Projectile>();
            launches += now.Count(p => !flying.Contains(p));
            flying = now.ToHashSet();
        }

        int hits = EngineObject.FindObjectsOfType<TrainingTarget>().Sum(t => t.Hits);
        Assert.True(casts >= 3 && launches == casts, $"{casts} casts, {launches} fireballs");
        Assert.True(hits > 20, $"{hits} hits");
    }
}
