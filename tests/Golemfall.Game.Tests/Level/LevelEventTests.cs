/*
 * Tests LevelEvent, which calls its subscribers grouped by level part in an order fixed when the
 * event is made. Each test builds a fresh event, subscribes handlers that write labels to a shared
 * list, raises it and compares the list. They cover ordering, a throwing handler, removal during
 * and outside a raise, and allocation.
 */
using Golemfall.Engine;
using Golemfall.Game.Level;

namespace Golemfall.Game.Tests.LevelFlow;

[Collection(AllocationCollection.Name)]
public sealed class LevelEventTests : RuntimeTest
{
    private readonly List<string> calls = new();

    /// <summary>
    /// The parts are given in running order. LevelPart.Other is left out on purpose by the tests'
    /// expectations: its handlers run after the listed ones.
    /// </summary>
    private static LevelEvent GolemDeath() =>
        new("onDeadEvent", LevelPart.Manager, LevelPart.Hud, LevelPart.Spawner, LevelPart.Camera);

    /// <summary>
    /// Each call returns a new delegate with its own captured label, so two results are never
    /// equal, even for the same label.
    /// </summary>
    private Action Record(string label) => () => calls.Add(label);

    [Theory]
    [InlineData("Manager Hud Spawner Camera")]
    [InlineData("Hud Spawner Manager Camera")]
    [InlineData("Camera Spawner Hud Manager")]
    [InlineData("Other Spawner Camera Manager Hud")]
    public void Handlers_run_in_the_events_order_of_parts_whatever_order_they_subscribed_in(string subscribed)
    {
        LevelEvent death = GolemDeath();
        foreach (string part in subscribed.Split(' '))
        {
            death.Add(Enum.Parse<LevelPart>(part), Record(part));
        }

        death.Raise();

        string[] expected = { "Manager", "Hud", "Spawner", "Camera", "Other" };
        // Filtering keeps the expected order and drops parts that did not subscribe. "Other
        // Spawner Camera Manager Hud" must give Manager, Hud, Spawner, Camera, Other.
        Assert.Equal(expected.Where(p => subscribed.Contains(p)), calls);
    }

    [Fact]
    public void One_parts_handlers_keep_their_subscription_order()
    {
        LevelEvent death = GolemDeath();
        death.Add(LevelPart.Hud, Record("panel"));
        death.Add(LevelPart.Camera, Record("camera"));
        death.Add(LevelPart.Hud, Record("report"));

        death.Raise();

        // The camera subscribed between the two HUD handlers but runs after both, as part order
        // comes before subscription order.
        Assert.Equal(new[] { "panel", "report", "camera" }, calls);
    }

    [Fact]
    public void A_handler_that_throws_is_logged_and_the_others_still_run()
    {
        LevelEvent death = GolemDeath();
        death.Add(LevelPart.Camera, Record("camera"));
        death.Add(LevelPart.Hud, () => throw new InvalidOperationException("no panel"));
        death.Add(LevelPart.Manager, Record("manager"));

        death.Raise();

        // The Hud's place is between these two, so "camera" proves that the raise went on after
        // the exception.
        Assert.Equal(new[] { "manager", "camera" }, calls);
        (LogLevel level, string message) = Assert.Single(Log.Entries, e => e.Level == LogLevel.Error);
        Assert.Contains("onDeadEvent handler of the Hud failed", message);
        Assert.Contains("no panel", message);
    }

    [Fact]
    public void Handlers_removed_during_a_raise_still_run_in_it_and_are_gone_from_the_next()
    {
        LevelEvent death = GolemDeath();
        Action camera = Record("camera");
        // Declared before it is assigned because the handler has to refer to itself in order to
        // unsubscribe.
        Action? manager = null;
        manager = () =>
        {
            calls.Add("manager");
            death.Remove(manager!);
            death.Remove(camera);
        };
        death.Add(LevelPart.Manager, manager);
        death.Add(LevelPart.Camera, camera);

        death.Raise();
        death.Raise();

        // The first raise calls both although the manager removes the camera before its turn; the
        // second calls neither, so each label appears once.
        Assert.Equal(new[] { "manager", "camera" }, calls);
        Assert.Equal(0, death.Count);
    }

    [Fact]
    public void Removing_a_handler_added_twice_removes_one_and_an_absent_one_changes_nothing()
    {
        LevelEvent death = GolemDeath();
        Action hud = Record("hud");
        death.Add(LevelPart.Hud, hud);
        death.Add(LevelPart.Hud, hud);

        death.Remove(hud);
        // A fresh delegate that matches nothing subscribed.
        death.Remove(Record("never added"));
        death.Raise();

        Assert.Equal(new[] { "hud" }, calls);
    }

    [Fact]
    public void Raising_allocates_nothing()
    {
        LevelEvent death = GolemDeath();
        int count = 0;
        death.Add(LevelPart.Hud, () => count++);
        death.Add(LevelPart.Manager, () => count++);
        // Raised once before measuring, so that first-time costs are not counted.
        death.Raise();

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 1000; i++)
        {
            death.Raise();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Two handlers times 1,001 raises, counting the one before measuring.
        Assert.Equal(2002, count);
    }
}
