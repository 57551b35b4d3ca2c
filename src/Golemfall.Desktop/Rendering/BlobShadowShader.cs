/*
 * Loads the blob material and passes per-frame and per-shadow values to its shader. The
 * constructor stores the uniform locations that SetScene and SetOpacity write through. Values stay
 * in the shader until overwritten, so set the opacity before drawing each shadow that needs a
 * different one.
 */
using System.Numerics;
using Golemfall.Engine;
using Raylib_cs;

namespace Golemfall.Desktop.Rendering;

/// <summary>The blob shadow shader (assets/shaders/blob.*) and its uniforms, looked up once.</summary>
public sealed class BlobShadowShader : IDisposable
{
    private readonly int opacity;
    private readonly int fogParams;
    private readonly int viewPosition;

    public BlobShadowShader(string shaderDirectory)
    {
        Material = ShaderFiles.LoadMaterial(shaderDirectory, "blob");
        Shader shader = Material.Shader;
        // Raylib returns -1 for a uniform the shader lacks, and later writes to that location do
        // nothing.
        opacity = Raylib.GetShaderLocation(shader, "opacity");
        fogParams = Raylib.GetShaderLocation(shader, "fogParams");
        viewPosition = Raylib.GetShaderLocation(shader, "viewPosition");
    }

    public Raylib_cs.Material Material { get; }

    /// <summary>Scene-wide values, once a frame; the camera position is in Raylib space.</summary>
    public void SetScene(Vector3 cameraPosition, RenderSettings settings)
    {
        Raylib.SetShaderValue(Material.Shader, fogParams, ShaderFiles.FogParams(settings), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Material.Shader, viewPosition, cameraPosition, ShaderUniformDataType.Vec3);
    }

    public void SetOpacity(float value) =>
        Raylib.SetShaderValue(Material.Shader, opacity, Math.Clamp(value, 0f, 1f), ShaderUniformDataType.Float);

    /// <summary>
    /// Unloading the material also unloads its shader, so the stored locations are useless
    /// afterwards.
    /// </summary>
    public void Dispose() => Raylib.UnloadMaterial(Material);
}
