using Golemfall.Engine;

namespace Golemfall.Desktop.Rendering;

/// <summary>
/// Which quality a run draws at. Asked for, it is that; left to the renderer, a software OpenGL gets
/// <see cref="RenderQuality.Low"/> (its time goes on geometry, and the shadow map draws every caster again)
/// and a GPU <see cref="RenderQuality.High"/>.
/// </summary>
public static class RenderQualityChoice
{
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SWR"];

    /// <summary>The quality and the reason the log gives for it; <paramref name="renderer"/> is GL_RENDERER, null when unknown.</summary>
    public static (RenderQuality Quality, string Reason) Decide(RenderQuality asked, string? renderer)
    {
        if (asked != RenderQuality.Auto)
        {
            return (asked, "as asked");
        }
        if (string.IsNullOrWhiteSpace(renderer))
        {
            return (RenderQuality.Low, "the renderer did not say what it is");
        }
        foreach (string software in SoftwareRenderers)
        {
            if (renderer.Contains(software, StringComparison.OrdinalIgnoreCase))
            {
                return (RenderQuality.Low, $"software renderer {software}");
            }
        }
        return (RenderQuality.High, $"GPU renderer {renderer.Trim()}");
    }

    public static string Name(RenderQuality quality) => quality == RenderQuality.High ? "high" : "low";
}
