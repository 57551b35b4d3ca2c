using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;

namespace Golemfall.Game.Content.Scenes.Gallery;

/// <summary>Fills that breathe in and out, with a percentage readout, so fill bars are seen moving.</summary>
public sealed class FillPulse : Behaviour
{
    public Image? Horizontal { get; set; }

    public Image? Radial { get; set; }

    public Text? Readout { get; set; }

    /// <summary>Whole percent last shown, so the readout's string is only rebuilt when it changes.</summary>
    private int shown = -1;

    protected override void Update()
    {
        float t = Time.GameTime;
        float amount = 0.5f + 0.5f * MathF.Sin(t * 1.3f);
        if (Horizontal != null)
        {
            Horizontal.FillAmount = amount;
        }
        if (Radial != null)
        {
            Radial.FillAmount = t * 0.25f % 1f;
        }
        int percent = (int)(amount * 100f);
        if (Readout != null && percent != shown)
        {
            shown = percent;
            Readout.Content = Percentages[percent];
        }
    }

    private static readonly string[] Percentages = Enumerable.Range(0, 101).Select(p => $"{p}%").ToArray();
}

/// <summary>Carries an object round a small circle: the magic trail's wand.</summary>
public sealed class Orbit : Behaviour
{
    public Vector3 Centre { get; set; }

    public float Radius { get; set; } = 0.8f;

    public float Speed { get; set; } = 3f;

    protected override void Update()
    {
        float a = Time.GameTime * Speed;
        Transform.Position = Centre + new Vector3(MathF.Cos(a) * Radius, 0.3f * MathF.Sin(a * 2f), MathF.Sin(a) * Radius);
    }
}

/// <summary>Turns a UI element about its pivot and breathes its size: rotation and scale of rect transforms on show.</summary>
public sealed class Spin : Behaviour
{
    public float DegreesPerSecond { get; set; } = 90f;

    protected override void Update()
    {
        float t = Time.GameTime;
        Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, t * DegreesPerSecond * MathF.PI / 180f);
        Transform.LocalScale = new Vector3(1f + 0.15f * MathF.Sin(t * 3f));
    }
}
