/*
 * Assembles an outdoor scene in code: a golem, the heroes, trees and rocks, with three greetings
 * laid over the view. Build is the entry point; it sets the shared render settings, then runs one
 * private method for each part of the scene. Those methods pass nothing to each other and place
 * their objects at fixed world positions, so moving one thing means checking its neighbours'
 * numbers by hand. AddShape, AddShadow and AddText hold the steps they share. The greetings and
 * their marker colour are public so that a check can compare them with what is drawn.
 */
using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Content.Art;
using Golemfall.Game.Content.Dressing;
using Golemfall.Game.Content.Sounds;
using Golemfall.Game.Locale;

namespace Golemfall.Game.Content.Scenes;

/// <summary>A small lit diorama with greetings in the three languages: a check that shapes, light, fog and fonts all work.</summary>
public static class ShowcaseScene
{
    public const string Name = "Showcase";

    /// <summary>
    /// Each property reads its own language column, whatever the player's language is, so all three
    /// greetings can be on screen together.
    /// </summary>
    public static string SpanishGreeting => StringTable.Find(TextId.ShowcaseGreeting).Spanish;
    public static string EnglishGreeting => StringTable.Find(TextId.ShowcaseGreeting).English;
    public static string ChineseGreeting => StringTable.Find(TextId.ShowcaseGreeting).Chinese;

    /// <summary>The Chinese greeting's colour; no other pixel of the scene is this gold (the smoke test looks for it).</summary>
    public static readonly Color ChineseColor = Color.FromHex("#FFD24A");

    /// <summary>
    /// Indexed by hero number in BuildProps, so it needs at least HeroModels.Count entries; a
    /// shorter array would throw there.
    /// </summary>
    private static readonly string[] HeroNames = { "Mongo", "Kato", "Osun" };

    /// <summary>
    /// One controller with a single state, shared by the golem and the heroes.
    /// </summary>
    private static readonly AnimatorController IdleOnly = new AnimatorController("ShowcaseIdle").State("Idle", HumanoidClips.Idle);

    private static readonly Color Sky = Color.FromHex("#9CC4E4");

    public static void Build()
    {
        // These are the current global settings, not a copy owned by the scene, and nothing here
        // puts the old values back.
        RenderSettings settings = RenderSettings.Current;
        settings.AmbientSkyColor = Color.FromHex("#50688F");
        settings.AmbientGroundColor = Color.FromHex("#4A3C2C");
        settings.Fog = true;
        // The heroes stand about 13.5 units from the camera and stay clear of the fog, while the
        // far tower, some 40 units away, is well inside it.
        settings.FogStart = 16f;
        settings.FogEnd = 58f;

        BuildCamera();
        BuildSun();
        BuildGround();
        BuildProps();
        BuildTrees();
        BuildDressing();
        BuildGreetings();
        // The showcase stands in for the menus until they are built: their music and clicks.
        MenuSounds.Build();
        FontSwitcher.Build();
    }

    private static void BuildCamera()
    {
        var go = new GameObject("Main Camera") { Tag = "MainCamera" };
        // Far enough back that the heroes stand above the greetings.
        go.Transform.Position = new Vector3(0f, 5.2f, -15f);
        go.Transform.EulerAngles = new Vector3(18f, 0f, 0f);
        Camera camera = go.AddComponent<Camera>();
        camera.FieldOfView = 50f;
        camera.BackgroundColor = Sky;
    }

    private static void BuildSun()
    {
        var go = new GameObject("Sun");
        go.Transform.EulerAngles = new Vector3(45f, -50f, 0f);
        Light light = go.AddComponent<Light>();
        light.Color = Color.FromHex("#FFE2B8");
        light.Intensity = 1.1f;
    }

    private static void BuildGround()
    {
        AddShape("Ground", PrimitiveShape.Plane, Vector3.Zero, new Vector3(20f, 1f, 20f), Color.FromHex("#5E8C3F"));
        // The box is 0.04 thick and centred at 0.01, so its top lies at 0.03, above the ground
        // plane at 0; level surfaces would flicker.
        AddShape("Path", PrimitiveShape.Box, new Vector3(0f, 0.01f, 4f), new Vector3(2.2f, 0.04f, 60f), Color.FromHex("#A88F62"));
    }

