/*
 * Paints the menu pictures in code and keeps them for the life of the program. Each sprite sits
 * behind a Lazy, so its texture is made on the first read of its property and later reads return
 * the same object. Paint does the common work of making the texture, running a drawing method and
 * wrapping the result. The drawing methods use fixed pixel coordinates that match the sizes given
 * in the Lazy fields, so a size and its drawing must be changed together. LevelSpots and Lands are
 * parallel tables indexed by level.
 */
using System.Numerics;
using Golemfall.Engine;
using static Golemfall.Game.Content.Art.Sprites.Ink;

namespace Golemfall.Game.Content.Art.Sprites;

/// <summary>
/// The menus' own pictures, painted once: the map of the ten lands with the road between them, the map's level
/// badges (plain, chosen, finished), the done mark, the music switch, the focus ring and the story's pictures.
/// </summary>
public static class MenuArt
{
    public const int MapWidth = 1280;
    public const int MapHeight = 720;

    /// <summary>Where each level sits on the map, as fractions of its size from the top-left (y down).</summary>
    public static readonly Vector2[] LevelSpots =
    {
        new(0.09f, 0.80f), new(0.23f, 0.62f), new(0.14f, 0.36f), new(0.31f, 0.20f), new(0.45f, 0.42f),
        new(0.57f, 0.70f), new(0.72f, 0.82f), new(0.83f, 0.58f), new(0.68f, 0.34f), new(0.87f, 0.17f),
    };

    // Ground and accent of each level's land, in the order of the levels.
    private static readonly (string Ground, string Accent)[] Lands =
    {
        ("#4F8A3A", "#B8E04A"), ("#6FA05A", "#4FD8E8"), ("#C8953E", "#FFB62E"), ("#E4EEF4", "#8CD2FF"),
        ("#7C7A86", "#A77CF0"), ("#B2502E", "#FF8A2E"), ("#2E6E6A", "#E64AC8"), ("#3A3236", "#FF3A1E"),
        ("#3E3A8A", "#CFE6FF"), ("#5E6A78", "#F2C230"),
    };

    /// <summary>
    /// With this constructor only one thread runs the painter while others wait for its result. An
    /// exception thrown by the painter is kept too, and thrown again on later reads.
    /// </summary>
    private static readonly Lazy<Sprite> MapSprite = new(() => Paint("UI/Menus/Map", MapWidth, MapHeight, Vector4.Zero, PaintMap));
    private static readonly Lazy<Sprite> BadgeSprite = new(() => Paint("UI/Menus/Badge", 128, 128, Vector4.Zero, c => PaintBadge(c, "#9AA3B2", "#5C6474")));
    private static readonly Lazy<Sprite> ChosenSprite = new(() => Paint("UI/Menus/BadgeChosen", 128, 128, Vector4.Zero, Chosen));
    private static readonly Lazy<Sprite> FinishedSprite = new(() => Paint("UI/Menus/BadgeDone", 128, 128, Vector4.Zero, c => PaintBadge(c, "#8EE07A", "#2E7A3A")));
    private static readonly Lazy<Sprite> CheckSprite = new(() => Paint("UI/Menus/Check", 64, 64, Vector4.Zero, Check));
    private static readonly Lazy<Sprite> MusicOnSprite = new(() => Paint("UI/Menus/MusicOn", 128, 128, Vector4.Zero, c => Note(c, true)));
    private static readonly Lazy<Sprite> MusicOffSprite = new(() => Paint("UI/Menus/MusicOff", 128, 128, Vector4.Zero, c => Note(c, false)));
    /// <summary>
    /// The only sprite here with a border: 22 on each side of a 64 wide picture leaves 20 in the
    /// middle.
    /// </summary>
    private static readonly Lazy<Sprite> RingSprite = new(() => Paint("UI/Menus/Focus", 64, 64, new Vector4(22f), Ring));
    private static readonly Lazy<Sprite> SwitchOnSprite = new(() => Paint("UI/Menus/SwitchOn", 128, 64, Vector4.Zero, c => Switch(c, true)));
    private static readonly Lazy<Sprite> SwitchOffSprite = new(() => Paint("UI/Menus/SwitchOff", 128, 64, Vector4.Zero, c => Switch(c, false)));
    private static readonly Lazy<Sprite> LogoSprite = new(() => Paint("UI/Menus/Logo", 640, 360, Vector4.Zero, PaintLogo));
    private static readonly Lazy<Sprite>[] StorySprites = Enumerable.Range(0, 5)
        .Select(i => new Lazy<Sprite>(() => Paint("UI/Menus/Story" + i, 640, 360, Vector4.Zero, c => Story(c, i)))).ToArray();

