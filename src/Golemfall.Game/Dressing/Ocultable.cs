using Golemfall.Engine;

namespace Golemfall.Game.Dressing;

/// <summary>An object that turns see-through while it stands between the player camera and the hero.</summary>
public sealed class Ocultable : Behaviour
{
    private const float SeeThroughSeconds = 0.25f;
    private const float SeeThroughAlpha = 0.3f;

    /// <summary>Opaque look; the renderer's own material when not set.</summary>
    public Material? normal;

    /// <summary>See-through look; a faded copy of <see cref="normal"/> when not set.</summary>
    public Material? trans;

    /// <summary>Acts in the physics steps of one frame in this many.</summary>
    public short interval = 5;

    private MeshRenderer? mesh;
    private float time;
    private bool hide;

    public void Hide()
    {
        time = Time.GameTime;
        hide = true;
        if (mesh != null && trans != null)
        {
            mesh.Material = trans;
        }
    }

    /// <summary>See-through now.</summary>
    public bool IsHidden => hide;

    protected override void Awake()
    {
        interval = FrameThrottle.Checked(interval, Name);
        mesh = GetComponent<MeshRenderer>();
        if (mesh == null)
        {
            Log.Info($"Ocultable on {Name} has no mesh renderer to fade");
            return;
        }
        normal ??= mesh.Material;
        trans ??= new Material(normal) { Name = normal.Name + " see-through", Alpha = SeeThroughAlpha };
    }

    protected override void FixedUpdate()
    {
        if (FrameThrottle.Acts(interval) && hide && Time.GameTime - time > SeeThroughSeconds)
        {
            hide = false;
            if (mesh != null && normal != null)
            {
                mesh.Material = normal;
            }
        }
    }
}
