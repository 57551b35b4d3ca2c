namespace Golemfall.Game.Level;

/// <summary>One wave: how many enemies of each kind it raises, and the kills that end it.</summary>
public readonly record struct WaveInfo(
    ushort basicEnemiesAmount,
    ushort intermediateEnemiesAmount,
    ushort advancedEnemiesAmoun,
    ushort enemiesToNextWave);
