/*
 * Paints shapes into a float buffer and converts it to the texture's bytes when Apply is called.
 * Round shapes and lines go through Cover, which asks a small distance struct how far each pixel
 * centre lies from the edge; polygons go through CoverSubRow and AddSpan, which gather a row's
 * coverage first. Both paths end in Blend, which lays the brush's colour over what is there, so
 * the order of calls is the order of layers. The scratch arrays are shared by polygon fills, so
 * one canvas must not be painted from two threads at once.
 */
using System.Numerics;
using Golemfall.Engine;

namespace Golemfall.Game.Content.Art.Sprites;

/// <summary>
/// A small anti-aliased painter over a <see cref="Texture2D"/>: pixel coordinates from the top-left, y down.
/// Round shapes are covered by their distance to the edge, polygons by a scanline with four sub-rows and exact
/// horizontal coverage. Paints into a premultiplied float buffer; <see cref="Apply"/> writes the texture.
/// </summary>
public sealed class Canvas2D
{
    /// <summary>
    /// Each sub-row adds at most 1/4 to a pixel, so a horizontal polygon edge can show only steps
    /// of a quarter.
    /// </summary>
    private const int SubRows = 4;

    /// <summary>
    /// Four floats a pixel in the order R, G, B, A, row by row, with the colour already multiplied
    /// by alpha; all zero at first, which is transparent.
    /// </summary>
    private readonly float[] pixels;
    /// <summary>
    /// One row's polygon coverage, 0 to 1 a pixel. FillPolygon clears up to one entry past the last
    /// column, so it must be longer than Width.
    /// </summary>
    private readonly float[] rowCoverage;
    /// <summary>
    /// Where the outline crosses the current sub-row, sorted by x. An edge crosses at most once, so
    /// this length is also the limit on a polygon's points.
    /// </summary>
    private readonly float[] crossings = new float[256];
    /// <summary>
    /// The direction of the crossing at the same index in crossings; the two must move together.
    /// </summary>
    private readonly int[] windings = new int[256];

    /// <summary>
    /// The target's present pixels are not read: painting starts transparent, and Apply overwrites
    /// them all.
    /// </summary>
    public Canvas2D(Texture2D target)
    {
        Target = target;
        Width = target.Width;
        Height = target.Height;
        pixels = new float[Width * Height * 4];
        rowCoverage = new float[Width + 2];
    }

    public Texture2D Target { get; }

    public int Width { get; }

    public int Height { get; }

    public void FillCircle(Vector2 centre, float radius, Brush brush) =>
        Cover(new Circle(centre, radius), centre - new Vector2(radius), centre + new Vector2(radius), brush);

    /// <summary>
    /// The ring reaches only half the width past the radius; the box allows the full width, which
    /// costs a few empty pixels but cuts nothing off.
    /// </summary>
    public void StrokeCircle(Vector2 centre, float radius, float width, Brush brush) =>
        Cover(new Ring(centre, radius, width * 0.5f), centre - new Vector2(radius + width), centre + new Vector2(radius + width), brush);

    /// <summary>An ellipse turned by <paramref name="angle"/> radians.</summary>
    public void FillEllipse(Vector2 centre, float radiusX, float radiusY, Brush brush, float angle = 0f)
    {
        // The longer radius bounds the ellipse at any angle, so the box need not be turned.
        float reach = MathF.Max(radiusX, radiusY);
        Cover(new Ellipse(centre, new Vector2(radiusX, radiusY), angle), centre - new Vector2(reach), centre + new Vector2(reach), brush);
    }

    /// <summary>
    /// A half line of 0 tells RoundBox to fill rather than outline.
    /// </summary>
    public void FillRoundedRect(float x, float y, float width, float height, float radius, Brush brush) =>
        Cover(RoundBox.Of(x, y, width, height, radius, 0f), new Vector2(x, y), new Vector2(x + width, y + height), brush);

    /// <summary>An outline centred on the rectangle's edge.</summary>
    public void StrokeRoundedRect(float x, float y, float width, float height, float radius, float lineWidth, Brush brush) =>
        Cover(RoundBox.Of(x, y, width, height, radius, lineWidth * 0.5f),
            new Vector2(x - lineWidth, y - lineWidth), new Vector2(x + width + lineWidth, y + height + lineWidth), brush);

