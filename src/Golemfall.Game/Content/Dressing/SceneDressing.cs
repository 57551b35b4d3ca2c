using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Dressing;

namespace Golemfall.Game.Content.Dressing;

/// <summary>
/// Ready-made pieces of dressing for any scene: each builds under <c>parent</c> (or at the root) at a local point
/// and returns its object.
/// </summary>
public static class SceneDressing
{
    public static readonly Color CrystalBlue = Color.FromHex("#2E8FC0");
    public static readonly Color CrystalGlow = Color.FromHex("#38B8FF");
    public static readonly Color CloudWhite = Color.FromHex("#F4F7FB");

    private static readonly Mesh ShardBody = MeshShapes.TaperedCylinder(0.2f, 0.17f, 0.8f, 6, Color.White);
    private static readonly Mesh ShardTip = MeshShapes.TaperedCylinder(0.17f, 0f, 0.4f, 6, Color.White);

    /// <summary>
    /// Three shards leaning out of one foot, their glow (<paramref name="glow"/>, half of it at the dim phase) swinging
    /// between full and half, 3 s a phase.
    /// </summary>
    public static GameObject Crystal(Transform? parent, Vector3 at, Color? tint = null, Color? glow = null, float size = 1f)
    {
        GameObject root = Group("Crystal", parent, at);
        root.Transform.LocalScale = new Vector3(size);
        var look = new Material(tint ?? CrystalBlue, Color.Black) { Name = "Crystal", EmissionMap = (glow ?? CrystalGlow) * 0.75f };
        Shard(root.Transform, look, Vector3.Zero, 1.3f, 0f, 0f);
        Shard(root.Transform, look, new Vector3(0.22f, 0f, 0.05f), 0.8f, -28f, 40f);
        Shard(root.Transform, look, new Vector3(-0.18f, 0f, -0.12f), 0.65f, 24f, -70f);
        Radiancy pulse = root.AddComponent<Radiancy>();
        pulse.materials = [look];
        pulse.interval = 1;
        pulse.smooth = 0.04f;
        return root;
    }

    /// <summary>
    /// A ring of puffy clouds round <paramref name="at"/> that drifts across the sky: the ring is a slow spinner,
    /// <paramref name="degreesPerSecond"/> at 50 physics steps a second.
    /// </summary>
    public static GameObject CloudRing(Transform? parent, Vector3 at, float radius, int clouds, float degreesPerSecond = 1.5f)
    {
        GameObject ring = Group("Cloud Ring", parent, at);
        var look = new Material(CloudWhite, new Color(0.5f, 0.52f, 0.55f, 1f)) { Name = "Cloud" };
        for (int i = 0; i < clouds; i++)
        {
            float angle = MathF.Tau * i / clouds + 0.4f * MathF.Sin(i * 2.3f);
            var spot = new Vector3(MathF.Sin(angle) * radius, 1.5f * MathF.Sin(i * 1.7f), MathF.Cos(angle) * radius);
            Cloud(ring.Transform, spot, look, 1f + 0.35f * MathF.Sin(i * 3.1f));
        }
        Spin(ring, new Vector3(0f, degreesPerSecond * 0.02f, 0f), 1);
        return ring;
    }

    /// <summary>Makes an object a slow spinner: <paramref name="degreesPerStep"/> about its own axes, every <paramref name="interval"/>th frame's physics steps.</summary>
    public static RotateLow Spin(GameObject target, Vector3 degreesPerStep, short interval = 5)
    {
        RotateLow spinner = target.AddComponent<RotateLow>();
        spinner.velocity = degreesPerStep;
        spinner.interval = interval;
        return spinner;
    }

    /// <summary>Makes a mesh object fade while it stands between the player camera and the hero (it needs a collider on the camera's layers).</summary>
    public static Ocultable SeeThrough(GameObject wall) => wall.GetComponent<Ocultable>() ?? wall.AddComponent<Ocultable>();

