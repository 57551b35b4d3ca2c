/*
 * Builds the scene that the golem tests share and gives them ways to pass time and measure
 * turning. A test calls Load first, which registers and loads the scene, wakes the golem and waits
 * until it can fight; Boss is null before that. Afterwards the test moves Hero, sets fields on
 * Boss, and advances the game with Run, NextTurn or single steps.
 */
using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Content.Art;
using Golemfall.Game.Content.Enemies;
using Golemfall.Game.Content.Scenes.Levels;
using Golemfall.Game.Data;
using Golemfall.Game.Enemies;
using Golemfall.Game.Level;
using Golemfall.Game.Player;

namespace Golemfall.Game.Tests.Enemies;

/// <summary>A golem of one kind at the origin facing +z, awake and fighting, with the hero placed by the tests.</summary>
public abstract class GolemRosterTest : RuntimeTest
{
    protected GolemFighter Boss { get; private set; } = null!;

    protected PlayerController Hero => PlayerController.instance!;

    protected void Load(GolemKind kind)
    {
        RegisterScene("Boss", () =>
        {
            new GameObject("PlayerData").AddComponent<PlayerData>();
            new GameObject(Minion.ProjectilesName);
            InGameCanvasController hud = new GameObject("Canvas").AddComponent<InGameCanvasController>();
            var panel = new GameObject("EnemyLifeFrame");
            var bar = new GameObject("EnemyLifeBar");
            bar.Transform.SetParent(panel.Transform);
            hud.enemyLifeBar = bar.AddComponent<Image>();
            var hero = new GameObject("Hero") { Tag = "Player" };
            hero.Transform.Position = new Vector3(0f, 0f, 30f);
            hero.AddComponent<CharacterController>().Center = new Vector3(0f, 1f, 0f);
            hero.AddComponent<PlayerController>();
            RockGolem.BuildRockBurst();
            RockGolem.Build(kind, Vector3.Zero, Palette.Rock, Color.White, LevelRecipes.Level1.Golem!.Stats);
        });
        LoadScene("Boss");
        Boss = (GolemFighter)Golem.instance!;
        Boss.Revive();
        // Waking takes five seconds, during which the golem is stunned; the extra 0.1 s makes sure
        // it is over.
        Run(5.1f);
        // No attack starts unless a test asks for one.
        Boss.timeDelay = 1e6f;
    }

    protected void Run(float seconds) => new HeadlessHost(Runtime, Frame).RunSeconds(seconds);

    /// <summary>Steps frames until the golem's heading changes, and returns the change in degrees.</summary>
    protected float NextTurn()
    {
        float before = Boss.Transform.EulerAngles.Y;
        // A frame can pass without a physics step, so several are tried. A golem that does not
        // turn uses up all ten and yields 0.
        for (int i = 0; i < 10; i++)
        {
            Runtime.Step(Frame);
            float delta = Boss.Transform.EulerAngles.Y - before;
            if (MathF.Abs(delta) > 1e-4f)
            {
                // Headings wrap at 360, so the raw difference can be off by a full circle: from
                // 0.5 to 359.5 it is 359, which becomes -1.
                return delta > 180f ? delta - 360f : delta < -180f ? delta + 360f : delta;
            }
        }
        return 0f;
    }
}
