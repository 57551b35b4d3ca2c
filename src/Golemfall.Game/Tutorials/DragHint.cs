using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;

namespace Golemfall.Game.Tutorials;

/// <summary>
/// A hand that shows a move over and over: it presses on the element <see cref="from"/> gives, carries to the
/// one <see cref="to"/> gives and lets go; with no destination it taps on the first one. The ends are asked
/// again every loop, so the hand follows what the screen holds now; with no start it hides.
/// </summary>
public sealed class DragHint : Behaviour
{
    private const float Press = 0.3f;
    private const float Carry = 1.1f;
    private const float Let = 0.35f;
    private const float Rest = 0.45f;
    private const float Loop = Press + Carry + Let + Rest;

    public Func<RectTransform?>? from;
    public Func<RectTransform?>? to;

    /// <summary>The hand's image; its rect's pivot is the fingertip.</summary>
    public Image? hand;

    /// <summary>A faint copy of the carried item's icon under the finger, drawn below the hand; none for a tap.</summary>
    public Image? ghost;

    protected override void LateUpdate()
    {
        if (hand == null)
        {
            return;
        }
        RectTransform? start = from?.Invoke();
        RectTransform? end = to?.Invoke();
        RectTransform rect = hand.RectTransform;
        if (start == null)
        {
            hand.Color = hand.Color.WithAlpha(0f);
            ShowGhost(null, default, 0f);
            return;
        }
        float t = Time.UnscaledTime % Loop;
        Vector2 a = start.CanvasRect.Center;
        Vector2 b = end != null ? end.CanvasRect.Center : a;
        float carried = Math.Clamp((t - Press) / Carry, 0f, 1f);
        carried = carried * carried * (3f - 2f * carried);
        rect.CanvasPosition = Vector2.Lerp(a, b, carried);
        // Pressed (a little smaller) while it carries; fading in at the start and out at the end.
        bool down = t > Press * 0.6f && t < Press + Carry + Let * 0.4f;
        float size = down ? 0.88f : 1f;
        rect.Transform.LocalScale = new Vector3(size, size, 1f);
        float alpha = t < Press ? t / Press : t < Press + Carry + Let ? 1f : Math.Max(0f, 1f - (t - Press - Carry - Let) / Rest);
        hand.Color = hand.Color.WithAlpha(alpha);
        ShowGhost(end != null && down ? start : null, rect.CanvasPosition, alpha);
    }

    private void ShowGhost(RectTransform? slot, Vector2 at, float alpha)
    {
        if (ghost == null)
        {
            return;
        }
        Image? icon = slot != null && slot.Transform.ChildCount > 0 ? slot.Transform.GetChild(0).GameObject.GetComponent<Image>() : null;
        ghost.Sprite = icon?.Sprite;
        ghost.Color = ghost.Color.WithAlpha(icon != null ? 0.7f * alpha : 0f);
        ghost.RectTransform.CanvasPosition = at;
    }
}
