using System.Runtime.CompilerServices;

namespace Golemfall.Engine;

/// <summary>
/// A perspective view from the object's placement along its forward axis. The most recently enabled
/// live camera is the main one, so switching views is a matter of activating the other camera's object.
/// </summary>
public sealed class Camera : Behaviour
{
    private static readonly ConditionalWeakTable<Runtime, List<Camera>> EnabledCameras = new();

    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    public float NearClip { get; set; } = 0.3f;

    public float FarClip { get; set; } = 1000f;

    /// <summary>The colour the view is cleared to; distance fog fades into it too.</summary>
    public Color BackgroundColor { get; set; } = Color.FromHex("#8FB8DE");

    /// <summary>The current runtime's main camera, or null when no camera is live.</summary>
    public static Camera? Main => MainOf(Runtime.Current);

    public static Camera? MainOf(Runtime runtime)
    {
        List<Camera> cameras = CamerasOf(runtime);
        return cameras.Count == 0 ? null : cameras[^1];
    }

    protected override void OnEnable()
    {
        List<Camera> cameras = CamerasOf(Runtime.Current);
        cameras.Remove(this);
        cameras.Add(this);
    }

    protected override void OnDisable() => CamerasOf(Runtime.Current).Remove(this);

    private static List<Camera> CamerasOf(Runtime runtime) =>
        EnabledCameras.GetValue(runtime, static _ => new List<Camera>());
}
