namespace Golemfall.Engine.UI;

/// <summary>
/// One graphic to draw, in order: its canvas, the alpha of its canvas groups (multiply the draw colour's alpha
/// by it) and, when <see cref="Clipped"/>, the canvas-space rect of its masks to use as a scissor.
/// </summary>
public readonly record struct UIDrawItem(Graphic Graphic, Canvas Canvas, float Alpha, bool Clipped, Rect ClipRect);
