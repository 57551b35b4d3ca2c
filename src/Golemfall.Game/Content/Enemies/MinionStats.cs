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
    float BoltDamage)
{
    /// <summary>A tougher kind of the same minion: health, blows and, when given, pace scaled; rewards grow with the health.</summary>
    public MinionStats Scaled(float health, float damage, float speed = 1f) => this with
    {
        MaxHealth = (ushort)MathF.Round(MaxHealth * health),
        Reward = (byte)Math.Min(byte.MaxValue, MathF.Round(Reward * health)),
        ExpReward = (byte)Math.Min(byte.MaxValue, MathF.Round(ExpReward * health)),
        Damage = (ushort)MathF.Round(Damage * damage),
        BoltDamage = BoltDamage * damage,
        Speed = Speed * speed,
    };
}
