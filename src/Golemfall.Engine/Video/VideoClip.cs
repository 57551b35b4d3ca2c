using System.Numerics;

namespace Golemfall.Engine;

/// <summary>A story "video": timed storyboard frames, a length and optional music.</summary>
public sealed class VideoClip
{
    private readonly List<VideoFrame> frames = new();
    private readonly float fixedLength;

    /// <param name="length">Seconds the clip lasts; 0 makes it last until its last frame ends.</param>
    public VideoClip(string name, float length = 0f, AudioClip? music = null)
    {
        Name = name;
        fixedLength = float.IsNaN(length) ? 0f : Math.Max(0f, length);
        Music = music;
    }

    public string Name { get; }

    public AudioClip? Music { get; }

    public float Length => fixedLength > 0f ? fixedLength : LastFrameEnd();

    /// <summary>The frames in order of their start time.</summary>
    public IReadOnlyList<VideoFrame> Frames => frames;

    public VideoClip Add(VideoFrame frame)
    {
        int index = frames.Count;
        while (index > 0 && frames[index - 1].Start > frame.Start)
        {
            index--;
        }
        frames.Insert(index, frame);
        return this;
    }

    public VideoClip AddTitle(float start, float duration, VideoCaption text) =>
        Add(new VideoFrame(start, duration) { Text = text });

    public VideoClip AddImage(float start, float duration, object image, Vector2 panFrom, Vector2 panTo, VideoCaption? text = null) =>
        Add(new VideoFrame(start, duration) { Image = image, PanFrom = panFrom, PanTo = panTo, Text = text });

    /// <summary>The frame on screen at a time: of overlapping frames the one that started last; null between frames.</summary>
    public VideoFrame? FrameAt(float time)
    {
        for (int i = frames.Count - 1; i >= 0; i--)
        {
            VideoFrame frame = frames[i];
            // A frame ending exactly at the end of the clip stays up as its last picture.
            if (frame.Start <= time && (time < frame.End || (time == frame.End && time >= Length)))
            {
                return frame;
            }
        }
        return null;
    }

    private float LastFrameEnd()
    {
        float end = 0f;
        foreach (VideoFrame frame in frames)
        {
            end = MathF.Max(end, frame.End);
        }
        return end;
    }

    public override string ToString() => Name;
}
