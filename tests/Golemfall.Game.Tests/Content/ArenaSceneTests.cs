/*
 * Checks that the arena scene comes up complete: the chosen hero, a single hero and manager
 * instance, the camera rig, the HUD and a navigation grid. Most tests load it through LoadArena
 * and inspect the objects before the hero has landed. Looks are compared through ModelColours,
 * which turns a model's colours into a string, so a hero is recognised without relying on its
 * object name, which is PlayerController for any of them.
 */
using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Content;
using Golemfall.Game.Data;
using Golemfall.Game.Dressing;
using Golemfall.Game.Level;
using Golemfall.Game.Player;
using Golemfall.Game.Tests.Player;
using static Golemfall.Game.Level.InGameManager.MoveType;

namespace Golemfall.Game.Tests.Content;

public sealed class ArenaSceneTests : ArenaTest
{
    [Theory]
    [InlineData(0, "Mongo", "")]
    [InlineData(1, "Kato", "")]
    [InlineData(2, "Osun", "")]
    [InlineData(7, "Mongo", "Unknown hero number 7 under \"chosedPlayer\"; the level uses hero 0")]
    public void The_arena_drops_the_chosen_hero_in_at_its_start_turned_round(int chosen, string template, string logLine)
    {
        // The choice is saved before the load, which is when the level reads it. The last row
        // saves 7, which has no hero, and expects hero 0 along with a log line.
        Runtime.Prefs.SetInt(GameConstants.PrefsKeys.chosedPlayer, chosen);

        LoadArena(EnemiesCombat);

        Assert.Equal("PlayerController", Hero.Name);
        Assert.Equal(GameConstants.Tags.player, Hero.Tag);
        Assert.Equal(180f, Hero.Transform.EulerAngles.Y, 2);
        Assert.Equal(2.08f, Hero.Transform.Position.X, 3);
        Assert.Equal(18f, Hero.Transform.Position.Z, 3);
        // The hero is still high above the ground, because it is dropped in and this test does not
        // wait for the landing.
        Assert.True(Hero.Transform.Position.Y > 19f);
        Assert.NotNull(Hero.GetComponent<CharacterController>());
        Assert.NotNull(Hero.GetComponentInChildren<BlobShadow>());
        Assert.NotNull(Hero.GetComponentInChildren<PlayerRing>());
        // The expected colours come from a fresh copy of the named template, so recolouring a hero
        // does not break the test.
        Assert.Equal(HeroModels(template), ModelColours(Hero.GameObject));
        if (logLine.Length > 0)
        {
            Assert.Contains(logLine, Log.Lines);
        }
    }

    [Fact]
    public void A_second_hero_destroys_itself_and_the_first_stays_the_hero_until_its_scene_goes()
    {
        LoadArena(EnemiesCombat);
        PlayerController first = Hero;

        GameObject second = EngineObject.Instantiate(Runtime.Resources.Load<Template>(HeroTemplates.PathOf(1))!);
        // The extra hero removes itself, and the frame gives that time to happen. The first must
        // keep the static instance, or the rest of the level would be left pointing at a destroyed
        // object.
        Runtime.Step(Frame);

        Assert.True(second.IsDestroyed);
        Assert.Same(first, PlayerController.instance);
        // Loading another scene takes the arena away, and both static instances must be cleared
        // with it so that no later scene finds a dead hero or manager.
        LoadScene(Golemfall.Game.Content.Scenes.ShowcaseScene.Name);
        Assert.Null(PlayerController.instance);
        Assert.Null(InGameManager.instance);
    }

    [Fact]
    public void The_three_hero_templates_look_clearly_different()
    {
        var colours = new HashSet<string>();
        for (int hero = 0; hero < 3; hero++)
        {
            GameObject copy = EngineObject.Instantiate(Runtime.Resources.Load<Template>(HeroTemplates.PathOf(hero))!);
            colours.Add(ModelColours(copy));
            // Each copy is read at once and then cleared away with a frame before the next is
            // made, so two heroes never stand in the scene together.
            EngineObject.Destroy(copy);
            Runtime.Step(Frame);
        }
        // The set drops repeats, so two heroes with the same colours would leave fewer than three
        // entries.
        Assert.Equal(3, colours.Count);
    }

    [Fact]
    public void The_arena_holds_the_rig_the_shake_the_hud_the_level_managers_and_a_walkable_grid()
    {
        LoadArena(BossCombat);

        Assert.Equal(BossCombat, InGameManager.instance!.moveType);
        Assert.NotNull(CinemaMaker.instance);
        Assert.NotNull(CinematicCamera.instance!.targetPosition);
        Assert.NotNull(Golemfall.Game.Audio.SoundManager.instance);
        Assert.Same(Lens, CameraTransform.GetComponentInChildren<Camera>());
        Assert.NotNull(GameObject.FindWithTag("ScreenShake")!.GetComponent<Shake>());

        GameObject ground = GameObject.Find("Ground")!;
        Assert.Equal(10, ground.Layer);
        Assert.NotNull(ground.GetComponent<BoxCollider>());
        Assert.Equal(Vector3.Zero, Flat(ground.Transform.Position));
        Assert.NotEmpty(EngineObject.FindObjectsOfType<Ocultable>());

        InGameCanvasController hud = InGameCanvasController.instance!;
        Assert.NotNull(hud.joystick);
        Assert.NotNull(hud.jumpButton);
        Assert.Equal(ImageType.Filled, hud.playerLifeBar!.Type);

        NavGrid grid = NavigationSystem.For(Runtime).Grid!;
        var path = new NavPath();
        // A complete path from one corner region to the opposite one shows that the ground is
        // connected. The blocked point checked afterwards shows that obstacles are marked in the
        // grid too, which a wholly open grid would fail.
        grid.CalculatePath(new Vector3(-25f, 0f, -25f), new Vector3(25f, 0f, 25f), path);
        Assert.Equal(NavPathStatus.Complete, path.Status);
        Assert.False(grid.IsWalkable(new Vector3(-10f, 0f, 10f)));
    }

    [Fact]
    public void Tab_switches_the_movement_mode_back_and_forth()
    {
        LoadArena(EnemiesCombat);

        // The arena starts in EnemiesCombat, so the first press should give BossCombat and the
        // second should bring it back.
        foreach (InGameManager.MoveType expected in new[] { BossCombat, EnemiesCombat })
        {
            Runtime.Input.SetKey(Key.Tab, true);
            Runtime.Step(Frame);
            // The key is released for a frame so that the next round counts as a new press and not
            // as the same one held down.
            Runtime.Input.SetKey(Key.Tab, false);
            Runtime.Step(Frame);
            Assert.Equal(expected, InGameManager.instance!.moveType);
        }
    }

    /// <summary>
    /// Makes a throwaway copy only to read its colours. Destroy comes after the string is built,
    /// since the pieces must still exist while they are read.
    /// </summary>
    private string HeroModels(string template)
    {
        GameObject copy = EngineObject.Instantiate(Runtime.Resources.Load<Template>(HeroTemplates.Folder + template)!);
        string colours = ModelColours(copy);
        EngineObject.Destroy(copy);
        return colours;
    }

    /// <summary>The colours of the model's pieces in order, the material's and its mesh's: a fingerprint of how a hero looks.</summary>
    private static string ModelColours(GameObject hero) =>
        string.Join(",", hero.Transform.Find("Model")!.GameObject.GetComponentsInChildren<MeshRenderer>()
            .Select(r => r.Material.Color + ":" + string.Join("/", (r.Mesh?.Colors.ToArray() ?? []).Distinct())));
}