    /// <summary>A line with round caps.</summary>
    public void Line(Vector2 from, Vector2 to, float width, Brush brush) =>
        Cover(new Segment(from, to, width * 0.5f), Vector2.Min(from, to) - new Vector2(width), Vector2.Max(from, to) + new Vector2(width), brush);

    /// <summary>Joined round-capped lines through the points, painted as one shape so overlaps do not darken.</summary>
    public void Polyline(ReadOnlySpan<Vector2> points, float width, Brush brush, bool closed = false)
    {
        // One point makes no line, and Bounds needs at least one to start from.
        if (points.Length < 2)
        {
            return;
        }
        (Vector2 min, Vector2 max) = Bounds(points);
        // Copied to an array because a span cannot be kept in an ordinary struct.
        var shape = new Chain(points.ToArray(), width * 0.5f, closed);
        Cover(shape, min - new Vector2(width), max + new Vector2(width), brush);
    }

    /// <summary>Fills a polygon by the non-zero rule, so star and self-crossing outlines fill solid.</summary>
    public void FillPolygon(ReadOnlySpan<Vector2> points, Brush brush)
    {
        // A polygon with more points than the scratch arrays hold is not drawn at all.
        if (points.Length < 3 || points.Length > crossings.Length)
        {
            return;
        }
        (Vector2 min, Vector2 max) = Bounds(points);
        int top = Math.Max(0, (int)MathF.Floor(min.Y));
        int bottom = Math.Min(Height - 1, (int)MathF.Ceiling(max.Y));
        int left = Math.Max(0, (int)MathF.Floor(min.X));
        int right = Math.Min(Width - 1, (int)MathF.Ceiling(max.X));
        // Wholly beside the canvas: without this the clear below could get a negative length. A
        // polygon above or below needs no test, as the row loop then never runs.
        if (left > right)
        {
            return;
        }
        for (int y = top; y <= bottom; y++)
        {
            Array.Clear(rowCoverage, left, right - left + 2);
            for (int s = 0; s < SubRows; s++)
            {
                // Sampled at the middle of each sub-row: y + 0.125, 0.375, 0.625 and 0.875.
                CoverSubRow(points, y + (s + 0.5f) / SubRows, left, right);
            }
            for (int x = left; x <= right; x++)
            {
                float coverage = rowCoverage[x];
                if (coverage > 0.002f)
                {
                    var p = new Vector2(x + 0.5f, y + 0.5f);
                    // Rounding can carry the sum slightly over 1, which would make the kept share
                    // in Blend negative.
                    Blend(x, y, brush.At(p), MathF.Min(coverage, 1f));
                }
            }
        }
    }

    /// <summary>Writes the painting into the texture (straight alpha) and marks it changed.</summary>
    public void Apply()
    {
        byte[] target = Target.Pixels;
        for (int i = 0; i < pixels.Length; i += 4)
        {
            float a = pixels[i + 3];
            // Undoes the premultiplying: red 0.25 at alpha 0.5 is written as 0.5, byte 128. Nearly
            // transparent pixels get black instead of a division by almost zero.
            float unpremultiply = a > 1e-5f ? 1f / a : 0f;
            target[i] = ToByte(pixels[i] * unpremultiply);
            target[i + 1] = ToByte(pixels[i + 1] * unpremultiply);
            target[i + 2] = ToByte(pixels[i + 2] * unpremultiply);
            target[i + 3] = ToByte(a);
        }
        Target.Apply();
    }

