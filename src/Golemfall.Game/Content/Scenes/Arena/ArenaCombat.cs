using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Content.Enemies;

namespace Golemfall.Game.Content.Scenes.Arena;

/// <summary>The arena's training dummies, to try the attacks on.</summary>
public static class ArenaCombat
{
    private static readonly Vector2[] Spots =
    {
        new(2f, 10f), new(-3f, 12f), new(6f, 13f), new(-8f, 4f), new(12f, 4f), new(0f, -2f),
    };

    /// <summary>How many dummies stand in the arena; past the fixed spots they form rings around the centre.</summary>
    private static readonly RuntimeStatic<int> Targets = new(6);

    public static int TargetCount { get => Targets.Value; set => Targets.Value = value; }

    public static void Build()
    {
        for (int i = 0; i < TargetCount; i++)
        {
            TrainingDummy.Build(i < Spots.Length ? Spots[i] : RingSpot(i - Spots.Length));
        }
    }

    /// <summary>Rings of eight around the centre, each ring 3 units wider.</summary>
    private static Vector2 RingSpot(int index)
    {
        int ring = index / 8;
        float angle = (index % 8 + ring * 0.5f) * MathF.Tau / 8f;
        float radius = 5f + ring * 3f;
        return new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
    }
}
