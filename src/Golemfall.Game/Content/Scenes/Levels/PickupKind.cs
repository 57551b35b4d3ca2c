namespace Golemfall.Game.Content.Scenes.Levels;

/// <summary>What a level can have lying about besides the coins its enemies drop.</summary>
public enum PickupKind
{
    /// <summary>A big coin that flies at the hero once the hero comes near.</summary>
    CoinMagnet,

    /// <summary>A caged animal; walking up to it frees it and shows the animal marker.</summary>
    AnimalRescue,

    /// <summary>A wilted sapling; walking up to it revives it and shows the plant marker.</summary>
    PlantRescue,
}
