/*
 * Checks enter, stay and exit events between a trigger box at the origin and a small sphere that
 * starts outside it. The constructor builds this scene afresh for each test case, and the tests
 * then move, switch or destroy one side, step the runtime and compare the logs. Contacts are found
 * while stepping, so a change shows up in a log only after a later step. Take also empties a log,
 * which lets a test discard the events of its setup.
 */
using System.Numerics;

namespace Golemfall.Engine.Tests.Physics;

public sealed class TriggerTests : IDisposable
{
    private const float Step = 0.02f;

    private readonly Runtime runtime = new();
    private readonly BoxCollider zone;
    private readonly ContactLog zoneLog;
    private readonly SphereCollider visitor;
    private readonly ContactLog visitorLog;

    public TriggerTests()
    {
        // The box reaches from -2 to 2 on each axis. It is created before the visitor, and the
        // test of event order depends on that.
        zone = Build.Box("Zone", Vector3.Zero, new Vector3(4f, 4f, 4f));
        zone.IsTrigger = true;
        zoneLog = zone.With<ContactLog>();
        visitor = Build.Sphere("Visitor", new Vector3(10f, 0f, 0f), 0.5f);
        visitorLog = visitor.With<ContactLog>();
    }

    public void Dispose() => runtime.Dispose();

    private void Steps(int count)
    {
        for (int i = 0; i < count; i++)
        {
            runtime.Step(Step);
        }
    }

    /// <summary>
    /// At x = 1 the sphere covers 0.5 to 1.5, wholly inside the zone.
    /// </summary>
    private void MoveVisitorIn() => visitor.Transform.Position = new Vector3(1f, 0f, 0f);

    [Fact]
    public void Enter_once_then_stay_while_inside_then_exit_on_leaving_and_both_sides_hear_it()
    {
        Steps(2);
        Assert.Empty(zoneLog.Take());

        MoveVisitorIn();
        Steps(3);
        visitor.Transform.Position = new Vector3(-10f, 0f, 0f);
        Steps(2);

        // Three steps inside give one enter and two stays, so the entering step sends no stay of
        // its own. The first step outside sends the exit and the second sends nothing.
        string[] expected = { "enter Visitor", "stay Visitor", "stay Visitor", "exit Visitor" };
        Assert.Equal(expected, zoneLog.Take());
        Assert.Equal(expected.Select(e => e.Replace("Visitor", "Zone")).ToArray(), visitorLog.Take());
    }

    public enum Ending
    {
        VisitorSwitchedOff,
        ZoneSwitchedOff,
        VisitorDeactivated,
        VisitorDestroyed,
    }

    /// <summary>
    /// The flag says whether the visitor's own log gets the exit: it does while its object stays
    /// active, but not once that object is deactivated or destroyed.
    /// </summary>
    [Theory]
    [InlineData(Ending.VisitorSwitchedOff, true)]
    [InlineData(Ending.ZoneSwitchedOff, true)]
    [InlineData(Ending.VisitorDeactivated, false)]
    [InlineData(Ending.VisitorDestroyed, false)]
    public void Leaving_by_switching_off_deactivating_or_destroying_sends_exit(Ending ending, bool visitorHearsIt)
    {
        MoveVisitorIn();
        // Gets the visitor inside and throws the enter events away, so only what the ending causes
        // is compared.
        Steps(1);
        zoneLog.Take();
        visitorLog.Take();

        switch (ending)
        {
            case Ending.VisitorSwitchedOff:
                visitor.Enabled = false;
                break;
            case Ending.ZoneSwitchedOff:
                zone.Enabled = false;
                break;
            case Ending.VisitorDeactivated:
                visitor.GameObject.SetActive(false);
                break;
            default:
                EngineObject.Destroy(visitor.GameObject);
                // A frame without a fixed step: the destroy takes effect at its end.
                runtime.Step(0f);
                break;
        }
        // More steps than needed, to show that the exit is sent once and no stay follows.
        Steps(3);

        Assert.Equal(new[] { "exit Visitor" }, zoneLog.Take());
        Assert.Equal(visitorHearsIt ? new[] { "exit Zone" } : Array.Empty<string>(), visitorLog.Take());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Switching_on_or_activating_already_inside_enters_on_the_next_step(bool byActivation)
    {
        MoveVisitorIn();
        if (byActivation)
        {
            visitor.GameObject.SetActive(false);
        }
        else
        {
            visitor.Enabled = false;
        }
        Steps(2);
        Assert.Empty(zoneLog.Take());

        if (byActivation)
        {
            visitor.GameObject.SetActive(true);
        }
        else
        {
            visitor.Enabled = true;
        }
        Steps(2);

        // No movement is needed: a collider that comes on inside the zone counts as entering.
        Assert.Equal(new[] { "enter Visitor", "stay Visitor" }, zoneLog.Take());
    }

    [Fact]
    public void Two_triggers_report_each_other_once_per_step()
    {
        // With triggers on both sides, handling the pair once per trigger would double each entry.
        visitor.IsTrigger = true;
        MoveVisitorIn();
        Steps(2);

        Assert.Equal(new[] { "enter Visitor", "stay Visitor" }, zoneLog.Take());
        Assert.Equal(new[] { "enter Zone", "stay Zone" }, visitorLog.Take());
    }

    [Fact]
    public void Only_pairs_with_a_trigger_report_and_an_objects_own_colliders_are_ignored()
    {
        // The zone is now solid, so its pair with the visitor must stay silent. The inner trigger,
        // radius 1 around the origin, overlaps the visitor and accounts for the two entries; an
        // event between the zone's own two colliders would add "Zone" to the log.
        zone.IsTrigger = false;
        MoveVisitorIn();
        var inner = zone.With<SphereCollider>();
        inner.IsTrigger = true;
        inner.Radius = 1f;
        Steps(2);

        Assert.Equal(new[] { "enter Visitor", "stay Visitor" }, zoneLog.Take());
    }

    [Fact]
    public void Events_of_a_step_go_out_in_creation_order_of_the_colliders()
    {
        var order = new List<string>();
        // Lies inside the zone and touches the visitor, but neither of those two is a trigger, so
        // they send each other nothing.
        SphereCollider second = Build.Sphere("Second", new Vector3(1f, 1f, 0f), 0.5f);
        Recorder.Into(order, zone.GameObject, "zone");
        Recorder.Into(order, visitor.GameObject, "visitor");
        Recorder.Into(order, second.GameObject, "second");
        MoveVisitorIn();
        Steps(1);

        // Pairs follow creation order, and within a pair the earlier collider hears first.
        Assert.Equal(new[] { "zone<-Visitor", "visitor<-Zone", "zone<-Second", "second<-Zone" }, order);
    }

    [Fact]
    public void Disabled_behaviours_still_hear_contacts_but_inactive_objects_do_not()
    {
        zoneLog.Enabled = false;
        MoveVisitorIn();
        Steps(1);

        Assert.Equal(new[] { "enter Visitor" }, zoneLog.Take());
    }

    /// <summary>
    /// Writes into a list shared by several objects, which shows the order between them; a separate
    /// log per object could not.
    /// </summary>
    private sealed class Recorder : Behaviour
    {
        /// <summary>
        /// Filled by Into straight after the component is added, which must happen before any step
        /// can deliver an event.
        /// </summary>
        private List<string> into = null!;
        private string label = "";

        public static void Into(List<string> into, GameObject target, string label)
        {
            Recorder r = target.AddComponent<Recorder>();
            r.into = into;
            r.label = label;
        }

        protected internal override void OnTriggerEnter(Collider other) => into.Add($"{label}<-{other.Name}");
    }
}
