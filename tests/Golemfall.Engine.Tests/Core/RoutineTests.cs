/*
 * Checks how coroutines and delayed calls behave as game time advances in fixed 0.1 s steps. The
 * constructor takes the first step, so a test body starts at game time 0.1. The routines write to
 * the test's own journal, while delayed calls to Mark write to owner.Journal, so the two
 * mechanisms can be asserted apart. Most bodies start work on the owner, change something such as
 * the time scale or the active state, step the runtime by hand and then compare the journals.
 */
namespace Golemfall.Engine.Tests.Core;

public sealed class RoutineTests : IDisposable
{
    /// <summary>
    /// Expected times follow from this step: a wait ends on the first step at or after its due
    /// time, not exactly on it.
    /// </summary>
    private const float Frame = 0.1f;
    private readonly Runtime runtime = new();
    private readonly List<string> journal = new();
    private readonly Recorder owner;

    public RoutineTests()
    {
        owner = new GameObject("owner").AddComponent<Recorder>();
        // A fresh list drops what was written inside AddComponent and keeps the owner's entries
        // apart from the routines' journal.
        owner.Journal = new List<string>();
        runtime.Step(Frame);
    }

    public void Dispose() => runtime.Dispose();

    /// <summary>
    /// The 0.25 s wait falls between two steps on purpose, and the nested routine adds one more
    /// frame before "end" is written.
    /// </summary>
    private IEnumerator<Wait> Sequence()
    {
        journal.Add("begin");
        yield return Wait.Seconds(0.25f);
        // The game time goes into the entry, so the assertion proves when the routine resumed as
        // well as that it did.
        journal.Add($"after-wait@{Time.GameTime:0.0}");
        yield return Wait.For(Nested());
        journal.Add("end");
    }

    private IEnumerator<Wait> Nested()
    {
        journal.Add("nested");
        yield return Wait.NextFrame;
        journal.Add("nested-done");
    }

    /// <summary>
    /// Started at 0.1, the wait is due at 0.35. The steps to 0.2 and 0.3 leave it waiting and the
    /// step to 0.4 resumes it. Nested begins in that same step, waits one frame, and both routines
    /// finish in the step to 0.5.
    /// </summary>
    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once_then_resumes_in_game_time()
    {
        Routine routine = owner.StartCoroutine(Sequence());
        Assert.Equal(new[] { "begin" }, journal);

        runtime.Step(Frame);
        runtime.Step(Frame);
        Assert.Equal(new[] { "begin" }, journal);
        runtime.Step(Frame);
        Assert.Equal(new[] { "begin", "after-wait@0.4", "nested" }, journal);
        runtime.Step(Frame);
        Assert.Equal("end", journal[^1]);
        Assert.True(routine.IsDone);
    }

    /// <summary>
    /// Twenty steps at time scale zero would cover 2 s if time ran, far beyond both waits.
    /// Afterwards three steps bring game time to 0.4, which passes Mark's due time of 0.25 and the
    /// routine's 0.35, so the pause has neither used up nor lost them.
    /// </summary>
    [Fact]
    public void Waits_in_game_time_stand_still_while_paused()
    {
        owner.StartCoroutine(Sequence());
        owner.Invoke(nameof(Recorder.Mark), 0.15f);
        runtime.Clock.TimeScale = 0f;
        for (int i = 0; i < 20; i++)
        {
            runtime.Step(Frame);
        }
        Assert.Equal(new[] { "begin" }, journal);
        Assert.DoesNotContain(owner.Journal, e => e.EndsWith("Mark"));

        runtime.Clock.TimeScale = 1f;
        for (int i = 0; i < 3; i++)
        {
            runtime.Step(Frame);
        }
        Assert.Contains("after-wait@0.4", journal);
        Assert.Single(owner.Journal, e => e.EndsWith("Mark"));
    }