    /// <summary>
    /// Finds where the outline crosses the line at height sy, sorts the crossings from left to
    /// right, and adds the stretches whose winding sum is not zero.
    /// </summary>
    private void CoverSubRow(ReadOnlySpan<Vector2> points, float sy, int left, int right)
    {
        int count = 0;
        for (int i = 0; i < points.Length; i++)
        {
            Vector2 a = points[i];
            Vector2 b = points[(i + 1) % points.Length];
            // The lower bound counts and the upper does not, so a corner shared by two edges
            // running on in the same direction is met once, not twice. Level edges never cross and
            // would divide by zero below.
            if (a.Y == b.Y || sy < MathF.Min(a.Y, b.Y) || sy >= MathF.Max(a.Y, b.Y))
            {
                continue;
            }
            // For an edge from (0, 0) to (4, 8), a sub-row at 2 is crossed at x = 1.
            float x = a.X + (sy - a.Y) * (b.X - a.X) / (b.Y - a.Y);
            int winding = b.Y > a.Y ? 1 : -1;
            int j = count++;
            // Insertion sort: larger crossings shift right with their windings until the new one
            // fits.
            while (j > 0 && crossings[j - 1] > x)
            {
                crossings[j] = crossings[j - 1];
                windings[j] = windings[j - 1];
                j--;
            }
            crossings[j] = x;
            windings[j] = winding;
        }
        int inside = 0;
        for (int i = 0; i < count - 1; i++)
        {
            // Windings 1, 1, -1, -1 give sums 1, 2, 1, so all three stretches fill; an even-odd
            // rule would leave the middle one empty.
            inside += windings[i];
            if (inside != 0)
            {
                AddSpan(crossings[i], crossings[i + 1], left, right);
            }
        }
    }

    /// <summary>
    /// Adds one sub-row's stretch to the row. From 2.25 to 4.5, pixel 2 gets 0.75 / 4, pixel 3 gets
    /// 1 / 4 and pixel 4 gets 0.5 / 4.
    /// </summary>
    private void AddSpan(float from, float to, int left, int right)
    {
        from = MathF.Max(from, left);
        to = MathF.Min(to, right + 1);
        if (to <= from)
        {
            return;
        }
        const float weight = 1f / SubRows;
        int first = (int)from;
        int last = (int)to;
        if (first == last)
        {
            rowCoverage[first] += (to - from) * weight;
            return;
        }
        rowCoverage[first] += (first + 1 - from) * weight;
        for (int x = first + 1; x < last; x++)
        {
            rowCoverage[x] += weight;
        }
        // A stretch clipped at right + 1 ends exactly on a pixel border, with no share left for
        // the next column.
        if (last <= right)
        {
            rowCoverage[last] += (to - last) * weight;
        }
    }

    /// <summary>
    /// The shape is a generic struct, so Distance is called without boxing it.
    /// </summary>
    private void Cover<TShape>(TShape shape, Vector2 min, Vector2 max, Brush brush) where TShape : struct, IDistance
    {
        // One pixel more on each side, since the soft edge reaches half a pixel beyond the shape.
        int left = Math.Max(0, (int)MathF.Floor(min.X) - 1);
        int top = Math.Max(0, (int)MathF.Floor(min.Y) - 1);
        int right = Math.Min(Width - 1, (int)MathF.Ceiling(max.X) + 1);
        int bottom = Math.Min(Height - 1, (int)MathF.Ceiling(max.Y) + 1);
        for (int y = top; y <= bottom; y++)
        {
            for (int x = left; x <= right; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                // Coverage falls from 1 to 0 over one pixel: a centre on the edge gets 0.5, one
                // 0.25 outside gets 0.25, and one half a pixel inside is full.
                float coverage = Math.Clamp(0.5f - shape.Distance(p), 0f, 1f);
                if (coverage > 0f)
                {
                    Blend(x, y, brush.At(p), coverage);
                }
            }
        }
    }

    /// <summary>
    /// Source-over on premultiplied values. White at alpha 0.5 over opaque black leaves 0.5 in each
    /// colour and alpha 0.5 + 1 * 0.5 = 1. The pixel must lie on the canvas; both callers clip
    /// their loops to it.
    /// </summary>
    private void Blend(int x, int y, Color color, float coverage)
    {
        float alpha = Math.Clamp(color.A, 0f, 1f) * coverage;
        float keep = 1f - alpha;
        int i = (y * Width + x) * 4;
        pixels[i] = Math.Clamp(color.R, 0f, 1f) * alpha + pixels[i] * keep;
        pixels[i + 1] = Math.Clamp(color.G, 0f, 1f) * alpha + pixels[i + 1] * keep;
        pixels[i + 2] = Math.Clamp(color.B, 0f, 1f) * alpha + pixels[i + 2] * keep;
        pixels[i + 3] = alpha + pixels[i + 3] * keep;
    }

