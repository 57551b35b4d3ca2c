namespace Golemfall.Engine.UI;

/// <summary>
/// Clips the element's children to its rect, for drawing and for the pointer alike. Children show only where
/// the element's own graphic shows, so a mask on a fully clear image hides them all while it is enabled.
/// </summary>
public sealed class Mask : Behaviour
{
}