    private static void BuildProps()
    {
        // A rock golem with a glowing crystal back, watched by the three heroes.
        var golem = new GameObject("Golem");
        golem.Transform.Position = new Vector3(0f, 0f, 3f);
        golem.Transform.EulerAngles = new Vector3(0f, 165f, 0f);
        GolemModels.GolemLook look = GolemModels.Build(golem.Transform, Palette.Rock, Color.FromHex("#7FE0FF"));
        // The glow is set on the look that Build returns, after the model exists. The factors rank
        // the parts: eyes brightest at 1.4, then the core at 1.2, then the crystals at 0.8.
        look.Eyes.EmissionColor = Color.FromHex("#7FE0FF") * 1.4f;
        look.Core.EmissionColor = Color.FromHex("#3FB8FF") * 1.2f;
        look.Crystals.EmissionColor = Color.FromHex("#3FB8FF") * 0.8f;
        golem.AddComponent<Animator>().Controller = IdleOnly;
        AddShadow(golem, 2.2f);
        for (int hero = 0; hero < HeroModels.Count; hero++)
        {
            var go = new GameObject(HeroNames[hero]);
            // Gives x -2.2, 0 and 2.2, in front of the golem as the camera sees it.
            go.Transform.Position = new Vector3(-2.2f + hero * 2.2f, 0f, -2.5f);
            // A yaw of 180 faces the camera. The outer heroes get 168 and 192, which turns each of
            // them 12 degrees towards the middle.
            go.Transform.EulerAngles = new Vector3(0f, 180f + (hero - 1) * 12f, 0f);
            HeroModels.Build(go.Transform, hero, helmet: hero + 1);
            go.AddComponent<Animator>().Controller = IdleOnly;
            AddShadow(go, 0.7f);
        }

        GameObject pillar = AddShape("Pillar", PrimitiveShape.Cylinder, new Vector3(-4f, 1.5f, 4f), new Vector3(0.9f, 1.5f, 0.9f), Color.FromHex("#C9B99A"));
        // AddShape can only turn a shape about the vertical axis, so the full rotation is written
        // over it afterwards: the roll of 90 lays the capsule on its side.
        AddShape("Fallen Pillar", PrimitiveShape.Capsule, new Vector3(4.2f, 0.5f, 3.5f), new Vector3(1f, 1.3f, 1f), Color.FromHex("#B8A888"))
            .Transform.EulerAngles = new Vector3(0f, 30f, 90f);
        GameObject boulder = AddShape("Boulder", PrimitiveShape.Sphere, new Vector3(2.6f, 0.45f, -0.5f), new Vector3(1.2f, 0.9f, 1.1f), Color.FromHex("#6F6A66"));
        AddShadow(boulder, 1f);
        AddShadow(pillar, 0.9f);
        AddShape("Far Rock", PrimitiveShape.Box, new Vector3(-15f, 1.5f, 20f), new Vector3(4f, 3f, 3f), Color.FromHex("#857A6E"), 25f);
        AddShape("Far Tower", PrimitiveShape.Cylinder, new Vector3(16f, 4f, 26f), new Vector3(2.5f, 4f, 2.5f), Color.FromHex("#8A8078"));
    }

    /// <summary>Where the showcase's creeping lava pool lies: right of the path, near the camera.</summary>
    public static readonly Vector3 LavaSpot = new(4.6f, 0.02f, -8.5f);

    /// <summary>
    /// Crystals at the pillar's foot and by the far rock, one turning slowly, and a pool of lava. No clouds: the
    /// sky here stays bare for the sky-to-ground check.
    /// </summary>
    private static void BuildDressing()
    {
        SceneDressing.Lava(null, LavaSpot, new Vector2(0.3f, 0.22f));
        SceneDressing.Crystal(null, new Vector3(-5f, 0f, 4.6f), size: 0.9f);
        SceneDressing.Crystal(null, new Vector3(-12.6f, 0f, 18.6f), size: 1.6f);
        GameObject turning = SceneDressing.Crystal(null, new Vector3(5.6f, 0f, 5.2f), tint: Color.FromHex("#8A4FC8"), glow: Color.FromHex("#C77DFF"), size: 1.1f);
        SceneDressing.Spin(turning, new Vector3(0f, 0.6f, 0f), interval: 1);
    }

