namespace Golemfall.Engine;

/// <summary>
/// Keyframes on one channel of one object under the animator, found by a relative path
/// ("" = the animator's own object, "Body/ArmL" = a descendant).
/// </summary>
public sealed class AnimationCurve
{
    private readonly Keyframe[] keys;

    private AnimationCurve(string path, AnimationChannel channel, Type? componentType, string? propertyName, Keyframe[] keys)
    {
        Path = path;
        Channel = channel;
        ComponentType = componentType;
        PropertyName = propertyName;
        this.keys = (Keyframe[])keys.Clone();
        Array.Sort(this.keys, static (a, b) => a.Time.CompareTo(b.Time));
    }

    public string Path { get; }

    public AnimationChannel Channel { get; }

    /// <summary>For <see cref="AnimationChannel.Property"/>: the component type on the path's object.</summary>
    public Type? ComponentType { get; }

    /// <summary>For <see cref="AnimationChannel.Property"/>: a float field or property of that component.</summary>
    public string? PropertyName { get; }

    /// <summary>Eases in and out between keys instead of moving at a constant rate.</summary>
    public bool Smooth { get; set; }

    public ReadOnlySpan<Keyframe> Keys => keys;

    public static AnimationCurve OnTransform(string path, AnimationChannel channel, params Keyframe[] keys)
    {
        if (channel == AnimationChannel.Property)
        {
            throw new ArgumentException("A property curve needs a component type and a property name", nameof(channel));
        }
        return new AnimationCurve(path, channel, null, null, keys);
    }

    public static AnimationCurve OnProperty(string path, Type componentType, string propertyName, params Keyframe[] keys) =>
        new(path, AnimationChannel.Property, componentType, propertyName, keys);

    /// <summary>The value at a clip time; held flat before the first key and after the last.</summary>
    public float Evaluate(float time)
    {
        if (keys.Length == 0)
        {
            return 0f;
        }
        if (time <= keys[0].Time)
        {
            return keys[0].Value;
        }
        int last = keys.Length - 1;
        if (time >= keys[last].Time)
        {
            return keys[last].Value;
        }
        int next = 1;
        while (keys[next].Time < time)
        {
            next++;
        }
        Keyframe a = keys[next - 1];
        Keyframe b = keys[next];
        float span = b.Time - a.Time;
        float u = span > 0f ? (time - a.Time) / span : 1f;
        if (Smooth)
        {
            u = u * u * (3f - 2f * u);
        }
        return a.Value + (b.Value - a.Value) * u;
    }
}
