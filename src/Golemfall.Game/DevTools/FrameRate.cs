using Golemfall.Engine;
using Golemfall.Engine.UI;

namespace Golemfall.Game.DevTools;

/// <summary>
/// The frame rate on a label: the real frame time, smoothed, as frames per second. Real time, not game time, so
/// the reading stays true while paused or slowed.
/// </summary>
public sealed class FrameRate : Behaviour
{
    private const int Highest = 999;
    private const float RoundingSlack = 0.001f;

    private static readonly string[] Numbers = new string[Highest + 1];

    public Text? fpsText;

    /// <summary>Smoothed frame time, seconds.</summary>
    public float deltaTime;

    private int shown = -1;

    /// <summary>The number on the label; -1 before the first frame.</summary>
    public int Shown => shown;

    protected override void Update()
    {
        deltaTime += (Time.UnscaledDeltaTime - deltaTime) * 0.1f;
        if (deltaTime <= 0f)
        {
            return;
        }
        // The smoothing closes on the frame time from below and stops a hair short in floats, so a steady 30 would
        // read 30.00002 and round up to 31: a thousandth of a frame is forgiven first.
        int fps = Math.Clamp((int)MathF.Ceiling(1f / deltaTime - RoundingSlack), 0, Highest);
        if (fps == shown)
        {
            return;
        }
        shown = fps;
        if (fpsText != null)
        {
            fpsText.Content = Numbers[fps] ??= fps.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }
}
