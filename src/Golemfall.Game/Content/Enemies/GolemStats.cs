namespace Golemfall.Game.Content.Enemies;

/// <summary>What a level's golem is made of: health, rewards and the weight of its blows.</summary>
public sealed record GolemStats(ushort MaxHealth, byte Reward, byte ExpReward, float BoulderDamage, float WhirlDamage);
