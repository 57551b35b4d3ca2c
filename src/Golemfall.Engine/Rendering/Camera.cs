using System.Numerics;
using System.Runtime.CompilerServices;

namespace Golemfall.Engine;

/// <summary>
/// A perspective view from the object's placement along its forward axis. The most recently enabled
/// live camera that draws to the window is the main one, so switching views is a matter of activating the other
/// camera's object. A camera with a <see cref="TargetTexture"/> draws into that texture instead.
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

    /// <summary>Draws into this texture instead of the window when set.</summary>
    public RenderTexture? TargetTexture { get; set; }

    /// <summary>The current runtime's main camera, or null when no camera is live.</summary>
    public static Camera? Main => MainOf(Runtime.Current);

    public static Camera? MainOf(Runtime runtime)
    {
        List<Camera> cameras = CamerasOf(runtime);
        for (int i = cameras.Count - 1; i >= 0; i--)
        {
            if (cameras[i].TargetTexture == null)
            {
                return cameras[i];
            }
        }
        return null;
    }

    /// <summary>Every live camera, in the order they were enabled (the host draws the texture targets from here).</summary>
    public static IReadOnlyList<Camera> AllOf(Runtime runtime) => CamerasOf(runtime);

    /// <summary>Pixels of what the camera draws to: its target texture, else the window.</summary>
    public Vector2 PixelSize => TargetTexture is { } target ? new Vector2(target.Width, target.Height) : Screen.SizeOf(Runtime.Current);

    /// <summary>
    /// The ray from the near plane through a pixel of the view (y down from the top-left), matching a
    /// perspective of <see cref="FieldOfView"/> vertically and the view's width over height across.
    /// </summary>
    public Ray ScreenPointToRay(Vector2 screenPixel) => ViewportPointToRay(screenPixel, PixelSize);

    /// <summary>
    /// Where a world point shows in the view: X, Y in pixels (y down from the top-left), Z its distance in front
    /// of the camera along the view axis (negative behind it). The inverse of <see cref="ScreenPointToRay"/>.
    /// </summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        Vector2 size = Vector2.Max(PixelSize, Vector2.One);
        Transform view = Transform;
        Vector3 relative = world - view.Position;
        float depth = Vector3.Dot(relative, view.Forward);
        float tanHalf = MathF.Tan(FieldOfView * 0.5f * MathF.PI / 180f);
        float safeDepth = MathF.Abs(depth) < 1e-6f ? 1e-6f : depth;
        float x = Vector3.Dot(relative, view.Right) / (safeDepth * tanHalf * size.X / size.Y);
        float y = Vector3.Dot(relative, view.Up) / (safeDepth * tanHalf);
        return new Vector3((x + 1f) * 0.5f * size.X, (1f - y) * 0.5f * size.Y, depth);
    }

    /// <summary><see cref="ScreenPointToRay"/> for a view of the given pixel size.</summary>
    public Ray ViewportPointToRay(Vector2 pixel, Vector2 viewSize)
    {
        float width = MathF.Max(1f, viewSize.X);
        float height = MathF.Max(1f, viewSize.Y);
        float x = pixel.X / width * 2f - 1f;
        float y = 1f - pixel.Y / height * 2f;
        float tanHalf = MathF.Tan(FieldOfView * 0.5f * MathF.PI / 180f);
        Transform view = Transform;
        Vector3 through = view.Forward + view.Right * (x * tanHalf * width / height) + view.Up * (y * tanHalf);
        return new Ray(view.Position + through * NearClip, Vector3.Normalize(through));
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
