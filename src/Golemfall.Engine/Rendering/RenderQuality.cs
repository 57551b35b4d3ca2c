namespace Golemfall.Engine;

/// <summary>
/// How much of the look the renderer draws: <see cref="High"/> adds the key light's shadow map and
/// multisampled edges to what <see cref="Low"/> draws (contact shadows only); <see cref="Auto"/> lets the
/// renderer pick from the machine it runs on.
/// </summary>
public enum RenderQuality
{
    Auto,
    Low,
    High,
}
