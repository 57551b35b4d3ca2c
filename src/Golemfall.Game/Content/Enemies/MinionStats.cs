namespace Golemfall.Game.Content.Enemies;

/// <summary>What a level's minions are made of: health, rewards, pace, reach and blows.</summary>
public sealed record MinionStats(
    ushort MaxHealth,
    byte Reward,
    byte ExpReward,
    float Speed,
    short ChaseDistance,
    float RateOfFire,
    short MeleeDistance,
    short RangeDistance,
    ushort Bullets,
    ushort Damage,
    float BoltDamage);
