using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;

namespace Golemfall.Game.Content.Scenes;

/// <summary>A small lit diorama with greetings in the three languages: a check that shapes, light, fog and fonts all work.</summary>
public static class ShowcaseScene
{
    public const string Name = "Showcase";

    public const string SpanishGreeting = "¡Bienvenido a Golemfall, campeón!";
    public const string EnglishGreeting = "Welcome to Golemfall!";
    public const string ChineseGreeting = "欢迎来到魔像陨落！";

    private static readonly Color Sky = Color.FromHex("#9CC4E4");

    public static void Build()
    {
        RenderSettings settings = RenderSettings.Current;
        settings.AmbientSkyColor = Color.FromHex("#7E9CC8");
        settings.AmbientGroundColor = Color.FromHex("#5A4A38");
        settings.Fog = true;
        settings.FogStart = 18f;
        settings.FogEnd = 60f;

        BuildCamera();
        BuildSun();
        BuildGround();
        BuildProps();
        BuildGreetings();
    }

    private static void BuildCamera()
    {
        var go = new GameObject("Main Camera") { Tag = "MainCamera" };
        go.Transform.Position = new Vector3(0f, 7f, -12f);
        go.Transform.EulerAngles = new Vector3(30f, 0f, 0f);
        Camera camera = go.AddComponent<Camera>();
        camera.FieldOfView = 50f;
        camera.BackgroundColor = Sky;
    }

    private static void BuildSun()
    {
        var go = new GameObject("Sun");
        go.Transform.EulerAngles = new Vector3(50f, -35f, 0f);
        Light light = go.AddComponent<Light>();
        light.Color = Color.FromHex("#FFE2B8");
        light.Intensity = 1.15f;
    }

    private static void BuildGround()
    {
        AddShape("Ground", PrimitiveShape.Plane, Vector3.Zero, new Vector3(6f, 1f, 6f), Color.FromHex("#6E9A4B"));
        AddShape("Path", PrimitiveShape.Box, new Vector3(0f, 0.01f, 4f), new Vector3(2.2f, 0.04f, 30f), Color.FromHex("#B59A6A"));
    }

    private static void BuildProps()
    {
        // A golem-ish stack of blocks with a glowing crystal, flanked by a pillar and boulders.
        AddShape("Golem Base", PrimitiveShape.Box, new Vector3(0f, 0.75f, 2f), new Vector3(2f, 1.5f, 1.4f), Color.FromHex("#7D7368"), 15f);
        AddShape("Golem Head", PrimitiveShape.Box, new Vector3(0f, 2.05f, 2f), new Vector3(1.2f, 1.1f, 1.1f), Color.FromHex("#8C8276"), -10f);
        GameObject crystal = AddShape("Golem Crystal", PrimitiveShape.Sphere, new Vector3(0f, 3.05f, 2f), new Vector3(0.7f, 0.9f, 0.7f),
            Color.FromHex("#7FE0FF"));
        crystal.GetComponent<MeshRenderer>()!.Material.EmissionColor = Color.FromHex("#3FB8FF") * 1.2f;

        AddShape("Pillar", PrimitiveShape.Cylinder, new Vector3(-4f, 1.5f, 4f), new Vector3(0.9f, 1.5f, 0.9f), Color.FromHex("#C9B99A"));
        AddShape("Fallen Pillar", PrimitiveShape.Capsule, new Vector3(4.2f, 0.5f, 3.5f), new Vector3(1f, 1.3f, 1f), Color.FromHex("#B8A888"))
            .Transform.EulerAngles = new Vector3(0f, 30f, 90f);
        AddShape("Hero", PrimitiveShape.Capsule, new Vector3(-1.8f, 1f, -1.5f), new Vector3(0.8f, 1f, 0.8f), Color.FromHex("#C8283C"));
        AddShape("Boulder", PrimitiveShape.Sphere, new Vector3(2.6f, 0.45f, -0.5f), new Vector3(1.2f, 0.9f, 1.1f), Color.FromHex("#6F6A66"));
        AddShape("Far Rock", PrimitiveShape.Box, new Vector3(-9f, 1.5f, 22f), new Vector3(4f, 3f, 3f), Color.FromHex("#857A6E"), 25f);
        AddShape("Far Tower", PrimitiveShape.Cylinder, new Vector3(10f, 4f, 30f), new Vector3(2.5f, 4f, 2.5f), Color.FromHex("#8A8078"));
    }

    private static void BuildGreetings()
    {
        RectTransform canvas = RectTransform.Create("Canvas");
        canvas.GameObject.AddComponent<Canvas>();
        AddText(canvas, "Greeting ES", SpanishGreeting, 54f, new Vector2(0f, -70f), Color.FromHex("#FFF4D6"));
        AddText(canvas, "Greeting EN", EnglishGreeting, 44f, new Vector2(0f, -140f), Color.FromHex("#FFFFFF"));
        AddText(canvas, "Greeting ZH", ChineseGreeting, 64f, new Vector2(0f, -220f), Color.FromHex("#FFD24A"));
    }

    private static GameObject AddShape(string name, PrimitiveShape shape, Vector3 position, Vector3 scale, Color color, float yaw = 0f)
    {
        var go = new GameObject(name);
        go.Transform.Position = position;
        go.Transform.LocalScale = scale;
        go.Transform.EulerAngles = new Vector3(0f, yaw, 0f);
        MeshRenderer renderer = go.AddComponent<MeshRenderer>();
        renderer.Shape = shape;
        renderer.Material = new Material(color) { Name = name };
        return go;
    }

    /// <summary>A line hanging from the top centre of the screen, its top edge <paramref name="position"/> below it.</summary>
    private static void AddText(RectTransform canvas, string name, string content, float size, Vector2 position, Color color)
    {
        RectTransform rect = RectTransform.Create(name, canvas);
        rect.AnchorMin = new Vector2(0.5f, 1f);
        rect.AnchorMax = new Vector2(0.5f, 1f);
        rect.Pivot = new Vector2(0.5f, 1f);
        rect.AnchoredPosition = position;
        rect.SizeDelta = new Vector2(ReferenceCanvas.Width, size * 1.5f);
        Text text = rect.GameObject.AddComponent<Text>();
        text.Content = content;
        text.FontSize = size;
        text.Color = color;
        text.Alignment = TextAnchor.UpperCenter;
    }
}
