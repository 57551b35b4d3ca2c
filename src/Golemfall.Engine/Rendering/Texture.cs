namespace Golemfall.Engine;

/// <summary>Something a sprite can show: painted pixels or a camera's picture.</summary>
public abstract class Texture
{
    protected Texture(int width, int height, string name)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
        Name = name;
    }

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }
}
