/*
 * Checks how VideoImage turns the player's current frame into a sprite, a visible part of it and a
 * caption. The test steps one clip through a title, a panning image and a frame whose image is no
 * sprite, and looks at the picture and caption in each.
 */
using System.Numerics;
using Golemfall.Engine.UI;

namespace Golemfall.Engine.Tests.Video;

public sealed class VideoImageTests : IDisposable
{
    private readonly Runtime runtime = new();
    private readonly Sprite ruins = new(new Texture2D(8, 8, "ruins"));

    public void Dispose() => runtime.Dispose();

    [Fact]
    public void The_image_pans_inside_the_zoomed_window_and_the_caption_follows_the_frames()
    {
        var clip = new VideoClip("story")
            .AddTitle(0f, 1f, new VideoCaption("La caída", "The fall", "陨落"))
            .AddImage(1f, 2f, ruins, new Vector2(0f, 0f), new Vector2(1f, 1f), new VideoCaption("Ruinas", "Ruins", "废墟"))
            .AddImage(3f, 1f, "not a sprite", Vector2.Zero, Vector2.Zero);
        // The clip is set inside the template, so the instance has it from the start and plays
        // without a call to Play.
        GameObject screen = new Template("screen", () =>
        {
            RectTransform rect = RectTransform.Create("screen");
            rect.GameObject.AddComponent<VideoPlayer>().Clip = clip;
            return rect.GameObject;
        }).Instantiate();
        VideoImage image = screen.AddComponent<VideoImage>();
        image.Player = screen.GetComponent<VideoPlayer>();
        image.Caption = RectTransform.Create("caption").GameObject.AddComponent<Text>();
        image.Zoom = 2f;

        Step(0.5f);
        Assert.False(image.TryGetPicture(out _, out _));
        Assert.Equal("The fall", image.Caption.Content);

        Step(1f);
        Assert.True(image.TryGetPicture(out Sprite? early, out Rect first));
        Assert.Same(ruins, early);
        Assert.Equal("Ruins", image.Caption.Content);
        // The image frame runs from 1 to 3 seconds, so the two looks at 1.5 and 2.5 seconds fall
        // at a quarter and three quarters of the pan. Zoom 2 shows half the picture's width, hence
        // 0.5.
        Step(1f);
        Assert.True(image.TryGetPicture(out _, out Rect later));
        Assert.Equal(0.5f, later.Width, 4);
        Assert.True(later.X > first.X && later.Y > first.Y, $"{first} then {later}");
        Assert.True(later.XMax <= 1f && later.YMax <= 1f);

        // A frame whose image is not a sprite shows the plain colour rather than failing.
        Step(1f);
        Assert.False(image.TryGetPicture(out _, out _));
        Assert.Equal("", image.Caption.Content);
    }

    /// <summary>
    /// Rounding the quotient keeps a float error from dropping a step: 0.5 seconds give 5 steps of
    /// 0.1.
    /// </summary>
    private void Step(float seconds)
    {
        for (int i = 0; i < (int)MathF.Round(seconds / 0.1f); i++)
        {
            runtime.Step(0.1f);
        }
    }
}
