/*
 * Puts a real menu button on a canvas and moves the pointer on and off it, so the bobbing is
 * started and stopped by the UI system's own hover events instead of direct calls. The height is
 * sampled each frame and compared with the given amount.
 */
using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Content.Dressing;
using Golemfall.Game.Content.Hud;
using Golemfall.Game.Dressing;

namespace Golemfall.Game.Tests.Dressing;

public sealed class BobbingButtonTests : RuntimeTest
{
    [Fact]
    public void A_menu_button_bobs_while_the_pointer_is_over_it_and_settles_back_when_it_leaves()
    {
        RectTransform canvas = RectTransform.Create("Menu");
        canvas.GameObject.AddComponent<Canvas>();
        Button play = HudKit.Button("Play", canvas, new Vector2(0.5f, 0.5f), new Vector2(40f, 0f), new Vector2(240f, 80f), HudKit.Gold, "Play", () => { });
        RectTransform rect = play.GetComponent<RectTransform>()!;
        BotonFlotante bob = SceneDressing.Bobbing(rect, amount: 6f, velocity: 40f);
        // The button is anchored at the middle of the screen and shifted by 40, so this is its
        // centre in pointer coordinates.
        Vector2 centre = UISystem.For(Runtime).ScreenSize * 0.5f + new Vector2(40f, 0f);
        // Starts with the pointer in a corner, so that moving it to the centre counts as entering.
        Runtime.Input.SetPointer(Vector2.One);
        Runtime.Step(Frame);

        Runtime.Input.SetPointer(centre);
        // A full swing covers 24 units, 0.6 s at velocity 40, so sixty frames reach both ends.
        var heights = new List<float>();
        for (int i = 0; i < 60; i++)
        {
            Runtime.Step(Frame);
            heights.Add(rect.AnchoredPosition.Y);
        }

        Assert.True(bob.StartAnim);
        Assert.Equal(6f, heights.Max(), 3);
        Assert.Equal(-6f, heights.Min(), 3);
        Assert.Equal(40f, rect.AnchoredPosition.X);

        Runtime.Input.SetPointer(Vector2.One);
        Runtime.Step(Frame);
        Runtime.Step(Frame);
        Assert.Equal(new Vector2(40f, 0f), rect.AnchoredPosition);
    }
}
