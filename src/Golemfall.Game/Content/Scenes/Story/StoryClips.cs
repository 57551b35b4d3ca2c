/*
 * Defines the game's videos as timed lists of titles and panned pictures, with start and length in
 * seconds. Each public property reads a Lazy field, so a clip and the pictures it uses are put
 * together on first use and shared afterwards. The two menu cuts come from one method, Story, and
 * differ only in name and in how Caption fills their words. Start times are written by hand or
 * computed from the earlier lengths, so changing one length means shifting what follows.
 */
using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Content.Art.Sprites;
using Golemfall.Game.Content.Sounds;
using Golemfall.Game.Locale;
using static Golemfall.Game.Locale.StoryCaptions;

namespace Golemfall.Game.Content.Scenes.Story;

/// <summary>
/// The game's storyboard clips: the maker's logo and the story the menu plays (a Spanish cut, and one for every other
/// language whose captions follow the player's: English or Chinese), the video after the fifth golem and the closing one.
/// </summary>
public static class StoryClips
{
    private const float PictureSeconds = 4.5f;

    /// <summary>
    /// The position in this array also picks the picture in Story, so reordering the lines pairs
    /// them with other pictures.
    /// </summary>
    private static readonly string[] StoryLines = { TextId.Story1, TextId.Story2, TextId.Story3, TextId.Story4, TextId.Story5 };

    /// <summary>
    /// The 3.5 equals the image's 2 seconds plus the title's 1.5; keep them in step.
    /// </summary>
    private static readonly Lazy<VideoClip> LogoClip = new(() => new VideoClip("FalzorIntro", 3.5f)
        .AddImage(0f, 2f, MenuArt.Logo, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.6f), Of(TextId.LogoMaker))
        .AddTitle(2f, 1.5f, Of(TextId.LogoPresents)));

    private static readonly Lazy<VideoClip> SpanishStory = new(() => Story("CinematicEs", spanishOnly: true));
    private static readonly Lazy<VideoClip> OtherStory = new(() => Story("CinematicEn", spanishOnly: false));
    private static readonly Lazy<VideoClip> AfterRuins = new(MakeAfterRuins);
    private static readonly Lazy<VideoClip> Closing = new(MakeClosing);

    public static VideoClip Logo => LogoClip.Value;

    public static VideoClip CinematicEs => SpanishStory.Value;

    public static VideoClip CinematicEn => OtherStory.Value;

    public static VideoClip Lvl5After => AfterRuins.Value;

    public static VideoClip Final => Closing.Value;

    private static VideoClip Story(string name, bool spanishOnly)
    {
        var clip = new VideoClip(name, music: Music.Menu);
        clip.AddTitle(0f, 2.5f, Caption(TextId.MenuTitle, spanishOnly));
        for (int i = 0; i < StoryLines.Length; i++)
        {
            // Each picture pans a different way so the cut never feels still.
            Vector2 from = new(i % 2 == 0 ? 0f : 1f, 0.3f);
            Vector2 to = new(i % 2 == 0 ? 1f : 0f, 0.7f);
            // The pictures follow the 2.5 second title without gaps, starting at 2.5, 7, 11.5, 16
            // and 20.5; the last one ends at 25.
            clip.AddImage(2.5f + i * PictureSeconds, PictureSeconds, MenuArt.StoryPicture(i), from, to, Caption(StoryLines[i], spanishOnly));
        }
        return clip;
    }

    private static VideoCaption Caption(string id, bool spanishOnly)
    {
        if (!spanishOnly)
        {
            return Of(id);
        }
        string spanish = StringTable.Find(id).Spanish;
        // The Spanish text fills all three language slots, so this cut reads Spanish whichever
        // language the player has.
        return new VideoCaption(spanish, spanish, spanish);
    }

    /// <summary>
    /// Each start is the previous start plus its length, up to 23 + 3 = 26 seconds. Both pictures
    /// are used twice with different pans, so four shots need only two paintings.
    /// </summary>
    private static VideoClip MakeAfterRuins() => new VideoClip("VideoLvl5After", music: Music.Menu)
        .AddTitle(0f, 3f, Of(TextId.RuinsTitle))
        .AddImage(3f, 5f, StoryArt.Ruins, new Vector2(0f, 0.5f), new Vector2(0.6f, 0.4f), Of(TextId.RuinsGolemCrumbles))
        .AddImage(8f, 5f, StoryArt.Ruins, new Vector2(0.7f, 0.2f), new Vector2(0.5f, 0.1f), Of(TextId.RuinsCrystal))
        .AddImage(13f, 5f, StoryArt.East, new Vector2(0f, 0.3f), new Vector2(1f, 0.6f), Of(TextId.RuinsPointsEast))
        .AddImage(18f, 5f, StoryArt.East, new Vector2(1f, 1f), new Vector2(0.8f, 0.7f), Of(TextId.RuinsFiveRemain))
        .AddTitle(23f, 3f, Of(TextId.ToBeContinued));

    /// <summary>
    /// One painting serves all three shots, told apart by their pans; the clip ends at 18 + 3 = 21
    /// seconds.
    /// </summary>
    private static VideoClip MakeClosing() => new VideoClip("Final", music: Music.Menu)
        .AddTitle(0f, 3f, Of(TextId.SummitTitle))
        .AddImage(3f, 5f, StoryArt.Summit, new Vector2(1f, 0.9f), new Vector2(0.6f, 0.6f), Of(TextId.SummitLastGolem))
        .AddImage(8f, 5f, StoryArt.Summit, new Vector2(0.6f, 0.2f), new Vector2(0.9f, 0.6f), Of(TextId.SummitSun))
        .AddImage(13f, 5f, StoryArt.Summit, new Vector2(0.2f, 0.5f), new Vector2(0.4f, 0.5f), Of(TextId.SummitHeroes))
        .AddTitle(18f, 3f, Of(TextId.TheEnd));
}
