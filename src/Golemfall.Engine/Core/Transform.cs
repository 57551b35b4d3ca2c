/*
 * Keeps each object's local position, rotation and scale, links objects into a parent-child tree,
 * and derives world placement from both. Setters store only local values, converting world input
 * through the parent, and then mark the transform and its descendants dirty. World values are
 * rebuilt lazily: reading LocalToWorld or Rotation calls Refresh, which first pulls the parent's
 * fresh values up the chain. SetParent is the way to relink a live object, since it updates both
 * sides of the link, the placement and the game object's activity.
 */
using System.Numerics;

namespace Golemfall.Engine;

public enum Space
{
    Self,
    World,
}

/// <summary>Placement of a game object in a left-handed, Y-up world; +Z is forward.</summary>
public sealed class Transform : Component
{
    /// <summary>
    /// List order is sibling order. A transform is in this list exactly when its Parent points
    /// here, so both sides must change together.
    /// </summary>
    private readonly List<Transform> children = new();
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 localToWorld = Matrix4x4.Identity;
    private Quaternion worldRotation = Quaternion.Identity;
    /// <summary>
    /// A clean transform has only clean ancestors, and a dirty one has only dirty descendants;
    /// MarkDirty and Refresh both rely on this. It starts true so that the first read computes the
    /// cached values.
    /// </summary>
    private bool dirty = true;

    internal Transform(GameObject owner)
    {
        Attach(owner);
    }

    public Transform? Parent { get; private set; }

    public int ChildCount => children.Count;

