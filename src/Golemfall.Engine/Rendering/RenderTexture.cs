namespace Golemfall.Engine;

/// <summary>
/// A picture a camera draws into instead of the window (see <see cref="Camera.TargetTexture"/>). The host
/// keeps the GPU side; a UI image shows it through <c>new Sprite(renderTexture)</c>.
/// </summary>
public sealed class RenderTexture : Texture
{
    public RenderTexture(int width, int height, string name = "")
        : base(width, height, name)
    {
    }

    /// <summary>Frames the host has drawn into it; stays 0 until a camera has rendered it once.</summary>
    public int RenderedFrames { get; private set; }

    /// <summary>Called by the host after it has drawn a camera's view into this texture.</summary>
    public void MarkRendered() => RenderedFrames++;
}
