/*
 * Loads the showcase scene in a runtime of its own and inspects the result after one frame: first
 * what the scene contains, then where its greetings land on the screen. The layout test compares
 * two things in screen rows, the heroes' feet projected through the main camera and the corners of
 * the top greeting's rectangle, at a wide and a narrower screen.
 */
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Content;
using Golemfall.Game.Content.Scenes;

namespace Golemfall.Game.Tests.Content;

public sealed class ShowcaseSceneTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance for each case, so no case sees another's scene;
    /// Dispose then ends the runtime.
    /// </summary>
    private readonly Runtime runtime = new();

    public void Dispose() => runtime.Dispose();

    [Fact]
    public void The_showcase_loads_with_a_view_a_sun_shapes_and_the_three_greetings()
    {
        GameScenes.Register(runtime.Scenes);
        runtime.Scenes.LoadNow(ShowcaseScene.Name);
        runtime.Step(1f / 60f);

        Camera? camera = Camera.Main;
        Assert.NotNull(camera);
        // Looking down at the arena, not at the sky.
        Assert.True(camera.Transform.Forward.Y < -0.3f);
        Assert.NotNull(EngineObject.FindObjectOfType<Light>());

        var renderers = new List<MeshRenderer>();
        runtime.Objects.FindComponents(renderers, includeInactive: false);
        Assert.Contains(renderers, r => r.Shape == PrimitiveShape.Plane);
        Assert.Contains(renderers, r => r.Material.EmissionColor != Color.Black);
        // Counting distinct shapes against the enum means that a newly added primitive shape must
        // also be put on show.
        Assert.Equal(Enum.GetValues<PrimitiveShape>().Length, renderers.Select(r => r.Shape).Distinct().Count());

        var texts = new List<Text>();
        runtime.Objects.FindComponents(texts, includeInactive: false);
        // The order counts as well as the content: Spanish, English, then Chinese.
        Assert.Equal(
            new[] { ShowcaseScene.SpanishGreeting, ShowcaseScene.EnglishGreeting, ShowcaseScene.ChineseGreeting },
            texts.Select(t => t.Content));
    }

    /// <summary>The greetings stand on the bottom of the screen, under every hero's feet.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 720)]
    public void The_greetings_sit_below_the_heroes(int width, int height)
    {
        // The size is set before the scene loads and steps, so both the camera's projection and
        // the layout are measured for it.
        UISystem.For(runtime).ScreenSize = new System.Numerics.Vector2(width, height);
        GameScenes.Register(runtime.Scenes);
        runtime.Scenes.LoadNow(ShowcaseScene.Name);
        runtime.Step(1f / 60f);

        // Rows grow downwards, so the largest Y belongs to the foot that is lowest on the screen.
        float lowestFoot = new[] { "Mongo", "Kato", "Osun" }
            .Max(hero => Camera.Main!.WorldToScreenPoint(GameObject.Find(hero)!.Transform.Position).Y);
        RectTransform top = GameObject.Find("Greeting ES")!.GetComponent<RectTransform>()!;
        Span<System.Numerics.Vector2> corners = stackalloc System.Numerics.Vector2[4];
        top.GetScreenCorners(corners);
        // The line's glyphs fill the lower two thirds of its rect.
        float textTop = corners[0].Y + (corners[1].Y - corners[0].Y) * 0.67f;

        // Larger means lower, so the text must start more than 20 rows beneath the feet. With a
        // rectangle from row 700 up to row 640, textTop is 700 - 60 * 0.67 = 659.8, and the feet
        // must stay above row 639.8.
        Assert.True(textTop > lowestFoot + 20f, $"the greetings start at row {textTop}, the heroes' feet reach row {lowestFoot}");
    }
}