    public static Sprite Map => MapSprite.Value;
    public static Sprite Badge => BadgeSprite.Value;
    public static Sprite BadgeChosen => ChosenSprite.Value;
    public static Sprite BadgeDone => FinishedSprite.Value;
    public static Sprite DoneCheck => CheckSprite.Value;
    public static Sprite MusicOn => MusicOnSprite.Value;
    public static Sprite MusicOff => MusicOffSprite.Value;
    public static Sprite FocusRing => RingSprite.Value;
    public static Sprite SwitchOn => SwitchOnSprite.Value;
    public static Sprite SwitchOff => SwitchOffSprite.Value;

    /// <summary>The maker's emblem on black: a golem's head in a gold ring.</summary>
    public static Sprite Logo => LogoSprite.Value;

    /// <summary>The story's five pictures, wider than the screen so they can pan.</summary>
    public static Sprite StoryPicture(int index) => StorySprites[Math.Clamp(index, 0, StorySprites.Length - 1)].Value;

    /// <summary>
    /// The drawing must be complete before Apply is called. Unlike the icon recipes, these painters
    /// report no failure, so there is no fallback picture.
    /// </summary>
    private static Sprite Paint(string name, int width, int height, Vector4 border, Action<Canvas2D> paint)
    {
        var texture = new Texture2D(width, height, name);
        var canvas = new Canvas2D(texture);
        paint(canvas);
        canvas.Apply();
        return new Sprite(texture, new Rect(0f, 0f, width, height), border, name);
    }

    /// <summary>
    /// Level 0 at 0.09 and 0.80 comes out at x 115.2 and y 576.
    /// </summary>
    private static Vector2 Spot(int level) => new(LevelSpots[level].X * MapWidth, LevelSpots[level].Y * MapHeight);

    private static void PaintMap(Canvas2D c)
    {
        // Old parchment with a darker, worn edge.
        c.FillRoundedRect(0f, 0f, MapWidth, MapHeight, 36f, Brush.Linear(new Vector2(0f, 0f), new Vector2(0f, MapHeight), Hex("#EAD9AE"), Hex("#D2B882")));
        c.StrokeRoundedRect(10f, 10f, MapWidth - 20f, MapHeight - 20f, 28f, 14f, Hex("#8A6A3A55"));
        c.StrokeRoundedRect(26f, 26f, MapWidth - 52f, MapHeight - 52f, 20f, 3f, Hex("#6A4A2A88"));
        // The fixed seed makes the stains fall the same way on each run. The loop draws its
        // numbers in a set order, so adding or moving a call shifts the stains that come after it.
        var random = new Random(7);
        for (int i = 0; i < 60; i++)
        {
            var at = new Vector2(random.Next(40, MapWidth - 40), random.Next(40, MapHeight - 40));
            c.FillEllipse(at, random.Next(20, 70), random.Next(10, 40), Hex("#B8985E22"), random.NextSingle() * 3f);
        }
        // The sea in the top-left corner and the river that crosses the map.
        c.FillEllipse(new Vector2(40f, 40f), 220f, 130f, Hex("#7FB0C8AA"));
        // The river enters at the bottom edge and its last point lies inside the sea's ellipse, so
        // the two join without a gap.
        c.Polyline([new(180f, 720f), new(260f, 560f), new(230f, 460f), new(320f, 360f), new(300f, 250f), new(180f, 110f)], 16f, Hex("#6FA8D0BB"));
        // The lands go over the river, and the road over the lands; otherwise the ground would
        // hide the dots near each spot.
        for (int level = 0; level < Lands.Length; level++)
        {
            Land(c, level);
        }
        Road(c);
        // A compass rose in the corner.
        var rose = new Vector2(MapWidth - 110f, MapHeight - 100f);
        c.StrokeCircle(rose, 46f, 3f, Hex("#6A4A2A"));
        c.FillPolygon(Outlines.Star(rose, 44f, 10f, 4), Brush.Linear(rose - new Vector2(0f, 44f), rose + new Vector2(0f, 44f), Hex("#B0302A"), Hex("#6A4A2A")));
    }

