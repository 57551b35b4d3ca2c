using Golemfall.Engine;
using Golemfall.Engine.UI;

namespace Golemfall.Game.Level;

/// <summary>
/// A pale trail behind a life bar's fill: the fill shows the value at once, the trail holds a moment where
/// the value was and then eases down to it, so a hit reads as a shrinking bar. A rise is followed at once.
/// </summary>
public sealed class EasedBar : Behaviour
{
    public const float Hold = 0.3f;

    /// <summary>Fraction of the bar per second the trail falls at least; a long gap closes faster.</summary>
    public const float MinSpeed = 0.25f;

    public const float Closing = 5f;

    /// <summary>The fill whose amount is the value.</summary>
    public Image? value;

    public Image? trail;

    private float holdLeft;
    private float lastValue = 1f;

    protected override void LateUpdate()
    {
        if (value == null || trail == null)
        {
            return;
        }
        float target = value.FillAmount;
        float shown = trail.FillAmount;
        if (target >= shown)
        {
            trail.FillAmount = target;
        }
        else if (target < lastValue)
        {
            holdLeft = Hold;
        }
        else if (holdLeft > 0f)
        {
            holdLeft -= Time.DeltaTime;
        }
        else
        {
            float speed = MathF.Max(MinSpeed, (shown - target) * Closing);
            trail.FillAmount = Mathf.MoveTowards(shown, target, speed * Time.DeltaTime);
        }
        lastValue = target;
    }

    // A hidden bar shows from full when it next appears (an enemy's bar, hidden while its owner is whole).
    protected override void OnDisable()
    {
        if (trail != null)
        {
            trail.FillAmount = 1f;
        }
        lastValue = 1f;
        holdLeft = 0f;
    }
}
