using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Raylib_cs;

namespace Golemfall.Desktop.Rendering;

/// <summary>
/// Draws labels as glyph quads in the element's own units, so texts rotate and scale with their rect and
/// also stand in world-space canvases. Each character comes from the first bundled font that has it, so one
/// line may mix Latin and Chinese; bold runs are struck twice, a hair apart, and italic ones slanted.
/// </summary>
public sealed class TextRenderer : IDisposable
{
    /// <summary>How far an italic glyph's top leans right, per unit of its height.</summary>
    private const float ItalicSlant = 0.2f;

    private readonly GlyphFonts fonts;
    private readonly TextLayout layout;

    public TextRenderer(string fontDirectory)
    {
        fonts = new GlyphFonts(fontDirectory);
        layout = new TextLayout(fonts);
    }

    /// <summary>Draws a label inside its rect, placed by its alignment; alpha comes from its canvas groups.</summary>
    public void Draw(Text text, in UISurface surface, float alpha, float scale)
    {
        Rect rect = text.RectTransform.Rect;
        layout.Build(text, rect.Width, scale);
        Vector2 fraction = ReferenceCanvas.Fraction(text.Alignment);
        var topLeft = new Vector2(rect.X + fraction.X * (rect.Width - layout.Width), rect.YMax - fraction.Y * (rect.Height - layout.Height));
        float pixel = surface.PixelSize;
        if (text.ShadowColor.A > 0f)
        {
            float drop = MathF.Max(pixel, text.FontSize * scale * 0.05f);
            DrawGlyphs(surface, topLeft + new Vector2(drop, -drop), fraction.X, pixel, text.ShadowColor, alpha);
        }
        DrawGlyphs(surface, topLeft, fraction.X, pixel, null, alpha);
    }

    private void DrawGlyphs(in UISurface surface, Vector2 topLeft, float alignX, float pixel, Engine.Color? only, float alpha)
    {
        ReadOnlySpan<PlacedGlyph> glyphs = layout.Glyphs;
        float top = topLeft.Y;
        foreach (TextLine line in layout.Lines)
        {
            float left = topLeft.X + (layout.Width - line.Width) * alignX;
            for (int i = line.Start; i < line.End; i++)
            {
                PlacedGlyph glyph = glyphs[i];
                Engine.Color color = only ?? glyph.Color;
                Raylib_cs.Color ink = ColorConversion.ToRaylib(color.WithAlpha(color.A * alpha));
                // Smaller runs sit on the line's baseline rather than hanging from its top.
                float glyphTop = top - (line.Size - glyph.Size) * 0.8f;
                var origin = new Vector2(left + glyph.X, glyphTop);
                DrawGlyph(surface, glyph, origin, ink);
                if (glyph.Bold)
                {
                    DrawGlyph(surface, glyph, origin + new Vector2(MathF.Max(pixel, glyph.Size * 0.03f), 0f), ink);
                }
            }
            top -= line.Size * TextLayout.LineSpacing;
        }
    }

    private static unsafe void DrawGlyph(in UISurface surface, in PlacedGlyph glyph, Vector2 topLeft, Raylib_cs.Color ink)
    {
        Font font = glyph.Font;
        Rectangle source = font.Recs[glyph.Index];
        GlyphInfo info = font.Glyphs[glyph.Index];
        if (source.Width <= 0f || source.Height <= 0f)
        {
            return;
        }
        float pad = font.GlyphPadding;
        float scale = TextLayout.Scale(font, glyph.Size);
        float left = topLeft.X + (info.OffsetX - pad) * scale;
        float top = topLeft.Y - (info.OffsetY - pad) * scale;
        float width = (source.Width + 2f * pad) * scale;
        float height = (source.Height + 2f * pad) * scale;
        float textureWidth = font.Texture.Width;
        float textureHeight = font.Texture.Height;
        var map = new SpriteUV(
            new Vector2((source.X - pad) / textureWidth, (source.Y + source.Height + pad) / textureHeight),
            new Vector2((source.Width + 2f * pad) / textureWidth, -(source.Height + 2f * pad) / textureHeight));
        float slant = glyph.Italic ? height * ItalicSlant : 0f;
        UIGeometry.Quad(surface, font.Texture.Id, map, new Rect(left, top - height, width, height), new Rect(0f, 0f, 1f, 1f), ink, slant);
    }

    public void Dispose() => fonts.Dispose();
}
