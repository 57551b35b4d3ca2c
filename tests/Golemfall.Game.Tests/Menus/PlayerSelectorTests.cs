/*
 * Plays the hero selection scene with keys, pad and pointer, and checks the hero in focus, the
 * camera, the stored choice and the scenes loaded after it. The constructor loads the scene, and
 * since xUnit builds a new instance for each case, they all start on hero 0. Stepping changes
 * currentPlayer; choosing stores it, reports it and starts a drop, after which the inventory
 * loads. The last tests cover the focus ring, which moves among the buttons apart from the hero in
 * focus.
 */
using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Data;
using Golemfall.Game.Menus;

namespace Golemfall.Game.Tests.Menus;

public sealed class PlayerSelectorTests : GameScenesTest
{
    public PlayerSelectorTests()
    {
        LoadScene(SceneList.PlayerSelector);
    }

    private PlayerSelector Selector => GameObject.Find("PlayerSelector")!.GetComponent<PlayerSelector>()!;

    /// <summary>
    /// A count, not a yes or no, so that a scene loaded twice shows up.
    /// </summary>
    private int LoadsOf(string scene) => Loaded.Count(name => name == scene);

    /// <summary>
    /// Each row gives the starting hero, the keys and the hero expected. Hero 0 with A and hero 2
    /// with D stay put, as there is no wrapping. From hero 1, A and D go into a single Tap and end
    /// on 0; taken one after the other they would end on 1 again.
    /// </summary>
    public static TheoryData<int, Key[], int> Steps() => new()
    {
        { 0, new[] { Key.A }, 0 },
        { 2, new[] { Key.D }, 2 },
        { 1, new[] { Key.A, Key.D }, 0 },
        { 0, new[] { Key.D }, 1 },
        { 1, new[] { Key.Left }, 0 },
        { 1, new[] { Key.Right }, 2 },
    };

    [Theory]
    [MemberData(nameof(Steps))]
    public void A_and_D_step_between_the_heroes_and_stop_at_both_ends(int from, Key[] keys, int expected)
    {
        for (int i = 0; i < from; i++)
        {
            Tap(Key.D);
        }
        // Confirms the starting point, so a failure in reaching it isn't mistaken for a failure of
        // the step under test.
        Assert.Equal(from, Selector.currentPlayer);

        Tap(keys);

        Assert.Equal(expected, Selector.currentPlayer);
        Assert.Same(Selector.players[expected], Selector.camera!.target);
        Assert.Contains(GameConstants.playerNames[expected], PlayerSelectorUI.instance!.characterName!.Content);
        // An arrow shows only where there is a hero to step to: hero 0 lacks the left one, hero 2
        // the right one, and hero 1 has both.
        Assert.Equal(expected != 0, PlayerSelectorUI.leftArrow!.ActiveSelf);
        Assert.Equal(expected != 2, PlayerSelectorUI.rightArrow!.ActiveSelf);
    }

    [Fact]
    public void The_on_screen_arrows_turn_like_the_keys()
    {
        Click("Right");
        Click("Right");
        Assert.Equal(2, Selector.currentPlayer);
        Click("Left");
        Assert.Equal(1, Selector.currentPlayer);
    }

    [Fact]
    public void The_camera_glides_to_the_hero_in_focus_facing_its_front_at_its_fixed_pitch()
    {
        Transform camera = Selector.camera!.Transform;
        Tap(Key.D);
        Transform kato = Selector.players[1]!.Transform;
        // The camera moves gradually, so it gets two seconds before its position is compared.
        Host.RunSeconds(2f);

        // The goal lies distance.Z along the hero's own forward, then shifts by X and Y on the
        // world axes. A hero who is turned therefore moves the first part of the offset but not
        // the second.
        Vector3 goal = kato.Position + kato.Forward * Selector.camera.distance.Z
            + new Vector3(Selector.camera.distance.X, Selector.camera.distance.Y, 0f);
        Assert.True(Vector3.Distance(camera.Position, goal) < 0.05f, $"camera at {camera.Position}, goal {goal}");
        Assert.Equal(Selector.camera.xRotation, camera.EulerAngles.X, 1);
        // It looks at the hero's front: the hero's forward points back at the camera.
        Assert.True(Vector3.Dot(camera.Forward, kato.Forward) < -0.9f);
    }

    [Fact]
    public void Choosing_hero_1_stores_it_at_once_sends_Kato_drops_it_and_loads_the_inventory_after_1_7_seconds()
    {
        Tap(Key.D);
        Tap(Key.Space);

        // Checked before any time passes, because the choice is stored on the press and not at the
        // end of the drop.
        Assert.Equal(1, Runtime.Prefs.GetInt(GameConstants.PrefsKeys.chosedPlayer));
        (string name, Dictionary<string, object?> parameters) = Assert.Single(Reports, r => r.Name == "Character Selected");
        Assert.Equal("Kato", parameters["Character"]);
        Assert.Equal(SelectorHeroFall, Selector.players[1]!.GetComponentInChildren<Animator>()!.CurrentStateName);

        // Stops a tenth of a second before the drop ends, when the inventory must not have loaded
        // yet; the wait after it then requires exactly one load.
        Host.RunSeconds(PlayerSelector.DropSeconds - 0.1f);
        Assert.Equal(0, LoadsOf(SceneList.InventorySystem));
        Assert.True(Host.RunUntil(() => LoadsOf(SceneList.InventorySystem) == 1, 30), "the inventory never loaded");
    }

