/*
 * Pins down the order in which the runtime wakes, starts, updates, disables and destroys
 * components. Recorder components write "label.Handler" entries to a shared journal, and the tests
 * compare that list, or parts of it, with the expected order. Objects made directly are live at
 * once, while those built inside a Template or through Spawn stay dormant until building ends, so
 * their labels and hooks are in place before Awake. Runtime.Step runs a whole frame; BeginFrame
 * and EndFrame run it in two halves.
 */
namespace Golemfall.Engine.Tests.Core;

public sealed class LifecycleTests : IDisposable
{
    private readonly Runtime runtime = new();
    private readonly List<string> journal = new();

    public LifecycleTests()
    {
        Recorder.Ambient = journal;
    }

    public void Dispose()
    {
        // Ambient is static, so it is cleared here to keep this test's list from leaking into a
        // later one.
        Recorder.Ambient = null;
        runtime.Dispose();
    }

    /// <summary>
    /// On a live object the component wakes inside AddComponent, before the journal, label or a
    /// hook is set here. A test that needs them during Awake has to call this while building a
    /// template. The make function lets a caller add a derived recorder instead.
    /// </summary>
    private Recorder Add(GameObject obj, string label, Func<GameObject, Recorder>? make = null)
    {
        Recorder r = make?.Invoke(obj) ?? obj.AddComponent<Recorder>();
        r.Journal = journal;
        r.Label = label;
        return r;
    }

    private IEnumerator<Wait> Probe(string label, Wait wait)
    {
        // The label is written when the wait is over, so its place in the journal shows the phase
        // that resumed the routine.
        yield return wait;
        journal.Add(label);
    }

    [Fact]
    public void A_frame_runs_its_phases_in_order()
    {
        var obj = new GameObject("probe");
        Recorder r = Add(obj, "r");
        runtime.AddSystem(new RecordingSystem(journal));
        // A first step gets waking and starting out of the way, so that after the clear the
        // journal holds one ordinary frame.
        runtime.Step(0.02f);
        journal.Clear();

        r.StartCoroutine(Probe("routine.NextFrame", Wait.NextFrame));
        r.StartCoroutine(Probe("routine.EndOfFrame", Wait.EndOfFrame));
        r.Invoke(nameof(Recorder.Mark), 0f);
        // The frame is split so that the host's drawing falls between the halves: LateUpdate
        // belongs to the first, and a routine waiting for the end of the frame resumes in the
        // second.
        runtime.BeginFrame(0.02f);
        journal.Add("host.Render");
        runtime.EndFrame();

        Assert.Equal(new[]
        {
            "r.FixedUpdate", "system.FixedStep", "r.Update", "routine.NextFrame", "r.Mark", "system.FrameStep",
            "r.LateUpdate", "host.Render", "routine.EndOfFrame",
        }, journal);
    }

    [Fact]
    public void Built_tree_exists_before_any_handler_and_wakes_in_tree_order()
    {
        GameObject? foundDuringAwake = null;
        var template = new Template("T", () =>
        {
            var root = new GameObject("Root");
            var child = new GameObject("Child");
            child.Transform.SetParent(root.Transform);
            var grandChild = new GameObject("Grand") { Tag = "Deep" };
            grandChild.Transform.SetParent(child.Transform);
            // The root is the first to wake and looks for a tag on the deepest object, which it
            // can find only if the whole tree is already there.
            Add(root, "root").OnAwake = _ => foundDuringAwake = GameObject.FindWithTag("Deep");
            Add(child, "child");
            Add(grandChild, "grand");
            Assert.Empty(journal);
            return root;
        });

        template.Instantiate();

        Assert.NotNull(foundDuringAwake);
        // An object gets Awake and OnEnable back to back before its child gets either.
        Assert.Equal(new[]
        {
            "root.Awake", "root.OnEnable", "child.Awake", "child.OnEnable", "grand.Awake", "grand.OnEnable",
        }, journal);
    }

    /// <summary>
    /// The copy can be made from ordinary code, from inside an Awake while a template is waking, or
    /// from an Awake that runs inside AddComponent. In the last two it is nested in another wake-up
    /// and must not be put off until that one ends.
    /// </summary>
    public enum CopyMadeIn
    {
        PlainCode,
        TheParentsAwakeAsItsSceneWakes,
        AComponentAddedToTheLiveParent,
    }

