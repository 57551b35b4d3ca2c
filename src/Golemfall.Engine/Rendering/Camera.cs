using System.Numerics;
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

    /// <summary>
    /// The ray from the camera through a screen pixel (origin top-left, y down) of a screen of the given
    /// size, for this camera's vertical field of view; the direction has unit length.
    /// </summary>
    public (Vector3 Origin, Vector3 Direction) ScreenPointToRay(Vector2 screenPixel, Vector2 screenSize)
    {
        Transform view = Transform;
        float halfHeight = MathF.Tan(FieldOfView * 0.5f * Euler.Deg2Rad);
        float aspect = screenSize.Y > 0f ? screenSize.X / screenSize.Y : 1f;
        float x = screenSize.X > 0f ? screenPixel.X / screenSize.X * 2f - 1f : 0f;
        float y = screenSize.Y > 0f ? 1f - screenPixel.Y / screenSize.Y * 2f : 0f;
        Vector3 direction = view.Forward + view.Right * (x * halfHeight * aspect) + view.Up * (y * halfHeight);
        return (view.Position, Vector3.Normalize(direction));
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
