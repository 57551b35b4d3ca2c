/*
 * Holds the curves and timed events of one motion, built by chained calls. The Curve, Property and
 * Event helpers wrap their arguments and pass them to an Add overload, which stores the item and
 * returns this same clip. Curves stay in the order they were added, while events are sorted by
 * time as they arrive.
 */
namespace Golemfall.Engine;

/// <summary>A keyframed motion of a model's parts, with the moments it calls game code, authored in content code.</summary>
public sealed class AnimationClip
{
    private readonly List<AnimationCurve> curves = new();
    private readonly List<AnimationEvent> events = new();

    public AnimationClip(string name, float length, bool loop = false)
    {
        Name = name;
        // A negative length is stored as 0.
        Length = Math.Max(0f, length);
        Loop = loop;
    }

    public string Name { get; }

    /// <summary>Seconds.</summary>
    public float Length { get; }

    public bool Loop { get; }

    public IReadOnlyList<AnimationCurve> Curves => curves;

    /// <summary>In time order.</summary>
    public IReadOnlyList<AnimationEvent> Events => events;

    public AnimationClip Add(AnimationCurve curve)
    {
        curves.Add(curve);
        return this;
    }

    public AnimationClip Curve(string path, AnimationChannel channel, params Keyframe[] keys) =>
        Add(AnimationCurve.OnTransform(path, channel, keys));

    public AnimationClip Property<TComponent>(string path, string propertyName, params Keyframe[] keys)
        where TComponent : Component =>
        Add(AnimationCurve.OnProperty(path, typeof(TComponent), propertyName, keys));

    public AnimationClip Event(float time, string operation) => Add(new AnimationEvent(time, operation));

    public AnimationClip Event(float time, string operation, int argument) =>
        Add(new AnimationEvent(time, operation, AnimationEventArgument.Int, IntValue: argument));

    public AnimationClip Event(float time, string operation, bool argument) =>
        Add(new AnimationEvent(time, operation, AnimationEventArgument.Bool, BoolValue: argument));

    public AnimationClip Add(AnimationEvent animationEvent)
    {
        // Walks back from the end past later events only, so equal times keep the order they were
        // added: with events at 0.2 and 0.5, a new one at 0.2 goes in at index 1.
        int at = events.Count;
        while (at > 0 && events[at - 1].Time > animationEvent.Time)
        {
            at--;
        }
        events.Insert(at, animationEvent);
        return this;
    }
}
