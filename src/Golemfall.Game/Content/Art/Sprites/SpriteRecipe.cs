using System.Numerics;

namespace Golemfall.Game.Content.Art.Sprites;

/// <summary>How to paint one sprite: where it is registered, its size, its 9-slice border and the painter.</summary>
/// <param name="Paint">Paints onto a clear canvas; false when it has no picture for this entry.</param>
public sealed record SpriteRecipe(string Path, int Width, int Height, Vector4 Border, Func<Canvas2D, bool> Paint);
