namespace Golemfall.Engine.UI;

/// <summary>Clips the element's children to its rect, for drawing and for the pointer alike.</summary>
public sealed class Mask : Behaviour
{
}
