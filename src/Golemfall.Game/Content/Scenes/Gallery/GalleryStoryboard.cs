using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Locale;

namespace Golemfall.Game.Content.Scenes.Gallery;

/// <summary>A short storyboard in the three languages: a title card, then the dusk picture panning twice.</summary>
public static class GalleryStoryboard
{
    private static readonly Lazy<VideoClip> Storyboard = new(Make);

    public static VideoClip Clip => Storyboard.Value;

    private static VideoClip Make() => new VideoClip("GalleryStory")
        .AddTitle(0f, 2f, Caption(TextId.GalleryTitle))
        .AddImage(2f, 3f, GalleryArt.Dusk, new Vector2(0f, 0.2f), new Vector2(1f, 0.5f),
            Caption(TextId.GalleryGolemWakes))
        .AddImage(5f, 3f, GalleryArt.Dusk, new Vector2(1f, 1f), new Vector2(0.3f, 0f),
            Caption(TextId.GalleryHeroesWait));

    private static VideoCaption Caption(string id) => StoryCaptions.Of(id);
}
