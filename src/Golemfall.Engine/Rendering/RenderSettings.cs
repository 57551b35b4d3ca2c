using System.Runtime.CompilerServices;

namespace Golemfall.Engine;

/// <summary>
/// Scene-wide lighting of one runtime: a hemisphere ambient (sky colour from above, ground colour from
/// below), distance fog that fades into the main camera's background colour, and the quality level.
/// </summary>
public sealed class RenderSettings
{
    private static readonly ConditionalWeakTable<Runtime, RenderSettings> PerRuntime = new();

    public static RenderSettings Current => For(Runtime.Current);

    public static RenderSettings For(Runtime runtime) => PerRuntime.GetValue(runtime, static _ => new RenderSettings());

    public Color AmbientSkyColor { get; set; } = new(0.45f, 0.55f, 0.7f);

    public Color AmbientGroundColor { get; set; } = new(0.3f, 0.27f, 0.22f);

    public bool Fog { get; set; } = true;

    /// <summary>Distance from the camera where fog begins.</summary>
    public float FogStart { get; set; } = 30f;

    /// <summary>Distance where everything is fully the background colour.</summary>
    public float FogEnd { get; set; } = 90f;

    /// <summary>What the player asked for; multisampling follows it only when the window opens.</summary>
    public RenderQuality Quality { get; set; }
}
