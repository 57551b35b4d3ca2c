using System.Numerics;
using Golemfall.Engine;

namespace Golemfall.Game.Content.Art.Sprites;

/// <summary>What a shape is filled with: one colour, or a two-colour linear or radial gradient.</summary>
public readonly struct Brush
{
    private enum Kind : byte { Solid, Linear, Radial }

    private readonly Kind kind;
    private readonly Color from;
    private readonly Color to;
    private readonly Vector2 origin;
    private readonly Vector2 axis;
    private readonly float inverseLength;

    private Brush(Kind kind, Color from, Color to, Vector2 origin, Vector2 axis, float inverseLength)
    {
        this.kind = kind;
        this.from = from;
        this.to = to;
        this.origin = origin;
        this.axis = axis;
        this.inverseLength = inverseLength;
    }

    public static Brush Solid(Color color) => new(Kind.Solid, color, color, default, default, 0f);

    /// <summary>From <paramref name="fromColor"/> at <paramref name="start"/> to <paramref name="toColor"/> at <paramref name="end"/>.</summary>
    public static Brush Linear(Vector2 start, Vector2 end, Color fromColor, Color toColor)
    {
        Vector2 axis = end - start;
        float lengthSquared = MathF.Max(axis.LengthSquared(), 1e-6f);
        return new Brush(Kind.Linear, fromColor, toColor, start, axis / lengthSquared, 0f);
    }

    /// <summary>From <paramref name="inner"/> at the centre to <paramref name="outer"/> at the radius and beyond.</summary>
    public static Brush Radial(Vector2 centre, float radius, Color inner, Color outer) =>
        new(Kind.Radial, inner, outer, centre, default, 1f / MathF.Max(radius, 1e-3f));

    public static implicit operator Brush(Color color) => Solid(color);

    public Color At(Vector2 p) => kind switch
    {
        Kind.Linear => Color.Lerp(from, to, Vector2.Dot(p - origin, axis)),
        Kind.Radial => Color.Lerp(from, to, Vector2.Distance(p, origin) * inverseLength),
        _ => from,
    };
}
