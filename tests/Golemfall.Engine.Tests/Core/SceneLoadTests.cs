/*
 * Checks when scene loads take effect, what they report and which objects outlive them. The
 * constructor registers three scenes whose builders each create one root object named after the
 * scene, so finding a root by name tells which scene is present. Menu is loaded before each test,
 * and the tests then request loads through SceneManager and step the runtime to let them happen.
 */
namespace Golemfall.Engine.Tests.Core;

public sealed class SceneLoadTests : IDisposable
{
    private readonly Runtime runtime = new();
    private readonly CaptureLogSink log = new();
    private readonly List<Scene> loaded = new();

    public SceneLoadTests()
    {
        runtime.Log.AddSink(log);
        foreach (string name in new[] { "Menu", "Shop", "Level" })
        {
            // Registration order sets the build index: Menu is 0, Shop is 1 and Level is 2.
            runtime.Scenes.Register(new SceneDefinition(name, () => new GameObject(name + "Root")));
        }
        // Subscribed before the first load, so Menu is the first entry in the list.
        runtime.Scenes.SceneLoaded += loaded.Add;
        runtime.Scenes.LoadNow("Menu");
    }

    public void Dispose() => runtime.Dispose();

    /// <summary>
    /// Two requests in one frame, by name and by index 2. Shop is overridden before it is built, so
    /// it raises no SceneLoaded and does not become the previous scene.
    /// </summary>
    [Fact]
    public void An_immediate_load_takes_effect_at_the_end_of_the_frame_and_the_last_request_wins()
    {
        SceneManager.LoadScene("Shop");
        SceneManager.LoadScene(2);
        Assert.NotNull(GameObject.Find("MenuRoot"));

        runtime.Step(0.016f);

        Assert.Null(GameObject.Find("MenuRoot"));
        Assert.Null(GameObject.Find("ShopRoot"));
        Assert.NotNull(GameObject.Find("LevelRoot"));
        Assert.Equal(new[] { new Scene("Menu", 0), new Scene("Level", 2) }, loaded);
        Assert.Equal(new Scene("Level", 2), SceneManager.GetActiveScene());
        Assert.Equal(new Scene("Menu", 0), SceneManager.GetPreviousScene());
    }

    [Fact]
    public void An_async_load_keeps_the_old_scene_running_until_done()
    {
        SceneLoadOperation op = SceneManager.LoadSceneAsync("Shop");
        float lastProgress = 0f;
        int frames = 0;
        // The frame limit turns a load that never finishes into a failed assertion instead of an
        // endless loop.
        while (!op.IsDone && frames < 100)
        {
            Assert.NotNull(GameObject.Find("MenuRoot"));
            Assert.True(op.Progress >= lastProgress);
            lastProgress = op.Progress;
            runtime.Step(0.016f);
            frames++;
        }

        Assert.True(frames > 1, "the load spans frames");
        Assert.False(op.Failed);
        Assert.Equal(1f, op.Progress);
        Assert.NotNull(GameObject.Find("ShopRoot"));
        Assert.Equal(1, loaded[^1].BuildIndex);
    }

    /// <summary>
    /// The blocking and the async request each log one message, hence two. The async one still
    /// returns an operation, which ends as done and failed, so code waiting on it is not left
    /// hanging.
    /// </summary>
    [Fact]
    public void An_unknown_scene_is_a_logged_failure_that_changes_nothing()
    {
        SceneManager.LoadScene("Nowhere");
        SceneLoadOperation op = SceneManager.LoadSceneAsync("Elsewhere");
        runtime.Step(0.016f);

        Assert.True(op.IsDone && op.Failed);
        Assert.NotNull(GameObject.Find("MenuRoot"));
        Assert.Equal(2, log.Entries.Count(e => e.Message.Contains("couldn't be loaded")));
    }

    [Fact]
    public void Kept_objects_survive_loads_and_a_destroyed_singleton_leaves_no_stale_instance()
    {
        var keeper = new GameObject("Keeper");
        keeper.AddComponent<SingletonProbe>();
        var duplicate = new GameObject("Duplicate");
        duplicate.AddComponent<SingletonProbe>();
        runtime.Step(0.016f);
        // The duplicate asked for its own destruction in Awake, because the keeper had already
        // claimed the instance.
        Assert.True(duplicate.IsDestroyed);

        SceneManager.LoadScene("Shop");
        runtime.Step(0.016f);

        Assert.NotNull(GameObject.Find("Keeper"));
        Assert.Equal(Scene.Kept, keeper.Scene);

        EngineObject.Destroy(keeper);
        runtime.Step(0.016f);
        Assert.Null(SingletonProbe.instance);
        var next = new GameObject("Next");
        next.AddComponent<SingletonProbe>();
        runtime.Step(0.016f);
        // Had the old instance stayed set, this newcomer would have destroyed itself as a
        // duplicate.
        Assert.False(next.IsDestroyed);
    }
}

/// <summary>The singleton pattern game code uses: claim on creation, clear on destroy.</summary>
public sealed class SingletonProbe : Behaviour
{
    /// <summary>
    /// One instance for each thread, so tests running in parallel on other threads don't take each
    /// other's claim.
    /// </summary>
    [ThreadStatic]
    public static SingletonProbe? instance;

    protected override void Awake()
    {
        if (instance == null)
        {
            instance = this;
            DontDestroyOnLoad(GameObject);
        }
        else
        {
            Destroy(GameObject);
        }
    }

    protected override void OnDestroy()
    {
        // A rejected duplicate is destroyed too; without this check it would clear the claim of
        // the object that won.
        if (instance == this)
        {
            instance = null;
        }
    }
}
