/*
 * Fills a scene with the dressing pieces, a projectile and the developer tools, then requires that
 * 400 frames allocate no managed memory at all. The same frames run once unmeasured beforehand, so
 * that one-time costs such as JIT compilation and growing buffers are already paid.
 */
using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Content.DevTools;
using Golemfall.Game.Content.Dressing;
using Golemfall.Game.Dressing;

namespace Golemfall.Game.Tests.Dressing;

/// <summary>
/// xUnit runs the tests of one collection one after another.
/// </summary>
[Collection(AllocationCollection.Name)]
public sealed class DressingAllocationTests : RuntimeTest
{
    [Fact]
    public void A_dressed_scene_with_the_tools_allocates_nothing_per_frame()
    {
        var rig = new GameObject(CamBillBoard.RigName);
        new GameObject("Lens").Transform.SetParent(rig.Transform, false);
        SceneDressing.Crystal(null, Vector3.Zero);
        SceneDressing.CloudRing(null, new Vector3(0f, 10f, 0f), 30f, 6);
        GameObject lava = SceneDressing.Lava(null, new Vector3(5f, 0f, 0f), new Vector2(4f, 4f));
        lava.AddComponent<MoveTexture>();
        SceneDressing.FacingCamera(new GameObject("Sign"));
        SceneDressing.Bobbing(RectTransform.Create("Play")).AnimBoton();
        Projectiles shot = new GameObject("Bolt").AddComponent<Projectiles>();
        DevToolsKit.Build();
        // Held for the whole test, so the time controller has work to do in each frame.
        Runtime.Input.SetKey(Key.LeftControl, true);
        Runtime.Input.SetKey(Key.S, true);
        // The sink keeps the lines it receives, and that storage would be counted as allocation.
        Runtime.Log.RemoveSink(Log);
        Frames(400, shot);

        // Counts only this thread, which is the one that steps the frames.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Frames(400, shot);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }

    /// <summary>Frames at a varying pace (the readout's number changes), the bolt fired again whenever it lands.</summary>
    private void Frames(int count, Projectiles shot)
    {
        for (int i = 0; i < count; i++)
        {
            if (!shot.GetIsActive())
            {
                // At speed 20 the 10 units take half a second of game time, so launching is
                // measured many times as well as flying.
                shot.Fire(new Vector3(10f, 0f, 0f), Vector3.Zero, Vector3.UnitX, 20f);
            }
            Runtime.Step(i % 100 < 50 ? 1f / 60f : 1f / 30f);
        }
    }
}