    /// <summary>Makes a menu button bob while the pointer is over it.</summary>
    public static BotonFlotante Bobbing(RectTransform button, float amount = 6f, float velocity = 40f)
    {
        BotonFlotante bob = button.GameObject.AddComponent<BotonFlotante>();
        bob.Amount = amount;
        bob.Velocity = velocity;
        return bob;
    }

    /// <summary>Keeps a flat sprite or label turned to the player camera ("CameraSystem"'s first child).</summary>
    public static CamBillBoard FacingCamera(GameObject sprite) => sprite.AddComponent<CamBillBoard>();

    /// <summary>A glowing pool of lava whose texture creeps and whose glow pulses.</summary>
    public static GameObject Lava(Transform? parent, Vector3 at, Vector2 size)
    {
        GameObject pool = Group("Lava", parent, at);
        pool.Transform.LocalScale = new Vector3(size.X, 1f, size.Y);
        MeshRenderer surface = pool.AddComponent<MeshRenderer>();
        surface.Shape = PrimitiveShape.Plane;
        surface.Material = new Material(Color.FromHex("#7A2410"), Color.Black)
        {
            Name = "Lava",
            EmissionMap = Color.FromHex("#FF6A1A") * 0.9f,
            MainTexture = SurfaceTextures.Lava,
            // About one crust pattern every 2.5 m of the 10 m plane.
            MainTextureScale = size * 4f,
        };
        ScrollTextu scroll = pool.AddComponent<ScrollTextu>();
        scroll.ScrollX = 0.02f;
        scroll.ScrollY = 0.05f;
        Radiancy glow = pool.AddComponent<Radiancy>();
        glow.materials = [surface.Material];
        glow.interval = 1;
        glow.smooth = 0.03f;
        return pool;
    }

    private static void Cloud(Transform ring, Vector3 spot, Material look, float size)
    {
        GameObject cloud = Group("Cloud", ring, spot);
        cloud.Transform.LocalScale = new Vector3(size);
        Puff(cloud.Transform, look, Vector3.Zero, new Vector3(5f, 2.2f, 3.2f));
        Puff(cloud.Transform, look, new Vector3(-2.4f, -0.4f, 0.3f), new Vector3(3.2f, 1.6f, 2.4f));
        Puff(cloud.Transform, look, new Vector3(2.3f, -0.3f, -0.2f), new Vector3(3.6f, 1.8f, 2.6f));
        Puff(cloud.Transform, look, new Vector3(0.6f, 0.9f, 0.2f), new Vector3(2.8f, 1.8f, 2.2f));
    }

    private static void Puff(Transform cloud, Material look, Vector3 at, Vector3 scale)
    {
        GameObject puff = Group("Puff", cloud, at);
        puff.Transform.LocalScale = scale;
        MeshRenderer renderer = puff.AddComponent<MeshRenderer>();
        renderer.Shape = PrimitiveShape.Sphere;
        renderer.Material = look;
    }

    private static void Shard(Transform crystal, Material look, Vector3 foot, float length, float tiltX, float yaw)
    {
        GameObject shard = Group("Shard", crystal, foot);
        shard.Transform.LocalEulerAngles = new Vector3(tiltX, yaw, tiltX * 0.5f);
        float bodyHeight = 0.8f * length;
        Part(shard.Transform, ShardBody, look, new Vector3(0f, bodyHeight * 0.5f, 0f), new Vector3(1f, length, 1f));
        Part(shard.Transform, ShardTip, look, new Vector3(0f, bodyHeight + 0.2f * MathF.Sqrt(length), 0f), new Vector3(1f, MathF.Sqrt(length), 1f));
    }

    private static void Part(Transform shard, Mesh mesh, Material look, Vector3 at, Vector3 scale)
    {
        GameObject part = Group("Facet", shard, at);
        part.Transform.LocalScale = scale;
        MeshRenderer renderer = part.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = look;
    }

    private static GameObject Group(string name, Transform? parent, Vector3 at)
    {
        var go = new GameObject(name);
        if (parent != null)
        {
            go.Transform.SetParent(parent, worldPositionStays: false);
        }
        go.Transform.LocalPosition = at;
        return go;
    }
}
