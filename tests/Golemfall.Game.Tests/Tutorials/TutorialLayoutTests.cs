/*
 * Lays out the tutorial at several window sizes and compares rectangles in canvas space. The test
 * sets the screen size, loads the tutorial, then checks each window and the win panel against the
 * screen, the HUD pieces and their own children. Problems are gathered as text and asserted once
 * at the end, so a single run reports all of them.
 */
using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Level;

namespace Golemfall.Game.Tests.Tutorials;

/// <summary>
/// Every tutorial window and the win panel laid out at the window sizes the game is played at: inside the screen,
/// clear of the HUD's controls and bars, and the last window clear of the win panel it shows with.
/// </summary>
public sealed class TutorialLayoutTests : TutorialTest
{
    /// <summary>
    /// Each name must exist under the canvas, or the lookup below throws.
    /// </summary>
    private static readonly string[] Hud =
    {
        "PlayerLifeFrame", "EnemyLifeFrame", "EnemyName", "PauseButton", "Joystick", "JumpButton", "SkillsContainer", "AttackButton",
    };

    /// <summary>
    /// One 4:3 window and two 16:9 ones.
    /// </summary>
    public static TheoryData<int, int> Windows => new() { { 960, 720 }, { 1280, 720 }, { 1920, 1080 } };

    [Theory]
    [MemberData(nameof(Windows))]
    public void The_windows_sit_inside_the_screen_and_clear_of_the_hud(int width, int height)
    {
        // Set before loading, so the layout is built for this size.
        UISystem.For(Runtime).ScreenSize = new Vector2(width, height);
        LoadTutorial();
        RectTransform canvas = InGameCanvasController.instance!.GetComponent<RectTransform>()!;
        // Names can repeat under the canvas, so the first of each is kept. Inactive elements are
        // included because hidden ones have to be found too.
        Dictionary<string, RectTransform> elements = canvas.GameObject.GetComponentsInChildren<RectTransform>(includeInactive: true)
            .GroupBy(r => r.Name).ToDictionary(g => g.Key, g => g.First());
        Vector2 size = canvas.GetComponent<Canvas>()!.Size;
        var screen = new Rect(0f, 0f, size.X, size.Y);

        var problems = new List<string>();
        foreach (GameObject window in Tutorial.windows.Append(Tutorial.win!))
        {
            Rect rect = window.GetComponent<RectTransform>()!.CanvasRect;
            // The intersection equals the rectangle only when it lies wholly inside: a window from
            // 100 to 300 on a screen ending at 250 is cut to 100 to 250 and reported.
            if (rect.Intersect(screen) != rect)
            {
                problems.Add($"{window.Name} {rect} is cut by the screen {screen}");
            }
            foreach (string piece in Hud)
            {
                Rect overlap = rect.Intersect(elements[piece].CanvasRect);
                // Shared edges have no area and do not count. The last window and the win panel
                // may cover the HUD.
                if (overlap.Width > 0f && overlap.Height > 0f && window != Tutorial.windows[^1] && window != Tutorial.win)
                {
                    problems.Add($"{window.Name} overlaps {piece} by {overlap}");
                }
            }
            // Looks at direct children only, not at what is nested deeper.
            for (int i = 0; i < window.Transform.ChildCount; i++)
            {
                Transform part = window.Transform.GetChild(i);
                Rect inner = part.GameObject.GetComponent<RectTransform>()!.CanvasRect;
                if (inner.Intersect(rect) != inner)
                {
                    problems.Add($"{window.Name}/{part.Name} {inner} sticks out of its window");
                }
            }
        }
        // These two show together, so they are checked against each other.
        Rect last = Tutorial.windows[^1].GetComponent<RectTransform>()!.CanvasRect;
        Rect both = last.Intersect(Tutorial.win!.GetComponent<RectTransform>()!.CanvasRect);
        if (both.Width > 0f && both.Height > 0f)
        {
            problems.Add($"the last window overlaps the win panel by {both}");
        }
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }
}
