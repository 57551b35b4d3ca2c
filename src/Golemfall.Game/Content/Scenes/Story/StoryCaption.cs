using Golemfall.Engine;
using Golemfall.Engine.UI;

namespace Golemfall.Game.Content.Scenes.Story;

/// <summary>Writes the story frame's words: large in the middle on a title card, as a caption under a picture.</summary>
public sealed class StoryCaption : Behaviour
{
    public VideoPlayer? player;

    public Text? title;

    public Text? caption;

    protected override void LateUpdate()
    {
        VideoFrameView? frame = player?.CurrentFrame;
        bool card = frame is { Image: null };
        string words = frame?.Text ?? "";
        if (title != null)
        {
            title.Content = card ? words : "";
        }
        if (caption != null)
        {
            caption.Content = card ? "" : words;
        }
    }
}
