using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Content.Art;

namespace Golemfall.Game.Content.Scenes;

/// <summary>
/// Sixty minions, twenty of each kind, idling in rows before the three heroes on a plain field: what a big crowd
/// costs to draw, with nothing else moving (`--scene Crowd --bench-render`).
/// </summary>
public static class CrowdScene
{
    public const string Name = "Crowd";

    private const int Minions = 60;
    private const int PerRow = 10;

    private static readonly AnimatorController IdleOnly = new AnimatorController("CrowdIdle").State("Idle", HumanoidClips.Idle);

    public static void Build()
    {
        LineupScene.Stage(new Vector3(0f, 9f, -14f), 32f, 50f);
        var ground = new GameObject("Ground");
        ground.Transform.LocalScale = new Vector3(4f, 1f, 4f);
        MeshRenderer field = ground.AddComponent<MeshRenderer>();
        field.Shape = PrimitiveShape.Plane;
        field.Material = new Material(Color.FromHex("#5E8C3F")) { Name = "Field" };

        for (int i = 0; i < Minions; i++)
        {
            Transform minion = Idler("Minion" + i, new Vector3((i % PerRow - 4.5f) * 1.6f, 0f, (i / PerRow - 2.5f) * 1.8f));
            MinionModels.Build(minion, (MinionModels.Kind)(i % 3), Palette.MinionBody);
        }
        for (int hero = 0; hero < HeroModels.Count; hero++)
        {
            HeroModels.Build(Idler("Hero" + hero, new Vector3((hero - 1) * 2f, 0f, -7f)), hero, hero + 1);
        }
    }

    private static Transform Idler(string name, Vector3 at)
    {
        var go = new GameObject(name);
        go.Transform.Position = at;
        go.Transform.EulerAngles = new Vector3(0f, 180f, 0f);
        go.AddComponent<Animator>().Controller = IdleOnly;
        return go.Transform;
    }
}