    public Transform Root
    {
        get
        {
            Transform t = this;
            while (t.Parent != null)
            {
                t = t.Parent;
            }
            return t;
        }
    }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            MarkDirty();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            // Normalizing here keeps rounding errors from building up when Rotate multiplies onto
            // the stored value again and again.
            localRotation = Quaternion.Normalize(value);
            MarkDirty();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            MarkDirty();
        }
    }

    /// <summary>
    /// The angles are not stored. Each read converts the quaternion, so what comes back may be
    /// different numbers for the same rotation.
    /// </summary>
    public Vector3 LocalEulerAngles
    {
        get => Euler.FromQuaternion(localRotation);
        set => LocalRotation = Euler.ToQuaternion(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set
        {
            if (Parent == null)
            {
                LocalPosition = value;
                return;
            }
            // The parent's inverse matrix undoes its translation, rotation and scale: under an
            // unrotated parent at X 10 with scale 2, world X 14 becomes local X 2.
            Matrix4x4.Invert(Parent.LocalToWorld, out Matrix4x4 inverse);
            LocalPosition = Vector3.Transform(value, inverse);
        }
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return worldRotation;
        }
        // Undoes Refresh's Parent.Rotation * localRotation: with a parent turned 90 degrees about
        // Y, a world turn of 120 about Y is stored as 30.
        set => LocalRotation = Parent == null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Euler.FromQuaternion(Rotation);
        set => Rotation = Euler.ToQuaternion(value);
    }

    /// <summary>Product of the scales up the hierarchy; exact while no parent is rotated against a non-uniform scale.</summary>
    public Vector3 LossyScale => Parent == null ? localScale : Parent.LossyScale * localScale;

    public Vector3 Forward
    {
        get => Vector3.Transform(Vector3.UnitZ, Rotation);
        set => Rotation = Mathf.LookRotation(value);
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Matrix4x4 LocalToWorld
    {
        get
        {
            Refresh();
            return localToWorld;
        }
    }

    public Transform GetChild(int index) => children[index];

    public int GetSiblingIndex() => Parent == null ? 0 : Parent.children.IndexOf(this);

    public void SetSiblingIndex(int index)
    {
        if (Parent == null)
        {
            return;
        }
        Parent.children.Remove(this);
        // The clamp uses the count after removal, so any oversized index means the end: with three
        // children, int.MaxValue becomes 2.
        Parent.children.Insert(Math.Clamp(index, 0, Parent.children.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>Finds a descendant by a path of names ("A/B/C"), inactive ones included.</summary>
    public Transform? Find(string path)
    {
        Transform? current = this;
        int start = 0;
        // For "A/B" the segments are "A" from 0 and "B" from 2. The test is <= so that a trailing
        // slash still yields a last, empty segment, which must match a child's name too.
        while (current != null && start <= path.Length)
        {
            int slash = path.IndexOf('/', start);
            int end = slash < 0 ? path.Length : slash;
            current = current.FindDirectChild(path.AsSpan(start, end - start));
            if (slash < 0)
            {
                break;
            }
            start = slash + 1;
        }
        return current;
    }

    /// <summary>
    /// Exact, case-sensitive match without allocating a substring. Among siblings of the same name
    /// the first wins, and Find does not go back to try the others.
    /// </summary>
    private Transform? FindDirectChild(ReadOnlySpan<char> name)
    {
        foreach (Transform child in children)
        {
            if (name.SequenceEqual(child.GameObject.Name))
            {
                return child;
            }
        }
        return null;
    }

    /// <summary>
    /// The walk begins at this transform, so it counts as its own child. SetParent needs that to
    /// refuse parenting a transform to itself as well as to a descendant.
    /// </summary>
    public bool IsChildOf(Transform other)
    {
        for (Transform? t = this; t != null; t = t.Parent)
        {
            if (t == other)
            {
                return true;
            }
        }
        return false;
    }

    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (parent == Parent)
        {
            return;
        }
        if (parent != null && parent.IsChildOf(this))
        {
            Log.Info($"Cannot parent {GameObject.Name} under its own child {parent.GameObject.Name}");
            return;
        }
        // World placement and activity must be read before the links change, because afterwards
        // they would be computed through the new parent.
        Vector3 worldPosition = Position;
        Quaternion worldRot = Rotation;
        Vector3 worldScale = LossyScale;
        bool wasActive = GameObject.ActiveInHierarchy;

        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        GameObject.OnParentChanged();

        if (worldPositionStays)
        {
            Position = worldPosition;
            Rotation = worldRot;
            Vector3 parentScale = parent?.LossyScale ?? Vector3.One;
            // Divides out the new parent's scale: world scale 2 under a parent of scale 4 becomes
            // local 0.5. On an axis where the parent's scale is zero, the world value is kept to
            // avoid dividing by zero.
            LocalScale = new Vector3(
                parentScale.X == 0f ? worldScale.X : worldScale.X / parentScale.X,
                parentScale.Y == 0f ? worldScale.Y : worldScale.Y / parentScale.Y,
                parentScale.Z == 0f ? worldScale.Z : worldScale.Z / parentScale.Z);
        }
        else
        {
            // The local values stay as they are and now apply relative to the new parent, so only
            // the cached world values are stale.
            MarkDirty();
        }
        // Comes last, so that links and placement are already final when the activity change is
        // handled.
        GameObject.OnHierarchyActivityMaybeChanged(wasActive);
    }

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    /// <summary>
    /// In Self space the offset is turned by the world rotation but not scaled: for a transform
    /// whose forward is world +X, (0, 0, 1) moves it one unit along +X.
    /// </summary>
    public void Translate(Vector3 translation, Space relativeTo = Space.Self) =>
        Position += relativeTo == Space.Self ? Vector3.Transform(translation, Rotation) : translation;

    public void Rotate(Vector3 eulerDegrees, Space relativeTo = Space.Self)
    {
        Quaternion delta = Euler.ToQuaternion(eulerDegrees);
        if (relativeTo == Space.Self)
        {
            // The right-hand factor acts first, so this turns about the transform's own axes;
            // delta on the left, as below, turns about the world axes.
            LocalRotation = localRotation * delta;
        }
        else
        {
            Rotation = delta * Rotation;
        }
    }

    public void Rotate(Vector3 axis, float degrees, Space relativeTo = Space.Self)
    {
        Quaternion delta = Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), degrees * Euler.Deg2Rad);
        if (relativeTo == Space.Self)
        {
            LocalRotation = localRotation * delta;
        }
        else
        {
            Rotation = delta * Rotation;
        }
    }

    /// <summary>
    /// Orbits the position and turns the rotation by the same delta, so the side facing the point
    /// keeps facing it. With a 90 degree turn about +Y around the origin, (0, 0, 2) moves to (2, 0,
    /// 0).
    /// </summary>
    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        Quaternion delta = Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), degrees * Euler.Deg2Rad);
        Position = point + Vector3.Transform(Position - point, delta);
        Rotation = delta * Rotation;
    }

    public void LookAt(Vector3 worldPosition) => LookAt(worldPosition, Vector3.UnitY);

    public void LookAt(Vector3 worldPosition, Vector3 up)
    {
        Vector3 direction = worldPosition - Position;
        // Within about a millionth of a unit there is no usable direction, so the rotation is left
        // unchanged.
        if (direction.LengthSquared() > 1e-12f)
        {
            Rotation = Mathf.LookRotation(direction, up);
        }
    }

    public void LookAt(Transform target) => LookAt(target.Position);

    public Vector3 TransformPoint(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 worldPoint)
    {
        Matrix4x4.Invert(LocalToWorld, out Matrix4x4 inverse);
        return Vector3.Transform(worldPoint, inverse);
    }

    /// <summary>
    /// Applies rotation only, so length is kept; TransformPoint also applies scale and translation.
    /// </summary>
    public Vector3 TransformDirection(Vector3 localDirection) => Vector3.Transform(localDirection, Rotation);

    public Vector3 InverseTransformDirection(Vector3 worldDirection) =>
        Vector3.Transform(worldDirection, Quaternion.Inverse(Rotation));

    /// <summary>
    /// This is the live list, which Runtime walks to mark and collect trees; it must not change
    /// during such a walk.
    /// </summary>
    internal List<Transform> ChildList => children;

    /// <summary>Unhooks a torn-down tree from its parent without any lifecycle.</summary>
    internal void SetParentDetached()
    {
        Parent?.children.Remove(this);
        Parent = null;
    }

    private void MarkDirty()
    {
        // Stopping here is valid only because a dirty transform's descendants are already dirty.
        // It also makes repeated setter calls cheap.
        if (dirty)
        {
            return;
        }
        dirty = true;
        foreach (Transform child in children)
        {
            child.MarkDirty();
        }
    }

    private void Refresh()
    {
        if (!dirty)
        {
            return;
        }
        // Row-vector order: scale first, then rotation, then translation, and after that the
        // parent's matrix.
        Matrix4x4 local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation) *
                          Matrix4x4.CreateTranslation(localPosition);
        if (Parent == null)
        {
            localToWorld = local;
            worldRotation = localRotation;
        }
        else
        {
            localToWorld = local * Parent.LocalToWorld;
            // Rotation is cached apart from the matrix because the matrix also carries scale.
            worldRotation = Quaternion.Normalize(Parent.Rotation * localRotation);
        }
        dirty = false;
    }
}
