using Golemfall.Engine;

namespace Golemfall.Game.Dressing;

/// <summary>A pulsing glow: the emission of its materials swings between full and half brightness, 3 s a phase.</summary>
public sealed class Radiancy : Behaviour
{
    private const float PhaseSeconds = 3f;

    public Material[] materials = [];

    /// <summary>Dim phase.</summary>
    public bool up;

    /// <summary>Game time of the last phase change.</summary>
    public float timeSwitch;

    public short interval = 5;

    /// <summary>Share of the way to the goal covered per acting step.</summary>
    public float smooth = 0.1f;

    protected override void Awake()
    {
        interval = FrameThrottle.Checked(interval, Name);
        smooth = Mathf.Clamp01(smooth);
    }

    protected override void Start() => timeSwitch = Time.GameTime;

    protected override void FixedUpdate()
    {
        if (!FrameThrottle.Acts(interval))
        {
            return;
        }
        float g = up ? 0.5f : 1f;
        var goal = new Color(g, g, g, 1f);
        foreach (Material material in materials)
        {
            Color now = material.GetColor(Material.EmissionColorProperty);
            material.SetColor(Material.EmissionColorProperty, Color.Lerp(now, goal, smooth));
        }
        if (Time.GameTime - timeSwitch > PhaseSeconds)
        {
            timeSwitch = Time.GameTime;
            up = !up;
        }
    }
}
