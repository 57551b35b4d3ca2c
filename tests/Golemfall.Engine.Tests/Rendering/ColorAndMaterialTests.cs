/*
 * Checks colour parsing and arithmetic, and how a Material stores colours, texture offsets and
 * emission under property names. Bad input is expected to log a message and return a fallback
 * instead of throwing, so the constructor attaches a capturing sink to the runtime's log before
 * each test. The copy tests change one material and read the other, which shows whether the two
 * share storage.
 */
using Golemfall.Engine;

namespace Golemfall.Engine.Tests.Rendering;

public sealed class ColorAndMaterialTests : IDisposable
{
    private readonly Runtime runtime = new();
    private readonly CaptureLogSink log = new();

    public ColorAndMaterialTests() => runtime.Log.AddSink(log);

    public void Dispose() => runtime.Dispose();

    /// <summary>
    /// The leading # is optional and case does not matter. Hex 80 is 128 and 40 is 64, each divided
    /// by 255; six digits leave alpha at 1.
    /// </summary>
    [Theory]
    [InlineData("#FF8000", 1f, 128f / 255f, 0f, 1f)]
    [InlineData("ff800040", 1f, 128f / 255f, 0f, 64f / 255f)]
    [InlineData("#000000", 0f, 0f, 0f, 1f)]
    public void FromHex_reads_rgb_and_rgba(string hex, float r, float g, float b, float a)
    {
        Assert.Equal(new Color(r, g, b, a), Color.FromHex(hex));
        Assert.Empty(log.Entries);
    }

    /// <summary>
    /// In turn: no digits, the three-digit short form, letters outside hex, and seven digits, which
    /// is neither six nor eight.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("#FFF")]
    [InlineData("#GG0000")]
    [InlineData("#FF00001")]
    public void FromHex_of_a_bad_text_logs_and_reads_magenta(string hex)
    {
        Assert.Equal(Color.Magenta, Color.FromHex(hex));
        Assert.True(log.Contains($"'{hex}' is not a hex colour; using magenta"));
    }

    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0.25f, 0.25f)]
    [InlineData(2f, 1f)]
    public void Lerp_clamps_its_blend(float t, float expected)
    {
        // Starting from black with zero alpha makes all four channels run from 0 to 1, so one
        // expected number covers them, alpha included.
        Color c = Color.Lerp(Color.Black.WithAlpha(0f), Color.White, t);
        Assert.Equal(new Color(expected, expected, expected, expected), c);
    }

    [Fact]
    public void Scaling_a_colour_keeps_its_alpha()
    {
        Assert.Equal(new Color(1f, 0.5f, 0f, 0.5f), new Color(0.5f, 0.25f, 0f, 0.5f) * 2f);
    }

    [Fact]
    public void Named_properties_reach_the_colour_and_the_emission()
    {
        var material = new Material();
        // The constants, the plain strings and the typed properties must all reach the same stored
        // value.
        material.SetColor(Material.ColorProperty, Color.Red);
        material.SetColor(Material.EmissionColorProperty, Color.Cyan);
        Assert.Equal(Color.Red, material.Color);
        Assert.Equal(Color.Cyan, material.EmissionColor);
        Assert.Equal(Color.Cyan, material.GetColor("_EmissionColor"));

        // Changes only the alpha part; the red set above has to survive.
        material.Alpha = 0.3f;
        Assert.Equal(Color.Red.WithAlpha(0.3f), material.GetColor("_Color"));
    }

    [Fact]
    public void Other_properties_are_kept_and_an_unset_one_logs_and_reads_black()
    {
        // The name is set because the logged message quotes it.
        var material = new Material { Name = "Rock" };
        material.SetColor("_RimColor", Color.Yellow);
        Assert.Equal(Color.Yellow, material.GetColor("_RimColor"));
        Assert.Equal(Color.Black, material.GetColor("_Tint"));
        Assert.True(log.Contains("Material Rock has no colour property _Tint"));
    }

    [Fact]
    public void A_copied_material_changes_alone()
    {
        var shared = new Material(Color.Green);
        // Covers named properties as well as the main colour: a copy that shared the same table
        // would turn this one white too.
        shared.SetColor("_RimColor", Color.Blue);
        var own = new Material(shared);
        own.Color = Color.Red;
        own.SetColor("_RimColor", Color.White);
        Assert.Equal(Color.Green, shared.Color);
        Assert.Equal(Color.Blue, shared.GetColor("_RimColor"));
    }

    [Fact]
    public void Texture_offsets_go_by_name_the_main_one_is_the_main_offset_and_a_copy_keeps_its_own()
    {
        var shared = new Material();
        shared.SetTextureOffset(Material.MainTextureProperty, new System.Numerics.Vector2(0.5f, 0f));
        // A property of its own despite the similar name: setting it must leave the main texture's
        // offset alone.
        shared.SetTextureOffset("_MainText", new System.Numerics.Vector2(0f, 2f));
        var own = new Material(shared);
        own.SetTextureOffset("_MainText", new System.Numerics.Vector2(0f, 3f));

        Assert.Equal(new System.Numerics.Vector2(0.5f, 0f), shared.MainTextureOffset);
        Assert.Equal(new System.Numerics.Vector2(0f, 2f), shared.GetTextureOffset("_MainText"));
        Assert.Equal(new System.Numerics.Vector2(0f, 3f), own.GetTextureOffset("_MainText"));
        Assert.Equal(new System.Numerics.Vector2(0.5f, 0f), own.GetTextureOffset(Material.MainTextureProperty));
        // An offset that was never set reads as zero.
        Assert.Equal(System.Numerics.Vector2.Zero, own.GetTextureOffset("_DetailTex"));
    }

    /// <summary>The emission lights its map: a grey emission over a blue map glows blue, and a copy keeps the map.</summary>
    [Theory]
    [InlineData(1f, 0.2f, 0.4f, 0.8f)]
    [InlineData(0.5f, 0.1f, 0.2f, 0.4f)]
    [InlineData(0f, 0f, 0f, 0f)]
    public void The_light_given_off_is_the_emission_through_its_map(float grey, float r, float g, float b)
    {
        // Emission and map multiply channel by channel: grey 0.5 over blue 0.8 gives 0.4, and grey
        // 0 gives no light at all.
        var crystal = new Material(Color.White, new Color(grey, grey, grey, 1f)) { EmissionMap = new Color(0.2f, 0.4f, 0.8f, 1f) };

        // Reads the light from a copy, so a copy that lost the map would return plain grey.
        Color light = new Material(crystal).EmittedLight;

        Assert.Equal(r, light.R, 4);
        Assert.Equal(g, light.G, 4);
        Assert.Equal(b, light.B, 4);
        // Without a map the emission passes through unchanged, as if the map were white.
        Assert.Equal(grey, new Material { EmissionColor = new Color(grey, grey, grey, 1f) }.EmittedLight.G, 4);
    }
}
