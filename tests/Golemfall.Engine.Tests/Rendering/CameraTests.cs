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

        cinematic.GetComponent<Camera>()!.Enabled = false;
        Assert.Same(gameplay.GetComponent<Camera>(), Camera.Main);

        EngineObject.Destroy(gameplay);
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
        RenderSettings.Current.FogEnd = 12f;
        using var other = new Runtime();
        Assert.NotEqual(12f, RenderSettings.For(other).FogEnd);
        Assert.Equal(12f, RenderSettings.For(runtime).FogEnd);
        runtime.MakeCurrent();
    }
}