    [Theory]
    [InlineData(CopyMadeIn.PlainCode)]
    [InlineData(CopyMadeIn.TheParentsAwakeAsItsSceneWakes)]
    [InlineData(CopyMadeIn.AComponentAddedToTheLiveParent)]
    public void A_copy_made_under_a_live_parent_wakes_before_the_call_returns_and_starts_next_frame(CopyMadeIn where)
    {
        var effect = new Template("Effect", () =>
        {
            var root = new GameObject("Effect");
            var flame = new GameObject("Flame");
            flame.Transform.SetParent(root.Transform);
            Add(root, "effect");
            Add(flame, "flame");
            return root;
        });
        GameObject? copy = null;
        int journalWhenCopied = -1;
        void CopyUnder(Component owner)
        {
            copy = EngineObject.Instantiate(effect, owner.Transform);
            // Counting right after Instantiate marks what had been journalled when the call
            // returned; entries from later wake-ups fall outside the mark.
            journalWhenCopied = journal.Count;
        }
        GameObject hero = null!;
        switch (where)
        {
            case CopyMadeIn.PlainCode:
                hero = new GameObject("hero");
                CopyUnder(Add(hero, "hero"));
                break;
            case CopyMadeIn.TheParentsAwakeAsItsSceneWakes:
                Spawn(() =>
                {
                    hero = new GameObject("hero");
                    // The hook is set while the hero is still dormant, so it is there when the
                    // hero wakes.
                    Add(hero, "hero").OnAwake = r => CopyUnder(r);
                });
                break;
            case CopyMadeIn.AComponentAddedToTheLiveParent:
                hero = new GameObject("hero");
                // The delegate must be set before AddComponent, because Awake runs within that
                // call, and it is cleared afterwards so later components copy nothing.
                CopiesOnAwake.Copy = CopyUnder;
                hero.AddComponent<CopiesOnAwake>();
                CopiesOnAwake.Copy = null;
                break;
        }

        Assert.Same(hero.Transform, copy!.Transform.Parent);
        // The hero's own entries differ between the three cases and are dropped, leaving just what
        // the copy wrote.
        string[] wokenByTheCall = journal.Take(journalWhenCopied).Where(e => !e.StartsWith("hero.")).ToArray();
        Assert.Equal(new[] { "effect.Awake", "effect.OnEnable", "flame.Awake", "flame.OnEnable" }, wokenByTheCall);
        runtime.Step(0.016f);
        Assert.Contains("effect.Start", journal);
        Assert.Contains("flame.Update", journal);
    }

    /// <summary>Builds objects dormant, so recorders are wired before they wake.</summary>
    private static void Spawn(Action build) => new Template("scene", () =>
    {
        // The built objects are not parented to this root; it merely gives the template something
        // to return, and they wake with it all the same.
        var root = new GameObject("root");
        build();
        return root;
    }).Instantiate();

    [Fact]
    public void Start_runs_in_creation_order_with_late_starters_last_and_added_components_after_their_creator()
    {
        Spawn(() =>
        {
            var obj = new GameObject("hero");
            Add(obj, "sequencer", o => o.AddComponent<LateStarter>());
            // The skill is added while the controller wakes, when "other" has already been built.
            // It therefore wakes inside the controller's Awake, ahead of "other", but starts after
            // it.
            Add(obj, "controller").OnAwake = self => self.GameObject.AddComponent<AddedSkill>();
            Add(new GameObject("other"), "other");
        });

        runtime.Step(0.016f);

        string[] starts = journal.Where(e => e.EndsWith(".Start")).ToArray();
        // The sequencer was created first, yet as a LateStarter it comes last.
        Assert.Equal(new[] { "controller.Start", "other.Start", "skill.Start", "sequencer.Start" }, starts);
        int skillAwake = journal.IndexOf("skill.Awake");
        Assert.True(skillAwake > journal.IndexOf("controller.Awake") && skillAwake < journal.IndexOf("other.Awake"),
            "a component added during creation wakes synchronously inside its creator's handler");
    }

    [Fact]
    public void Inactive_objects_wake_on_first_activation_and_pooled_ones_start_on_first_real_activation()
    {
        var template = new Template("Pooled", () =>
        {
            var obj = new GameObject("pooled");
            Add(obj, "p");
            return obj;
        });
        GameObject pooled = template.Instantiate();
        // Instantiate has already woken the pooled object; it is switched off before a frame runs,
        // so it has had Awake but no Start. The sleeper is switched off before its component is
        // added and gets neither.
        pooled.SetActive(false);
        var sleeper = new GameObject("sleeper");
        sleeper.SetActive(false);
        Add(sleeper, "s");

        runtime.Step(0.016f);
        Assert.DoesNotContain("p.Start", journal);
        Assert.DoesNotContain("s.Awake", journal);

        // Activation runs opposite to creation, so the final order check can tell which of the two
        // decides who starts first.
        sleeper.SetActive(true);
        pooled.SetActive(true);
        runtime.Step(0.016f);

        Assert.Equal(1, journal.Count(e => e == "s.Awake"));
        Assert.Contains("p.Start", journal);
        Assert.True(journal.IndexOf("p.Start") < journal.IndexOf("s.Start"), "starts follow creation order");
    }

