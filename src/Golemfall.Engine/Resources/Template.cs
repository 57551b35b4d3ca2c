/*
 * Wraps a factory so that each Instantiate call runs it inside the current runtime's
 * Objects.Build, with parent and pose applied before the callback hands back the root.
 */
using System.Numerics;

namespace Golemfall.Engine;

/// <summary>A named factory for an object tree; instantiating builds the tree, then brings it to life.</summary>
public sealed class Template
{
    private readonly Func<GameObject> build;

    public Template(string name, Func<GameObject> build)
    {
        Name = name;
        this.build = build;
    }

    public string Name { get; }

    public GameObject Instantiate(Vector3? position = null, Quaternion? rotation = null, Transform? parent = null)
    {
        return Runtime.Current.Objects.Build(() =>
        {
            GameObject root = build();
            if (parent != null)
            {
                root.Transform.SetParent(parent, worldPositionStays: false);
            }
            // Set after the factory and the parenting, so a given position or rotation has the
            // last word; null keeps what those steps left.
            if (position.HasValue)
            {
                root.Transform.Position = position.Value;
            }
            if (rotation.HasValue)
            {
                root.Transform.Rotation = rotation.Value;
            }
            return root;
        });
    }

    public override string ToString() => Name;
}
