using Golemfall.Engine;

namespace Golemfall.Game.Menus;

/// <summary>A hero standing on the selector's podium.</summary>
public sealed class PlayerToSelect : Behaviour
{
    /// <summary>The name the label shows while this hero is in focus.</summary>
    public string name = "";
}
