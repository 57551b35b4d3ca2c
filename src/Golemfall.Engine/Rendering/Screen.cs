using System.Numerics;
using Golemfall.Engine.UI;

namespace Golemfall.Engine;

/// <summary>
/// The window's size in pixels. The UI system holds it (the host writes <see cref="UISystem.ScreenSize"/> every
/// frame before the frame runs), so canvases, cameras and game code all read the same value.
/// </summary>
public static class Screen
{
    public static Vector2 Size => SizeOf(Runtime.Current);

    public static int Width => (int)Size.X;

    public static int Height => (int)Size.Y;

    public static Vector2 SizeOf(Runtime runtime) => UISystem.For(runtime).ScreenSize;
}
