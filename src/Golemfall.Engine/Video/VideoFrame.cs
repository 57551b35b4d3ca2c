using System.Numerics;

namespace Golemfall.Engine;

/// <summary>
/// One storyboard frame: from <see cref="Start"/> for <see cref="Duration"/> seconds it shows a title text,
/// an image (a sprite the renderer knows, kept as an object here) or both, the image panning from one offset to another.
/// </summary>
public sealed record VideoFrame(float Start, float Duration)
{
    public VideoCaption? Text { get; init; }

    public object? Image { get; init; }

    public Vector2 PanFrom { get; init; }

    public Vector2 PanTo { get; init; }

    public float End => Start + Duration;
}

/// <summary>What a player shows at its current time: the frame, its text in the chosen language and how far its pan has gone.</summary>
public readonly record struct VideoFrameView(VideoFrame Frame, string Text, float Progress)
{
    public object? Image => Frame.Image;

    public Vector2 Pan => Vector2.Lerp(Frame.PanFrom, Frame.PanTo, Progress);
}
