/*
 * Walks five screens with the keys, the d-pad and the stick, then with the pointer, to show that
 * one navigator behaves alike on them all. Walks holds the expected route for each scene, and
 * Screens pairs each route with each input device. A test calls Open to store a profile and load
 * the scene, sends moves through Do, and compares the navigator's focus and ring after each one.
 * The last test builds a small screen of its own to check a layer the navigator can't walk.
 */
using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Content.Hud;
using Golemfall.Game.Content.Menus;
using Golemfall.Game.Content.Scenes.Menus;
using Golemfall.Game.Data;
using Golemfall.Game.Locale;
using Golemfall.Game.Menus;

namespace Golemfall.Game.Tests.Menus;

/// <summary>Every menu screen walked by the same navigator: the keys, the pad's d-pad and its stick, and the pointer.</summary>
public sealed class MenuNavigationTests : GameScenesTest
{
    /// <summary>
    /// Moves name an intention, not a key, so one route serves all devices; Do and KeyFor turn them
    /// into input.
    /// </summary>
    public enum Move
    {
        Down,
        Up,
        Right,
        Confirm,
        Back,
    }

    /// <summary>
    /// Stick differs from Dpad only in the directions; its Confirm and Back are the same pad
    /// buttons.
    /// </summary>
    public enum Hand
    {
        Keys,
        Dpad,
        Stick,
    }

    /// <summary>A screen, the canvas its navigator sits on, the button focused as it opens, and a walk: each move and where the focus is after it.</summary>
    private sealed record Walk(string Scene, string Canvas, string? Start, (Move Move, string? Focused)[] Steps, Func<MenuNavigationTests, bool> Done);

    /// <summary>
    /// The routes by scene name. A null start or step means that nothing has the focus and the ring
    /// is hidden. Each route runs unchanged for every Hand, so a step must not depend on one
    /// device. On the selector, for example, two Downs from Choose reach Casco2, Confirm presses
    /// it, and Done later looks for a stored 2. Shown also takes its canvas names from here, so a
    /// new screen needs an entry before its panels can be seen.
    /// </summary>
    private static readonly Dictionary<string, Walk> Walks = new()
    {
        // Back closes the map a later visit opens on; the ring shows with the first press; a panel opened and
        // closed gives the focus back to the button it was opened from.
        [SceneList.MainMenu] = new(SceneList.MainMenu, "Canvas", null,
        [
            (Move.Back, null), (Move.Down, "PlayButton"), (Move.Down, "ShopButton"), (Move.Up, "PlayButton"),
            (Move.Right, "PlayButton"), (Move.Confirm, null), (Move.Back, "PlayButton"),
        ], t => !t.Shown("MapPanel") && !t.Shown("ExitPanel")),
        [PreGameScreen.SceneName] = new(PreGameScreen.SceneName, "Canvas", null,
        [
            (Move.Down, "PlayButton"), (Move.Down, "InventoryButton"), (Move.Back, null), (Move.Down, "NoButton"), (Move.Confirm, "InventoryButton"),
        ], t => !t.Shown("ExitPanel") && !t.Runtime.QuitRequested),
        // Up and down go round choose, the three helmets and back; left and right are the heroes'.
        [SceneList.PlayerSelector] = new(SceneList.PlayerSelector, "SelectorCanvas", "Choose",
        [
            (Move.Down, "Casco1"), (Move.Down, "Casco2"), (Move.Confirm, "Casco2"), (Move.Right, "Casco2"), (Move.Up, "Casco1"),
            (Move.Up, "Choose"), (Move.Up, "Back"),
        ], t => t.Runtime.Prefs.GetInt(GameConstants.PrefsKeys.KatoCasco) == 2),
        // Only skip shows while the video plays; back skips, and the ring goes to continue.
        [SceneList.VideoLvl5After] = new(SceneList.VideoLvl5After, "StoryCanvas", "Skip",
        [
            (Move.Down, "Skip"), (Move.Back, "Continue"), (Move.Back, "Continue"), (Move.Confirm, "Continue"),
        ], t => t.Shown("Loading") || t.Loaded.Contains(SceneList.MainMenu)),
        [SceneList.Final] = new(SceneList.Final, "StoryCanvas", "Skip",
        [
            (Move.Up, "Skip"), (Move.Confirm, "Continue"), (Move.Down, "Continue"), (Move.Confirm, "Continue"),
        ], t => t.Shown("Loading/Thanks") || t.Loaded.Contains(SceneList.MainMenu)),
    };

