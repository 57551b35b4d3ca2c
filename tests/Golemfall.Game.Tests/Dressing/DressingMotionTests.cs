/*
 * Runs each decorative behaviour for a set number of frames and compares its position, angle,
 * texture offset or colour with a value worked out by hand. Frames usually last 0.02 s, so frame
 * counts convert directly to time: 50 frames are one second. The behaviours are driven only
 * through their public fields and the runtime's steps, apart from the buttons, whose animation is
 * started by a direct call.
 */
using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Content.Scenes.Levels;
using Golemfall.Game.Dressing;

namespace Golemfall.Game.Tests.Dressing;

/// <summary>Each piece of dressing moved over time, at one physics step a frame (frame time 0.02 s).</summary>
public sealed class DressingMotionTests : RuntimeTest
{
    private const float Step = 0.02f;

    private void Frames(int count)
    {
        for (int i = 0; i < count; i++)
        {
            Runtime.Step(Step);
        }
    }

    /// <summary>
    /// Band of ±0.25 round height 1 at 1 unit a second, 64 frames a second (steps exact in binary): up to the top in
    /// 16 frames, down to the bottom by frame 48, up again.
    /// </summary>
    [Theory]
    [InlineData(8, 1.125f)]
    [InlineData(16, 1.25f)]
    [InlineData(24, 1.125f)]
    [InlineData(32, 1f)]
    [InlineData(48, 0.75f)]
    [InlineData(64, 1f)]
    [InlineData(80, 1.25f)]
    public void A_hovered_button_bobs_inside_its_band(int frames, float height)
    {
        var button = new GameObject("Play");
        button.Transform.Position = new Vector3(3f, 1f, -2f);
        BotonFlotante bob = button.AddComponent<BotonFlotante>();
        bob.Amount = 0.25f;
        bob.Velocity = 1f;
        // Runs one frame before the animation starts, so that the behaviour is awake and the
        // counted frames all belong to the bobbing.
        Runtime.Step(1f / 64f);
        bob.AnimBoton();

        // For 24 frames: 16 frames of 1/64 climb 0.25 to 1.25, then 8 come down 0.125 to 1.125.
        for (int i = 0; i < frames; i++)
        {
            Runtime.Step(1f / 64f);
        }

        Assert.Equal(height, button.Transform.Position.Y, 5);
        // Only the height may change; X and Z have to match exactly.
        Assert.Equal(new Vector2(3f, -2f), new Vector2(button.Transform.Position.X, button.Transform.Position.Z));
    }

    [Fact]
    public void A_button_left_by_the_pointer_sits_back_at_its_rest_point_and_places_its_markers()
    {
        var button = new GameObject("Play");
        button.Transform.Position = new Vector3(0f, 2f, 0f);
        BotonFlotante bob = button.AddComponent<BotonFlotante>();
        bob.Amount = 0.3f;
        bob.Max = new GameObject("Max").Transform;
        bob.Min = new GameObject("Min").Transform;
        Frames(1);
        // The handlers are called directly without event data, so they mustn't read it.
        bob.OnPointerEnter(null!);
        Frames(7);
        Assert.NotEqual(2f, button.Transform.Position.Y);

        bob.OnPointerExit(null!);
        Frames(1);

        // Compared without tolerance: the button has to be put back on its rest height, not just
        // move towards it.
        Assert.Equal(2f, button.Transform.Position.Y);
        // The markers stand at the rest height plus and minus Amount: 2 + 0.3 and 2 - 0.3.
        Assert.Equal(2.3f, bob.Max.Position.Y, 4);
        Assert.Equal(1.7f, bob.Min.Position.Y, 4);
    }

    [Theory]
    [InlineData(0.5f, 0.5f, 50, 0.5f, 0.5f)]
    [InlineData(0.1f, -0.2f, 100, 0.2f, -0.4f)]
    public void A_scrolled_texture_moves_with_game_time(float x, float y, int frames, float offsetX, float offsetY)
    {
        MeshRenderer renderer = Renderer("Clouds");
        ScrollTextu scroll = renderer.GameObject.AddComponent<ScrollTextu>();
        scroll.ScrollX = x;
        scroll.ScrollY = y;

        // The offset is speed times time: 100 frames are 2 s, so 0.1 and -0.2 give 0.2 and -0.4.
        Frames(frames);

        Assert.Equal(offsetX, renderer.Material.MainTextureOffset.X, 4);
        Assert.Equal(offsetY, renderer.Material.MainTextureOffset.Y, 4);
    }

