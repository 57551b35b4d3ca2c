/*
 * Scales channels to bytes for Raylib colours, but passes them unclamped to shader vectors.
 */
using EngineColor = Golemfall.Engine.Color;

namespace Golemfall.Desktop.Rendering;

/// <summary>Engine float colours as Raylib bytes and shader vectors.</summary>
public static class ColorConversion
{
    public static Raylib_cs.Color ToRaylib(EngineColor c) =>
        new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    public static System.Numerics.Vector3 ToVector3(EngineColor c) => new(c.R, c.G, c.B);

    public static System.Numerics.Vector4 ToVector4(EngineColor c) => new(c.R, c.G, c.B, c.A);

    /// <summary>
    /// Clamping comes before the cast, so 1.2 gives 306, then 255, instead of wrapping.
    /// </summary>
    private static byte ToByte(float channel) => (byte)Math.Clamp(MathF.Round(channel * 255f), 0f, 255f);
}
