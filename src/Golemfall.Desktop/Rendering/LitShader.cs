using System.Numerics;
using Golemfall.Engine;
using Raylib_cs;

namespace Golemfall.Desktop.Rendering;

/// <summary>The scene shader (assets/shaders/lit.*) and its uniforms, looked up once.</summary>
public sealed class LitShader : IDisposable
{
    private readonly int albedo;
    private readonly int emission;
    private readonly int lightDirection;
    private readonly int lightColor;
    private readonly int skyColor;
    private readonly int groundColor;
    private readonly int fogColor;
    private readonly int fogParams;
    private readonly int viewPosition;

    public LitShader(string shaderDirectory)
    {
        Material = ShaderFiles.LoadMaterial(shaderDirectory, "lit");
        Shader shader = Material.Shader;
        albedo = Raylib.GetShaderLocation(shader, "albedo");
        emission = Raylib.GetShaderLocation(shader, "emission");
        lightDirection = Raylib.GetShaderLocation(shader, "lightDirection");
        lightColor = Raylib.GetShaderLocation(shader, "lightColor");
        skyColor = Raylib.GetShaderLocation(shader, "skyColor");
        groundColor = Raylib.GetShaderLocation(shader, "groundColor");
        fogColor = Raylib.GetShaderLocation(shader, "fogColor");
        fogParams = Raylib.GetShaderLocation(shader, "fogParams");
        viewPosition = Raylib.GetShaderLocation(shader, "viewPosition");
    }

    /// <summary>The Raylib material every mesh is drawn with; the surface uniforms vary per draw.</summary>
    public Raylib_cs.Material Material { get; }

    /// <summary>Scene-wide values, once a frame. Positions and directions are in Raylib space.</summary>
    public void SetScene(Vector3 cameraPosition, Vector3 lightTravel, Vector3 light, RenderSettings settings,
        Engine.Color background)
    {
        Shader shader = Material.Shader;
        Raylib.SetShaderValue(shader, lightDirection, lightTravel, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, lightColor, light, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, skyColor, ColorConversion.ToVector3(settings.AmbientSkyColor), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, groundColor, ColorConversion.ToVector3(settings.AmbientGroundColor), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, fogColor, ColorConversion.ToVector3(background), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, fogParams, ShaderFiles.FogParams(settings), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, viewPosition, cameraPosition, ShaderUniformDataType.Vec3);
    }

    public void SetSurface(Engine.Material material)
    {
        Shader shader = Material.Shader;
        Raylib.SetShaderValue(shader, albedo, ColorConversion.ToVector4(material.Color), ShaderUniformDataType.Vec4);
        Raylib.SetShaderValue(shader, emission, ColorConversion.ToVector3(material.EmissionColor), ShaderUniformDataType.Vec3);
    }

    public void Dispose() => Raylib.UnloadMaterial(Material);
}
