using Golemfall.Engine;

namespace Golemfall.Game.Audio;

/// <summary>
/// The sounds' own chance (which clip, which pitch), seeded with the run but apart from the game's draws,
/// so a seeded fight plays out the same whatever it sounds like.
/// </summary>
public static class SoundChance
{
    private static readonly RuntimeStatic<GameRandom?> Current = new();

    private static GameRandom Random => Current.Value ??= new GameRandom(Runtime.Current.Random.Seed);

    public static int Range(int minInclusive, int maxExclusive) => Random.Range(minInclusive, maxExclusive);

    public static float Range(float minInclusive, float maxInclusive) => Random.Range(minInclusive, maxInclusive);
}
