/*
 * Loads the first level at several window sizes and compares the canvas rectangles of named HUD
 * pieces. LoadAt must come first in each test, since it sets the window, builds the level and
 * fills the name table that the checks read. AssertApart then tests one group of pieces against a
 * containing rectangle and against each other.
 */
using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Level;

namespace Golemfall.Game.Tests.LevelFlow;

/// <summary>Level1's HUD laid out at the window sizes the game is played at: nothing overlaps, nothing is cut.</summary>
public sealed class HudLayoutTests : Level1Test
{
    /// <summary>
    /// These are object names looked up in the loaded canvas; a renamed piece fails with a missing
    /// key.
    /// </summary>
    private static readonly string[] PlayElements =
    {
        "EnemiesCounter", "CharacterImage", "PlayerLifeFrame", "EnemyLifeFrame", "EnemyName", "CoinsCounter", "PauseButton",
        "Joystick", "JumpButton", "SkillsContainer", "AttackButton",
    };

    private static readonly string[] PauseElements = { "Title", "ResumeButton", "RestartButton", "MainMenuButton" };

    private static readonly string[] OutcomeElements = { "WinLooseImg", "ScoreLine", "CoinLine", "RetryButton", "MenuButton" };

    private Dictionary<string, RectTransform> elements = new();

    public static TheoryData<int, int> Windows => new() { { 960, 720 }, { 1280, 720 }, { 1920, 1080 } };

    private void LoadAt(int width, int height)
    {
        // Set before the level loads, so that the HUD is built with this window size already in
        // place.
        UISystem.For(Runtime).ScreenSize = new Vector2(width, height);
        LoadLevel();
        RectTransform canvas = InGameCanvasController.instance!.GetComponent<RectTransform>()!;
        // Inactive objects are included so that pieces of a hidden panel can be measured too.
        // Where a name occurs more than once the first one found is kept, since a dictionary would
        // throw on the repeated key.
        elements = canvas.GameObject.GetComponentsInChildren<RectTransform>(includeInactive: true)
            .GroupBy(r => r.Name).ToDictionary(g => g.Key, g => g.First());
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void The_play_hud_sits_inside_the_window_and_no_two_of_its_pieces_overlap(int width, int height)
    {
        LoadAt(width, height);
        // The limit is the canvas's own size, not the window's pixels, because the pieces are
        // compared in canvas units.
        Rect screen = new(0f, 0f, elements["Canvas"].GetComponent<Canvas>()!.Size.X, elements["Canvas"].GetComponent<Canvas>()!.Size.Y);

        AssertApart(PlayElements, screen);
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void The_pause_and_outcome_panels_keep_their_pieces_apart_and_inside_them(int width, int height)
    {
        LoadAt(width, height);

        AssertApart(PauseElements, elements["Box"].CanvasRect);
        AssertApart(OutcomeElements, elements["BattleInfo"].CanvasRect);
    }

    private void AssertApart(string[] names, Rect within)
    {
        // Problems are gathered rather than asserted one by one, so a single run reports every cut
        // and overlap.
        var problems = new List<string>();
        for (int i = 0; i < names.Length; i++)
        {
            Rect a = elements[names[i]].CanvasRect;
            // The intersection equals the piece only when the piece lies wholly inside.
            if (a.Intersect(within) != a)
            {
                problems.Add($"{names[i]} {a} is cut by {within}");
            }
            // Starting after i compares each pair once and never a piece with itself.
            for (int j = i + 1; j < names.Length; j++)
            {
                Rect overlap = a.Intersect(elements[names[j]].CanvasRect);
                // Both sides must be positive: pieces that only share an edge, say an overlap 40
                // wide and 0 high, count as apart.
                if (overlap.Width > 0f && overlap.Height > 0f)
                {
                    problems.Add($"{names[i]} overlaps {names[j]} by {overlap}");
                }
            }
        }
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }
}
