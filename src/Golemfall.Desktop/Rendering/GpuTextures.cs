using Golemfall.Engine;
using Raylib_cs;
using EngineTexture = Golemfall.Engine.Texture;

namespace Golemfall.Desktop.Rendering;

/// <summary>
/// The GPU copies of engine textures: painted textures uploaded once and again whenever their version moves
/// on, render textures allocated on first use. Render textures are stored bottom-up, hence <see cref="GpuTexture.FlipY"/>.
/// </summary>
public sealed class GpuTextures : IDisposable
{
    private readonly Dictionary<EngineTexture, Entry> entries = new(ReferenceEqualityComparer.Instance);

    public GpuTexture Get(EngineTexture texture)
    {
        if (texture is RenderTexture target)
        {
            RenderTexture2D gpu = Target(target);
            return new GpuTexture(gpu.Texture.Id, FlipY: true, SeeThrough: false);
        }
        var painted = (Engine.Texture2D)texture;
        if (!entries.TryGetValue(texture, out Entry? entry))
        {
            entry = new Entry { Texture = Upload(painted), Version = painted.Version, SeeThrough = AnySeeThrough(painted) };
            entries.Add(texture, entry);
        }
        else if (entry.Version != painted.Version)
        {
            Update(entry.Texture, painted);
            entry.Version = painted.Version;
            entry.SeeThrough = AnySeeThrough(painted);
        }
        return new GpuTexture(entry.Texture.Id, FlipY: false, entry.SeeThrough);
    }

    /// <summary>Whether any pixel lets what is behind show through, worked out once per upload.</summary>
    private static bool AnySeeThrough(Engine.Texture2D texture)
    {
        byte[] pixels = texture.Pixels;
        for (int i = 3; i < pixels.Length; i += 4)
        {
            if (pixels[i] < 255)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The framebuffer a camera draws into for a render texture.</summary>
    public RenderTexture2D Target(RenderTexture texture)
    {
        if (!entries.TryGetValue(texture, out Entry? entry))
        {
            RenderTexture2D gpu = Raylib.LoadRenderTexture(texture.Width, texture.Height);
            Raylib.SetTextureFilter(gpu.Texture, TextureFilter.Bilinear);
            entry = new Entry { Target = gpu, Texture = gpu.Texture, IsTarget = true };
            entries.Add(texture, entry);
        }
        return entry.Target;
    }

    private static unsafe Raylib_cs.Texture2D Upload(Engine.Texture2D texture)
    {
        fixed (byte* pixels = texture.Pixels)
        {
            var image = new Image
            {
                Data = pixels,
                Width = texture.Width,
                Height = texture.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            Raylib_cs.Texture2D gpu = Raylib.LoadTextureFromImage(image);
            Raylib.SetTextureFilter(gpu, TextureFilter.Bilinear);
            return gpu;
        }
    }

    private static unsafe void Update(Raylib_cs.Texture2D gpu, Engine.Texture2D texture)
    {
        fixed (byte* pixels = texture.Pixels)
        {
            Raylib.UpdateTexture(gpu, pixels);
        }
    }

    public void Dispose()
    {
        foreach (Entry entry in entries.Values)
        {
            if (entry.IsTarget)
            {
                Raylib.UnloadRenderTexture(entry.Target);
            }
            else
            {
                Raylib.UnloadTexture(entry.Texture);
            }
        }
        entries.Clear();
    }

    private sealed class Entry
    {
        public Raylib_cs.Texture2D Texture;
        public RenderTexture2D Target;
        public bool IsTarget;
        public int Version;
        public bool SeeThrough;
    }
}

/// <summary>A texture ready to bind, whether its rows run bottom-up, and whether any of it is see-through.</summary>
public readonly record struct GpuTexture(uint Id, bool FlipY, bool SeeThrough = false);
