using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Content.Art;
using Golemfall.Game.Content.Skills;
using Golemfall.Game.Data;
using Golemfall.Game.Enemies;

namespace Golemfall.Game.Content.Scenes.Levels;

/// <summary>A sleeping rock golem at the clearing's far side: what the boss presentation looks at until the real golem arrives.</summary>
public static class BossStandIn
{
    public static Golem Build(Vector3 at, Color accent)
    {
        var go = new GameObject("Golem") { Tag = GameConstants.Tags.enemy, Layer = HeroCombat.EnemyLayer };
        go.Transform.Position = at;
        GolemModels.Build(go.Transform, Palette.Rock, accent);
        CapsuleCollider body = go.AddComponent<CapsuleCollider>();
        body.Center = new Vector3(0f, 2.5f, 0f);
        body.Radius = 1.4f;
        body.Height = 5f;
        Golem golem = go.AddComponent<Golem>();
        golem.maxHealth = 300;
        golem.targetLook = ModelBuilder.Joint(go.Transform, "TargetLook", new Vector3(0f, 3.2f, 0f));
        return golem;
    }
}