    [Fact]
    public void A_moving_texture_scrolls_its_named_texture_along_its_height_and_only_its_own_copy()
    {
        // Kept by the test to show that scrolling changes the renderer's own material and leaves
        // the one it was given alone; otherwise all objects sharing it would scroll.
        var shared = new Material(Color.White);
        MeshRenderer renderer = Renderer("Lava", shared);
        MoveTexture move = renderer.GameObject.AddComponent<MoveTexture>();
        move.scrollSpeed = 0.25f;

        Frames(100);

        // 0.25 a second over 2 s gives 0.5, on the Y axis only.
        Assert.Equal(new Vector2(0f, 0.5f), Round(renderer.Material.GetTextureOffset(MoveTexture.Property)));
        Assert.Equal(Vector2.Zero, shared.GetTextureOffset(MoveTexture.Property));
    }

    /// <summary>
    /// With the default interval it acts in frames 5, 10, ...: 50 frames are 10 turns. A behaviour made in a frame
    /// has its first physics step in the next one, so every frame's acting makes 29 turns in 30 frames.
    /// </summary>
    [Theory]
    [InlineData(5, 50, 10)]
    [InlineData(5, 54, 10)]
    [InlineData(1, 30, 29)]
    [InlineData(0, 30, 29)]
    public void A_spinner_turns_by_its_velocity_once_per_acting_frame(short interval, int frames, int turns)
    {
        var pickup = new GameObject("Gem");
        RotateLow spin = pickup.AddComponent<RotateLow>();
        spin.velocity = new Vector3(0f, 3f, 0f);
        spin.interval = interval;

        Frames(frames);

        // Ten turns of 3 degrees give 30 and 29 give 87. Frames 51 to 54 add nothing because the
        // next acting frame is 55, and an interval of 0 acts like 1.
        Assert.Equal(turns * 3f % 360f, pickup.Transform.EulerAngles.Y, 2);
    }

    /// <summary>
    /// Half the way to the goal each step (the first in the second frame): up to full (1) at once, to half (0.5)
    /// after 3 s, back to full after 6 s.
    /// </summary>
    [Theory]
    [InlineData(2, 0.5f)]
    [InlineData(4, 0.875f)]
    [InlineData(100, 1f)]
    [InlineData(175, 0.5f)]
    [InlineData(325, 1f)]
    public void A_glow_swings_between_full_and_half_every_three_seconds(int frames, float emission)
    {
        // The emission starts at black, so the first climb to full can be followed from 0.
        var look = new Material(Color.White, Color.Black);
        Radiancy glow = new GameObject("Crystal").AddComponent<Radiancy>();
        glow.materials = [look];
        glow.interval = 1;
        // Each step covers half of what is left: 0.5 in frame 2, 0.75 in frame 3 and 0.875 in
        // frame 4. Frame 175 is at 3.5 s, settled on half; frame 325 is at 6.5 s, back at full.
        glow.smooth = 0.5f;

        Frames(frames);

        Color now = look.GetColor(Material.EmissionColorProperty);
        Assert.Equal(emission, now.R, 3);
        Assert.Equal(now.R, now.B);
        // Alpha has to stay at 1 while the colour channels swing.
        Assert.Equal(1f, now.A, 3);
    }

    [Fact]
    public void A_billboard_keeps_facing_the_camera_rig_as_it_moves()
    {
        // The sprite is given no reference to the camera; the rig is known by this name.
        var rig = new GameObject(CamBillBoard.RigName);
        var lens = new GameObject("Lens");
        lens.Transform.SetParent(rig.Transform, false);
        var sprite = new GameObject("Sprite");
        sprite.Transform.Position = new Vector3(0f, 1f, 0f);
        sprite.AddComponent<CamBillBoard>();

        // The last position is also 8 units above the sprite, so it has to tilt as well as turn.
        foreach (Vector3 at in new[] { new Vector3(0f, 1f, 10f), new Vector3(-10f, 1f, 0f), new Vector3(6f, 9f, -6f) })
        {
            rig.Transform.Position = at;
            // One frame per position: the sprite has to face the rig at once, without easing.
            Frames(1);
            Vector3 toCamera = Vector3.Normalize(at - sprite.Transform.Position);
            Assert.True(Vector3.Dot(sprite.Transform.Forward, toCamera) > 0.999f, $"the sprite looks along {sprite.Transform.Forward}, not at {at}");
        }
    }

    private static MeshRenderer Renderer(string name, Material? look = null)
    {
        MeshRenderer renderer = new GameObject(name).AddComponent<MeshRenderer>();
        renderer.Material = look ?? new Material(Color.White);
        return renderer;
    }

    /// <summary>
    /// Rounding lets a whole vector be compared with Assert.Equal in spite of small float errors
    /// added up over the frames.
    /// </summary>
    private static Vector2 Round(Vector2 v) => new(MathF.Round(v.X, 4), MathF.Round(v.Y, 4));
}
