using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;

namespace Golemfall.Game.Tests.Menus;

/// <summary>A player's hands on a headless run: key taps and pointer clicks, a frame down and a frame up.</summary>
public static class Hands
{
    public static void Tap(HeadlessHost host, params Key[] keys)
    {
        foreach (Key key in keys)
        {
            host.Runtime.Input.SetKey(key, true);
        }
        host.Frame();
        foreach (Key key in keys)
        {
            host.Runtime.Input.SetKey(key, false);
        }
        host.Frame();
    }

    /// <summary>Presses and releases the pointer over the middle of the named object's rect.</summary>
    public static void Click(HeadlessHost host, string path) => Click(host, GameObject.Find(path)!);

    /// <summary>Presses and releases the pointer over the middle of the object's rect.</summary>
    public static void Click(HeadlessHost host, GameObject target)
    {
        RectTransform rect = target.GetComponent<RectTransform>()!;
        Span<Vector2> corners = stackalloc Vector2[4];
        rect.GetScreenCorners(corners);
        host.Runtime.Input.SetPointer((corners[0] + corners[2]) * 0.5f);
        host.Runtime.Input.SetPointerButton(0, true);
        host.Frame();
        host.Runtime.Input.SetPointerButton(0, false);
        host.Frame();
    }
}
