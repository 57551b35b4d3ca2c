using Golemfall.Engine;
using Golemfall.Engine.UI;
using Raylib_cs;
using Image = Golemfall.Engine.UI.Image;

namespace Golemfall.Desktop.Rendering;

/// <summary>
/// Draws canvases in the UI system's draw order: world-space ones inside the 3D pass (health bars and
/// labels over characters), screen-space ones over the finished view, clipped to their masks.
/// </summary>
public sealed class UIRenderer : IDisposable
{
    private readonly TextRenderer text;
    private readonly ImageRenderer images;
    private Rect scissor;
    private bool scissoring;

    public UIRenderer(string fontDirectory, GpuTextures textures)
    {
        text = new TextRenderer(fontDirectory);
        images = new ImageRenderer(textures);
    }

    /// <summary>Lays the UI out for this frame; call once before either pass.</summary>
    public static void Prepare(Runtime runtime) => UISystem.For(runtime).Prepare();

    /// <summary>World-space canvases, inside the 3D pass: depth-tested against the scene, later elements over earlier ones.</summary>
    public void DrawWorld(Runtime runtime)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        DrawItems(runtime, RenderMode.WorldSpace);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
    }

    /// <summary>Screen-space canvases over the view.</summary>
    public void DrawScreen(Runtime runtime)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        DrawItems(runtime, RenderMode.ScreenSpace);
        SetScissor(false, default);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    private void DrawItems(Runtime runtime, RenderMode mode)
    {
        UISystem ui = UISystem.For(runtime);
        foreach (ref readonly UIDrawItem item in ui.DrawItems)
        {
            if (item.Canvas.RenderMode != mode)
            {
                continue;
            }
            if (mode == RenderMode.ScreenSpace)
            {
                SetScissor(item.Clipped, item.Clipped ? item.Canvas.CanvasToScreenRect(item.ClipRect) : default);
            }
            Draw(item, ui.TextScale);
        }
    }

    private void Draw(in UIDrawItem item, float textScale)
    {
        // A see-through element (a faded panel, a hidden vignette) would still cost its whole area in fill.
        if (item.Alpha <= 0f || (item.Graphic is Image && item.Graphic.DrawColor.A <= 0f))
        {
            return;
        }
        var surface = new UISurface(item.Canvas, item.Graphic.RectTransform);
        switch (item.Graphic)
        {
            case Text label when label.IsVisible:
                text.Draw(label, surface, item.Alpha, textScale);
                break;
            case Image image:
                images.Draw(image, surface, Ink(image.DrawColor, item.Alpha));
                break;
            case VideoImage video:
                DrawVideo(video, surface, item.Alpha);
                break;
        }
    }

    private void DrawVideo(VideoImage video, in UISurface surface, float alpha)
    {
        Rect rect = video.RectTransform.Rect;
        if (video.TryGetPicture(out Sprite? sprite, out Rect view))
        {
            images.DrawPicture(sprite, rect, view, surface, Ink(Engine.Color.White * video.Tint, alpha));
        }
        else
        {
            images.DrawPicture(null, rect, new Rect(0f, 0f, 1f, 1f), surface, Ink(video.DrawColor, alpha));
        }
    }

    private static Raylib_cs.Color Ink(Engine.Color color, float alpha) => ColorConversion.ToRaylib(color.WithAlpha(color.A * alpha));

    /// <summary>Switches the scissor only when it changes, since each switch flushes the batch.</summary>
    private void SetScissor(bool on, Rect rect)
    {
        if (on == scissoring && (!on || rect == scissor))
        {
            return;
        }
        if (on)
        {
            Raylib.BeginScissorMode((int)MathF.Floor(rect.X), (int)MathF.Floor(rect.Y),
                (int)MathF.Ceiling(rect.Width), (int)MathF.Ceiling(rect.Height));
        }
        else
        {
            Raylib.EndScissorMode();
        }
        scissoring = on;
        scissor = rect;
    }

    public void Dispose() => text.Dispose();
}