    private const string SelectorHeroFall = Golemfall.Game.Content.Scenes.Selector.SelectorHeroAnimator.Fall;

    /// <summary>
    /// Each entry is a device word and a name, split at the space by the test. Key names must match
    /// members of Key, because they are parsed as such; "enter" has no second word and takes the
    /// default branch.
    /// </summary>
    public static TheoryData<string> AfterChoosing() => new() { "key D", "key A", "key Space", "key Escape", "click Right", "click Choose", "click Back", "enter" };

    [Theory]
    [MemberData(nameof(AfterChoosing))]
    public void Once_a_hero_is_chosen_its_keys_and_buttons_are_ignored(string input)
    {
        // A player who has seen the inventory: its first visit would reload itself once.
        Runtime.Prefs.SetString("shopBoostersData", "23456789ABCDEFGHIJKL");
        Tap(Key.D);
        // Kept in a local because it is read again after the inventory has loaded, when a lookup
        // by name may no longer find the selector.
        PlayerSelector chooser = Selector;
        Click("Choose");
        // The input comes half a second into the drop, after the choice but while the selector and
        // its buttons are still there.
        Host.RunSeconds(0.5f);
        switch (input.Split(' '))
        {
            case ["key", var key]:
                Tap(Enum.Parse<Key>(key));
                break;
            case ["click", var button]:
                Click(button);
                break;
            default:
                Tap(Key.Enter);
                break;
        }
        // Together with the half second above, this runs past the end of the drop, so an extra
        // load caused by the input would have time to appear.
        Host.RunSeconds(PlayerSelector.DropSeconds);
        Host.RunFrames(10);

        Assert.Equal(1, Runtime.Prefs.GetInt(GameConstants.PrefsKeys.chosedPlayer));
        Assert.Equal(1, chooser.currentPlayer);
        Assert.Single(Reports, r => r.Name == "Character Selected");
        // The whole list is compared: a second choice would add another inventory, and a working
        // back button would add the menu.
        Assert.Equal(new[] { SceneList.InventorySystem }, Loaded.Where(name => name != SceneList.PlayerSelector));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Back_returns_to_the_menu_and_the_loading_cover_shows_while_a_scene_loads(bool byKey)
    {
        if (byKey)
        {
            // Only one frame runs after the press, so the cover is checked as loading begins.
            Runtime.Input.SetKey(Key.GamepadEast, true);
            Host.Frame();
        }
        else
        {
            Click("Back");
        }
        Assert.True(Selector.loadPanel!.ActiveSelf);
        Assert.True(Host.RunUntil(() => Loaded.Contains(SceneList.MainMenu), 30));
    }

    public static TheoryData<Key, Key> MoveAndPress() => new()
    {
        { Key.Down, Key.Enter },
        { Key.S, Key.Enter },
        { Key.Down, Key.GamepadSouth },
    };

    [Theory]
    [MemberData(nameof(MoveAndPress))]
    public void Keys_and_the_pad_move_the_ring_to_a_helmet_and_press_it(Key move, Key press)
    {
        MenuNavigator focus = GameObject.Find("SelectorCanvas")!.GetComponent<MenuNavigator>()!;
        Host.Frame();
        Assert.Equal("Choose", focus.Focused!.Name);
        Assert.Equal("Choose", focus.ring!.Transform.Parent!.GameObject.Name);

        Tap(move);
        Assert.Equal("Casco1", focus.ring.Transform.Parent!.GameObject.Name);
        Assert.True(focus.GetComponent<AudioSource>()!.IsPlaying, "no sound as the ring moved");
        Tap(press);

        // No step was made, so Mongo is the hero in focus and the helmet is stored under his key.
        Assert.Equal(1, Runtime.Prefs.GetInt(GameConstants.PrefsKeys.MongoCasco));
        Assert.True(GameObject.Find("Mongo")!.Transform.Find(Golemfall.Game.Content.Art.Humanoid.Head + "/Helmet1")!.GameObject.ActiveSelf);
        // The press must reach only the ringed helmet; if it also chose the hero, this report
        // would appear.
        Assert.DoesNotContain(Reports, r => r.Name == "Character Selected");
    }

    [Fact]
    public void The_ring_follows_the_pointer_and_steps_over_hidden_buttons()
    {
        MenuNavigator focus = GameObject.Find("SelectorCanvas")!.GetComponent<MenuNavigator>()!;
        Click("Casco3");
        Assert.Equal("Casco3", focus.Focused!.Name);
        Assert.Equal(3, Runtime.Prefs.GetInt(GameConstants.PrefsKeys.MongoCasco));

        // Back comes after Casco3 on the way down. With it hidden, Down has to pass over it and
        // wrap round to Choose.
        GameObject.Find("Back")!.SetActive(false);
        Tap(Key.Down);
        Assert.Equal("Choose", focus.Focused!.Name);
    }
}
