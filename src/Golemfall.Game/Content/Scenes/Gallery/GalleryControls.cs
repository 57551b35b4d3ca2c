/*
 * Two small behaviours that tie gallery controls to their labels. VideoEnding reacts to the
 * player's end event, shows the end label and, after a pause, hides it and plays again, which
 * leads to the next ending. HoldReadout instead polls its button every frame. Player, Button and
 * the labels are assigned from outside, and a missing one is tolerated.
 */
using Golemfall.Engine;
using Golemfall.Engine.UI;

namespace Golemfall.Game.Content.Scenes.Gallery;

/// <summary>Shows "The end" when the storyboard finishes, then plays it again.</summary>
public sealed class VideoEnding : Behaviour
{
    public const string EndText = "The end";
    private const float PauseBeforeReplay = 2.5f;

    public VideoPlayer? Player { get; set; }

    public Text? EndLabel { get; set; }

    public int Endings { get; private set; }

    protected override void Start()
    {
        if (Player != null)
        {
            // Player is read here just once, so it must be assigned before Start runs.
            Player.LoopPointReached += OnEnded;
        }
    }

    protected override void OnDestroy()
    {
        if (Player != null)
        {
            Player.LoopPointReached -= OnEnded;
        }
    }

    private void OnEnded(VideoPlayer player)
    {
        Endings++;
        EndLabel?.GameObject.SetActive(true);
        // Invoke finds the method by name, so Replay has no direct caller.
        Invoke(nameof(Replay), PauseBeforeReplay);
    }

    private void Replay()
    {
        EndLabel?.GameObject.SetActive(false);
        Player?.Play();
    }
}

/// <summary>Writes whether a touch button is held into a label.</summary>
public sealed class HoldReadout : Behaviour
{
    public const string Held = "Held!";
    public const string Idle = "Hold me";

    public TouchButton? Button { get; set; }

    public Text? Label { get; set; }

    protected override void Update()
    {
        if (Button != null && Label != null)
        {
            Label.Content = Button.Pressed ? Held : Idle;
        }
    }
}
