using Golemfall.Game.Level;

namespace Golemfall.Game.Content.Scenes.Levels;

/// <summary>
/// A development trial of the first level's clearing for the pickups and the floating feedback: three full
/// waves of basic minions worth twenty coins each, so the coin banners and the kill streaks come within a fight.
/// </summary>
public static class CoinRush
{
    public static readonly LevelRecipe Recipe = LevelRecipes.Level1 with
    {
        Scene = "CoinRush",
        Waves = new WaveInfo[] { new(10, 0, 0, 10), new(10, 0, 0, 10), new(10, 0, 0, 10) },
        Basic = LevelRecipes.Level1.Basic! with { Reward = 20 },
        Unlock = null,
    };
}
