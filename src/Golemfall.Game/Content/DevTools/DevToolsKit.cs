using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Content.Hud;
using Golemfall.Game.DevTools;

namespace Golemfall.Game.Content.DevTools;

/// <summary>
/// The developer tools of a run started with them: one object kept across scene loads with the time-scale keys,
/// the screenshot key, the frame-rate readout and cap, and the probe.
/// </summary>
public static class DevToolsKit
{
    public const string Name = "DevTools";

    /// <summary>The readout's digits; nothing else on screen is this green.</summary>
    public static readonly Color ReadoutInk = Color.FromHex("#FF7AE0");

    public static GameObject Build()
    {
        var root = new GameObject(Name);
        EngineObject.DontDestroyOnLoad(root);
        root.AddComponent<TimeController>();
        root.AddComponent<VSyncOff>();
        root.AddComponent<CameraCapture>();
        BuildReadout(root.Transform);
        BuildProbe(root.Transform);
        return root;
    }

    /// <summary>A small dark pill at the bottom centre, between the joystick and the buttons, above every HUD.</summary>
    private static void BuildReadout(Transform root)
    {
        RectTransform canvasRect = RectTransform.Create("Frame Rate Canvas");
        canvasRect.Transform.SetParent(root, false);
        Canvas canvas = canvasRect.GameObject.AddComponent<Canvas>();
        canvas.SortOrder = 100;
        RectTransform pill = HudKit.Rect("Frame Rate", canvasRect, new Vector2(0.5f, 0f), new Vector2(0f, 34f), new Vector2(92f, 44f));
        HudKit.Panel(pill, HudKit.Ink);
        FrameRate readout = pill.GameObject.AddComponent<FrameRate>();
        readout.fpsText = HudKit.Label(HudKit.Fill("Value", pill), "", 30f, ReadoutInk);
    }

    private static void BuildProbe(Transform root)
    {
        var probe = new GameObject("Probe");
        probe.Transform.SetParent(root, false);
        probe.AddComponent<CloserObject>();
        probe.AddComponent<ProbeStart>();
        var look = new Material(Color.FromHex("#FF8C2A"), Color.FromHex("#5A2A00")) { Name = "Probe" };
        var body = new GameObject("Probe Body");
        body.Transform.SetParent(probe.Transform, false);
        body.Transform.LocalScale = new Vector3(0.35f);
        body.AddComponent<MeshRenderer>().Material = look;
        var nose = new GameObject("Probe Nose");
        nose.Transform.SetParent(probe.Transform, false);
        nose.Transform.LocalPosition = new Vector3(0f, 0f, 0.35f);
        nose.Transform.LocalScale = new Vector3(0.15f, 0.15f, 0.4f);
        MeshRenderer noseLook = nose.AddComponent<MeshRenderer>();
        noseLook.Material = look;
    }
}
