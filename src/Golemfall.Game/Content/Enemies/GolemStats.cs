namespace Golemfall.Game.Content.Enemies;

/// <summary>
/// What a level's golem is made of: health, rewards, the weight of its thrown blows and of every special
/// (<paramref name="WhirlDamage"/>: the whirl, the blasts and the tenth golem's fire rain alike), how far the
/// specials' blasts reach (1 is the body's own size; the second golem's side blasts need more to reach a hero
/// in front of it) and how far from the golem its fire rain can land.
/// </summary>
public sealed record GolemStats(ushort MaxHealth, byte Reward, byte ExpReward, float BoulderDamage, float WhirlDamage,
    float SpecialReach = 1f, float RainReach = 14f);
