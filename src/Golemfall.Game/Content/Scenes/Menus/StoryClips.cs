using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Content.Art.Sprites;
using Golemfall.Game.Content.Sounds;
using Golemfall.Game.Locale;

namespace Golemfall.Game.Content.Scenes.Menus;

/// <summary>
/// The menu's storyboard clips: the maker's logo and the story. The story comes in a Spanish cut and one for
/// every other language, whose captions follow the player's language (English or Chinese).
/// </summary>
public static class StoryClips
{
    private const float PictureSeconds = 4.5f;

    private static readonly string[] StoryLines = { TextId.Story1, TextId.Story2, TextId.Story3, TextId.Story4, TextId.Story5 };

    private static readonly Lazy<VideoClip> LogoClip = new(() => new VideoClip("FalzorIntro", 3.5f)
        .AddImage(0f, 2f, MenuArt.Logo, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.6f), Caption(TextId.LogoMaker, spanishOnly: false))
        .AddTitle(2f, 1.5f, Caption(TextId.LogoPresents, spanishOnly: false)));

    private static readonly Lazy<VideoClip> SpanishStory = new(() => Story("CinematicEs", spanishOnly: true));
    private static readonly Lazy<VideoClip> OtherStory = new(() => Story("CinematicEn", spanishOnly: false));

    public static VideoClip Logo => LogoClip.Value;

    public static VideoClip CinematicEs => SpanishStory.Value;

    public static VideoClip CinematicEn => OtherStory.Value;

    private static VideoClip Story(string name, bool spanishOnly)
    {
        var clip = new VideoClip(name, music: Music.Menu);
        clip.AddTitle(0f, 2.5f, Caption(TextId.MenuTitle, spanishOnly));
        for (int i = 0; i < StoryLines.Length; i++)
        {
            // Each picture pans a different way so the cut never feels still.
            Vector2 from = new(i % 2 == 0 ? 0f : 1f, 0.3f);
            Vector2 to = new(i % 2 == 0 ? 1f : 0f, 0.7f);
            clip.AddImage(2.5f + i * PictureSeconds, PictureSeconds, MenuArt.StoryPicture(i), from, to, Caption(StoryLines[i], spanishOnly));
        }
        return clip;
    }

    private static VideoCaption Caption(string id, bool spanishOnly)
    {
        LocalizedText text = StringTable.Find(id);
        return spanishOnly ? new VideoCaption(text.Spanish, text.Spanish, text.Spanish) : new VideoCaption(text.Spanish, text.English, text.Chinese);
    }
}
