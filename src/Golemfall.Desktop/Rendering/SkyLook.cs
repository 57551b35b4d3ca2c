/*
 * Carries one frame's sky values to a shader that declares the four sky uniforms. SkyUniforms
 * finds their locations by name once, when built, and Set sends a SkyLook through them on each
 * call.
 */
using System.Numerics;
using Raylib_cs;

namespace Golemfall.Desktop.Rendering;

/// <summary>What the sky looks like this frame (Raylib space): the values of assets/shaders/sky.glsl.</summary>
public readonly record struct SkyLook(Vector3 FogColor, Vector3 ZenithColor, Vector3 SunDirection, Vector3 SunGlow);

/// <summary>The sky.glsl uniforms of one shader, looked up once.</summary>
public readonly struct SkyUniforms
{
    private readonly int fogColor;
    private readonly int zenithColor;
    private readonly int sunDirection;
    private readonly int sunGlow;

    public SkyUniforms(Shader shader)
    {
        // A name the linked shader does not use gives location -1, and setting a value there does
        // nothing.
        fogColor = Raylib.GetShaderLocation(shader, "fogColor");
        zenithColor = Raylib.GetShaderLocation(shader, "zenithColor");
        sunDirection = Raylib.GetShaderLocation(shader, "sunDirection");
        sunGlow = Raylib.GetShaderLocation(shader, "sunGlow");
    }

    /// <summary>
    /// Pass the shader given to the constructor, since locations belong to one shader program.
    /// </summary>
    public void Set(Shader shader, in SkyLook sky)
    {
        Raylib.SetShaderValue(shader, fogColor, sky.FogColor, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, zenithColor, sky.ZenithColor, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, sunDirection, sky.SunDirection, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, sunGlow, sky.SunGlow, ShaderUniformDataType.Vec3);
    }
}
