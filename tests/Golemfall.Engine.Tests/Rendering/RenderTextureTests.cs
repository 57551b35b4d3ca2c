/*
 * Checks how a render texture changes the roles of cameras and sprites, and how a screenshot
 * request passes from game code to the host. The xUnit runner builds a new instance for each test,
 * so each one starts with its own Runtime and disposes it afterwards. Objects are created without
 * naming that runtime.
 */
using System.Numerics;

namespace Golemfall.Engine.Tests.Rendering;

public sealed class RenderTextureTests : IDisposable
{
    private readonly Runtime runtime = new();

    public void Dispose() => runtime.Dispose();

    [Fact]
    public void A_camera_with_a_target_texture_never_becomes_the_main_view_but_is_listed_for_the_host()
    {
        Camera gameplay = new GameObject("Gameplay").AddComponent<Camera>();
        Camera portrait = new GameObject("Portrait").AddComponent<Camera>();
        var target = new RenderTexture(256, 128, "Portrait");
        portrait.TargetTexture = target;

        Assert.Same(gameplay, Camera.Main);
        Assert.Contains(portrait, Camera.AllOf(runtime));
        Assert.Equal(new Vector2(256f, 128f), portrait.PixelSize);

        // With gameplay inactive the one camera left still has a target, so Main is null rather
        // than falling back to it. Clearing the target is enough to make portrait eligible.
        gameplay.GameObject.SetActive(false);
        Assert.Null(Camera.Main);
        portrait.TargetTexture = null;
        Assert.Same(portrait, Camera.Main);
    }

    [Fact]
    public void A_sprite_over_a_render_texture_covers_it_and_counts_rendered_frames()
    {
        // A width of 0 is raised to 1 while 90 is kept, and the sprite's rect follows the
        // corrected size.
        var target = new RenderTexture(0, 90, "Odd");
        var sprite = new Sprite(target);

        Assert.Equal((1, 90), (target.Width, target.Height));
        Assert.Equal(new Rect(0f, 0f, 1f, 90f), sprite.Rect);
        Assert.Equal("Odd", sprite.Name);
        Assert.Equal(0, target.RenderedFrames);
        target.MarkRendered();
        target.MarkRendered();
        Assert.Equal(2, target.RenderedFrames);
    }

    [Fact]
    public void A_screen_capture_request_is_handed_to_the_host_once_and_blank_paths_are_refused()
    {
        ScreenCapture.CaptureScreenshot("");
        Assert.Null(ScreenCapture.TakeRequest(runtime));

        // Only the latest request is held: the second path replaces the first, and taking it
        // empties the slot.
        ScreenCapture.CaptureScreenshot("first.png");
        ScreenCapture.CaptureScreenshot("shots/second.png");

        Assert.Equal("shots/second.png", ScreenCapture.TakeRequest(runtime));
        Assert.Null(ScreenCapture.TakeRequest(runtime));
    }
}
