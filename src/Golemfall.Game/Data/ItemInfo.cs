namespace Golemfall.Game.Data;

/// <summary>What an inventory item is: its booster kind and its name.</summary>
public sealed record ItemInfo(ItemInfo.Type type, string name)
{
    public enum Type
    {
        Vitality = 0,
        Speed = 1,
        Shield = 2,
        Magic = 3,
        Force = 4,
    }
}
