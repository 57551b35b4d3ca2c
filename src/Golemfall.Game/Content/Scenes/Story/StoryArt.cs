/*
 * Paints three story pictures in code, each into its own texture, and hands them out as sprites. A
 * public property reads its Lazy field; the first read runs Paint, which makes the texture, lets
 * one painter draw on it and wraps the result, and later reads return the same sprite. The
 * painters use pixel coordinates with y growing downwards and work from back to front, so the
 * order of their calls decides what covers what. Sky and Glow are the pieces they share.
 */
using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Content.Art;
using Golemfall.Game.Content.Art.Sprites;

namespace Golemfall.Game.Content.Scenes.Story;

/// <summary>The story videos' pictures, painted once and wider than the screen's window so they can pan.</summary>
public static class StoryArt
{
    /// <summary>
    /// The painters also write 480 and 270 straight into their polygons, so a new size here means
    /// changing those points too.
    /// </summary>
    private const int Width = 480;
    private const int Height = 270;

    /// <summary>
    /// Lazy runs the painter once, on the first read of Value, so a picture that is not shown costs
    /// nothing.
    /// </summary>
    private static readonly Lazy<Sprite> RuinsSprite = new(() => Paint("StoryRuins", PaintRuins));
    private static readonly Lazy<Sprite> EastSprite = new(() => Paint("StoryEast", PaintEast));
    private static readonly Lazy<Sprite> SummitSprite = new(() => Paint("StorySummit", PaintSummit));

    /// <summary>Broken columns at dusk, the fifth golem fallen among them, a violet crystal glowing in its chest.</summary>
    public static Sprite Ruins => RuinsSprite.Value;

    /// <summary>The crystal's beam over a red canyon towards a smoking volcano.</summary>
    public static Sprite East => EastSprite.Value;

    /// <summary>The three heroes on a slate summit as the sun breaks through the clouds.</summary>
    public static Sprite Summit => SummitSprite.Value;

    /// <summary>
    /// Apply comes after the painter has finished, so that the sprite gets the complete drawing.
    /// </summary>
    private static Sprite Paint(string name, Action<Canvas2D> paint)
    {
        var texture = new Texture2D(Width, Height, name);
        var canvas = new Canvas2D(texture);
        paint(canvas);
        canvas.Apply();
        return new Sprite(texture, name);
    }

    /// <summary>
    /// The rectangle covers the whole picture, but the gradient reaches its horizon colour at
    /// horizonY; scenery painted later hides much of what lies below.
    /// </summary>
    private static void Sky(Canvas2D c, string top, string horizon, float horizonY) =>
        c.FillRoundedRect(0f, 0f, Width, Height, 0f, Brush.Linear(Vector2.Zero, new Vector2(0f, horizonY), Color.FromHex(top), Color.FromHex(horizon)));

    /// <summary>
    /// Two circles: a wide halo fading from 0.75 alpha to nothing, then a small core, white in the
    /// middle, at 18% of the radius. A radius of 70 gives a core of 12.6.
    /// </summary>
    private static void Glow(Canvas2D c, Vector2 at, float radius, Color color)
    {
        c.FillCircle(at, radius, Brush.Radial(at, radius, color.WithAlpha(0.75f), color.WithAlpha(0f)));
        c.FillCircle(at, radius * 0.18f, Brush.Radial(at, radius * 0.18f, Color.White, color));
    }

    private static void PaintRuins(Canvas2D c)
    {
        Sky(c, "#1E1B46", "#C4608A", 190f);
        Glow(c, new Vector2(120f, 170f), 70f, Color.FromHex("#FFB27A"));
        c.FillPolygon([new(0f, 200f), new(90f, 178f), new(220f, 192f), new(360f, 172f), new(480f, 186f), new(480f, 270f), new(0f, 270f)],
            Color.FromHex("#3B3150"));
        c.FillRoundedRect(0f, 222f, Width, 48f, 0f, Color.FromHex("#2A2338"));
        Color stone = Color.FromHex("#6E6A80");
        Color shade = Color.FromHex("#4A465C");
        foreach ((float x, float top) in new[] { (40f, 90f), (110f, 130f), (390f, 80f), (446f, 150f) })
        {
            // The height is 230 minus the top, so columns of different heights share one foot
            // line: a top of 90 gives 140. That line is 8 below the ground's upper edge at 222,
            // which plants them in the ground.
            c.FillRoundedRect(x, top, 26f, 230f - top, 3f, Brush.Linear(new Vector2(x, 0f), new Vector2(x + 26f, 0f), stone, shade));
            // The capital overhangs the shaft by 6 on each side and overlaps its top by 2, leaving
            // no gap between them.
            c.FillRoundedRect(x - 6f, top - 10f, 38f, 12f, 2f, stone);
        }
        // The fallen golem: a heap of blocks with the crystal still lit.
        Color rock = Color.FromHex("#50485E");
        c.FillRoundedRect(190f, 188f, 130f, 42f, 10f, rock);
        c.FillRoundedRect(230f, 160f, 70f, 40f, 8f, Color.FromHex("#5C5470"));
        c.FillRoundedRect(300f, 200f, 48f, 30f, 6f, rock);
        c.FillRoundedRect(160f, 206f, 40f, 26f, 6f, Color.FromHex("#463F54"));
        // Drawn after the blocks so the light falls over them; the centre lies inside the chest
        // block painted at 230, 160.
        Glow(c, new Vector2(262f, 178f), 46f, Color.FromHex("#B77BFF"));
    }

