using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Content.Art;
using Golemfall.Game.Content.Skills;
using Golemfall.Game.Data;

namespace Golemfall.Game.Content.Scenes.Arena;

/// <summary>
/// What the arena needs to try the attacks: the level's combat pieces and training dummies.
/// </summary>
public static class ArenaCombat
{
    private static readonly Color Straw = Color.FromHex("#D9B45A");
    private static readonly Color Post = Color.FromHex("#6B4A2B");

    private static readonly Vector2[] Spots =
    {
        new(2f, 10f), new(-3f, 12f), new(6f, 13f), new(-8f, 4f), new(12f, 4f), new(0f, -2f),
    };

    /// <summary>How many dummies stand in the arena; past the fixed spots they form rings around the centre.</summary>
    private static readonly RuntimeStatic<int> Targets = new(6);

    public static int TargetCount { get => Targets.Value; set => Targets.Value = value; }

    /// <summary>Built after the level managers and before the hero, whose skills look these up on creation.</summary>
    public static void Build()
    {
        LevelBuilder.Combat();
        for (int i = 0; i < TargetCount; i++)
        {
            BuildTarget(i);
        }
    }

    private static void BuildTarget(int index)
    {
        Vector2 spot = index < Spots.Length ? Spots[index] : RingSpot(index - Spots.Length);
        var go = new GameObject("TrainingDummy") { Tag = GameConstants.Tags.enemy, Layer = HeroCombat.EnemyLayer };
        go.Transform.Position = new Vector3(spot.X, 0f, spot.Y);
        CapsuleCollider volume = go.AddComponent<CapsuleCollider>();
        volume.Center = new Vector3(0f, 1f, 0f);
        volume.Radius = 0.45f;
        volume.Height = 2f;
        Transform model = ModelBuilder.Joint(go.Transform, "Model", Vector3.Zero);
        ModelBuilder.Piece(model, "Post", PrimitiveShape.Cylinder, new Vector3(0f, 0.6f, 0f), new Vector3(0.12f, 0.6f, 0.12f), Post);
        MeshRenderer body = ModelBuilder.Piece(model, "Body", PrimitiveShape.Cylinder, new Vector3(0f, 1.3f, 0f), new Vector3(0.7f, 0.45f, 0.7f), Straw);
        body.Material = new Material(body.Material) { Name = "Dummy" };
        ModelBuilder.Piece(model, "Arms", PrimitiveShape.Box, new Vector3(0f, 1.45f, 0f), new Vector3(1.4f, 0.12f, 0.12f), Post);
        ModelBuilder.Piece(model, "Head", PrimitiveShape.Sphere, new Vector3(0f, 2f, 0f), new Vector3(0.45f), Straw);
        TrainingTarget target = go.AddComponent<TrainingTarget>();
        target.body = body;
        target.volume = volume;
        target.model = model;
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
