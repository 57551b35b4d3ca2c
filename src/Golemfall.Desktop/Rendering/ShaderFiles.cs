using Golemfall.Engine;
using Raylib_cs;

namespace Golemfall.Desktop.Rendering;

/// <summary>Loads a shader pair NAME.vs / NAME.fs from the asset folder, and the fog values shaders share.</summary>
public static class ShaderFiles
{
    public static Shader Load(string shaderDirectory, string name)
    {
        string vertex = Path.Combine(shaderDirectory, name + ".vs");
        string fragment = Path.Combine(shaderDirectory, name + ".fs");
        if (!File.Exists(vertex) || !File.Exists(fragment))
        {
            Log.Error($"The {name} shader is missing from {shaderDirectory}; Raylib's plain shader stands in");
        }
        return Raylib.LoadShader(vertex, fragment);
    }

    /// <summary>A Raylib material drawing with the shader pair NAME.vs / NAME.fs.</summary>
    public static Raylib_cs.Material LoadMaterial(string shaderDirectory, string name)
    {
        Raylib_cs.Material material = Raylib.LoadMaterialDefault();
        material.Shader = Load(shaderDirectory, name);
        return material;
    }

    /// <summary>Fog start, end and on/off packed as the shaders' fogParams.</summary>
    public static System.Numerics.Vector3 FogParams(RenderSettings settings) =>
        new(settings.FogStart, MathF.Max(settings.FogEnd, settings.FogStart + 0.01f), settings.Fog ? 1f : 0f);
}
