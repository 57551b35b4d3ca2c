using System.Numerics;
using Golemfall.Engine;

namespace Golemfall.Game.Bot;

/// <summary>
/// A player's hand on the pointer: a tap holds the button down over one point for a couple of frames, a drag
/// presses, slides over a few frames and lets go; after either the hand rests a moment, as a person's does.
/// </summary>
public sealed class Hand
{
    private const int HoldFrames = 2;
    private const int SlideFrames = 6;
    private const int RestFrames = 12;

    private Vector2 from;
    private Vector2 to;
    private int frame;
    private int pressFrames;
    private int slideFrames;

    public bool Busy { get; private set; }

    /// <summary>Presses and releases over <paramref name="at"/>.</summary>
    public void Tap(Vector2 at) => Begin(at, at, HoldFrames, 0);

    /// <summary>Picks up what lies under <paramref name="start"/> and drops it over <paramref name="end"/>.</summary>
    public void Drag(Vector2 start, Vector2 end) => Begin(start, end, 1, SlideFrames);

    private void Begin(Vector2 start, Vector2 end, int press, int slide)
    {
        (from, to, pressFrames, slideFrames, frame, Busy) = (start, end, press, slide, 0, true);
    }

    /// <summary>Writes this frame's pointer; false once the gesture and its rest are over.</summary>
    public bool Step(InputState input)
    {
        if (!Busy)
        {
            return false;
        }
        int down = pressFrames + slideFrames;
        float along = slideFrames == 0 ? 1f : Math.Clamp((frame - pressFrames + 1) / (float)slideFrames, 0f, 1f);
        input.SetPointer(frame < pressFrames ? from : Vector2.Lerp(from, to, along));
        input.SetPointerButton(0, frame < down);
        frame++;
        Busy = frame < down + RestFrames;
        return true;
    }
}