    private static void PaintEast(Canvas2D c)
    {
        Sky(c, "#3A1E3E", "#F0874A", 170f);
        // Shared by the crater's glow and the end of the beam, so the two stay together. The
        // mountain's own points are separate and must be moved with it.
        Vector2 volcano = new(350f, 92f);
        c.FillPolygon([new(250f, 180f), new(330f, 96f), new(372f, 96f), new(460f, 180f)], Color.FromHex("#4A2A2E"));
        Glow(c, volcano, 40f, Color.FromHex("#FF5A2A"));
        c.FillCircle(new Vector2(356f, 60f), 18f, Color.FromHex("#5A4048").WithAlpha(0.7f));
        // The higher puff is larger and fainter, so the smoke seems to spread as it rises.
        c.FillCircle(new Vector2(340f, 38f), 24f, Color.FromHex("#5A4048").WithAlpha(0.5f));
        // Canyon walls on both sides, a rope bridge between them.
        c.FillPolygon([new(0f, 110f), new(70f, 120f), new(120f, 170f), new(150f, 270f), new(0f, 270f)], Color.FromHex("#9A3F28"));
        c.FillPolygon([new(480f, 150f), new(400f, 160f), new(350f, 200f), new(330f, 270f), new(480f, 270f)], Color.FromHex("#86361F"));
        // The gorge reuses the walls' inner corners, such as 120, 170 and 350, 200. Move them
        // together or the sky shows through.
        c.FillPolygon([new(120f, 170f), new(350f, 200f), new(330f, 270f), new(150f, 270f)], Color.FromHex("#2A1414"));
        c.Polyline([new(100f, 150f), new(230f, 172f), new(380f, 168f)], 3f, Color.FromHex("#C9A36A"));
        // The crystal's beam, from the left edge towards the volcano.
        c.Line(new Vector2(0f, 230f), volcano, 6f, Brush.Linear(new Vector2(0f, 230f), volcano, Color.FromHex("#C99BFF"), Color.FromHex("#B77BFF").WithAlpha(0.1f)));
        Glow(c, new Vector2(16f, 226f), 30f, Color.FromHex("#B77BFF"));
    }

    private static void PaintSummit(Canvas2D c)
    {
        Sky(c, "#3F5E8C", "#FFD88A", 190f);
        Glow(c, new Vector2(330f, 150f), 110f, Color.FromHex("#FFE7A0"));
        foreach ((float x, float y, float r) in new[] { (60f, 60f, 36f), (110f, 50f, 28f), (400f, 70f, 34f), (450f, 60f, 24f) })
        {
            c.FillCircle(new Vector2(x, y), r, Color.FromHex("#DCE4F0").WithAlpha(0.8f));
        }
        c.FillPolygon([new(0f, 230f), new(150f, 120f), new(240f, 110f), new(330f, 140f), new(480f, 240f), new(480f, 270f), new(0f, 270f)],
            Brush.Linear(new Vector2(0f, 110f), new Vector2(0f, 270f), Color.FromHex("#5C6473"), Color.FromHex("#2C313C")));
        float[] xs = { 180f, 205f, 232f };
        // The count matches the three entries of xs; a fourth hero needs a position there first.
        for (int hero = 0; hero < 3; hero++)
        {
            Palette.HeroColors colors = HeroModels.ColorsOf(hero);
            float x = xs[hero];
            // The outer heroes stand slightly lower than the middle one: x 180 gives 118.5, 205
            // gives 116 and 232 gives 118.7.
            float ground = 116f + MathF.Abs(x - 205f) * 0.1f;
            c.FillRoundedRect(x - 6f, ground - 26f, 12f, 22f, 4f, colors.Primary);
            c.FillCircle(new Vector2(x, ground - 31f), 6f, Palette.Skin);
            c.FillRoundedRect(x - 5f, ground - 6f, 4f, 7f, 1f, colors.Secondary);
            c.FillRoundedRect(x + 1f, ground - 6f, 4f, 7f, 1f, colors.Secondary);
        }
        // Osun's staff tip, raised to the sun.
        c.Line(new Vector2(240f, 98f), new Vector2(246f, 70f), 2f, Palette.Leather);
        Glow(c, new Vector2(246f, 68f), 10f, HeroModels.ColorsOf(2).Accent);
    }
}