    private static void BuildTrees()
    {
        Vector3[] spots = { new(-7f, 0f, 9f), new(7.5f, 0f, 10f), new(-9.5f, 0f, 1f), new(9f, 0f, -1f), new(-4f, 0f, 15f), new(5f, 0f, 17f) };
        for (int i = 0; i < spots.Length; i++)
        {
            // Heights cycle through 1.1, 1.35 and 1.6 while the canopy colour below alternates by
            // twos, so the six trees show each pairing of height and colour once.
            float height = 1.1f + 0.25f * (i % 3);
            AddShape("Trunk", PrimitiveShape.Cylinder, spots[i] + new Vector3(0f, height * 0.5f, 0f), new Vector3(0.35f, height * 0.5f, 0.35f),
                Color.FromHex("#6B4A2E"));
            // The canopy is 2 units tall and centred 0.9 above the trunk's top, so it reaches 0.1
            // down over the trunk and leaves no gap. For a trunk of 1.6 it spans 1.5 to 3.5.
            AddShadow(AddShape("Canopy", PrimitiveShape.Sphere, spots[i] + new Vector3(0f, height + 0.9f, 0f), new Vector3(2.2f, 2f, 2.2f),
                Color.FromHex(i % 2 == 0 ? "#3F7A34" : "#4E8A2E"), i * 40f), 1.5f);
        }
    }

    private static void BuildGreetings()
    {
        RectTransform canvas = RectTransform.Create("Canvas");
        canvas.GameObject.AddComponent<Canvas>();
        // Each line is 1.5 times its font size high, and the offsets stack them from the bottom:
        // Chinese 30 to 126, English 125 to 191, Spanish 190 to 271. Changing a size means moving
        // the lines above it.
        AddText(canvas, "Greeting ES", SpanishGreeting, 54f, new Vector2(0f, 190f), Color.FromHex("#FFF4D6"));
        AddText(canvas, "Greeting EN", EnglishGreeting, 44f, new Vector2(0f, 125f), Color.FromHex("#FFFFFF"));
        AddText(canvas, "Greeting ZH", ChineseGreeting, 64f, new Vector2(0f, 30f), ChineseColor);
    }

    private static GameObject AddShape(string name, PrimitiveShape shape, Vector3 position, Vector3 scale, Color color, float yaw = 0f)
    {
        var go = new GameObject(name);
        go.Transform.Position = position;
        go.Transform.LocalScale = scale;
        go.Transform.EulerAngles = new Vector3(0f, yaw, 0f);
        MeshRenderer renderer = go.AddComponent<MeshRenderer>();
        renderer.Shape = shape;
        // A new material for each shape, so recolouring one later leaves the others alone.
        renderer.Material = new Material(color) { Name = name };
        return go;
    }

    private static void AddShadow(GameObject go, float radius)
    {
        go.AddComponent<BlobShadow>().Radius = radius;
    }

    /// <summary>A line standing on the bottom centre of the screen, its bottom edge <paramref name="position"/> above it.</summary>
    private static void AddText(RectTransform canvas, string name, string content, float size, Vector2 position, Color color)
    {
        RectTransform rect = RectTransform.Create(name, canvas);
        // Both anchors sit on the same point, so SizeDelta below is the line's real size and not
        // an addition to a stretched width.
        rect.AnchorMin = new Vector2(0.5f, 0f);
        rect.AnchorMax = new Vector2(0.5f, 0f);
        rect.Pivot = new Vector2(0.5f, 0f);
        rect.AnchoredPosition = position;
        rect.SizeDelta = new Vector2(ReferenceCanvas.Width, size * 1.5f);
        Text text = rect.GameObject.AddComponent<Text>();
        text.Content = content;
        text.FontSize = size;
        text.Color = color;
        text.Alignment = TextAnchor.LowerCenter;
    }
}
