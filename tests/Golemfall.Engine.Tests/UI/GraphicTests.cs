/*
 * Checks what text and image graphics hand over for drawing: the styled runs parsed from rich
 * text, the part of a rect and sprite that a filled or aspect-preserving image covers, and the
 * pixels and version of a texture. Text is built through Label and images through Box. The results
 * are read directly from the objects, without stepping the runtime.
 */
using System.Numerics;
using Golemfall.Engine.UI;

namespace Golemfall.Engine.Tests.UI;

public sealed class GraphicTests : UIFixture
{
    private Text Label(string content)
    {
        Text text = RectTransform.Create("Label", Root).GameObject.AddComponent<Text>();
        text.Content = content;
        return text;
    }

    [Fact]
    public void Rich_text_splits_into_styled_runs()
    {
        Text text = Label("Deal <b>50 <color=#FF0000>fire</color></b> damage<size=20> <i>now</i></size>");

        TextRun[] runs = text.Runs.ToArray();

        // A change of style starts a new run, and closing a tag brings back the style around it.
        // The space between the size and italic tags therefore forms a run of its own, with size
        // 20 but no italics.
        Assert.Equal(
            new[]
            {
                new TextRun("Deal ", FontStyle.Normal, null, null),
                new TextRun("50 ", FontStyle.Bold, null, null),
                new TextRun("fire", FontStyle.Bold, Color.Red, null),
                new TextRun(" damage", FontStyle.Normal, null, null),
                new TextRun(" ", FontStyle.Normal, null, 20f),
                new TextRun("now", FontStyle.Italic, null, 20f),
            },
            runs);
    }

    [Theory]
    [InlineData("a < b > c")]
    [InlineData("</b>stray close")]
    [InlineData("<color=red>named</color>")]
    [InlineData("<size=-3>bad size")]
    [InlineData("<u>unknown")]
    public void Anything_that_is_not_a_known_tag_stays_as_typed(string content)
    {
        Text text = Label(content);

        TextRun[] runs = text.Runs.ToArray();

        // Joining the runs must give back the exact input, so a rejected tag may not lose a single
        // character, whether it is unknown, unmatched or has a bad value.
        Assert.Equal(content, string.Concat(runs.Select(r => r.Text)));
        Assert.All(runs, r => Assert.Null(r.Color));
    }

    [Fact]
    public void Rich_text_off_and_the_base_style_show_in_the_runs()
    {
        Text text = Label("<b>x</b>");
        text.FontStyle = FontStyle.Italic;
        // The bold tag adds to the italic base style instead of replacing it.
        Assert.Equal(new TextRun("x", FontStyle.BoldAndItalic, null, null), text.Runs[0]);

        // The runs were already read once, so switching this off must produce new ones, with the
        // tags as plain text.
        text.RichText = false;
        Assert.Equal(new TextRun("<b>x</b>", FontStyle.Italic, null, null), text.Runs[0]);
        Assert.Equal(1, text.Runs.Length);
    }

    [Theory]
    [InlineData(-0.5f, 0f)]
    [InlineData(0.25f, 0.25f)]
    [InlineData(3f, 1f)]
    public void Image_fill_is_kept_between_empty_and_full(float set, float expected)
    {
        Image bar = Box("LifeBar", Root, 0f, 0f, 200f, 20f);
        bar.FillAmount = set;
        Assert.Equal(expected, bar.FillAmount);
    }

    /// <summary>
    /// A quarter of the 200 by 20 bar is 50 wide or 5 high. Horizontal origin 1 fills from the
    /// right, so x starts at 200 - 50 = 150. The radial method keeps the full rect.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, 0, 0f, 0f, 50f, 20f)]
    [InlineData(FillMethod.Horizontal, 1, 150f, 0f, 50f, 20f)]
    [InlineData(FillMethod.Vertical, 0, 0f, 0f, 200f, 5f)]
    [InlineData(FillMethod.Radial360, 0, 0f, 0f, 200f, 20f)]
    public void A_filled_image_draws_the_filled_part_from_its_origin(FillMethod method, int origin, float x, float y, float w, float h)
    {
        Image bar = Box("LifeBar", Root, 0f, 0f, 200f, 20f);
        bar.Type = ImageType.Filled;
        bar.FillMethod = method;
        bar.FillOrigin = origin;
        bar.FillAmount = 0.25f;

        Rect drawn = bar.DrawnRect(new Rect(0f, 0f, 200f, 20f), out _);

        RectTransformTests.AssertRect(new Rect(x, y, w, h), drawn);
    }

    [Fact]
    public void A_vertical_fill_samples_the_bottom_of_the_sprite_in_texture_pixels()
    {
        var atlas = new Texture2D(256, 256, "atlas");
        Image bar = Box("ManaBar", Root, 0f, 0f, 20f, 200f);
        bar.Sprite = new Sprite(atlas, new Rect(64f, 32f, 20f, 100f), name: "mana");
        bar.Type = ImageType.Filled;
        bar.FillMethod = FillMethod.Vertical;
        bar.FillAmount = 0.3f;

        bar.DrawnRect(new Rect(0f, 0f, 20f, 200f), out Rect uv);

        // The sprite covers texture rows 32 to 132, counted downwards. Its bottom 30 percent is 30
        // rows, so the region starts at 132 - 30 = 102.
        RectTransformTests.AssertRect(new Rect(64f, 102f, 20f, 30f), bar.Sprite.TextureRegion(uv));
    }

    [Fact]
    public void Preserving_the_aspect_centres_the_sprite_in_the_rect()
    {
        Image icon = Box("Icon", Root, 0f, 0f, 200f, 100f);
        icon.Sprite = new Sprite(new Texture2D(64, 64, "gem"));
        icon.PreserveAspect = true;

        // The square sprite is limited by the height of 100, which leaves 200 - 100 = 100 units of
        // width, 50 on either side.
        RectTransformTests.AssertRect(new Rect(50f, 0f, 100f, 100f), icon.DrawnRect(new Rect(0f, 0f, 200f, 100f), out _));
        icon.SetNativeSize();
        Assert.Equal(new Vector2(64f, 64f), icon.RectTransform.SizeDelta);
    }

    [Fact]
    public void Painting_a_texture_moves_its_version_on_for_the_host()
    {
        var texture = new Texture2D(4, 2, "icon");
        int before = texture.Version;

        texture.SetPixel(1, 1, Color.Red);
        // This lies outside the 4 by 2 texture: the write has no effect and the read below returns
        // Clear.
        texture.SetPixel(9, 9, Color.Red);
        texture.Apply();

        // Two SetPixel calls and one Apply move the version on by one in total.
        Assert.Equal(before + 1, texture.Version);
        Assert.Equal(Color.Red, texture.GetPixel(1, 1));
        Assert.Equal(Color.Clear, texture.GetPixel(9, 9));
        // Pixel (1, 1) starts at byte (1 * 4 + 1) * 4 = 20, with four bytes per pixel in red,
        // green, blue, alpha order.
        Assert.Equal(new byte[] { 255, 0, 0, 255 }, texture.Pixels[20..24]);
    }
}
