namespace Golemfall.Engine.UI;

public enum RenderMode
{
    /// <summary>Drawn over the 3D view, scaled with the window.</summary>
    ScreenSpace,

    /// <summary>A flat panel placed by its transform in the world: health bars and labels above characters.</summary>
    WorldSpace,
}
