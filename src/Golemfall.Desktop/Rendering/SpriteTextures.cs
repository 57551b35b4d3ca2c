using Raylib_cs;

namespace Golemfall.Desktop.Rendering;

/// <summary>The GPU copies of the game's textures, made on first use and again after a texture changes.</summary>
public sealed class SpriteTextures : IDisposable
{
    private readonly Dictionary<Engine.Texture2D, (Texture2D Gpu, int Version)> uploaded = new();

    public Texture2D For(Engine.Texture2D texture)
    {
        if (uploaded.TryGetValue(texture, out (Texture2D Gpu, int Version) entry))
        {
            if (entry.Version == texture.Version)
            {
                return entry.Gpu;
            }
            Raylib.UnloadTexture(entry.Gpu);
        }
        Texture2D gpu = Upload(texture);
        uploaded[texture] = (gpu, texture.Version);
        return gpu;
    }

    /// <summary>Rows go up from the bottom in the game and down from the top on the GPU, so they are flipped on the way.</summary>
    private static unsafe Texture2D Upload(Engine.Texture2D texture)
    {
        int stride = texture.Width * 4;
        byte[] rows = new byte[texture.Pixels.Length];
        for (int y = 0; y < texture.Height; y++)
        {
            Array.Copy(texture.Pixels, y * stride, rows, (texture.Height - 1 - y) * stride, stride);
        }
        fixed (byte* data = rows)
        {
            var image = new Image
            {
                Data = data,
                Width = texture.Width,
                Height = texture.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            Texture2D gpu = Raylib.LoadTextureFromImage(image);
            Raylib.SetTextureFilter(gpu, TextureFilter.Bilinear);
            return gpu;
        }
    }

    public void Dispose()
    {
        foreach ((Texture2D gpu, int _) in uploaded.Values)
        {
            Raylib.UnloadTexture(gpu);
        }
        uploaded.Clear();
    }
}
