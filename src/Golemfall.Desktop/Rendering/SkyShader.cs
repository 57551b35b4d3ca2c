using System.Numerics;
using Raylib_cs;
using EngineCamera = Golemfall.Engine.Camera;

namespace Golemfall.Desktop.Rendering;

/// <summary>
/// Paints the sky behind a view (assets/shaders/sky.*) after its opaque meshes, on the pixels they left empty:
/// down to just below the horizon row each coloured by its direction; lower rows keep the fog colour the view
/// was cleared to, hidden by the ground. A low sun's glow reaches below the horizon, where the fogged far
/// ground glows with it, so then the whole view is painted.
/// </summary>
public sealed class SkyShader : IDisposable
{
    /// <summary>Above this height of the sun (the sine of its elevation, about 40 degrees) its glow at the horizon is too faint to see.</summary>
    private const float HighSun = 0.65f;

    private readonly Shader shader;
    private readonly SkyUniforms sky;
    private readonly int viewSize;
    private readonly int viewForward;
    private readonly int viewRight;
    private readonly int viewUp;
    private readonly int viewSlope;

    public SkyShader(string shaderDirectory)
    {
        shader = ShaderFiles.Load(shaderDirectory, "sky");
        sky = new SkyUniforms(shader);
        viewSize = Raylib.GetShaderLocation(shader, "viewSize");
        viewForward = Raylib.GetShaderLocation(shader, "viewForward");
        viewRight = Raylib.GetShaderLocation(shader, "viewRight");
        viewUp = Raylib.GetShaderLocation(shader, "viewUp");
        viewSlope = Raylib.GetShaderLocation(shader, "viewSlope");
    }

    public void Draw(EngineCamera camera, in SkyLook look, int width, int height)
    {
        int rows = look.SunDirection.Y < HighSun && look.SunGlow != Vector3.Zero
            ? height
            : (int)MathF.Min(height, MathF.Ceiling(HorizonRow(camera, height)) + 2f);
        if (rows <= 0)
        {
            return;
        }
        Engine.Transform view = camera.Transform;
        float tanHalf = MathF.Tan(camera.FieldOfView * 0.5f * MathF.PI / 180f);
        sky.Set(shader, look);
        Raylib.SetShaderValue(shader, viewSize, new Vector2(width, height), ShaderUniformDataType.Vec2);
        Raylib.SetShaderValue(shader, viewForward, RaylibSpace.Direction(view.Forward), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, viewRight, RaylibSpace.Direction(view.Right), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, viewUp, RaylibSpace.Direction(view.Up), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, viewSlope, new Vector2(tanHalf * width / MathF.Max(height, 1), tanHalf), ShaderUniformDataType.Vec2);
        // Drawn after the opaque meshes at the far end of the depth range, so only pixels they left empty are shaded.
        Rlgl.EnableDepthTest();
        Rlgl.DisableDepthMask();
        Rlgl.DisableColorBlend();
        Raylib.BeginShaderMode(shader);
        Raylib.DrawRectangle(0, 0, width, rows, Raylib_cs.Color.White);
        Raylib.EndShaderMode();
        Rlgl.EnableColorBlend();
        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
    }

    /// <summary>The row (down from the top) where a level horizon shows, by the camera's pitch and field of view.</summary>
    private static float HorizonRow(EngineCamera camera, int height)
    {
        Vector3 forward = camera.Transform.Forward;
        float level = MathF.Sqrt(forward.X * forward.X + forward.Z * forward.Z);
        if (level < 1e-4f)
        {
            return forward.Y < 0f ? 0f : height;
        }
        float tanHalf = MathF.Tan(camera.FieldOfView * 0.5f * MathF.PI / 180f);
        // Looking down by a pitch p puts the horizon tan(p) / tan(fov/2) half-heights above the centre.
        float above = -forward.Y / level / tanHalf;
        return Math.Clamp(height * 0.5f * (1f - above), 0f, height);
    }

    public void Dispose() => Raylib.UnloadShader(shader);
}
