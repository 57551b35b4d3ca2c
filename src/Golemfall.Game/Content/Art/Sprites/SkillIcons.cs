/*
 * Paints a skill's icon by name: Paint picks one private painter, which first draws the shared
 * frame in the spell's colour and then layers its picture on top. Positions are mostly fixed
 * canvas coordinates, with shapes taken from Outlines and glints from Motifs. Meteor and WavyRing
 * serve a single painter each. No state is kept, so the result depends only on the name and the
 * canvas.
 */
using System.Numerics;
using Golemfall.Engine;
using static Golemfall.Game.Content.Art.Sprites.Ink;

namespace Golemfall.Game.Content.Art.Sprites;

/// <summary>The five skill icons, each on a frame in the spell's own colour.</summary>
public static class SkillIcons
{
    /// <summary>Paints the skill's icon; false for a name without a picture.</summary>
    public static bool Paint(string skill, Canvas2D c)
    {
        // Names match exactly, including case. An unknown or null name reaches the default and
        // returns false before anything is drawn, which is the answer SpriteRecipe.Paint expects
        // for an entry without a picture.
        switch (skill)
        {
            case "MagicBall": MagicBall(c); return true;
            case "MeteoroStorm": MeteoroStorm(c); return true;
            case "Shield": Shield(c); return true;
            case "FrostNova": FrostNova(c); return true;
            case "WeakenWave": WeakenWave(c); return true;
            default: return false;
        }
    }

    private static void MagicBall(Canvas2D c)
    {
        IconFrame.Paint(c, Hex("#3FA0FF"));
        var orb = new Vector2(76f, 50f);
        // The first and last points lie about 22.8 from the orb's centre, just inside its radius
        // of 23, so the ball painted later hides where the trail begins. Moving the orb carries
        // these two points along but not the three fixed ones at the far end.
        Vector2[] trail =
        [
            orb + new Vector2(-14f, -18f), new(30f, 88f), new(24f, 104f), new(40f, 98f), orb + new Vector2(18f, 14f),
        ];
        c.FillPolygon(trail, Brush.Linear(new Vector2(28f, 100f), orb, Hex("#3FA0FF").WithAlpha(0f), Hex("#9FE4FF").WithAlpha(0.85f)));
        c.Line(new Vector2(40f, 92f), orb, 6f, Brush.Linear(new Vector2(40f, 92f), orb, Color.White.WithAlpha(0f), Color.White.WithAlpha(0.7f)));
        c.FillCircle(orb, 40f, Brush.Radial(orb, 40f, Hex("#7FD8FF").WithAlpha(0.7f), Hex("#3FA0FF").WithAlpha(0f)));
        // The gradient's centre is shifted up and left of the ball's, which makes the light seem
        // to come from that side and agrees with the glint below.
        c.FillCircle(orb, 23f, Brush.Radial(orb + new Vector2(-6f, -6f), 28f, Hex("#E8FAFF"), Hex("#1E5FD8")));
        c.StrokeCircle(orb, 23f, 2f, Hex("#BFEFFF").WithAlpha(0.8f));
        c.FillEllipse(orb + new Vector2(-8f, -9f), 8f, 5f, Color.White.WithAlpha(0.85f), -0.6f);
        Motifs.Sparkle(c, new Vector2(44f, 62f), 5f);
        Motifs.Sparkle(c, new Vector2(58f, 92f), 4f);
        Motifs.Sparkle(c, new Vector2(100f, 28f), 4f);
    }

    private static void MeteoroStorm(Canvas2D c)
    {
        IconFrame.Paint(c, Hex("#FF7A2A"));
        // Later meteors overlap earlier ones, so the largest comes last and stays in front.
        Meteor(c, new Vector2(84f, 42f), 12f);
        Meteor(c, new Vector2(42f, 48f), 9f);
        Meteor(c, new Vector2(70f, 84f), 16f);
    }

    private static void Meteor(Canvas2D c, Vector2 rock, float size)
    {
        // Points up and to the right, so the rock seems to fall to the lower left. Normalizing it
        // makes the factors below plain multiples of size: at size 16 the outer tail ends 51.2
        // from the rock's centre.
        Vector2 tail = Vector2.Normalize(new Vector2(1f, -1.25f));
        var side = new Vector2(-tail.Y, tail.X);
        Vector2 end = rock + tail * size * 3.2f;
        c.FillPolygon([rock + side * size * 1.25f, end, rock - side * size * 1.25f],
            Brush.Linear(rock, end, Hex("#FFB02E"), Hex("#FF3D00").WithAlpha(0f)));
        c.FillPolygon([rock + side * size * 0.7f, rock + tail * size * 2.4f, rock - side * size * 0.7f],
            Brush.Linear(rock, rock + tail * size * 2.4f, Hex("#FFF3B0"), Hex("#FFB02E").WithAlpha(0f)));
        // Comes after both tails and before the stone, so it softens the wide base of the outer
        // tail, which sticks out past the rock.
        c.FillCircle(rock, size * 1.5f, Brush.Radial(rock, size * 1.5f, Hex("#FFB02E").WithAlpha(0.8f), Hex("#FF5A00").WithAlpha(0f)));
        // A unit-sized outline, which Placed scales by size, turns by 0.4 radians and then moves
        // to the rock. At size 16 the point (1, -0.1) lands about (15.4, 4.8) from the centre.
        Vector2[] stone = Outlines.Placed(
            [new(-1f, -0.3f), new(-0.4f, -1f), new(0.5f, -0.9f), new(1f, -0.1f), new(0.7f, 0.8f), new(-0.2f, 1f), new(-0.9f, 0.6f)],
            rock, 0.4f, size);
        c.FillPolygon(stone, Brush.Linear(rock - new Vector2(size), rock + new Vector2(size), Hex("#8A6A55"), Hex("#3B2A22")));
        c.FillCircle(rock + new Vector2(-size * 0.25f, size * 0.2f), size * 0.28f, Hex("#2E211B"));
        c.FillCircle(rock + new Vector2(size * 0.35f, -size * 0.35f), size * 0.18f, Hex("#FF9A3D").WithAlpha(0.9f));
    }

