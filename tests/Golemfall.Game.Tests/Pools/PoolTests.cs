/*
 * Checks the two kinds of object pool, the self-hiding spawn mark and the holder that owns the
 * coin pool. PoolSystem builds a fixed number of hidden members and hands out a free one, or none
 * when all are active; a member is busy from Active until Desactive. ObjectPooler instead finds a
 * pool by tag and hands out members in turn, even ones still in use. Templates supply the members
 * by running a build function for each instance.
 */
using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Pools;

namespace Golemfall.Game.Tests.Pools;

public sealed class PoolTests : RuntimeTest
{
    /// <summary>A pooled object that counts its handlers and leaves a delayed call pending when shown.</summary>
    private sealed class Counted : PoolObject
    {
        public int Enables;
        public int Disables;

        /// <summary>
        /// Does nothing when it runs; it only gives Invoke a method name to wait on, so tests can
        /// ask whether a call is pending.
        /// </summary>
        public void Ping()
        {
        }

        protected override void OnEnable()
        {
            Enables++;
            // The delay of 10 s is far longer than these tests run, so the call can vanish only by
            // being cancelled.
            Invoke(nameof(Ping), 10f);
        }

        protected override void OnDisable()
        {
            Disables++;
            // The base handler must still run, so that the pool object's own clean-up is part of
            // what is tested.
            base.OnDisable();
        }
    }

    private static readonly Template CountedTemplate = new("Counted", () =>
    {
        var go = new GameObject("Counted");
        go.AddComponent<Counted>();
        return go;
    });

    /// <summary>
    /// The effect does not start by itself, so playing can come only from the pooler. At 200
    /// particles a second, a step of 0.1 s is enough to show some.
    /// </summary>
    private static Template Effect(string name) => new(name, () =>
    {
        var go = new GameObject(name);
        ParticleSystem effect = go.AddComponent<ParticleSystem>();
        effect.PlayOnAwake = false;
        effect.RateOverTime = 200f;
        return go;
    });

    [Fact]
    public void A_new_pool_holds_hidden_members_at_their_parents_origin_that_ran_enable_and_disable_once()
    {
        var parent = new GameObject("Proyectiles");
        parent.Transform.Position = new Vector3(5f, 1f, 2f);
        var pool = new PoolSystem(CountedTemplate, 3, parent.Transform);

        Assert.Equal(3, pool.poolObjects.Length);
        foreach (Counted member in pool.poolObjects.Cast<Counted>())
        {
            Assert.False(member.GameObject.ActiveInHierarchy);
            // One enable and one disable: members are active for a moment while being built and
            // are then hidden, which also has to cancel the call that OnEnable left pending.
            Assert.Equal((1, 1), (member.Enables, member.Disables));
            Assert.Same(parent.Transform, member.Transform.Parent);
            // Local zero puts the member at the parent's place, here (5, 1, 2), not at the world
            // origin.
            Assert.Equal(Vector3.Zero, member.Transform.LocalPosition);
            Assert.Equal(Quaternion.Identity, member.Transform.LocalRotation);
            Assert.False(member.IsInvoking(nameof(Counted.Ping)));
        }
        // A size of 0 and a missing parent are both valid: the pool is empty and a request gives
        // null instead of failing.
        Assert.Empty(new PoolSystem(CountedTemplate, 0, null).poolObjects);
        Assert.Null(new PoolSystem(CountedTemplate, 0, null).GetPooledObject());
    }

    /// <summary>
    /// Members 0 and 2 are taken first, so the free one lies between busy ones. Asking does not
    /// reserve a member; only Active makes it busy.
    /// </summary>
    [Fact]
    public void The_lowest_free_member_is_taken_and_a_full_pool_gives_none()
    {
        var pool = new PoolSystem(CountedTemplate, 3, null);
        PoolObject[] m = pool.poolObjects;
        m[0].Active(Vector3.One, Quaternion.Identity);
        m[2].Active(Vector3.One, Quaternion.Identity);
        Assert.Same(m[1], pool.GetPooledObject());

        m[1].Active(Vector3.One, Quaternion.Identity);
        Assert.Null(pool.GetPooledObject());

        // Giving back member 0 makes it the lowest free one again, so the full pool can serve once
        // more.
        m[0].Desactive();
        Assert.Same(m[0], pool.GetPooledObject());
    }

    [Fact]
    public void A_member_given_back_waits_at_the_origin_with_no_pending_calls()
    {
        var pool = new PoolSystem(CountedTemplate, 1, null);
        PoolObject member = pool.GetPooledObject()!;
        member.Active(new Vector3(3f, 0f, 4f), Euler.ToQuaternion(0f, 90f, 0f));
        Assert.Equal(new Vector3(3f, 0f, 4f), member.Transform.Position);
        Assert.True(member.IsInvoking(nameof(Counted.Ping)));

        member.Desactive();

        Assert.Equal(Vector3.Zero, member.Transform.Position);
        Assert.Equal(Quaternion.Identity, member.Transform.Rotation);
        Assert.False(member.IsInvoking(nameof(Counted.Ping)));
    }

