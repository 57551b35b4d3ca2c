using Golemfall.Engine;
using Raylib_cs;

namespace Golemfall.Desktop.Rendering;

/// <summary>Loads a shader pair NAME.vs / NAME.fs from the asset folder, and the fog values shaders share.</summary>
public static class ShaderFiles
{
    /// <summary>The pair, compiled with each of <paramref name="defines"/> as a GLSL #define.</summary>
    public static Shader Load(string shaderDirectory, string name, params string[] defines)
    {
        string vertex = Path.Combine(shaderDirectory, name + ".vs");
        string fragment = Path.Combine(shaderDirectory, name + ".fs");
        if (!File.Exists(vertex) || !File.Exists(fragment))
        {
            Log.Error($"The {name} shader is missing from {shaderDirectory}; Raylib's plain shader stands in");
            return Raylib.LoadShader(vertex, fragment);
        }
        return Raylib.LoadShaderFromMemory(Source(shaderDirectory, vertex, defines), Source(shaderDirectory, fragment, defines));
    }

    /// <summary>A Raylib material drawing with the shader pair NAME.vs / NAME.fs.</summary>
    public static Raylib_cs.Material LoadMaterial(string shaderDirectory, string name, params string[] defines)
    {
        Raylib_cs.Material material = Raylib.LoadMaterialDefault();
        material.Shader = Load(shaderDirectory, name, defines);
        return material;
    }

    /// <summary>
    /// A shader's text with each <c>#include "FILE"</c> line replaced by that file of the folder (GLSL has no
    /// includes of its own), and the defines on the lines after #version, which GLSL wants first.
    /// </summary>
    private static string Source(string shaderDirectory, string path, string[] defines)
    {
        var text = new System.Text.StringBuilder();
        foreach (string line in File.ReadLines(path))
        {
            if (line.StartsWith("#include \"", StringComparison.Ordinal) && line.EndsWith('"'))
            {
                string included = Path.Combine(shaderDirectory, line["#include \"".Length..^1]);
                if (File.Exists(included))
                {
                    text.Append(File.ReadAllText(included)).Append('\n');
                }
                else
                {
                    Log.Error($"The shader {Path.GetFileName(path)} includes {included}, which is missing");
                }
                continue;
            }
            text.Append(line).Append('\n');
            if (line.StartsWith("#version", StringComparison.Ordinal))
            {
                foreach (string define in defines)
                {
                    text.Append("#define ").Append(define).Append('\n');
                }
            }
        }
        return text.ToString();
    }

    /// <summary>Fog start, end and on/off packed as the shaders' fogParams.</summary>
    public static System.Numerics.Vector3 FogParams(RenderSettings settings) =>
        new(settings.FogStart, MathF.Max(settings.FogEnd, settings.FogStart + 0.01f), settings.Fog ? 1f : 0f);
}
