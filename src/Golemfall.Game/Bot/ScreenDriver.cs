using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;

namespace Golemfall.Game.Bot;

/// <summary>
/// Plays the whole game as a person would, through the input a host writes before each frame: it reads which
/// scene and which window is up, and taps or drags over the middle of what it means to press; the level bot
/// fights the levels. It ends on the menu once the credits after "Final" have rolled, or when a screen keeps
/// it for <see cref="StuckSeconds"/>.
/// </summary>
public sealed class ScreenDriver
{
    /// <summary>Longer than any level lasts: a scene held this long is one the driver cannot get through.</summary>
    public const float StuckSeconds = 900f;

    private readonly Hand hand = new();
    private readonly IScreenStep[] steps;
    private string scene = string.Empty;
    private double sceneSince;
    private double startedAt = double.NaN;

    public ScreenDriver()
    {
        // The tutorials' windows come over their screens, so their steps are asked first.
        steps = [new TutorialWindowSteps(), new InventoryTutorialSteps(), new LevelSteps(), new MainMenuSteps(), new SelectorSteps(),
            new InventorySteps(), new StorySteps()];
    }

    public PlaythroughLog Progress { get; } = new();

    public bool Finished { get; private set; }

    public bool Stuck { get; private set; }

    /// <summary>Game seconds since the driver's first frame, on the clock no pause stops.</summary>
    public double Now => Runtime.Current.Clock.UnscaledTime - (double.IsNaN(startedAt) ? 0 : startedAt);

    public double SceneSeconds => Now - sceneSince;

    public Vector2 ScreenMiddle => UISystem.For(Runtime.Current).ScreenSize * 0.5f;

    public void Drive(InputState input)
    {
        if (Finished)
        {
            return;
        }
        if (double.IsNaN(startedAt))
        {
            startedAt = Runtime.Current.Clock.UnscaledTime;
        }
        if (hand.Step(input))
        {
            return;
        }
        input.SetPointerButton(0, false);
        string now = ScreenReader.SceneName;
        if (now != scene)
        {
            // What the hands held in one scene does not carry into the next.
            input.ReleaseAll();
            (scene, sceneSince) = (now, Now);
        }
        if (SceneSeconds > StuckSeconds)
        {
            GiveUp(scene);
            return;
        }
        foreach (IScreenStep step in steps)
        {
            if (step.Act(this, input))
            {
                return;
            }
        }
    }

    public void Tap(GameObject element) => hand.Tap(ScreenReader.CentreOf(element));

    public void Tap(Vector2 at) => hand.Tap(at);

    public void Drag(GameObject from, GameObject to) => hand.Drag(ScreenReader.CentreOf(from), ScreenReader.CentreOf(to));

    /// <summary>The end of the game has been seen through.</summary>
    public void Complete() => Finish(stuck: false, ScreenReader.SceneName);

    /// <summary>Stops short of the end, saying where it stopped.</summary>
    public void GiveUp(string where) => Finish(stuck: true, where);

    private void Finish(bool stuck, string where)
    {
        if (Finished)
        {
            return;
        }
        (Finished, Stuck) = (true, stuck);
        Progress.Finished(Now, stuck, where);
    }
}