    private static void Land(Canvas2D c, int level)
    {
        Vector2 o = Spot(level);
        Color ground = Hex(Lands[level].Ground);
        Color accent = Hex(Lands[level].Accent);
        // A slightly larger, darker ellipse, moved down by 10, serves as the land's shadow and
        // must come first.
        c.FillEllipse(o + new Vector2(0f, 10f), 118f, 78f, Tint(ground, -0.45f).WithAlpha(0.45f));
        c.FillEllipse(o, 112f, 72f, Brush.Radial(o - new Vector2(30f, 30f), 140f, Tint(ground, 0.25f), ground));
        // Each land has its own seed, 3 for level 0 and 65 for level 2, so changing the marks of
        // one leaves the others and the map's stains as they were.
        var r = new Random(level * 31 + 3);
        for (int i = 0; i < 7; i++)
        {
            // The seven marks are spread evenly around the circle, about 0.9 radians apart, and
            // each is then pushed on by up to 1 radian, so neighbours may touch or overlap.
            float angle = i / 7f * MathF.Tau + r.NextSingle();
            // The ring is 76 by 44, well inside the ground's 112 by 72, which keeps the marks on
            // the land.
            Vector2 at = o + new Vector2(MathF.Cos(angle) * 76f, MathF.Sin(angle) * 44f);
            // Accent comes before ground here, the reverse of the table. Both are colours, so the
            // compiler would not notice a swap.
            Motif(c, level, at, accent, ground);
        }
    }

    /// <summary>A small mark of each land: trees, stones, dunes, ice, ruins, rocks, mushrooms, cones, crystals, peaks.</summary>
    private static void Motif(Canvas2D c, int level, Vector2 at, Color accent, Color ground)
    {
        // Levels 0 and 1 share a shape, as do 7 and 9, and differ only in their colours. Of the
        // ten levels only 5 reaches the default.
        switch (level)
        {
            case 0:
            case 1:
                c.FillCircle(at, 15f, Tint(ground, -0.25f));
                c.FillCircle(at - new Vector2(4f, 5f), 8f, accent.WithAlpha(0.7f));
                break;
            case 2:
                c.FillEllipse(at, 20f, 8f, Tint(accent, -0.2f));
                break;
            case 3:
                c.FillPolygon([at + new Vector2(-16f, 0f), at + new Vector2(0f, -9f), at + new Vector2(16f, 0f), at + new Vector2(0f, 9f)], accent.WithAlpha(0.8f));
                break;
            case 4:
                c.FillRoundedRect(at.X - 6f, at.Y - 18f, 12f, 26f, 3f, Tint(ground, 0.35f));
                c.FillCircle(at + new Vector2(0f, -22f), 4f, accent);
                break;
            case 7:
            case 9:
                c.FillPolygon([at + new Vector2(-18f, 10f), at + new Vector2(0f, -20f), at + new Vector2(18f, 10f)], Tint(ground, -0.2f));
                // The tip's lower corners lie exactly on the slopes: 10 below the peak, the big
                // triangle is 6 wide on either side.
                c.FillPolygon([at + new Vector2(-6f, -10f), at + new Vector2(0f, -20f), at + new Vector2(6f, -10f)], accent);
                break;
            case 6:
                c.FillRoundedRect(at.X - 3f, at.Y - 6f, 6f, 14f, 2f, Hex("#EFE6D0"));
                // The cap is drawn after the stem so that it hides the stem's top.
                c.FillEllipse(at - new Vector2(0f, 8f), 13f, 8f, accent);
                break;
            case 8:
                c.FillPolygon([at + new Vector2(-7f, 10f), at + new Vector2(0f, -20f), at + new Vector2(7f, 10f)], accent.WithAlpha(0.9f));
                break;
            default:
                c.FillRoundedRect(at.X - 14f, at.Y - 8f, 28f, 16f, 6f, Tint(ground, -0.3f));
                c.Line(at - new Vector2(10f, 0f), at + new Vector2(10f, 0f), 3f, accent);
                break;
        }
    }

