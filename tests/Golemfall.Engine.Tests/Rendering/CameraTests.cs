/*
 * Checks which camera counts as the main one, that cameras and render settings are kept per
 * Runtime, and how a screen point becomes a ray. Cameras are created without naming a runtime and
 * join the current one, so tests with a second Runtime do their setup before creating it. They
 * then read each runtime explicitly and make the first one current again before the second is
 * disposed.
 */
using Golemfall.Engine;

namespace Golemfall.Engine.Tests.Rendering;

public sealed class CameraTests : IDisposable
{
    private readonly Runtime runtime = new();

    public void Dispose() => runtime.Dispose();

    private static GameObject MakeCamera(string name)
    {
        var go = new GameObject(name);
        go.AddComponent<Camera>();
        return go;
    }

    [Fact]
    public void Main_is_the_most_recently_enabled_camera_and_falls_back_when_it_goes()
    {
        Assert.Null(Camera.Main);
        GameObject gameplay = MakeCamera("Gameplay");
        GameObject cinematic = MakeCamera("Cinematic");
        Assert.Same(cinematic.GetComponent<Camera>(), Camera.Main);

        cinematic.SetActive(false);
        Assert.Same(gameplay.GetComponent<Camera>(), Camera.Main);

        // Switching back by activating the other object again.
        cinematic.SetActive(true);
        Assert.Same(cinematic.GetComponent<Camera>(), Camera.Main);

        // Disabling only the component must hand over just as deactivating its whole object did.
        cinematic.GetComponent<Camera>()!.Enabled = false;
        Assert.Same(gameplay.GetComponent<Camera>(), Camera.Main);

        EngineObject.Destroy(gameplay);
        // The destroy takes effect during this step. The other camera is still disabled, so none
        // is left to fall back on.
        runtime.Step(0.016f);
        Assert.Null(Camera.Main);
    }

    [Fact]
    public void Each_runtime_has_its_own_main_camera()
    {
        MakeCamera("Here");
        using var other = new Runtime();
        Assert.Null(Camera.MainOf(other));
        Assert.NotNull(Camera.MainOf(runtime));
        runtime.MakeCurrent();
    }

    [Fact]
    public void Render_settings_belong_to_their_runtime()
    {
        // Set before the second runtime exists, so the value lands in the first one's settings.
        RenderSettings.Current.FogEnd = 12f;
        using var other = new Runtime();
        Assert.NotEqual(12f, RenderSettings.For(other).FogEnd);
        Assert.Equal(12f, RenderSettings.For(runtime).FogEnd);
        runtime.MakeCurrent();
    }

    /// <summary>
    /// Screen y grows downwards, so y = 0 looks 30 degrees up, half of the 60 degree field of view.
    /// The side edge follows from the aspect ratio: atan(tan 30° × 1920 / 1080) = 45.746 degrees.
    /// </summary>
    [Theory]
    [InlineData(960f, 540f, 0f, 0f)]
    [InlineData(960f, 0f, 0f, 30f)]
    [InlineData(960f, 1080f, 0f, -30f)]
    [InlineData(1920f, 540f, 45.746f, 0f)]
    [InlineData(0f, 540f, -45.746f, 0f)]
    public void A_screen_ray_leaves_the_camera_through_the_pixel_within_the_vertical_field_of_view(
        float x, float y, float yawDegrees, float pitchUpDegrees)
    {
        GameObject go = MakeCamera("Lens");
        // Away from the origin, so a ray that ignored the camera's position would fail.
        go.Transform.Position = new System.Numerics.Vector3(1f, 2f, 3f);
        go.GetComponent<Camera>()!.FieldOfView = 60f;

        (System.Numerics.Vector3 origin, System.Numerics.Vector3 direction) =
            go.GetComponent<Camera>()!.ScreenPointToRay(new System.Numerics.Vector2(x, y), new System.Numerics.Vector2(1920f, 1080f));

        Assert.Equal(go.Transform.Position, origin);
        Assert.Equal(1f, direction.Length(), 4);
        // Horizontal and vertical angles measured separately, as the frustum's edges are.
        Assert.Equal(yawDegrees, MathF.Atan2(direction.X, direction.Z) * Euler.Rad2Deg, 1);
        Assert.Equal(pitchUpDegrees, MathF.Atan2(direction.Y, direction.Z) * Euler.Rad2Deg, 1);
    }
}