    private static void Shield(Canvas2D c)
    {
        IconFrame.Paint(c, Hex("#5FB8FF"));
        var centre = new Vector2(64f, 66f);
        c.FillCircle(centre, 50f, Brush.Radial(centre, 50f, Hex("#9FE0FF").WithAlpha(0.55f), Hex("#5FB8FF").WithAlpha(0f)));
        c.StrokeCircle(centre, 42f, 3f, Hex("#BFEAFF").WithAlpha(0.6f));
        Vector2[] outer = Outlines.ShieldShape(new Vector2(64f, 24f), 64f, 80f);
        // Starts 8 lower and is 14 narrower and 16 shorter than the outer shape, leaving a rim of
        // 8 at the top, 7 at each side and 8 at the tip.
        Vector2[] inner = Outlines.ShieldShape(new Vector2(64f, 32f), 50f, 64f);
        c.FillPolygon(outer, Brush.Linear(new Vector2(40f, 24f), new Vector2(88f, 104f), Hex("#F2F7FF"), Hex("#7D93B0")));
        c.FillPolygon(inner, Brush.Linear(new Vector2(64f, 32f), new Vector2(64f, 96f), Hex("#3C8BFF"), Hex("#143C8C")));
        c.FillPolygon(Outlines.Star(new Vector2(64f, 60f), 15f, 6.5f, 4), Hex("#E8F6FF"));
        c.FillPolygon([new(50f, 34f), new(64f, 34f), new(46f, 70f), new(42f, 56f)], Color.White.WithAlpha(0.22f));
    }

    private static void FrostNova(Canvas2D c)
    {
        IconFrame.Paint(c, Hex("#7FE6FF"));
        Vector2 o = IconFrame.Centre;
        c.FillCircle(o, 50f, Brush.Radial(o, 50f, Hex("#D8FBFF").WithAlpha(0.75f), Hex("#5FCBFF").WithAlpha(0f)));
        // Twelve tips stand 30 degrees apart, and the 15 degree turn puts the star's valleys, not
        // its tips, behind the six arms.
        c.FillPolygon(Outlines.Star(o, 52f, 14f, 12, MathF.PI / 12f), Hex("#A8ECFF").WithAlpha(0.35f));
        Color ice = Hex("#F2FDFF");
        for (int arm = 0; arm < 6; arm++)
        {
            // Subtracting a quarter turn makes the first arm point straight up.
            float angle = arm * MathF.Tau / 6f - MathF.PI / 2f;
            var dir = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            var side = new Vector2(-dir.Y, dir.X);
            c.Line(o + dir * 6f, o + dir * 42f, 6f, ice);
            // Each pair is a distance along the arm and a reach. The branches leave at 45 degrees,
            // and the outer pair ends 31 + 8 * 0.8 = 37.4 along, short of the arm's end at 42.
            foreach ((float along, float reach) in new[] { (20f, 11f), (31f, 8f) })
            {
                Vector2 root = o + dir * along;
                c.Line(root, root + (dir + side) * reach * 0.8f, 4.5f, ice);
                c.Line(root, root + (dir - side) * reach * 0.8f, 4.5f, ice);
            }
        }
        // Painted after the arms to cover their inner ends, which start 6 from the centre.
        c.FillPolygon(Outlines.RegularPolygon(o, 11f, 6), Hex("#6FD6FF"));
        c.FillPolygon(Outlines.RegularPolygon(o, 6f, 6), ice);
    }

    private static void WeakenWave(Canvas2D c)
    {
        IconFrame.Paint(c, Hex("#A050E6"));
        Vector2 o = IconFrame.Centre;
        c.StrokeCircle(o, 46f, 3f, Hex("#C88CFF").WithAlpha(0.35f));
        c.StrokeCircle(o, 38f, 4f, Hex("#C88CFF").WithAlpha(0.55f));
        // The ring swings between radius 24 and 32, which keeps its centre line between the disc
        // and the circles. WavyRing does not repeat its first point, so the line has to be closed
        // here.
        c.Polyline(WavyRing(o, 28f, 4f, 10), 6f, Hex("#E2B8FF"), closed: true);
        c.FillCircle(o, 22f, Brush.Radial(o, 22f, Hex("#5A1E8C"), Hex("#A050E6").WithAlpha(0.2f)));
        // The arrow uses fixed coordinates and does not follow o.
        c.FillPolygon([new(56f, 52f), new(72f, 52f), new(72f, 64f), new(80f, 64f), new(64f, 80f), new(48f, 64f), new(56f, 64f)], Hex("#F3E2FF"));
    }

    private static Vector2[] WavyRing(Vector2 centre, float radius, float swing, int waves)
    {
        // With 96 points, 10 waves get 9.6 points each. The wave count is a whole number, so the
        // ends meet smoothly; at 48 waves every sample would fall on a zero of the sine and the
        // ring would be a plain circle.
        var points = new Vector2[96];
        for (int i = 0; i < points.Length; i++)
        {
            float angle = i * MathF.Tau / points.Length;
            float r = radius + MathF.Sin(angle * waves) * swing;
            points[i] = centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * r;
        }
        return points;
    }
}