    /// <summary>
    /// With two members the third spawn returns to the first, although that one was never given
    /// back. It must come back at the new place with its old particles gone and playing again.
    /// </summary>
    [Fact]
    public void A_tag_pool_hands_out_its_members_in_rotation_restarting_them_clean()
    {
        ObjectPooler pooler = new GameObject("ObjectPooler").AddComponent<ObjectPooler>();
        pooler.pools.Add(new ObjectPooler.Pool("Hit_P1", Effect("Spark"), 2));
        // The pool is added after the component, so a frame is run before the first spawn to let
        // the pooler take it in.
        Runtime.Step(Frame);

        GameObject first = pooler.SpawnFromPool("Hit_P1", new Vector3(1f, 0f, 0f), Quaternion.Identity)!;
        Runtime.Step(0.1f);
        Assert.True(first.GetComponent<ParticleSystem>()!.ParticleCount > 0);
        GameObject second = pooler.SpawnFromPool("Hit_P1", new Vector3(2f, 0f, 0f), Quaternion.Identity)!;
        GameObject third = pooler.SpawnFromPool("Hit_P1", new Vector3(9f, 0f, 0f), Quaternion.Identity)!;

        Assert.NotSame(first, second);
        Assert.Same(first, third);
        Assert.Equal(new Vector3(9f, 0f, 0f), third.Transform.Position);
        Assert.Equal(0, third.GetComponent<ParticleSystem>()!.ParticleCount);
        Assert.True(third.GetComponent<ParticleSystem>()!.IsPlaying);
    }

    [Fact]
    public void An_unknown_tag_logs_the_warning_and_gives_none()
    {
        ObjectPooler pooler = new GameObject("ObjectPooler").AddComponent<ObjectPooler>();
        Runtime.Step(Frame);

        Assert.Null(pooler.SpawnFromPool("Hit_FX9", Vector3.Zero, Quaternion.Identity));
        // The message joins the tag to the words around it without spaces, and the comparison is
        // exact.
        Assert.Contains((LogLevel.Warning, "Pool con tagHit_FX9no existe"), Log.Entries);
    }

    /// <summary>
    /// The first wait runs 8 * 0.25 = 2 s before the mark is hidden and shown again. After 2.75 s
    /// more it must still be visible, though 4.75 s have passed since the first activation; at 3.25
    /// s it must be hidden.
    /// </summary>
    [Fact]
    public void A_spawn_mark_hides_itself_three_seconds_after_its_latest_activation()
    {
        var template = new Template("Mark", () =>
        {
            var go = new GameObject("Mark");
            go.AddComponent<SpawnParticles>();
            return go;
        });
        var pool = new PoolSystem(template, 1, null);
        PoolObject mark = pool.poolObjects[0];

        mark.Active(Vector3.One, Quaternion.Identity);
        for (int i = 0; i < 8; i++)
        {
            Runtime.Step(0.25f);
        }
        mark.Desactive();
        mark.Active(Vector3.One, Quaternion.Identity);
        for (int i = 0; i < 11; i++)
        {
            Runtime.Step(0.25f);
        }
        Assert.True(mark.GameObject.ActiveInHierarchy, "the first wait ended with its deactivation");
        Runtime.Step(0.25f);
        Runtime.Step(0.25f);
        Assert.False(mark.GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void The_coin_pool_hangs_under_pick_up_and_a_second_holder_removes_itself()
    {
        // Created before the holder, which hangs its coins under the object of this name.
        var pickUp = new GameObject(InGamePoolSystems.PickUpName);
        // The build function sets coins and amount on the new component, so both are filled in
        // when the instantiated holder makes its pool.
        InGamePoolSystems holder = new Template("Level", () =>
        {
            var go = new GameObject("InGamePoolSystems");
            InGamePoolSystems h = go.AddComponent<InGamePoolSystems>();
            h.coins = CountedTemplate;
            h.amount = 4;
            return go;
        }).Instantiate().GetComponent<InGamePoolSystems>()!;

        Assert.Same(holder, InGamePoolSystems.instance);
        Assert.Equal(4, holder.coinsPool!.poolObjects.Length);
        Assert.All(holder.coinsPool.poolObjects, c => Assert.Same(pickUp.Transform, c.Transform.Parent));

        GameObject duplicate = new GameObject("Second");
        duplicate.AddComponent<InGamePoolSystems>();
        // The duplicate is checked after a frame has run; its whole object goes, while the shared
        // instance still points to the first holder.
        Runtime.Step(Frame);
        Assert.True(duplicate.IsDestroyed);
        Assert.Same(holder, InGamePoolSystems.instance);
    }
}
