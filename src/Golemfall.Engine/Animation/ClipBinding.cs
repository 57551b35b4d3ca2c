/*
 * Turns an animation clip's curves into direct references to transforms and component setters, so
 * sampling needs no path or member lookup. The ClipBinding constructor walks the curves once,
 * gathering position, rotation and scale curves into one TransformTrack per transform and the
 * others into PropertyTracks; curves that cannot be resolved are dropped. Sample then writes the
 * values for a given time, transforms before properties. Paths are searched only at construction,
 * so objects added or renamed later are not picked up.
 */
using System.Numerics;

namespace Golemfall.Engine;

/// <summary>One transform a clip moves, with its curves by channel and the rest pose its unanimated Euler axes keep.</summary>
internal sealed class TransformTrack
{
    public readonly Transform Target;
    /// <summary>
    /// Captured at construction so that an axis without a curve keeps this angle, instead of one
    /// read back from the quaternion written by the last sample.
    /// </summary>
    public readonly Vector3 RestEuler;
    /// <summary>
    /// Indexed by channel number: 0-2 position, 3-5 rotation, 6-8 scale, each in X, Y, Z order. A
    /// null entry leaves that axis as it was.
    /// </summary>
    public readonly AnimationCurve?[] Channels = new AnimationCurve?[9];
    public bool MovesPosition;
    public bool MovesRotation;
    public bool MovesScale;

    public TransformTrack(Transform target)
    {
        Target = target;
        RestEuler = target.LocalEulerAngles;
    }

    public void Sample(float time)
    {
        if (MovesPosition)
        {
            Target.LocalPosition = Apply(Target.LocalPosition, 0, time);
        }
        if (MovesRotation)
        {
            Target.LocalRotation = Euler.ToQuaternion(Apply(RestEuler, 3, time));
        }
        if (MovesScale)
        {
            Target.LocalScale = Apply(Target.LocalScale, 6, time);
        }
    }

    /// <summary>
    /// Replaces only the axes that have a curve: with first = 3, entries 3, 4 and 5 supply X, Y and
    /// Z.
    /// </summary>
    private Vector3 Apply(Vector3 value, int first, float time)
    {
        if (Channels[first] is { } x)
        {
            value.X = x.Evaluate(time);
        }
        if (Channels[first + 1] is { } y)
        {
            value.Y = y.Evaluate(time);
        }
        if (Channels[first + 2] is { } z)
        {
            value.Z = z.Evaluate(time);
        }
        return value;
    }
}

internal readonly record struct PropertyTrack(AnimationCurve Curve, Component Target, Action<Component, float> Set);

/// <summary>A clip's curves resolved against one animator's hierarchy, once, when the animator binds.</summary>
internal sealed class ClipBinding
{
    private readonly TransformTrack[] transforms;
    private readonly PropertyTrack[] properties;

    public ClipBinding(AnimationClip clip, Transform root, AnimationSystem system)
    {
        var transformTracks = new List<TransformTrack>();
        var propertyTracks = new List<PropertyTrack>();
        foreach (AnimationCurve curve in clip.Curves)
        {
            Transform? target = curve.Path.Length == 0 ? root : root.Find(curve.Path);
            if (target == null)
            {
                if (system.FirstReport(clip.Name, "path", curve.Path))
                {
                    Log.Warning($"Animation {clip.Name}: no object at {curve.Path} under {root.Name}");
                }
                continue;
            }
            if (curve.Channel == AnimationChannel.Property)
            {
                if (Bind(curve, target, clip, system) is { } track)
                {
                    propertyTracks.Add(track);
                }
                continue;
            }
            TransformTrack? tt = transformTracks.Find(t => t.Target == target);
            if (tt == null)
            {
                tt = new TransformTrack(target);
                transformTracks.Add(tt);
            }
            // The channel number doubles as the index, so channel 4 fills rotation Y and sets only
            // MovesRotation. A second curve for the same channel replaces the first.
            int channel = (int)curve.Channel;
            tt.Channels[channel] = curve;
            tt.MovesPosition |= channel < 3;
            tt.MovesRotation |= channel is >= 3 and < 6;
            tt.MovesScale |= channel >= 6;
        }
        transforms = transformTracks.ToArray();
        properties = propertyTracks.ToArray();
    }

    /// <summary>
    /// Looks the setter up on the component's runtime type, so a curve that names a base type can
    /// still drive a float declared by the derived one. Null means the curve is to be skipped.
    /// </summary>
    private static PropertyTrack? Bind(AnimationCurve curve, Transform target, AnimationClip clip, AnimationSystem system)
    {
        Type type = curve.ComponentType!;
        string name = curve.PropertyName!;
        Component? component = FindComponent(target.GameObject, type);
        Action<Component, float>? setter = component == null ? null : PropertySetters.Resolve(component.GetType(), name);
        if (component == null || setter == null)
        {
            if (system.FirstReport(clip.Name, curve.Path, $"{type.Name}.{name}"))
            {
                Log.Warning($"Animation {clip.Name}: no float {type.Name}.{name} at \"{curve.Path}\" under {target.Root.Name}");
            }
            return null;
        }
        return new PropertyTrack(curve, component, setter);
    }

    /// <summary>
    /// Subclasses and implementers of the type match too; with several matches, the first one
    /// GetComponents lists is taken.
    /// </summary>
    private static Component? FindComponent(GameObject owner, Type type)
    {
        var all = new List<Component>();
        owner.GetComponents(all);
        return all.Find(type.IsInstanceOfType);
    }

    public void Sample(float time)
    {
        foreach (TransformTrack track in transforms)
        {
            track.Sample(time);
        }
        foreach (PropertyTrack track in properties)
        {
            track.Set(track.Target, track.Curve.Evaluate(time));
        }
    }
}
