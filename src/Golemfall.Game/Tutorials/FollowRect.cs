using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;

namespace Golemfall.Game.Tutorials;

/// <summary>
/// Keeps its rect over another element of the same canvas, grown by <see cref="padding"/> on each side, after
/// the frame's layout: a highlight round a panel, a cover over a button. A pulse swells it a little, in time.
/// </summary>
public sealed class FollowRect : Behaviour
{
    public RectTransform? target;
    public float padding = 12f;

    /// <summary>How far the rect swells and shrinks each second and a half; 0 holds it still.</summary>
    public float pulse;

    /// <summary>The image whose alpha breathes with the pulse, if any.</summary>
    public Image? glow;

    private const float PulsePeriod = 1.5f;

    protected override void LateUpdate()
    {
        RectTransform? own = GetComponent<RectTransform>();
        if (target == null || own == null)
        {
            return;
        }
        float wave = 0.5f + 0.5f * MathF.Sin(Time.UnscaledTime * MathF.Tau / PulsePeriod);
        Rect over = target.CanvasRect;
        own.CanvasPosition = over.Center;
        own.SizeDelta = over.Size + new Vector2(2f * (padding + pulse * wave));
        if (glow != null)
        {
            glow.Color = glow.Color.WithAlpha(0.55f + 0.45f * wave);
        }
    }
}