    /// <summary>
    /// Needs at least one point; callers turn shorter input away first.
    /// </summary>
    private static (Vector2 Min, Vector2 Max) Bounds(ReadOnlySpan<Vector2> points)
    {
        Vector2 min = points[0];
        Vector2 max = points[0];
        foreach (Vector2 p in points)
        {
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        return (min, max);
    }

    private static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0f, 1f) * 255f);

    /// <summary>Signed distance in pixels from a point to a shape's edge, negative inside.</summary>
    private interface IDistance
    {
        float Distance(Vector2 p);
    }

    private readonly record struct Circle(Vector2 Centre, float Radius) : IDistance
    {
        public float Distance(Vector2 p) => Vector2.Distance(p, Centre) - Radius;
    }

    private readonly record struct Ring(Vector2 Centre, float Radius, float HalfWidth) : IDistance
    {
        /// <summary>
        /// With radius 10 and half width 2, a point 11 from the centre is 1 - 2 = -1, so inside the
        /// band.
        /// </summary>
        public float Distance(Vector2 p) => MathF.Abs(Vector2.Distance(p, Centre) - Radius) - HalfWidth;
    }

    private readonly record struct Ellipse(Vector2 Centre, Vector2 Radii, float Angle) : IDistance
    {
        public float Distance(Vector2 p)
        {
            Vector2 d = p - Centre;
            (float sin, float cos) = MathF.SinCos(-Angle);
            // Turned back by the angle, so the ellipse's radii lie along x and y here.
            var local = new Vector2(d.X * cos - d.Y * sin, d.X * sin + d.Y * cos);
            // First-order estimate: the implicit value over its gradient; exact enough for a one-pixel edge.
            float k0 = (local / Radii).Length();
            float k1 = (local / (Radii * Radii)).Length();
            // k0 is 1 on the edge, which gives 0. At the centre k1 vanishes, so the depth to the
            // nearest side is returned instead.
            return k1 > 1e-6f ? k0 * (k0 - 1f) / k1 : -MathF.Min(Radii.X, Radii.Y);
        }
    }

    private readonly record struct RoundBox(Vector2 Centre, Vector2 HalfSize, float Radius, float HalfLine) : IDistance
    {
        public static RoundBox Of(float x, float y, float width, float height, float radius, float halfLine)
        {
            // Corners can take at most half the shorter side: radius 10 on a box 4 high becomes 2.
            float r = Math.Clamp(radius, 0f, MathF.Min(width, height) * 0.5f);
            return new RoundBox(new Vector2(x + width * 0.5f, y + height * 0.5f), new Vector2(width * 0.5f, height * 0.5f), r, halfLine);
        }

        public float Distance(Vector2 p)
        {
            // Measured from the inner box that remains when the corner radius is taken off each
            // side. With half size 10 and radius 4, a point 10 to the right gives q = (4, -6) and
            // a distance of 4 + 0 - 4 = 0, on the edge.
            Vector2 q = Vector2.Abs(p - Centre) - HalfSize + new Vector2(Radius);
            float d = Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - Radius;
            // The absolute value makes both sides of the edge count alike, which turns the filled
            // box into an outline.
            return HalfLine > 0f ? MathF.Abs(d) - HalfLine : d;
        }
    }

    private readonly record struct Segment(Vector2 From, Vector2 To, float HalfWidth) : IDistance
    {
        public float Distance(Vector2 p) => DistanceToSegment(p, From, To) - HalfWidth;
    }

    private readonly record struct Chain(Vector2[] Points, float HalfWidth, bool Closed) : IDistance
    {
        public float Distance(Vector2 p)
        {
            float best = float.MaxValue;
            // A closed chain has one segment more, from the last point to the first.
            int segments = Closed ? Points.Length : Points.Length - 1;
            for (int i = 0; i < segments; i++)
            {
                // Taking the nearest segment makes one shape of them all, so a pixel at a joint is
                // blended once.
                best = MathF.Min(best, DistanceToSegment(p, Points[i], Points[(i + 1) % Points.Length]));
            }
            return best - HalfWidth;
        }
    }

    private static float DistanceToSegment(Vector2 p, Vector2 a, Vector2 b)
    {
        Vector2 ab = b - a;
        // The clamp keeps the nearest point between the ends, which is what rounds the caps; the
        // floor on the length lets two equal points act as a dot.
        float t = Math.Clamp(Vector2.Dot(p - a, ab) / MathF.Max(ab.LengthSquared(), 1e-6f), 0f, 1f);
        return Vector2.Distance(p, a + ab * t);
    }
}
