/*
 * Fills the current scene with the scenery the menus are shown over. Build sets the fog and
 * ambient light first, then adds the circling camera, the sun, the ground, the golem, the heroes
 * and a ring of trees with a rock and a pillar. It returns nothing: what it makes stays in the
 * scene, and a menu such as PreGameScreen calls it before building its canvas. The golem and the
 * heroes share one idle controller.
 */
using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Content.Art;
using Golemfall.Game.Content.Scenes.Levels;
using Golemfall.Game.Menus;

namespace Golemfall.Game.Content.Scenes.Menus;

/// <summary>The 3D scene behind the menus: a golem over a forest clearing, the three heroes facing it, the camera slowly circling.</summary>
public static class MenuBackdrop
{
    /// <summary>
    /// A single state with no trigger or transition, so the figures can only stand idle.
    /// </summary>
    private static readonly AnimatorController IdleOnly = new AnimatorController("MenuIdle").State("Idle", HumanoidClips.Idle);

    private static readonly Color Sky = Color.FromHex("#E8A878");
    private static readonly Color Bark = Color.FromHex("#6B4A2E");
    private static readonly Color Leaves = Color.FromHex("#3F7A34");
    private static readonly Color OtherLeaves = Color.FromHex("#4E8A2E");

    /// <summary>
    /// Picks the random stream handed to the trees. Another number can change how they look, but
    /// not the spots passed in, which come from the loop's arithmetic alone.
    /// </summary>
    private const int BackdropScenery = 4201;

    public static void Build()
    {
        RenderSettings settings = RenderSettings.Current;
        settings.AmbientSkyColor = Color.FromHex("#6A5A8A");
        settings.AmbientGroundColor = Color.FromHex("#4A3C2C");
        settings.Fog = true;
        settings.FogStart = 18f;
        settings.FogEnd = 60f;

        var camera = new GameObject("Main Camera") { Tag = "MainCamera" };
        Camera view = camera.AddComponent<Camera>();
        view.FieldOfView = 45f;
        view.BackgroundColor = Sky;
        BackdropOrbit orbit = camera.AddComponent<BackdropOrbit>();
        // The same point as the middle of the clearing and of the tree ring, between the golem at
        // z 4 and the heroes at z -1.5. Move all three together or the circling goes off centre.
        orbit.centre = new Vector3(0f, 0f, 1f);

        var sun = new GameObject("Sun");
        sun.Transform.EulerAngles = new Vector3(30f, -60f, 0f);
        Light light = sun.AddComponent<Light>();
        light.Color = Color.FromHex("#FFD0A0");
        light.Intensity = 1.15f;

        LevelShapes.Decor("Ground", PrimitiveShape.Plane, Vector3.Zero, new Vector3(24f, 1f, 24f), Color.FromHex("#4F7A38"));
        LevelShapes.Decor("Clearing", PrimitiveShape.Cylinder, new Vector3(0f, -0.05f, 1f), new Vector3(9f, 0.06f, 9f), Color.FromHex("#6F8F48"));

        var golem = new GameObject("Golem");
        golem.Transform.Position = new Vector3(0f, 0f, 4f);
        golem.Transform.EulerAngles = new Vector3(0f, 180f, 0f);
        GolemModels.GolemLook look = GolemModels.Build(golem.Transform, Palette.Rock, Color.FromHex("#B8E04A"));
        look.Eyes.EmissionColor = Color.FromHex("#D8FF6A") * 1.4f;
        look.Core.EmissionColor = Color.FromHex("#9AE03A") * 1.2f;
        look.Crystals.EmissionColor = Color.FromHex("#9AE03A") * 0.8f;
        golem.AddComponent<Animator>().Controller = IdleOnly;
        golem.AddComponent<BlobShadow>().Radius = 2.2f;

        for (int hero = 0; hero < HeroModels.Count; hero++)
        {
            var go = new GameObject("Hero" + hero);
            // Places heroes 0, 1 and 2 at x -2, 0 and 2 with yaws of 10, 0 and -10 degrees, so the
            // outer two mirror each other. The sums are centred for three heroes; a fourth would
            // stand at x 4 and unbalance the row.
            go.Transform.Position = new Vector3(-2f + hero * 2f, 0f, -1.5f);
            go.Transform.EulerAngles = new Vector3(0f, (hero - 1) * -10f, 0f);
            HeroModels.Build(go.Transform, hero, helmet: hero + 1);
            go.AddComponent<Animator>().Controller = IdleOnly;
            go.AddComponent<BlobShadow>().Radius = 0.7f;
        }

        // The woods' own stream: the backdrop looks the same every start and never touches the game's chance.
        GameRandom scenery = Woods.Stream(BackdropScenery);
        for (int i = 0; i < 12; i++)
        {
            // Steps of 30 degrees, with distances cycling through 11, 13.5 and 16 so the ring
            // looks uneven. For i = 3 the angle is about 1.77 and the distance 11, which gives x
            // 10.8 and z -1.2; the 1 added to the second coordinate is the ring's centre in z.
            float angle = i / 12f * MathF.Tau + 0.2f;
            float distance = 11f + (i % 3) * 2.5f;
            var spot = new Vector2(MathF.Sin(angle) * distance, 1f + MathF.Cos(angle) * distance);
            Woods.Tree(spot, scenery, Bark, i % 2 == 0 ? Leaves : OtherLeaves);
        }
        // The sphere only supplies the object, its place, scale and colour; its mesh is then
        // swapped for a rock.
        LevelShapes.Decor("Rock", PrimitiveShape.Sphere, new Vector3(4f, 0.4f, 2f), new Vector3(1.4f, 0.9f, 1.2f), Color.FromHex("#6F6A66"))
            .GetComponent<MeshRenderer>()!.Mesh = RockShapes.Rock(1, fine: true);
        LevelShapes.Decor("Pillar", PrimitiveShape.Cylinder, new Vector3(-4.5f, 1.4f, 3.5f), new Vector3(0.8f, 1.4f, 0.8f), Color.FromHex("#C9B99A"));
    }

}