    /// <summary>A dotted road from each land to the next.</summary>
    private static void Road(Canvas2D c)
    {
        for (int level = 0; level + 1 < LevelSpots.Length; level++)
        {
            Vector2 from = Spot(level);
            Vector2 to = Spot(level + 1);
            // The bend is the midpoint moved sideways, at right angles to the straight line, by
            // 0.18 of its length. Between levels 0 and 1 the midpoint (204.8, 511.2) moves to
            // about (181.5, 478.9).
            Vector2 bend = (from + to) * 0.5f + new Vector2(to.Y - from.Y, from.X - to.X) * 0.18f;
            // Starts and stops short of the ends, so the dots leave the middle of each spot free.
            for (float t = 0.12f; t < 0.9f; t += 0.06f)
            {
                // Blending the two blends gives a quadratic curve. It starts at one land, ends at
                // the next and passes only halfway towards the bend.
                Vector2 p = Vector2.Lerp(Vector2.Lerp(from, bend, t), Vector2.Lerp(bend, to, t), t);
                c.FillCircle(p + new Vector2(0f, 2f), 6f, Hex("#00000033"));
                c.FillCircle(p, 5.5f, Hex("#7A4A22"));
            }
        }
    }

    /// <summary>
    /// Light and dark colour only the outer ring: the dark disc of radius 40 covers the middle of
    /// the one of radius 54. The shadow, 5 lower, ends at y 123 and so still fits the canvas.
    /// </summary>
    private static void PaintBadge(Canvas2D c, string light, string dark)
    {
        var o = new Vector2(64f, 64f);
        c.FillCircle(o + new Vector2(0f, 5f), 54f, Hex("#00000066"));
        c.FillCircle(o, 54f, Brush.Linear(o - new Vector2(0f, 54f), o + new Vector2(0f, 54f), Hex(light), Hex(dark)));
        c.StrokeCircle(o, 50f, 5f, Hex("#2A1E14"));
        c.FillCircle(o, 40f, Brush.Radial(o - new Vector2(10f, 14f), 60f, Hex("#3A3022"), Hex("#1A140E")));
        c.FillEllipse(o + new Vector2(-20f, -32f), 14f, 6f, Color.White.WithAlpha(0.45f), -0.5f);
    }

    private static void Chosen(Canvas2D c)
    {
        var o = new Vector2(64f, 64f);
        // The halo must come before the badge, which hides it up to radius 54 and leaves a glow
        // between there and 63.
        c.FillCircle(o, 63f, Brush.Radial(o, 63f, Hex("#FFE98A"), Hex("#FFE98A00")));
        PaintBadge(c, "#FFE27A", "#C8861A");
        c.StrokeCircle(o, 57f, 3f, Hex("#FFF6C8"));
    }

    private static void Check(Canvas2D c)
    {
        var o = new Vector2(32f, 32f);
        c.FillCircle(o, 28f, Hex("#2E9A46"));
        c.StrokeCircle(o, 27f, 3f, Hex("#E8FFE8"));
        c.Polyline([new(18f, 33f), new(28f, 43f), new(46f, 22f)], 7f, Color.White);
    }

    /// <summary>
    /// Both states share one drawing, so the icon does not jump when the switch is turned. Off only
    /// swaps the colours for greys and adds the red stroke.
    /// </summary>
    private static void Note(Canvas2D c, bool on)
    {
        var o = new Vector2(64f, 64f);
        c.FillCircle(o, 56f, on ? Hex("#2A3A5A") : Hex("#3A3A40"));
        c.StrokeCircle(o, 54f, 5f, on ? Gold : Hex("#8A8A90"));
        Color ink = on ? Color.White : Hex("#9A9AA0");
        c.FillEllipse(new Vector2(50f, 84f), 13f, 10f, ink, -0.4f);
        c.FillEllipse(new Vector2(82f, 76f), 13f, 10f, ink, -0.4f);
        // The second note sits 32 to the right and 8 higher than the first. Heads, stems and beam
        // all keep to that offset, so move them together.
        c.Line(new Vector2(61f, 82f), new Vector2(61f, 36f), 6f, ink);
        c.Line(new Vector2(93f, 74f), new Vector2(93f, 28f), 6f, ink);
        c.Line(new Vector2(61f, 38f), new Vector2(93f, 30f), 10f, ink);
        if (!on)
        {
            // Drawn last so that it crosses the notes.
            c.Line(new Vector2(30f, 30f), new Vector2(98f, 98f), 9f, Hex("#E8243C"));
        }
    }

