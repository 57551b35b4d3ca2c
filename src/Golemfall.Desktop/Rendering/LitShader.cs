using System.Numerics;
using Golemfall.Engine;
using Raylib_cs;

namespace Golemfall.Desktop.Rendering;

/// <summary>
/// The scene shader (assets/shaders/lit.*) and its uniforms, looked up once; the shadowed build also reads the
/// key light's shadow map, the textured build a material's main texture.
/// </summary>
public sealed class LitShader : IDisposable
{
    private readonly int albedo;
    private readonly int emission;
    private readonly int rimLight;
    private readonly int lightDirection;
    private readonly int lightColor;
    private readonly int skyColor;
    private readonly int groundColor;
    private readonly SkyUniforms sky;
    private readonly int fogParams;
    private readonly int viewPosition;
    private readonly int lightViewProjection;
    private readonly int shadowMap;
    private readonly int shadowMapSize;
    private readonly int textureTransform;
    private Raylib_cs.Material material;

    public LitShader(string shaderDirectory, bool shadowed, bool textured)
    {
        string[] defines = (shadowed, textured) switch
        {
            (true, true) => ["SHADOWS", "TEXTURED"],
            (true, false) => ["SHADOWS"],
            (false, true) => ["TEXTURED"],
            _ => [],
        };
        material = ShaderFiles.LoadMaterial(shaderDirectory, "lit", defines);
        Shader shader = material.Shader;
        albedo = Raylib.GetShaderLocation(shader, "albedo");
        emission = Raylib.GetShaderLocation(shader, "emission");
        rimLight = Raylib.GetShaderLocation(shader, "rimLight");
        lightDirection = Raylib.GetShaderLocation(shader, "lightDirection");
        lightColor = Raylib.GetShaderLocation(shader, "lightColor");
        skyColor = Raylib.GetShaderLocation(shader, "skyColor");
        groundColor = Raylib.GetShaderLocation(shader, "groundColor");
        sky = new SkyUniforms(shader);
        fogParams = Raylib.GetShaderLocation(shader, "fogParams");
        viewPosition = Raylib.GetShaderLocation(shader, "viewPosition");
        if (shadowed)
        {
            lightViewProjection = Raylib.GetShaderLocation(shader, "lightViewProjection");
            shadowMap = Raylib.GetShaderLocation(shader, "shadowMap");
            shadowMapSize = Raylib.GetShaderLocation(shader, "shadowMapSize");
        }
        textureTransform = textured ? Raylib.GetShaderLocation(shader, "textureTransform") : -1;
    }

    /// <summary>The Raylib material every mesh is drawn with; the surface uniforms vary per draw.</summary>
    public Raylib_cs.Material Material => material;

    /// <summary>Scene-wide values, once a frame. Positions and directions are in Raylib space.</summary>
    public void SetScene(Vector3 cameraPosition, Vector3 lightTravel, Vector3 light, RenderSettings settings,
        in SkyLook look)
    {
        Shader shader = Material.Shader;
        Raylib.SetShaderValue(shader, lightDirection, lightTravel, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, lightColor, light, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, skyColor, ColorConversion.ToVector3(settings.AmbientSkyColor), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, groundColor, ColorConversion.ToVector3(settings.AmbientGroundColor), ShaderUniformDataType.Vec3);
        sky.Set(shader, look);
        Raylib.SetShaderValue(shader, fogParams, ShaderFiles.FogParams(settings), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, viewPosition, cameraPosition, ShaderUniformDataType.Vec3);
    }

    /// <summary>The shadow map's view (as Raylib multiplies it), the texture slot it is bound to, and its side in texels.</summary>
    public void SetShadowMap(Matrix4x4 viewProjection, int slot, int size)
    {
        Shader shader = Material.Shader;
        Raylib.SetShaderValueMatrix(shader, lightViewProjection, viewProjection);
        Raylib.SetShaderValue(shader, shadowMap, slot, ShaderUniformDataType.Sampler2D);
        Raylib.SetShaderValue(shader, shadowMapSize, (float)size, ShaderUniformDataType.Float);
    }

    public void SetSurface(Engine.Material material)
    {
        Shader shader = Material.Shader;
        Raylib.SetShaderValue(shader, albedo, ColorConversion.ToVector4(material.Color), ShaderUniformDataType.Vec4);
        Raylib.SetShaderValue(shader, emission, ColorConversion.ToVector3(material.EmittedLight), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, rimLight, material.RimLight, ShaderUniformDataType.Float);
    }

    /// <summary>The main texture of the next draws (textured build only), repeated and moved as the material asks.</summary>
    public void SetTexture(Raylib_cs.Texture2D texture, bool flipY, Vector2 repeats, Vector2 offset)
    {
        Raylib.SetMaterialTexture(ref material, MaterialMapIndex.Albedo, texture);
        // A render texture's rows run bottom-up: v becomes 1 - v.
        Vector4 transform = flipY
            ? new Vector4(repeats.X, -repeats.Y, offset.X, 1f - offset.Y)
            : new Vector4(repeats.X, repeats.Y, offset.X, offset.Y);
        Raylib.SetShaderValue(material.Shader, textureTransform, transform, ShaderUniformDataType.Vec4);
    }

    /// <summary>The white texture Raylib gave the material goes with Raylib; the painted ones belong to <see cref="GpuTextures"/>.</summary>
    public void Dispose()
    {
        Raylib.SetMaterialTexture(ref material, MaterialMapIndex.Albedo, new Raylib_cs.Texture2D { Id = Rlgl.GetTextureIdDefault() });
        Raylib.UnloadMaterial(material);
    }
}
