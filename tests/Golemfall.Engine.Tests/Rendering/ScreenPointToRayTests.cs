/*
 * Checks the conversion between screen pixels and world rays for a perspective camera. The
 * constructor sets a 1600 by 900 screen and an unrotated camera at (1, 2, -3) with a 60 degree
 * vertical field of view, and the expected values in the tests are worked out from those numbers.
 * Tests that need another view rotate the camera, give it a texture or resize the screen before
 * asking for a ray. Vectors are compared through AssertClose.
 */
using System.Numerics;
using Golemfall.Engine.Tests.Physics;
using Golemfall.Engine.UI;

namespace Golemfall.Engine.Tests.Rendering;

public sealed class ScreenPointToRayTests : IDisposable
{
    private const float FieldOfView = 60f;
    private readonly Runtime runtime = new();
    private readonly Camera camera;

    public ScreenPointToRayTests()
    {
        UISystem.For(runtime).ScreenSize = new Vector2(1600f, 900f);
        var go = new GameObject("Eye");
        go.Transform.Position = new Vector3(1f, 2f, -3f);
        camera = go.AddComponent<Camera>();
        camera.FieldOfView = FieldOfView;
    }

    public void Dispose() => runtime.Dispose();

    [Fact]
    public void The_centre_pixel_looks_straight_ahead_from_the_near_plane()
    {
        camera.Transform.EulerAngles = new Vector3(30f, 45f, 0f);

        Ray ray = camera.ScreenPointToRay(new Vector2(800f, 450f));

        AssertClose(camera.Transform.Forward, ray.Direction);
        AssertClose(camera.Transform.Position + camera.Transform.Forward * camera.NearClip, ray.Origin);
    }

    /// <summary>Edge centres sit half the field of view off the axis (vertically) and the aspect-widened half across.</summary>
    [Theory]
    [InlineData(800f, 0f, 0f, 1f)]
    [InlineData(800f, 900f, 0f, -1f)]
    [InlineData(0f, 450f, -1f, 0f)]
    [InlineData(1600f, 450f, 1f, 0f)]
    [InlineData(0f, 0f, -1f, 1f)]
    [InlineData(1600f, 900f, 1f, -1f)]
    public void Edges_and_corners_match_the_perspective(float x, float y, float across, float up)
    {
        // Screen y grows downwards, so y = 0 is the top edge and expects a positive up.
        Ray ray = camera.ScreenPointToRay(new Vector2(x, y));

        // Half of 60 degrees gives a tangent of about 0.577 for the top edge; multiplied by
        // 1600/900 it is about 1.026 for the side edges.
        float tanHalf = MathF.Tan(FieldOfView * 0.5f * MathF.PI / 180f);
        Vector3 expected = Vector3.Normalize(new Vector3(across * tanHalf * 1600f / 900f, up * tanHalf, 1f));
        AssertClose(expected, ray.Direction);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(1600f, 900f)]
    [InlineData(123f, 777f)]
    public void A_point_along_a_pixel_s_ray_projects_back_onto_that_pixel(float x, float y)
    {
        camera.Transform.EulerAngles = new Vector3(20f, -70f, 5f);
        Ray ray = camera.ScreenPointToRay(new Vector2(x, y));

        // The trip back through WorldToScreenPoint must undo the ray, even with roll in the
        // rotation.
        Vector3 screen = camera.WorldToScreenPoint(ray.GetPoint(12f));

        Assert.Equal(x, screen.X, 2);
        Assert.Equal(y, screen.Y, 2);
        // Z is depth along the view axis, not distance. A corner ray leans about 49.7 degrees off
        // the axis, so 12 units along it still give more than 7.7 of depth, above the bound of 6.
        // A point behind the camera gives a negative Z.
        Assert.True(screen.Z > 12f * MathF.Cos(MathF.PI / 3f));
        Assert.True(camera.WorldToScreenPoint(camera.Transform.Position - camera.Transform.Forward).Z < 0f);
    }

    [Fact]
    public void A_camera_drawing_into_a_texture_measures_pixels_in_the_texture()
    {
        // The texture's 2:1 shape replaces the screen's 16:9, so pixel (100, 50) is the centre and
        // the right edge lies at twice tanHalf.
        camera.TargetTexture = new RenderTexture(200, 100);

        Ray centre = camera.ScreenPointToRay(new Vector2(100f, 50f));
        Ray right = camera.ScreenPointToRay(new Vector2(200f, 50f));

        AssertClose(Vector3.UnitZ, centre.Direction);
        float tanHalf = MathF.Tan(FieldOfView * 0.5f * MathF.PI / 180f);
        AssertClose(Vector3.Normalize(new Vector3(2f * tanHalf, 0f, 1f)), right.Direction);
    }

    [Fact]
    public void The_window_size_follows_the_host_and_the_ray_follows_it()
    {
        // On a 1600 wide screen x = 400 is halfway to the left edge, giving a direction X of about
        // -0.46. At 800 wide the same pixel is the centre.
        Ray before = camera.ScreenPointToRay(new Vector2(400f, 450f));
        UISystem.For(runtime).ScreenSize = new Vector2(800f, 900f);

        Assert.Equal(new Vector2(800f, 900f), Screen.Size);
        Ray after = camera.ScreenPointToRay(new Vector2(400f, 450f));
        Assert.True(before.Direction.X < -0.1f);
        AssertClose(Vector3.UnitZ, after.Direction);
    }

    [Fact]
    public void A_ray_through_the_pixel_of_a_box_hits_it()
    {
        BoxCollider target = Build.Box("Target", new Vector3(1f, 2f, 7f), Vector3.One);
        runtime.Step(0.02f);

        // The camera looks along +Z from z = -3, and the unit box centred at z = 7 has its near
        // face at 6.5, where the hit must land.
        Ray ray = camera.ScreenPointToRay(new Vector2(800f, 450f));

        Assert.True(Engine.Physics.Raycast(ray.Origin, ray.Direction, out RaycastHit hit, 100f));
        Assert.Same(target, hit.Collider);
        AssertClose(new Vector3(1f, 2f, 6.5f), ray.GetPoint(hit.Distance));
    }

    private static void AssertClose(Vector3 expected, Vector3 actual)
    {
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
    }
}