    private static void Ring(Canvas2D c)
    {
        c.StrokeRoundedRect(4f, 4f, 56f, 56f, 19f, 5f, Color.White);
        // Inset by 5 more with a radius 5 smaller, so the blue line stays parallel to the white
        // one around the corners.
        c.StrokeRoundedRect(9f, 9f, 46f, 46f, 14f, 3f, Hex("#3AA8FF"));
    }

    private static void Switch(Canvas2D c, bool on)
    {
        // The radius is half of the height of 52, which makes the ends full half circles.
        c.FillRoundedRect(4f, 6f, 120f, 52f, 26f, on ? Hex("#3AAE5A") : Hex("#5A5E68"));
        c.StrokeRoundedRect(4f, 6f, 120f, 52f, 26f, 3f, Hex("#00000066"));
        // The two positions lie 32 to either side of the middle at x 64, and y 32 is the track's
        // centre line.
        var knob = new Vector2(on ? 96f : 32f, 32f);
        c.FillCircle(knob + new Vector2(0f, 3f), 21f, Hex("#00000055"));
        c.FillCircle(knob, 21f, Brush.Radial(knob - new Vector2(6f, 8f), 30f, Color.White, Hex("#C8CCD4")));
    }

    private static void PaintLogo(Canvas2D c)
    {
        // Corner radius 0 fills the canvas right into its corners, leaving no transparent pixels
        // behind the emblem.
        c.FillRoundedRect(0f, 0f, 640f, 360f, 0f, Hex("#07080C"));
        var o = new Vector2(320f, 160f);
        c.FillCircle(o, 120f, Brush.Radial(o, 120f, Hex("#F2C23044"), Hex("#F2C23000")));
        c.StrokeCircle(o, 92f, 10f, Brush.Linear(o - new Vector2(0f, 92f), o + new Vector2(0f, 92f), Hex("#FFE89A"), Hex("#B8861A")));
        c.FillRoundedRect(o.X - 46f, o.Y - 52f, 92f, 100f, 22f, Brush.Linear(o - new Vector2(0f, 52f), o + new Vector2(0f, 48f), Hex("#9A948E"), Hex("#5A5652")));
        c.FillRoundedRect(o.X - 50f, o.Y - 20f, 100f, 14f, 6f, Hex("#3A3634"));
        // The eyes are as high as the dark bar, 14, and centred on it, so they must be drawn after
        // it.
        c.FillCircle(o + new Vector2(-20f, -13f), 7f, Hex("#7FE0FF"));
        c.FillCircle(o + new Vector2(20f, -13f), 7f, Hex("#7FE0FF"));
        c.FillPolygon([o + new Vector2(0f, 6f), o + new Vector2(12f, 24f), o + new Vector2(0f, 42f), o + new Vector2(-12f, 24f)], Hex("#3FB8FF"));
    }

