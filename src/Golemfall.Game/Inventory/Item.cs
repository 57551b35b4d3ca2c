using Golemfall.Engine;

namespace Golemfall.Game.Inventory;

/// <summary>What kind of item an image is; the slots decide by their own kind, so this is a label only.</summary>
public sealed class Item : Behaviour
{
    public enum ItemType
    {
        booster = 0,
        skill = 1,
    }

    public ItemType itemType;
}
