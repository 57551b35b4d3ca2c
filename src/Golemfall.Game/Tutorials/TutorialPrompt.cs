using Golemfall.Engine;
using Golemfall.Engine.UI;

namespace Golemfall.Game.Tutorials;

/// <summary>
/// What an instruction window waits for before the next step: one of its actions, the on-screen joystick
/// or a touch button, held for <see cref="holdTime"/> without a break (0: a press is enough), from a press
/// made while the window shows (a pad's A both jumps and confirms). It moves the tutorial on once; the
/// window's own button may do the same.
/// </summary>
public sealed class TutorialPrompt : Behaviour
{
    /// <summary>How far the joystick must be pushed to count as held.</summary>
    private const float StickPush = 0.3f;

    public InGameTutorial? tutorial;

    /// <summary>The step this window leads to.</summary>
    public int next;

    public InputAction[] actions = Array.Empty<InputAction>();

    public Joystick? joystick;

    public TouchButton? touch;

    public float holdTime;

    private float heldFor;

    /// <summary>Held already when the window came (the press that closed the window before): it must be let go first.</summary>
    private bool waitingForRelease;

    /// <summary>Whatever the player holds of the prompt this frame.</summary>
    public bool Held
    {
        get
        {
            foreach (InputAction action in actions)
            {
                if (Input.GetAction(action))
                {
                    return true;
                }
            }
            return touch is { Pressed: true } || (joystick != null && joystick.Direction.LengthSquared() >= StickPush * StickPush);
        }
    }

    /// <summary>The window's button: the same step on, at once.</summary>
    public void Continue()
    {
        // The next step hides this window, so its hold or its button moves the tutorial on once.
        tutorial?.NextStep(next);
    }

    protected override void OnEnable()
    {
        heldFor = 0f;
        waitingForRelease = Held;
    }

    protected override void Update()
    {
        // Paused: the keys belong to the pause panel.
        if (Time.TimeScale <= 0f)
        {
            return;
        }
        if (!Held)
        {
            heldFor = 0f;
            waitingForRelease = false;
            return;
        }
        if (waitingForRelease)
        {
            return;
        }
        heldFor += Time.DeltaTime;
        if (heldFor >= holdTime)
        {
            Continue();
        }
    }
}