    /// <summary>The story's pictures: golems guarding, crystals dark, minions marching, the three heroes, the clearing.</summary>
    private static void Story(Canvas2D c, int index)
    {
        (string top, string bottom) = index switch
        {
            0 => ("#2A4A7A", "#E8B070"),
            1 => ("#1A1430", "#5A3A6A"),
            2 => ("#3A1A1A", "#A04A2A"),
            3 => ("#1E3A6A", "#F0C070"),
            _ => ("#7FB4F0", "#E0F0C0"),
        };
        c.FillRoundedRect(0f, 0f, 640f, 360f, 0f, Brush.Linear(Vector2.Zero, new Vector2(0f, 360f), Hex(top), Hex(bottom)));
        // Far hills.
        c.FillPolygon([new(0f, 260f), new(120f, 190f), new(260f, 240f), new(400f, 170f), new(540f, 230f), new(640f, 200f), new(640f, 360f), new(0f, 360f)],
            Hex(index == 4 ? "#5E9A48" : "#2A2A34"));
        c.FillPolygon([new(0f, 300f), new(200f, 270f), new(420f, 300f), new(640f, 280f), new(640f, 360f), new(0f, 360f)],
            Hex(index == 4 ? "#4F8A3A" : "#1A1A22"));
        switch (index)
        {
            case 0:
            case 1:
                for (int g = 0; g < 3; g++)
                {
                    // The golems stand at x 160, 320 and 480 with the middle one larger. Pictures
                    // 0 and 1 differ here only in the glow, bright or dark.
                    Golem(c, new Vector2(160f + g * 160f, 250f), g == 1 ? 1.2f : 0.9f, index == 0 ? "#7FE0FF" : "#3A3050");
                }
                break;
            case 2:
                for (int m = 0; m < 9; m++)
                {
                    // Every second minion stands 10 lower, which makes two staggered rows out of
                    // one loop.
                    var at = new Vector2(60f + m * 64f, 292f + (m % 2) * 10f);
                    c.FillCircle(at, 16f, Hex("#3A4A2A"));
                    c.FillCircle(at + new Vector2(-5f, -3f), 3f, Hex("#FF4A2A"));
                    c.FillCircle(at + new Vector2(5f, -3f), 3f, Hex("#FF4A2A"));
                }
                // Comes after the minions and so stands in front of those it overlaps.
                Golem(c, new Vector2(520f, 220f), 1.1f, "#FF6A3A");
                break;
            case 3:
                string[] colours = { "#C8243C", "#2A4AC8", "#D8B030" };
                // The bound has to match the number of colours above.
                for (int h = 0; h < 3; h++)
                {
                    // The point is at the hero's feet. The head's lower edge is 68 above it and
                    // the body's top 70, so they overlap by 2 and leave no gap.
                    var at = new Vector2(220f + h * 100f, 270f);
                    c.FillRoundedRect(at.X - 20f, at.Y - 70f, 40f, 70f, 12f, Hex(colours[h]));
                    c.FillCircle(at - new Vector2(0f, 86f), 18f, Hex("#F0C8A0"));
                    c.FillPolygon([at + new Vector2(-20f, -96f), at + new Vector2(0f, -122f), at + new Vector2(20f, -96f)], Hex(colours[h]));
                }
                c.FillCircle(new Vector2(320f, 70f), 34f, Hex("#FFF2C0"));
                break;
            default:
                for (int t = 0; t < 6; t++)
                {
                    var at = new Vector2(50f + t * 110f, 250f + (t % 2) * 18f);
                    c.FillRoundedRect(at.X - 6f, at.Y - 10f, 12f, 40f, 3f, Hex("#6B4A2E"));
                    // The crown reaches 6 below the tree's point and the trunk starts 10 above it,
                    // so drawing the crown second hides the top of the trunk.
                    c.FillCircle(at - new Vector2(0f, 28f), 34f, Hex(t % 2 == 0 ? "#3F7A34" : "#4E8A2E"));
                }
                c.FillCircle(new Vector2(540f, 70f), 36f, Hex("#FFF6D0"));
                break;
        }
    }

    /// <summary>
    /// Offsets are measured from the point on the ground between the feet and multiplied by size,
    /// so a golem grows upwards and stays standing where it was placed. At size 1 it is 140 high.
    /// </summary>
    private static void Golem(Canvas2D c, Vector2 feet, float size, string glow)
    {
        Color rock = Hex("#6F6A66");
        c.FillRoundedRect(feet.X - 34f * size, feet.Y - 110f * size, 68f * size, 80f * size, 14f * size, rock);
        c.FillRoundedRect(feet.X - 22f * size, feet.Y - 140f * size, 44f * size, 34f * size, 10f * size, Tint(rock, 0.15f));
        // The legs reach 2 into the body, and the head above reaches 4 into it, so no background
        // shows between the parts. The rectangles start at their left edge, hence -30 for one leg
        // and +8 for the other.
        c.FillRoundedRect(feet.X - 30f * size, feet.Y - 32f * size, 22f * size, 32f * size, 6f * size, Tint(rock, -0.2f));
        c.FillRoundedRect(feet.X + 8f * size, feet.Y - 32f * size, 22f * size, 32f * size, 6f * size, Tint(rock, -0.2f));
        c.FillCircle(new Vector2(feet.X - 9f * size, feet.Y - 124f * size), 5f * size, Hex(glow));
        c.FillCircle(new Vector2(feet.X + 9f * size, feet.Y - 124f * size), 5f * size, Hex(glow));
        // The chest crystal takes the same glow as the eyes, so one colour sets whether the golem
        // looks awake or dark.
        c.FillPolygon([new(feet.X, feet.Y - 96f * size), new(feet.X + 12f * size, feet.Y - 72f * size), new(feet.X, feet.Y - 50f * size),
            new(feet.X - 12f * size, feet.Y - 72f * size)], Hex(glow));
    }
}
