/*
 * Builds a straw target that the attacks can be tried on. Build places a dummy on the ground and
 * adds the TrainingTarget component, handing it the collider and the model joint that Body returns
 * through its out parameters. Body makes only the tagged object with its shape, collider and hit
 * reaction, so a caller can put another behaviour on the same figure in another straw colour.
 */
using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Content.Art;
using Golemfall.Game.Content.Skills;
using Golemfall.Game.Data;
using Golemfall.Game.Enemies;

namespace Golemfall.Game.Content.Enemies;

/// <summary>A straw dummy on a post, for trying the attacks on.</summary>
public static class TrainingDummy
{
    private static readonly Color Straw = Color.FromHex("#D9B45A");
    private static readonly Color Post = Color.FromHex("#6B4A2B");

    public static TrainingTarget Build(Vector2 spot)
    {
        // The spot is a point on the ground plane, so its Y becomes the world Z and the height
        // stays 0.
        GameObject go = Body("TrainingDummy", new Vector3(spot.X, 0f, spot.Y), Straw, out CapsuleCollider volume, out Transform model);
        TrainingTarget target = go.AddComponent<TrainingTarget>();
        target.volume = volume;
        target.model = model;
        return target;
    }

    /// <summary>A dummy's post, straw body, arms and head in <paramref name="straw"/>, with its hit volume and hit reaction.</summary>
    public static GameObject Body(string name, Vector3 at, Color straw, out CapsuleCollider volume, out Transform model)
    {
        var go = new GameObject(name) { Tag = GameConstants.Tags.enemy, Layer = HeroCombat.EnemyLayer };
        go.Transform.Position = at;
        volume = go.AddComponent<CapsuleCollider>();
        // Centre 1 with height 2 runs the volume from the ground, y = 0, to y = 2.
        volume.Center = new Vector3(0f, 1f, 0f);
        volume.Radius = 0.45f;
        volume.Height = 2f;
        // The pieces hang from this joint and not from the root, so the model can be moved without
        // moving the collider.
        model = ModelBuilder.Joint(go.Transform, "Model", Vector3.Zero);
        ModelBuilder.Piece(model, "Post", PrimitiveShape.Cylinder, new Vector3(0f, 0.6f, 0f), new Vector3(0.12f, 0.6f, 0.12f), Post);
        ModelBuilder.Piece(model, "Body", PrimitiveShape.Cylinder, new Vector3(0f, 1.3f, 0f), new Vector3(0.7f, 0.45f, 0.7f), straw);
        ModelBuilder.Piece(model, "Arms", PrimitiveShape.Box, new Vector3(0f, 1.45f, 0f), new Vector3(1.4f, 0.12f, 0.12f), Post);
        ModelBuilder.Piece(model, "Head", PrimitiveShape.Sphere, new Vector3(0f, 2f, 0f), new Vector3(0.45f), straw);
        HitReaction reaction = go.AddComponent<HitReaction>();
        reaction.sparkHeight = 1.3f;
        reaction.numberHeight = 2.6f;
        return go;
    }
}
