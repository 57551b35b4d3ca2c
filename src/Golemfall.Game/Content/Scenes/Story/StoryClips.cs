using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Locale;
using static Golemfall.Game.Locale.StoryCaptions;

namespace Golemfall.Game.Content.Scenes.Story;

/// <summary>The two story videos: after the fifth golem, and the closing one after the tenth.</summary>
public static class StoryClips
{
    private static readonly Lazy<VideoClip> AfterRuins = new(MakeAfterRuins);
    private static readonly Lazy<VideoClip> Closing = new(MakeClosing);

    public static VideoClip Lvl5After => AfterRuins.Value;

    public static VideoClip Final => Closing.Value;

    private static VideoClip MakeAfterRuins() => new VideoClip("VideoLvl5After", music: Sounds.Music.Menu)
        .AddTitle(0f, 3f, Of(TextId.RuinsTitle))
        .AddImage(3f, 5f, StoryArt.Ruins, new Vector2(0f, 0.5f), new Vector2(0.6f, 0.4f), Of(TextId.RuinsGolemCrumbles))
        .AddImage(8f, 5f, StoryArt.Ruins, new Vector2(0.7f, 0.2f), new Vector2(0.5f, 0.1f), Of(TextId.RuinsCrystal))
        .AddImage(13f, 5f, StoryArt.East, new Vector2(0f, 0.3f), new Vector2(1f, 0.6f), Of(TextId.RuinsPointsEast))
        .AddImage(18f, 5f, StoryArt.East, new Vector2(1f, 1f), new Vector2(0.8f, 0.7f), Of(TextId.RuinsFiveRemain))
        .AddTitle(23f, 3f, Of(TextId.ToBeContinued));

    private static VideoClip MakeClosing() => new VideoClip("Final", music: Sounds.Music.Menu)
        .AddTitle(0f, 3f, Of(TextId.SummitTitle))
        .AddImage(3f, 5f, StoryArt.Summit, new Vector2(1f, 0.9f), new Vector2(0.6f, 0.6f), Of(TextId.SummitLastGolem))
        .AddImage(8f, 5f, StoryArt.Summit, new Vector2(0.6f, 0.2f), new Vector2(0.9f, 0.6f), Of(TextId.SummitSun))
        .AddImage(13f, 5f, StoryArt.Summit, new Vector2(0.2f, 0.5f), new Vector2(0.4f, 0.5f), Of(TextId.SummitHeroes))
        .AddTitle(18f, 3f, Of(TextId.TheEnd));
}