    public static TheoryData<string, Hand> Screens()
    {
        var data = new TheoryData<string, Hand>();
        // Five scenes and three hands give fifteen cases, and a route added to Walks is tested
        // with no change here.
        foreach (string scene in Walks.Keys)
        {
            foreach (Hand hand in Enum.GetValues<Hand>())
            {
                data.Add(scene, hand);
            }
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void Every_screen_is_walked_by_the_keys_and_the_pad(string scene, Hand hand)
    {
        Walk walk = Walks[scene];
        Open(scene);
        MenuNavigator navigator = Navigator(walk);
        // The focus before any input is part of the contract: the selector and the story screens
        // start with a button focused, the two menus with none.
        Assert.Equal(walk.Start, navigator.Focused?.Name);

        for (int i = 0; i < walk.Steps.Length; i++)
        {
            (Move move, string? focused) = walk.Steps[i];
            Do(hand, move);
            // Written as a condition with a message, so a failure names the step and the move,
            // which a plain comparison of names would not.
            Assert.True(focused == navigator.Focused?.Name, $"after move {i + 1} ({move}) the focus is on {navigator.Focused?.Name ?? "nothing"}, not {focused ?? "nothing"}");
            // The ring must show exactly while a button has the focus, never on its own.
            Assert.Equal(focused != null, navigator.ring!.GameObject.ActiveInHierarchy);
            if (focused != null)
            {
                // The ring marks a button by becoming its child, so its parent shows where it
                // really is.
                Assert.Same(navigator.Focused!.Transform, navigator.ring.Transform.Parent);
            }
        }
        // The focus alone doesn't prove that Confirm and Back did their work, so the route's own
        // check looks at panels, prefs or loaded scenes.
        Assert.True(walk.Done(this), "the walk did not end where it should");
    }

    [Theory]
    // The button hovered and clicked; whether the ring follows the pointer (else the pointer hides it); what the click shows.
    [InlineData(SceneList.MainMenu, "Menu/ShopButton", false, "MenuShop")]
    [InlineData(PreGameScreen.SceneName, "PreGame/Box/ExitButton", false, "ExitPanel")]
    [InlineData(SceneList.PlayerSelector, "Helmets/Casco3", true, "")]
    [InlineData(SceneList.VideoLvl5After, "Skip", true, "Continue")]
    [InlineData(SceneList.Final, "Skip", true, "Continue")]
    public void The_pointer_moves_or_hides_the_ring_and_its_click_presses_the_button(string scene, string path, bool followed, string opened)
    {
        Walk walk = Walks[scene];
        Open(scene);
        MenuNavigator navigator = Navigator(walk);
        // The main menu opens on its map, which has to be closed before Down can reach a menu
        // button.
        if (scene == SceneList.MainMenu)
        {
            Do(Hand.Keys, Move.Back);
        }
        // A key press brings up the focus first, so that the pointer has a ring to move or to
        // hide.
        Do(Hand.Keys, Move.Down);
        Assert.NotNull(navigator.Focused);
        Button button = Find(walk, path).GetComponent<Button>()!;
        Vector2 over = Middle(button);

        Host.Script = input => input.SetPointer(over);
        Host.RunFrames(2);

        // Hovering is enough, as no button has been pressed yet: the focus either jumps to the
        // hovered button or is dropped together with the ring.
        Assert.Equal(followed ? button : null, navigator.Focused);
        Assert.Equal(followed, navigator.ring!.GameObject.ActiveInHierarchy);
        // Press and release need a frame each, and each script sets the position again so that
        // both land on the same button.
        Host.Script = input => { input.SetPointer(over); input.SetPointerButton(0, true); };
        Host.RunFrames(1);
        Host.Script = input => { input.SetPointer(over); input.SetPointerButton(0, false); };
        Host.RunFrames(2);
        Host.Script = null;
        // An empty name marks the helmet row, whose click opens no panel; its effect is the stored
        // helmet number instead.
        if (opened.Length > 0)
        {
            Assert.True(Shown(opened), $"the click on {path} did not show {opened}");
        }
        else
        {
            Assert.Equal(3, Runtime.Prefs.GetInt(GameConstants.PrefsKeys.KatoCasco));
        }
    }

    [Fact]
    public void A_layer_that_is_not_a_walkable_panel_is_named_in_the_log_and_the_keys_walk_the_others()
    {
        // An empty scene, so that the canvas built below is the only screen in play.
        RegisterScene("Blank", () => { });
        LoadScene("Blank");
        MenuKit kit = MenuKit.Screen("Loose", MenuStyle.Board, out RectTransform canvas);
        RectTransform layer = HudKit.Fill("Layer", canvas);
        int pressed = 0;
        kit.Button("Only", layer, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200f, 80f), TextId.MenuPlay, () => pressed++);
        // This marks Layer as walkable; Stray gets no such mark, and that is the only thing that
        // should set them apart for the navigator.
        MenuKit.Walkable(layer, back: null);

        // Stray is handed over ahead of the good layer, so the test also shows that a bad entry
        // doesn't stop the ones after it.
        kit.Walk([HudKit.Fill("Stray", canvas).GameObject, layer.GameObject]);
        Host.RunFrames(1);
        // Down brings the focus to the only button and Enter presses it; the counter must then be
        // exactly 1.
        Tap(Key.Down);
        Tap(Key.Enter);

        Assert.Contains("Menu: 'Stray' is not a walkable panel; the keys skip it", Log.Lines);
        Assert.Equal(1, pressed);
    }

    /// <summary>
    /// Stores a profile past the tutorial with Level1 open, then loads the scene. The prefs and the
    /// PlayerData object come before LoadScene so that the scene finds them as it starts, and
    /// GameStarted makes this a later visit.
    /// </summary>
    private void Open(string scene)
    {
        Runtime.Prefs.SetString("Level1", "unlocked");
        Runtime.Prefs.SetString("chosedLevel", "Level1");
        Runtime.Prefs.SetInt("TutorialDone", 1);
        new GameObject("PlayerData").AddComponent<PlayerData>().GameStarted = true;
        LoadScene(scene);
        Host.RunFrames(2);
        if (scene == SceneList.PlayerSelector)
        {
            // Kato in focus, so the helmet pressed is his.
            Tap(Key.D);
            Host.RunFrames(1);
        }
    }

    private static MenuNavigator Navigator(Walk walk) => GameObject.Find(walk.Canvas)!.GetComponent<MenuNavigator>()!;

    /// <summary>
    /// Throws when the canvas or the path is missing, unlike Shown, which answers false.
    /// </summary>
    private static GameObject Find(Walk walk, string path) => GameObject.Find(walk.Canvas)!.Transform.Find(path)!.GameObject;

    /// <summary>
    /// Takes no canvas, so it tries the canvas of each route. One that isn't in the loaded scene
    /// gives null and counts as not shown, which lets a check run even after its own scene has been
    /// replaced.
    /// </summary>
    private bool Shown(string path) =>
        Walks.Values.Any(walk => GameObject.Find(walk.Canvas)?.Transform.Find(path) is { GameObject.ActiveInHierarchy: true });

    private static Vector2 Middle(Button button)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        button.GetComponent<RectTransform>()!.GetScreenCorners(corners);
        return (corners[0] + corners[2]) * 0.5f;
    }

