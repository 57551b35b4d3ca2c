/*
 * Checks that animation allocates no managed memory on the stepping thread, both on a model's
 * first attack and in long steady play. Each test builds its models, runs warm-up frames, reads
 * the thread's allocation counter, runs more frames and reads it again. Anything the test itself
 * allocates between the two readings would count as a failure, so setup stays before them and
 * assertions after.
 */
namespace Golemfall.Engine.Tests.Animation;

[Collection(AllocationCollection.Name)]
public sealed class AnimatorAllocationTests : AnimationFixture
{
    /// <summary>
    /// Adds up both kinds of event, so a total above zero shows that events were delivered.
    /// </summary>
    private sealed class Counter : Behaviour
    {
        public int Heard;

        public void DoAttack(int id) => Heard += id;

        public void Footstep() => Heard++;
    }

    // Closed over each case's own marker, so no other test or case has resolved their operations before.
    private sealed class FirstAttackVoice<TCase> : Behaviour
    {
        public int Heard;

        public void Roar() => Heard++;

        public void Strike(int id) => Heard += id;
    }

    private sealed class FirstAttackWeapon<TCase> : Behaviour
    {
        public bool Live;

        public void Arm(bool live) => Live = live;
    }

    /// <summary>
    /// Has no method that any event names, so the search for receivers must also pass over such a
    /// component without allocating.
    /// </summary>
    private sealed class DeafToAttacks<TCase> : Behaviour
    {
    }

    /// <summary>
    /// Used only as a type argument. Each marker makes the generic components distinct runtime
    /// types, so one case can't warm up anything kept per type for the other.
    /// </summary>
    private sealed class FromTheStart;

    private sealed class GivenLater;

    [Theory]
    // The controller from the start, or given to an animator already running another.
    [InlineData(false)]
    [InlineData(true)]
    public void A_models_first_attack_reaches_every_component_without_allocating(bool givenLater)
    {
        if (givenLater)
        {
            FirstAttack<GivenLater>(givenLater);
        }
        else
        {
            FirstAttack<FromTheStart>(givenLater);
        }
    }

    private void FirstAttack<TCase>(bool givenLater)
    {
        // All four events lie within 0.3 s, inside the 30 measured frames of 1/60 s, which make
        // 0.5 s.
        var strike = new AnimationClip("strike", 0.4f)
            .Event(0.05f, "Roar")
            .Event(0.1f, "Strike", 2)
            .Event(0.15f, "Arm", true)
            .Event(0.3f, "Arm", false);
        var controller = new AnimatorController("first strike").Trigger("attack")
            .State("Idle", new AnimationClip("idle", 1f, loop: true))
            .State("Strike", strike, next: "Idle")
            .AnyState("Strike", AnimatorCondition.Trigger("attack"));
        GameObject model = Model();
        // In the later case the model first runs an unrelated controller that has no events.
        Animator animator = Animate(model, givenLater ? new AnimatorController("still").State("Idle", Still("idle", loop: true)) : controller);
        // Added after the animator, as a golem's sounds and hit volumes are.
        FirstAttackVoice<TCase> voice = model.AddComponent<FirstAttackVoice<TCase>>();
        FirstAttackWeapon<TCase> weapon = model.AddComponent<FirstAttackWeapon<TCase>>();
        model.AddComponent<DeafToAttacks<TCase>>();
        model.AddComponent<Glow>();
        // Half a second of idling lets start-up work finish before the measurement, but no attack
        // has played yet.
        for (int i = 0; i < 30; i++)
        {
            Runtime.Step(1f / 60f);
        }
        if (givenLater)
        {
            // The new controller gets one frame before the measurement, so the work of switching
            // to it isn't counted.
            animator.Controller = controller;
            Runtime.Step(1f / 60f);
        }

        animator.SetTrigger("attack");
        // Read after SetTrigger, so only the frames themselves are measured.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 30; i++)
        {
            Runtime.Step(1f / 60f);
        }
        // The difference is taken before the assertions, which may allocate.
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Roar adds 1 and Strike adds its argument 2, making 3. The weapon ends switched off
        // because the event at 0.3 s follows the one at 0.15 s.
        Assert.Equal(3, voice.Heard);
        Assert.False(weapon.Live);
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void Steady_animation_frames_and_pooled_models_coming_back_allocate_nothing()
    {
        // Together the clips use transform curves, a property curve and events, so each of these
        // paths is measured.
        var walk = new AnimationClip("walk", 0.4f, loop: true)
            .Curve("Body/ArmL", AnimationChannel.RotationX, (0f, -30f), (0.2f, 30f), (0.4f, -30f))
            .Curve("Body", AnimationChannel.PositionY, (0f, 0f), (0.2f, 0.1f), (0.4f, 0f))
            .Property<Glow>("Body", nameof(Glow.Alpha), (0f, 0f), (0.4f, 1f))
            .Event(0.1f, "Footstep");
        var attack = new AnimationClip("attack", 0.3f)
            .Curve("Body/ArmL", AnimationChannel.RotationZ, (0f, 0f), (0.3f, 90f))
            .Event(0.15f, "DoAttack", 1);
        var controller = new AnimatorController("busy").Float("speed").Bool("walk").Trigger("attack")
            .State("Idle", new AnimationClip("idle", 1f, loop: true))
            .State("Walk", walk)
            .State("Attack", attack, next: "Idle")
            .Transition("Idle", "Walk", AnimatorCondition.IsTrue("walk"), AnimatorCondition.Greater("speed", 0.1f))
            .Transition("Walk", "Idle", AnimatorCondition.IsFalse("walk"))
            .AnyState("Attack", AnimatorCondition.Trigger("attack"));
        var animators = new List<Animator>();
        for (int i = 0; i < 50; i++)
        {
            GameObject model = Model($"m{i}");
            model.AddComponent<Counter>();
            model.Transform.Find("Body")!.GameObject.AddComponent<Glow>();
            animators.Add(Animate(model, controller));
        }

        // Plays one frame of a busy game. Calling a local function directly and looping over a
        // List create no heap objects, so the driver adds nothing to the count.
        void Drive(int frame)
        {
            foreach (Animator a in animators)
            {
                a.SetFloat("speed", 1f);
                // Walking switches every 10 frames. Speed stays at 1, above the 0.1 limit, so this
                // flag alone decides between Idle and Walk.
                a.SetBool("walk", frame % 20 < 10);
                if (frame % 30 == 0)
                {
                    a.SetTrigger("attack");
                }
            }
            // As a pooled minion: put away and taken out again, its animator starts over.
            if (frame % 15 == 0)
            {
                // Picks the next model every 15 frames: frame 30 gives index 2. Warm-up reaches
                // indices 0 to 7 and the measured run 0 to 13, so some models are put away for the
                // first time while being measured.
                GameObject pooled = animators[frame / 15 % animators.Count].GameObject;
                pooled.SetActive(false);
                pooled.SetActive(true);
            }
            Runtime.Step(1f / 60f);
        }

        // 120 frames cover several walks, attacks and pool returns, so one-time costs are paid
        // before the first reading.
        for (int i = 0; i < 120; i++)
        {
            Drive(i);
        }
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 200; i++)
        {
            Drive(i);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Guards against a hollow pass: animators that did nothing would allocate nothing too.
        Assert.True(animators[0].GameObject.GetComponent<Counter>()!.Heard > 0);
    }
}
