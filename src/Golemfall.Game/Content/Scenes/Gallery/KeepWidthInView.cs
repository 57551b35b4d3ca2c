using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;

namespace Golemfall.Game.Content.Scenes.Gallery;

/// <summary>
/// Widens the camera's vertical field of view in windows narrower than the reference canvas, so the scene
/// keeps the width it has at 16:9 and stays clear of the panels down the sides.
/// </summary>
public sealed class KeepWidthInView : Behaviour
{
    private Camera? view;
    private float tanHalfWidth;

    protected override void Awake()
    {
        view = GetComponent<Camera>();
        if (view != null)
        {
            float aspect = ReferenceCanvas.Width / ReferenceCanvas.Height;
            tanHalfWidth = MathF.Tan(view.FieldOfView * 0.5f * MathF.PI / 180f) * aspect;
            Fit();
        }
    }

    protected override void LateUpdate() => Fit();

    private void Fit()
    {
        Vector2 size = Screen.Size;
        if (view == null || size.X < 1f || size.Y < 1f)
        {
            return;
        }
        float aspect = MathF.Min(size.X / size.Y, ReferenceCanvas.Width / ReferenceCanvas.Height);
        view.FieldOfView = 2f * MathF.Atan(tanHalfWidth / aspect) * 180f / MathF.PI;
    }
}