    /// <summary>
    /// Both endings must be final: the object is set active again after the first step, and ten
    /// more steps pass without the routine or the delayed call coming back.
    /// </summary>
    [Theory]
    [InlineData("deactivate")]
    [InlineData("destroy")]
    public void Deactivating_or_destroying_the_owner_stops_routines_and_cancels_delayed_calls(string how)
    {
        owner.StartCoroutine(Sequence());
        owner.Invoke(nameof(Recorder.Mark), 0.15f);
        if (how == "deactivate")
        {
            owner.GameObject.SetActive(false);
        }
        else
        {
            EngineObject.Destroy(owner.GameObject);
        }
        runtime.Step(Frame);
        // In the destroy case this call reaches an object that is already destroyed, and it must
        // neither throw nor revive the pending work.
        owner.GameObject.SetActive(true);
        for (int i = 0; i < 10; i++)
        {
            runtime.Step(Frame);
        }

        Assert.Equal(new[] { "begin" }, journal);
        Assert.DoesNotContain(owner.Journal, e => e.EndsWith("Mark"));
        Assert.False(owner.IsInvoking(nameof(Recorder.Mark)));
    }

    /// <summary>
    /// Enabled and active are different switches. The delayed call would be due at the very next
    /// step but is dropped, while the routine runs on and writes "end" in the fourth of the five
    /// steps.
    /// </summary>
    [Fact]
    public void Disabling_a_behaviour_cancels_its_delayed_calls_but_not_its_routines()
    {
        owner.StartCoroutine(Sequence());
        owner.Invoke(nameof(Recorder.Mark), 0.05f);
        owner.Enabled = false;
        for (int i = 0; i < 5; i++)
        {
            runtime.Step(Frame);
        }
        Assert.Contains("end", journal);
        Assert.DoesNotContain(owner.Journal, e => e.EndsWith("Mark"));
    }

    /// <summary>
    /// The caller still gets a Routine object, already done and without an owner, so it needs no
    /// null check. The empty journal proves that the body did not run even to its first wait.
    /// </summary>
    [Fact]
    public void A_routine_is_refused_on_an_inactive_object_and_the_refusal_is_logged()
    {
        var capture = new CaptureLogSink();
        runtime.Log.AddSink(capture);
        owner.GameObject.SetActive(false);

        Routine refused = owner.StartCoroutine(Sequence());
        Assert.True(refused.IsDone);
        Assert.Null(refused.Owner);
        Assert.Empty(journal);
        Assert.Single(capture.Entries);
    }

    /// <summary>
    /// Repeats fall due at 0.2, 0.4 and 0.6, and six steps carry game time from 0.1 to 0.7, hence
    /// three marks. The unknown name is reported in the log instead of throwing at the caller.
    /// </summary>
    [Fact]
    public void Delayed_calls_run_by_name_repeat_and_report_unknown_operations()
    {
        var capture = new CaptureLogSink();
        runtime.Log.AddSink(capture);
        owner.InvokeRepeating(nameof(Recorder.Mark), 0.1f, 0.2f);
        owner.Invoke("NoSuchOperation", 0f);
        for (int i = 0; i < 6; i++)
        {
            runtime.Step(Frame);
        }
        Assert.Equal(3, owner.Journal.Count(e => e.EndsWith("Mark")));
        Assert.Contains("Trying to Invoke method: Recorder.NoSuchOperation couldn't be called.", capture.Lines);

        owner.CancelInvoke();
        // Long enough to reach the repeat that would have come at 0.8, so an unchanged count shows
        // that the cancel worked.
        runtime.Step(1f);
        Assert.Equal(3, owner.Journal.Count(e => e.EndsWith("Mark")));
    }

    /// <summary>
    /// The lambda captures the variable itself, so setting open to true is seen at the next check.
    /// Both entries must appear in that one step, because the end-of-frame wait resumes before Step
    /// returns.
    /// </summary>
    [Fact]
    public void Wait_until_checks_once_a_frame_and_end_of_frame_resumes_the_same_frame()
    {
        bool open = false;
        owner.StartCoroutine(Gate(() => open));
        runtime.Step(Frame);
        Assert.Empty(journal);
        open = true;
        runtime.Step(Frame);
        Assert.Equal(new[] { "opened", "end-of-frame" }, journal);

        IEnumerator<Wait> Gate(Func<bool> condition)
        {
            yield return Wait.Until(condition);
            journal.Add("opened");
            yield return Wait.EndOfFrame;
            journal.Add("end-of-frame");
        }
    }

    /// <summary>
    /// The refused value leaves the earlier 0.25 in force; it is not clamped to zero, which would
    /// pause the game.
    /// </summary>
    [Fact]
    public void A_negative_time_scale_is_refused_and_logged()
    {
        var capture = new CaptureLogSink();
        runtime.Log.AddSink(capture);
        runtime.Clock.TimeScale = 0.25f;
        runtime.Clock.TimeScale = -1f;
        Assert.Equal(0.25f, runtime.Clock.TimeScale);
        Assert.Single(capture.Entries);
    }

