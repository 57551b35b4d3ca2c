using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Enemies;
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
        // The arena lends all five spells; the bot goes round them as they come ready.
        var casts = new Dictionary<string, int>();
        foreach (Skill spell in Hero.GetSkills.Where(s => s is not MeeleAttack))
        {
            string name = spell.GetType().Name;
            casts[name] = 0;
            spell.updateUIEvent += _ => casts[name]++;
        }
        MagicBall ball = Hero.GetComponent<MagicBall>()!;
        var flying = new HashSet<Projectile>();
        int launches = 0;

        for (int i = 0; i < 60 * 40; i++)
        {
            host.Frame();
            List<Projectile> now = EngineObject.FindObjectsOfType<Projectile>().Where(p => ball.fireBalls!.poolObjects.Contains(p)).ToList();
            launches += now.Count(p => !flying.Contains(p));
            flying = now.ToHashSet();
        }

        int hits = EngineObject.FindObjectsOfType<TrainingTarget>().Sum(t => t.Hits);
        Assert.Equal(5, casts.Count);
        Assert.All(casts, c => Assert.True(c.Value >= 1, $"{c.Key} was never cast"));
        Assert.True(launches == casts["MagicBall"], $"{casts["MagicBall"]} casts, {launches} fireballs");
        Assert.True(hits > 20, $"{hits} hits");
    }

    /// <summary>
    /// The hero's body stops against a target's at the sum of their radii, or a hair past it: that is
    /// in reach. A target a few metres further off (closer than the magic ball's range) is walked to.
    /// </summary>
    [Theory]
    [InlineData(0.45f, 0f, true)]
    [InlineData(1.5f, 0f, true)]
    [InlineData(1.5f, 0.0004f, true)]
    [InlineData(1.5f, 1.4f, false)]
    public void The_bot_swings_at_a_target_its_body_touches_and_walks_to_one_further_off(float radius, float pastContact, bool swings)
    {
        TrainingTarget target = OneDummy();
        ((CapsuleCollider)target.volume!).Radius = radius;
        Vector3 direction = Vector3.Normalize(new Vector3(0.3f, 0f, 1f));
        target.Transform.Position = Hero.Transform.Position + direction * (Hero.GetComponent<CharacterController>()!.Radius + radius + pastContact);
        var host = new HeadlessHost(Runtime, Frame) { Script = new AutoPlayer().Drive };

        host.Frame();

        bool walking = Runtime.Input.GetAxisRaw("Horizontal") != 0f || Runtime.Input.GetAxisRaw("Vertical") != 0f;
        Assert.Equal((swings, !swings), (Runtime.Input.GetKey(Key.J), walking));
    }

    /// <summary>A wall between the hero and its dummy holds it still; it notices, finds a way round and lands a blow.</summary>
    [Fact]
    public void The_bot_held_by_a_wall_before_its_target_gets_round_it()
    {
        TrainingTarget target = OneDummy();
        Vector3 at = Hero.Transform.Position;
        // Closer than the magic ball's range, and too far behind the wall for the blade to reach through it.
        target.Transform.Position = at + new Vector3(0f, 0f, 3.4f);
        var wall = new GameObject("Wall");
        wall.Transform.Position = at + new Vector3(0f, 1f, 1.5f);
        wall.AddComponent<BoxCollider>().Size = new Vector3(2f, 2f, 0.3f);
        var host = new HeadlessHost(Runtime, Frame) { Script = new AutoPlayer().Drive };

        host.RunSeconds(10f);

        Assert.True(target.Hits > 0, $"no hit; the hero stands at {Hero.Transform.Position - at} from where it started");
    }

    /// <summary>The arena with one dummy near the hero: the others stand far beyond the magic ball's range.</summary>
    private TrainingTarget OneDummy()
    {
        SkillResources.Register(Runtime.Resources);
        LoadArenaAndLand(EnemiesCombat);
        List<TrainingTarget> dummies = EngineObject.FindObjectsOfType<TrainingTarget>();
        foreach (TrainingTarget far in dummies)
        {
            far.Transform.Position = Hero.Transform.Position + new Vector3(60f, 0f, 60f);
        }
        return dummies[0];
    }
}
