namespace Golemfall.Engine;

/// <summary>The runtime's scene list and loads. A load takes effect at the end of a frame; the last request wins.</summary>
public sealed class SceneLoader
{
    private const int AsyncLoadFrames = 3;

    private readonly Runtime runtime;
    private readonly List<SceneDefinition> definitions = new();
    private string? pendingName;
    private SceneLoadOperation? pendingAsync;

    internal SceneLoader(Runtime runtime)
    {
        this.runtime = runtime;
    }

    /// <summary>Raised after a scene has been built and brought to life.</summary>
    public event Action<Scene>? SceneLoaded;

    public Scene ActiveScene { get; private set; } = new("Untitled", -1);

    /// <summary>The scene that was active before the current one (build index -1 before the second load).</summary>
    public Scene PreviousScene { get; private set; } = new("Untitled", -1);

    public IReadOnlyList<SceneDefinition> Definitions => definitions;

    /// <summary>Adds a scene; its build index is its place in the list.</summary>
    public void Register(SceneDefinition definition)
    {
        if (IndexOf(definition.Name) >= 0)
        {
            throw new ArgumentException($"Scene {definition.Name} is registered twice", nameof(definition));
        }
        definitions.Add(definition);
    }

    /// <summary>Gives a registered scene another builder at the same build index (a test's stand-in for a scene not built yet).</summary>
    public void Replace(SceneDefinition definition)
    {
        int index = IndexOf(definition.Name);
        if (index < 0)
        {
            throw new ArgumentException($"Scene {definition.Name} is not registered", nameof(definition));
        }
        definitions[index] = definition;
    }

    public int IndexOf(string name) => definitions.FindIndex(d => d.Name == name);

    public string? NameOf(int buildIndex) =>
        buildIndex >= 0 && buildIndex < definitions.Count ? definitions[buildIndex].Name : null;

    public bool Load(string name)
    {
        if (IndexOf(name) < 0)
        {
            Log.Info($"Scene '{name}' couldn't be loaded because it has not been added to the build settings");
            return false;
        }
        Supersede();
        pendingName = name;
        return true;
    }

    public bool Load(int buildIndex)
    {
        string? name = NameOf(buildIndex);
        if (name == null)
        {
            Log.Info($"Scene with build index {buildIndex} couldn't be loaded because it is not in the build settings");
            return false;
        }
        return Load(name);
    }

    public SceneLoadOperation LoadAsync(string name)
    {
        var operation = new SceneLoadOperation(name, AsyncLoadFrames);
        if (IndexOf(name) < 0)
        {
            Log.Info($"Scene '{name}' couldn't be loaded because it has not been added to the build settings");
            operation.Fail();
            return operation;
        }
        Supersede();
        pendingAsync = operation;
        return operation;
    }

    public SceneLoadOperation LoadAsync(int buildIndex) =>
        LoadAsync(NameOf(buildIndex) ?? $"#{buildIndex}");

    private void Supersede()
    {
        pendingAsync?.Fail();
        pendingAsync = null;
        pendingName = null;
    }

    /// <summary>End of frame: carry out an immediate request, or advance an asynchronous one.</summary>
    internal void EndOfFrame()
    {
        if (pendingName != null)
        {
            string name = pendingName;
            pendingName = null;
            LoadNow(name);
            return;
        }
        if (pendingAsync != null)
        {
            pendingAsync.Tick();
            if (pendingAsync.FramesLeft == 0)
            {
                SceneLoadOperation operation = pendingAsync;
                pendingAsync = null;
                LoadNow(operation.SceneName);
                operation.Complete();
            }
        }
    }

    /// <summary>Replaces the scene at once: used by hosts at start-up and by tests.</summary>
    public void LoadNow(string name)
    {
        int index = IndexOf(name);
        if (index < 0)
        {
            Log.Info($"Scene '{name}' couldn't be loaded because it has not been added to the build settings");
            return;
        }
        runtime.BeforeSceneChange();
        PreviousScene = ActiveScene;
        ActiveScene = new Scene(name, index);
        runtime.Objects.ActiveScene = ActiveScene;
        runtime.Objects.Build(() =>
        {
            definitions[index].Build();
            return 0;
        });
        SceneLoaded?.Invoke(ActiveScene);
    }
}