    /// <summary>
    /// The ways a routine can end, each of which has to drop the scheduler's reference to the
    /// owner.
    /// </summary>
    public enum Ending
    {
        RanOut,
        Stopped,
        OwnerDestroyed,
    }

    /// <summary>
    /// A pooled run that kept its owner would hold a destroyed object in memory for as long as the
    /// pool lives. The weak reference shows whether anything still reaches it after a full
    /// collection.
    /// </summary>
    [Theory]
    [InlineData(Ending.RanOut)]
    [InlineData(Ending.Stopped)]
    [InlineData(Ending.OwnerDestroyed)]
    public void A_finished_routine_lets_its_destroyed_owner_be_collected(Ending ending)
    {
        WeakReference gone = StartAndDestroy(ending);
        for (int i = 0; i < 3; i++)
        {
            runtime.Step(Frame);
        }

        GC.Collect();
        // Finalizers may still hold objects after the first collection, so they run out before the
        // second one decides.
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(gone.IsAlive, "the scheduler's pool still holds the destroyed owner");
    }

    // Apart, so no local of the test method keeps the owner alive.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private WeakReference StartAndDestroy(Ending ending)
    {
        var doomed = new GameObject("doomed").AddComponent<Recorder>();
        doomed.Journal = new List<string>();
        runtime.Step(Frame);
        // Nested finishes by itself within the two steps below. Forever does not, so it ends only
        // through StopCoroutine or the owner's destruction.
        Routine routine = doomed.StartCoroutine(ending == Ending.RanOut ? Nested() : Forever());
        runtime.Step(Frame);
        runtime.Step(Frame);
        if (ending == Ending.Stopped)
        {
            doomed.StopCoroutine(routine);
        }
        EngineObject.Destroy(doomed.GameObject);
        runtime.Step(Frame);
        return new WeakReference(doomed.GameObject);
    }

    private static IEnumerator<Wait> Forever()
    {
        while (true)
        {
            yield return Wait.NextFrame;
        }
    }

    /// <summary>
    /// The owner belongs to the scene being replaced, so its routines must end, while the one on
    /// the kept object goes on. The large reservation makes it visible whether the load gives
    /// pooled entries back.
    /// </summary>
    [Theory]
    // The load between frames, as a host makes it, and from inside a routine, while the wait lists are being walked.
    [InlineData(false)]
    [InlineData(true)]
    public void A_scene_change_releases_what_the_old_scene_reserved_and_kept_routines_go_on(bool fromARoutine)
    {
        IEnumerator<Wait> Forever(string label)
        {
            while (true)
            {
                journal.Add(label);
                yield return Wait.NextFrame;
            }
        }

        IEnumerator<Wait> LoadThen()
        {
            yield return Wait.NextFrame;
            runtime.Scenes.LoadNow("Next");
            journal.Add("loaded");
        }

        runtime.Scenes.Register(new SceneDefinition("Next", () => new GameObject("NextRoot")));
        owner.StartCoroutine(Forever("doomed"));
        if (fromARoutine)
        {
            owner.StartCoroutine(LoadThen());
        }
        // Waiting after the loader, so the walk of the wait lists goes on past it.
        var kept = new GameObject("kept").AddComponent<Recorder>();
        EngineObject.DontDestroyOnLoad(kept.GameObject);
        kept.StartCoroutine(Forever("kept"));
        runtime.Routines.Reserve(500);
        // Reserving 500 yields at least 1000 pooled entries, since a run and a body are counted
        // separately.
        Assert.True(runtime.Routines.Pooled >= 1000);

        if (fromARoutine)
        {
            // Resumes LoadThen, which loads the scene while the scheduler is still in the middle
            // of this step.
            runtime.Step(Frame);
        }
        else
        {
            runtime.Scenes.LoadNow("Next");
        }
        // Drops what was written before and during the load, so the two steps below should leave
        // one "kept" entry each and no "doomed".
        journal.Clear();
        runtime.Step(Frame);
        runtime.Step(Frame);

        Assert.True(runtime.Routines.Pooled < 10, $"{runtime.Routines.Pooled} runs and bodies still pooled");
        Assert.Equal(1, runtime.Routines.Running);
        Assert.Equal(new[] { "kept", "kept" }, journal);
    }
}