    [Fact]
    public void Destroy_waits_for_end_of_frame_then_disables_and_destroys_children_that_never_start()
    {
        GameObject parent = null!;
        GameObject child = null!;
        Spawn(() =>
        {
            parent = new GameObject("parent");
            child = new GameObject("child");
            child.Transform.SetParent(parent.Transform);
            Add(parent, "parent");
            Add(child, "child");
        });

        // Destroy only marks the tree. The parent still reads as not destroyed until the step that
        // follows reaches its end.
        EngineObject.Destroy(parent);
        Assert.False(parent.IsDestroyed);
        runtime.Step(0.016f);

        Assert.True(parent.IsDestroyed && child.IsDestroyed);
        // There is no Start entry, because the objects were marked before their first frame.
        // OnDisable goes through parent and child before either gets OnDestroy.
        Assert.Equal(new[]
        {
            "parent.Awake", "parent.OnEnable", "child.Awake", "child.OnEnable",
            "parent.OnDisable", "child.OnDisable", "parent.OnDestroy", "child.OnDestroy",
        }, journal);
        Assert.Null(GameObject.Find("child"));
    }

    [Fact]
    public void Global_finds_see_active_objects_only_while_path_lookups_see_inactive_children()
    {
        var canvas = new GameObject("Canvas");
        var panel = new GameObject("Panel") { Tag = "UI" };
        panel.Transform.SetParent(canvas.Transform);
        var slot = new GameObject("Slot1");
        slot.Transform.SetParent(panel.Transform);
        Add(slot, "slot");
        // Turning off the panel also makes the slot below it inactive, which hides it from the
        // global searches although its own flag was not touched.
        panel.SetActive(false);

        Assert.Null(GameObject.Find("Slot1"));
        Assert.Null(GameObject.FindWithTag("UI"));
        Assert.Same(slot.Transform, canvas.Transform.Find("Panel/Slot1"));
        Assert.Null(EngineObject.FindObjectOfType<Recorder>());
        Assert.Single(EngineObject.FindObjectsOfType<Recorder>(includeInactive: true));

        panel.SetActive(true);
        // The global Find takes a path from the root object as well as a bare name.
        Assert.Same(slot, GameObject.Find("Canvas/Panel/Slot1"));
        Assert.Same(panel, GameObject.FindWithTag("UI"));
    }

    [Fact]
    public void Handler_exceptions_are_logged_with_the_stack_and_the_frame_goes_on()
    {
        var capture = new CaptureLogSink();
        runtime.Log.AddSink(capture);
        var obj = new GameObject("faulty");
        // The faulty recorder comes before the good one on the same object, so good.Update shows
        // that the exception ended one handler and not the frame.
        Add(obj, "bad").OnUpdate = _ => throw new InvalidOperationException("boom");
        Add(obj, "good");

        runtime.Step(0.016f);

        Assert.Contains("good.Update", journal);
        (LogLevel level, string message) = Assert.Single(capture.Entries, e => e.Level == LogLevel.Error);
        Assert.Contains("boom", message);
        // The throwing lambda is declared in this class, so the class name in the message shows
        // that the stack trace was logged.
        Assert.Contains("LifecycleTests", message);
    }

    [Fact]
    public void Quit_runs_quit_handlers_before_teardown()
    {
        Add(new GameObject("a"), "a");
        // The step gets the start and update entries out of the way, so that the cleared journal
        // holds nothing but what Shutdown causes.
        runtime.Step(0.016f);
        journal.Clear();

        runtime.Shutdown();

        Assert.Equal(new[] { "a.OnApplicationQuit", "a.OnDisable", "a.OnDestroy" }, journal);
    }
}

/// <summary>Copies whatever it is told to in its Awake, like a spell that makes its hand effect.</summary>
public sealed class CopiesOnAwake : Behaviour
{
    /// <summary>
    /// Kept per thread, so the thread that adds the component must be the one that set the
    /// delegate. While it is null, Awake does nothing.
    /// </summary>
    [ThreadStatic]
    public static Action<Component>? Copy;

    protected override void Awake() => Copy?.Invoke(this);
}
