using System.Numerics;
namespace Golemfall.Game.Content.Art.Sprites;

public static class UiParts
{
    public sealed record Part(string Name, int Width, int Height, Vector4 Border, Action<Canvas2D> Paint);
    public static IReadOnlyList<Part> All { get; } = [];
}
