using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Content.Art;
using Golemfall.Game.Content.Enemies;
using Golemfall.Game.Enemies;

namespace Golemfall.Game.Content.Scenes.Tutorial;

/// <summary>The training dummies (the first, then five round the golem's ring) and the training golem, all waiting for their steps.</summary>
public static class TutorialTargets
{
    public const ushort DummyHealth = 120;

    /// <summary>The training golem's whole health: the first frame's heal fills it, so its bar waits for the first blow.</summary>
    public const ushort GolemHealth = 100;

    private static readonly Color TargetRed = Color.FromHex("#D8553F");

    /// <summary>Round the training ground's centre: the first between the hero's landing and the middle, five more on a ring.</summary>
    public static readonly Vector2[] DummySpots =
    {
        new(0f, 9f), new(8.7f, 5f), new(8.7f, -5f), new(0f, -10f), new(-8.7f, -5f), new(-8.7f, 5f),
    };

    /// <summary>The first dummy alone and the group of the others, both inactive.</summary>
    public static (GameObject First, GameObject Group) BuildDummies(Vector3 centre)
    {
        GameObject first = Dummy(centre, DummySpots[0], null);
        var group = new GameObject("TrainingDummies");
        for (int i = 1; i < DummySpots.Length; i++)
        {
            Dummy(centre, DummySpots[i], group.Transform);
        }
        first.SetActive(false);
        group.SetActive(false);
        return (first, group);
    }

    /// <summary>The training golem, waiting below the ground, with the HUD's golem bar as its own.</summary>
    public static GolemTuto BuildGolem(Color accent, GameObject? bar)
    {
        RockGolem.BuildRockBurst();
        GolemTuto golem = RockGolem.BuildTraining(GolemTuto.OutOfArena, Palette.Rock, accent,
            new GolemStats(MaxHealth: GolemHealth, Reward: 0, ExpReward: 0, BoulderDamage: 0f, WhirlDamage: 0f));
        golem.bar = bar;
        return golem;
    }

    private static GameObject Dummy(Vector3 centre, Vector2 spot, Transform? parent)
    {
        GameObject go = TrainingDummy.Body("PilaTutorial", centre + new Vector3(spot.X, 0f, spot.Y), TargetRed, out _, out _);
        // Face the middle, where the hero fights from.
        go.Transform.EulerAngles = new Vector3(0f, MathF.Atan2(-spot.X, -spot.Y) * Euler.Rad2Deg, 0f);
        if (parent != null)
        {
            go.Transform.SetParent(parent, worldPositionStays: true);
        }
        (GameObject healthUI, Engine.UI.Image healthBar) = EnemyHealthBar.Build(go.Transform, 2.8f);
        PilaTutorial dummy = go.AddComponent<PilaTutorial>();
        dummy.maxHealth = DummyHealth;
        dummy.healthUI = healthUI;
        dummy.healthBar = healthBar;
        return go;
    }
}