    /// <summary>
    /// Performs one move with the given device and leaves the input released, so that calls can
    /// follow each other.
    /// </summary>
    private void Do(Hand hand, Move move)
    {
        if (hand == Hand.Stick && move is Move.Down or Move.Up or Move.Right)
        {
            (StickAxis axis, float value) = move switch
            {
                Move.Down => (StickAxis.LeftY, -1f),
                Move.Up => (StickAxis.LeftY, 1f),
                _ => (StickAxis.LeftX, 1f),
            };
            // The stick is pushed for one frame and centred in the next, so one call is one step
            // and the following push starts from rest.
            Host.Script = input => input.SetStick(axis, value);
            Host.RunFrames(1);
            Host.Script = input => input.SetStick(axis, 0f);
            Host.RunFrames(1);
            Host.Script = null;
            return;
        }
        Tap(KeyFor(hand, move));
    }

    /// <summary>
    /// The order of the arms matters. The wildcard for Keys can only mean Back, since the other
    /// four moves are matched above it, and the arms below serve both Dpad and Stick, of which
    /// Stick arrives only with Confirm or Back. Up uses W while the other directions use arrows, so
    /// both key sets get tried.
    /// </summary>
    private static Key KeyFor(Hand hand, Move move) => (hand, move) switch
    {
        (Hand.Keys, Move.Down) => Key.Down,
        (Hand.Keys, Move.Up) => Key.W,
        (Hand.Keys, Move.Right) => Key.Right,
        (Hand.Keys, Move.Confirm) => Key.Enter,
        (Hand.Keys, _) => Key.Escape,
        (_, Move.Down) => Key.GamepadDpadDown,
        (_, Move.Up) => Key.GamepadDpadUp,
        (_, Move.Right) => Key.GamepadDpadRight,
        (_, Move.Confirm) => Key.GamepadSouth,
        _ => Key.GamepadEast,
    };
}
