using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;

namespace Golemfall.Game.Content.Hud;

/// <summary>
/// A row of glyphs that shows the keys or the pad buttons of the device the player used last, centred; before
/// any press both, with "or" between them.
/// </summary>
public sealed class DeviceGlyphs : Behaviour
{
    public RectTransform? row;
    public RectTransform? keys;
    public RectTransform? pad;
    public RectTransform? or;
    public float keysWidth;
    public float padWidth;
    public float gap;

    /// <summary>The row grows and shrinks from its left edge (it starts a line of text) instead of round its centre.</summary>
    public bool keepLeftEdge;

    private InputDevice shown = (InputDevice)(-1);

    protected override void Update() => Show(Input.LastDevice);

    public void Show(InputDevice device)
    {
        if (device == shown)
        {
            return;
        }
        shown = device;
        bool keysOn = keys != null && (device != InputDevice.Gamepad || pad == null);
        bool padOn = pad != null && (device != InputDevice.KeyboardMouse || keys == null);
        bool both = keysOn && padOn;
        float orWidth = both && or != null ? or.SizeDelta.X + gap * 2f : 0f;
        float width = (keysOn ? keysWidth : 0f) + (padOn ? padWidth : 0f) + orWidth;
        float left = -width / 2f;
        Place(keys, keysOn, left + keysWidth / 2f);
        Place(or, both, left + (keysOn ? keysWidth : 0f) + orWidth / 2f);
        Place(pad, padOn, width / 2f - padWidth / 2f);
        if (row != null)
        {
            float before = row.SizeDelta.X;
            row.SizeDelta = new Vector2(width, row.SizeDelta.Y);
            if (keepLeftEdge)
            {
                row.AnchoredPosition += new Vector2((width - before) / 2f, 0f);
            }
        }
    }

    private static void Place(RectTransform? part, bool on, float centre)
    {
        if (part == null)
        {
            return;
        }
        part.GameObject.SetActive(on);
        part.AnchoredPosition = new Vector2(centre, 0f);
    }
}
